namespace ScrumbleDorrin;

// Dorrin's throwing arm: it whirls with the spin, and while the spin is slow the stick can wave it about.
public sealed partial class GrossGoo_GameManager
{
    /// <summary>Degrees a second for each unit of spin, and the most the stick may turn the arm.</summary>
    public const float ARM_RATE = 350f;

    /// <summary>Below this spin the stick steers the arm.</summary>
    public const float STEER_BELOW = 0.35f;

    /// <summary>Where the arm rests at the start of each throw.</summary>
    public const float ARM_START = -279f;

    public Transform dorrinArm = null!;

    public float xMovement { get; private set; }
    public float yMovement { get; private set; }

    public void HorizontalMovement(InputEvent eventData) => xMovement = eventData.Value;

    public void VerticalMovement(InputEvent eventData) => yMovement = eventData.Value;

    public void UpdateDorrinArm()
    {
        float spin = projectile.GetSpinVelocity();
        float from = Wrap(dorrinArm.Rotation);
        float to = from + spin * Time.Delta * ARM_RATE;
        if (MathF.Abs(spin) < STEER_BELOW && (xMovement != 0f || yMovement != 0f))
        {
            float aim = MathF.Atan2(yMovement, xMovement) * 180f / MathF.PI - 90f;
            float turn = Wrap(aim - from);
            float most = ARM_RATE * Time.Delta;
            to = from + Math.Clamp(turn, -most, most);
        }

        dorrinArm.Rotation = to;
        bool aroundZero = (from > 0f && to <= 0f) || (from < 0f && to >= 0f);
        if (aroundZero && currentProjectileState is ProjectileState.Spinning or ProjectileState.ReadyToFire)
            Audio.Play("throw_whoosh");
    }

    /// <summary>An angle brought to -180..180 degrees.</summary>
    public static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped > 180f ? wrapped - 360f : wrapped < -180f ? wrapped + 360f : wrapped;
    }
}
