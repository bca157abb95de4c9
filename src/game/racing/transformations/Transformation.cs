namespace ScrumbleDorrin;

/// <summary>
/// The look of one character's transformation on a kart. The holder calls it through its events, so that a lap copy can
/// show the same thing at the same time.
/// </summary>
public abstract class Transformation : Component
{
    public CarTransformation baseTransformation = null!;
    public CarController controller = null!;
    public KartHandler kart = null!;

    /// <summary>The racer's lane offset, by which the drawing sits above the physics.</summary>
    public float spriteOffset;

    /// <summary>
    /// A lap copy's transformation only shows: its sounds and hits would come twice, once from either side of the seam.
    /// </summary>
    public bool mirror;

    protected DistanceBasedAudio? distanceBasedAudio;
    protected bool previouslyInAir;

    public void SetBase(CarTransformation holder) => baseTransformation = holder;

    public void SetCarController(CarController car) => controller = car;

    public void SetKart(KartHandler handler) => kart = handler;

    public virtual void SetOffset(float offset) => spriteOffset = offset;

    public virtual void SetSortingLayer(int sortingLayer)
    {
    }

    public virtual void SetVisibility(bool visible)
    {
    }

    public virtual void Begin() => distanceBasedAudio = DistanceBasedAudio.Current ?? distanceBasedAudio;

    public virtual void UpdateAnimation(float movement, bool inAir)
    {
    }

    public virtual void OnObstacleHit()
    {
    }

    public virtual void OnPlayerHit()
    {
    }

    public virtual void End()
    {
    }

    /// <summary>A sound that follows the kart around.</summary>
    protected void PlayAttached(string id, float delay = 0f)
    {
        if (!mirror)
            distanceBasedAudio?.WaitAndPlay(id, delay, controller.GetTransform());
    }

    /// <summary>The other racer whose kart a collider belongs to, if it is not this racer.</summary>
    protected CarController? OtherKart(Collider other) =>
        other.GetInParents<CarController>() is { } car && car != controller ? car : null;

    /// <summary>An obstacle in this racer's own lane, or in every lane, that the collider belongs to.</summary>
    protected Obstacle? OwnObstacle(Collider other) =>
        other.GetInParents<Obstacle>() is { } obstacle
        && (obstacle.allPlayers || obstacle.playerIndex == controller.playerController?.playerIndex)
            ? obstacle
            : null;

    /// <summary>Points a trail along the way the kart has come, and gives the position to compare with next time.</summary>
    protected Vector2 TurnAlongFlight(Transform trail, Vector2 previous)
    {
        var moved = Transform.Position - previous;
        if (moved != Vector2.Zero)
            trail.Rotation = moved.Angle();
        return Transform.Position;
    }

    public const string BEGIN = "begin";
    public const string END = "end";
}
