namespace ScrumbleDorrin;

/// <summary>A kart with its driver in a minigame's world, which the game drives and knocks about.</summary>
public sealed class PrankMinigame_KartSkeleton : Component
{
    /// <summary>What a hit spins and lifts, so that the kart's own place stays on the road.</summary>
    public Transform centerTransform = null!;

    public Skeleton animatedSkeleton = null!;
    public PlayerData.PlayerCharacter character;
    public KartBodyData bodyData = null!;
    public KartWheelData wheelData = null!;
    public KartEngineData engineData = null!;
    public string backWheelBone = "";
    public string frontWheelBone = "";

    private KartWheelPivots? wheelTransforms;
    private bool initialised;

    public void SetUpKartSkeletonDisplay()
    {
        SetUpKartSkeleton();
        SetUpWheelTransforms();
        initialised = true;
    }

    public void SetUpKartSkeleton() =>
        KartLooks.Dress(animatedSkeleton, character, bodyData, engineData, wheelData, withSeatBelt: true);

    public void SetUpWheelTransforms() =>
        wheelTransforms = KartWheelPivots.Make(animatedSkeleton, backWheelBone, frontWheelBone);

    public void RotateWheels(float rotationsPerSecond) => wheelTransforms?.RotateWheels(rotationsPerSecond);

    public void StopWheelRotation() => wheelTransforms?.StopWheelRotation();

    public void BounceWheels() => wheelTransforms?.BounceWheels();

    public void SetRotPos(Transform target)
    {
        Transform.Position = target.Position;
        Transform.Rotation = target.Rotation;
    }

    /// <summary>In the skeleton's own units, for a game's hit test.</summary>
    public float GetSkeletonWidth() => animatedSkeleton.Bounds.Width;

    protected override void LateFrameStep()
    {
        if (initialised)
            wheelTransforms?.Follow();
    }
}
