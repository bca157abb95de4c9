namespace ScrumbleDorrin;

/// <summary>
/// Two pivots that a kart skeleton's wheel bones follow every frame, so that tweens on the pivots spin and bounce the
/// wheels. The minigames' interface karts and world karts share it.
/// </summary>
internal sealed class KartWheelPivots
{
    private const float BOUNCE_DEPTH = -0.5f;
    private const float BOUNCE_SECONDS = 0.2f;

    private readonly Skeleton skeleton;
    private readonly Transform[] wheelTransforms;
    private readonly Bone backStringBone;
    private readonly Bone frontStringBone;
    private Tween? wheelOneRotateTween;
    private Tween? wheelTwoRotateTween;

    private KartWheelPivots(Skeleton skeleton, Bone back, Bone front)
    {
        this.skeleton = skeleton;
        backStringBone = back;
        frontStringBone = front;
        var holder = SceneObject.Create("WheelTransforms", skeleton.SceneObject);
        wheelTransforms =
        [
            PivotAt(SceneObject.Create("BackWheelTransform", holder), back),
            PivotAt(SceneObject.Create("FrontWheelTransform", holder), front),
        ];
    }

    /// <summary>The back and the front pivot.</summary>
    public IReadOnlyList<Transform> Pivots => wheelTransforms;

    public bool IsSpinning => wheelOneRotateTween is { IsAlive: true } || wheelTwoRotateTween is { IsAlive: true };

    /// <summary>Null, with the reason logged, where the skeleton has no wheel bones to follow.</summary>
    public static KartWheelPivots? Make(Skeleton skeleton, string backName, string frontName)
    {
        if (backName == "" || frontName == "")
        {
            Log.Info("wheel bones not assigned");
            return null;
        }

        if (skeleton.FindBone(backName) is not { } back || skeleton.FindBone(frontName) is not { } front)
        {
            Log.Info("wheel bones not assigned");
            return null;
        }

        return new KartWheelPivots(skeleton, back, front);
    }

    /// <summary>A steady clockwise spin; a second call replaces the first.</summary>
    public void RotateWheels(float rotationsPerSecond)
    {
        StopWheelRotation();
        if (rotationsPerSecond <= 0f)
            return;

        float lap = 1f / rotationsPerSecond;
        wheelOneRotateTween = Spin(wheelTransforms[0], lap);
        wheelTwoRotateTween = Spin(wheelTransforms[1], lap);
    }

    public void StopWheelRotation()
    {
        wheelOneRotateTween?.Kill();
        wheelTwoRotateTween?.Kill();
        wheelOneRotateTween = wheelTwoRotateTween = null;
    }

    public void BounceWheels()
    {
        foreach (var pivot in wheelTransforms)
            pivot.MoveLocalYTo(BOUNCE_DEPTH, BOUNCE_SECONDS).Looped(2, Loop.Yoyo).Eased(Ease.OutSine);
    }

    /// <summary>After the frame's animation: the wheel bones take the pivots' places and turns.</summary>
    public void Follow()
    {
        backStringBone.LocalPosition = wheelTransforms[0].LocalPosition;
        backStringBone.LocalRotation = wheelTransforms[0].Rotation;
        frontStringBone.LocalPosition = wheelTransforms[1].LocalPosition;
        frontStringBone.LocalRotation = wheelTransforms[1].Rotation;
    }

    private static Transform PivotAt(SceneObject pivot, Bone bone)
    {
        pivot.Transform.LocalPosition = bone.LocalPosition;
        return pivot.Transform;
    }

    private static Tween Spin(Transform pivot, float lapSeconds) =>
        pivot.RotateBy(-360f, lapSeconds).Eased(Ease.Linear).Forever(Loop.Incremental);

    public override string ToString() => $"wheels of {skeleton.SceneObject.Name}";
}
