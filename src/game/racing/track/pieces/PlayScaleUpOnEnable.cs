namespace ScrumbleDorrin;

/// <summary>Pops a rectangle into view each time this is switched on.</summary>
public sealed class PlayScaleUpOnEnable : Component
{
    public required RectTransform rectToScale;
    public Vector2 targetScale = Vector2.One;
    public float duration = 0.25f;

    public void PlayScaleUpAnimation() => rectToScale.Scaled(0f).ScaleTo(targetScale, duration).Eased(Ease.OutBack);

    protected override void Enabled() => PlayScaleUpAnimation();
}
