namespace ScrumbleDorrin;

/// <summary>Grows an object from nothing, in real time, whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float SECONDS = 0.28f;

    public float delay;

    private Vector2 fullScale;
    private Tween? growing;

    protected override void Created() => fullScale = Transform.LocalScale;

    protected override void Enabled()
    {
        Transform.LocalScale = Vector2.Zero;
        growing = Transform.ScaleTo(fullScale, SECONDS).Eased(Ease.OutBack).Delayed(delay).InRealTime();
    }

    protected override void Disabled() => growing?.Kill();
}
