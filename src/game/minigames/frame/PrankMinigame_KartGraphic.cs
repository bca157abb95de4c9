/*
 * Dresses a kart's skeleton, finds its wheels and then lets an end screen place the kart and spin
 * them. SetUpKartGraphic begins a routine that waits for the graphic to be active, and the
 * initialised flag goes up as its last step. Until then placing, spinning and bouncing are ignored
 * without an error, so the end screen's loop waits for IsInitialised on all its karts before it
 * plays a round.
 */
namespace ScrumbleDorrin;

/// <summary>A kart with its driver on an interface canvas, for the end screens' cartoons.</summary>
public sealed class PrankMinigame_KartGraphic : Component
{
    public RectTransform rectTransform = null!;
    public SkeletonGraphic? skeletonGraphic;
    public PlayerData.PlayerCharacter character;
    public KartBodyData bodyData = null!;
    public KartWheelData wheelData = null!;
    public KartEngineData engineData = null!;
    public string backWheelBoneString = "";
    public string frontWheelBoneString = "";

    /// <summary>
    /// Stays null until the wheels have been looked up, hence the null checks wherever it is used.
    /// </summary>
    private KartWheelPivots? wheelTransforms;
    private bool initialised;

    public bool IsInitialised() => initialised;

    /// <summary>Waits until the renderer has its skeleton, then dresses it and finds its wheels.</summary>
    public void SetUpKartGraphic() => StartRoutine(SetUpWhenReady());

    public void SetUpKartSkeleton() =>
        KartLooks.Dress(skeletonGraphic?.Skeleton, character, bodyData, engineData, wheelData, withSeatBelt: false);

    public void SetUpWheelTransforms()
    {
        // Without a skeleton the error is logged and the wheel calls do nothing.
        if (skeletonGraphic?.Skeleton is not { } skeleton)
        {
            Log.Error("Skeleton is null");
            return;
        }

        wheelTransforms = KartWheelPivots.Make(skeleton, backWheelBoneString, frontWheelBoneString);
    }

    public void RotateWheels(float rotationsPerSecond)
    {
        if (initialised)
            wheelTransforms?.RotateWheels(rotationsPerSecond);
    }

    public void StopWheelRotation() => wheelTransforms?.StopWheelRotation();

    public void BounceWheels()
    {
        if (initialised)
            wheelTransforms?.BounceWheels();
    }

    public void SetRotPos(Transform target)
    {
        // A placement asked for too early is dropped, not kept for later, so the caller has to
        // wait for IsInitialised.
        if (!initialised)
            return;

        rectTransform.Transform.Position = target.Position;
        rectTransform.Transform.Rotation = target.Rotation;
    }

    protected override void LateFrameStep()
    {
        // The pivots are followed each frame, once the set-up is complete.
        if (initialised)
            wheelTransforms?.Follow();
    }

    private IEnumerator<Wait> SetUpWhenReady()
    {
        // A missing graphic counts as not ready, so the wait goes on and holds up the cartoon that
        // includes this kart.
        yield return Wait.Until(() => skeletonGraphic is { IsActive: true });
        SetUpKartSkeleton();
        SetUpWheelTransforms();
        // Raised last, because it tells callers that both the dressing and the wheel lookup have
        // been done.
        initialised = true;
    }
}
