namespace ScrumbleDorrin;

/// <summary>A line that a kart must cross forwards before the finish counts for it again.</summary>
public sealed class LapLockTrigger : Component
{
    public void OnPlayerExit(CarController car) => car.playerController?.lapLock = Transform.Position.X > car.GetTransform().Position.X;
}
