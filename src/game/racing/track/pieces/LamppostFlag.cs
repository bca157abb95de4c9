namespace ScrumbleDorrin;

/// <summary>A flag that is caught by the wind of a passing kart.</summary>
public sealed class LamppostFlag : Component
{
    private const int PUSHED_JOINTS = 6;
    private const float PUSH = 2f;

    public required Cloth cloth;

    public void OnPlayerEnter(CarController carController)
    {
        var force = carController.GetRigidbody().Velocity.Normalised() * PUSH;
        foreach (var joint in cloth.joints.AsSpan(Math.Max(0, cloth.joints.Length - PUSHED_JOINTS)))
            joint.AddForce(force);
    }
}
