namespace Cutout;

/// <summary>Tweens up to four numbers, read and written through a getter and a setter.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Vector4> get;
    private readonly Action<Vector4> set;
    private Vector4 start;
    private Vector4 end;
    private bool isRelative;
    private bool takesShortWay;
    private Func<float, Vector2>? detour;

    internal ValueTween(SceneNode target, Func<Vector4> get, Action<Vector4> set, Vector4 end, float seconds)
        : base(target, Ease.OutQuad)
    {
        this.get = get;
        this.set = set;
        this.end = end;
        Duration = Math.Max(seconds, 0f);
    }

    /// <summary>Makes the given value an amount to add to the start value.</summary>
    public ValueTween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Treats the value as an angle in degrees, which never turns by more than half a turn.</summary>
    public ValueTween TheShortWay()
    {
        takesShortWay = true;
        return this;
    }

    internal ValueTween InPhysicsSteps()
    {
        IsInPhysicsSteps = true;
        return this;
    }

    /// <summary>Adds an excursion on the way, at an even pace: what makes a punch, a shake or a jump.</summary>
    internal Tween Via(Func<float, Vector2> detour)
    {
        this.detour = detour;
        return Eased(Ease.Linear);
    }

    private protected override void Begin()
    {
        start = get();
        if (isRelative)
            end += start;
        else if (takesShortWay)
            end.X = start.X + Maths.DeltaAngle(start.X, end.X);
    }

    private protected override void Show(float progress, int lap)
    {
        var value = progress == 1f ? end : start + (end - start) * progress;
        if (LoopKind == Loop.Incremental)
            value += (end - start) * lap;
        if (detour is not null)
            value += detour(progress).AsVector4();
        set(value);
    }

    private protected override void ShowStart() => set(start);
}
