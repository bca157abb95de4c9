namespace ScrumbleDorrin;

/// <summary>
/// A pipe that karts drive through. Each lane has its own middle, drawn in front of a kart that is inside and behind
/// one that is up on top.
/// </summary>
public sealed class Obstacle_LargePipe : Component
{
    /// <summary>The tiles of each lane's middle.</summary>
    public required Renderer[][] middleSpites;

    /// <summary>One a lane; a kart above its point is on top of the pipe.</summary>
    public required Transform[] colliders;

    private readonly List<CarController> inside = [];
    private int road, ground;

    public void OnPlayerEnter(CarController car)
    {
        if (!inside.Contains(car))
            inside.Add(car);
        car.SetInPipe(true);
    }

    public void OnPlayerExit(CarController car)
    {
        inside.Remove(car);
        car.SetInPipe(false);
    }

    protected override void Created() => (road, ground) = (SortingLayers.Id("Road"), SortingLayers.Id(GameLayers.GROUND));

    protected override void LateFrameStep()
    {
        foreach (var car in inside)
        {
            if (car.playerController?.playerIndex is not { } lane || lane >= middleSpites.Length)
                continue;

            var onTop = car.GetTransform().Position.Y > colliders[lane].Position.Y;
            foreach (var tile in middleSpites[lane])
                tile.SortingLayer = onTop ? road : ground;
        }
    }
}
