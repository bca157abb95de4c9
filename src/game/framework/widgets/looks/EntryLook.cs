namespace ScrumbleDorrin;

/// <summary>Lifts a paper entry while it is highlighted, tips its icon and shows its arrow.</summary>
public sealed class EntryLook : Component
{
    private const float GROWTH = 0.07f;
    private const float ICON_DEGREES = 7f;
    private const float ROCK_DEGREES = 4f;
    private const float ROCKS_PER_SECOND = 0.9f;
    private const float GREYED_ALPHA = 0.4f;

    public required Image highlight;
    public required Image arrow;
    public required CanvasGroup contents;
    public Image? icon;

    /// <summary>How clearly it shows while it cannot be pressed; a list that is only being previewed must stay legible.</summary>
    public float greyedAlpha = GREYED_ALPHA;

    private Button button = null!;
    private Springy lift;

    protected override void Created() => button = Require<Button>();

    protected override void Enabled() => lift.Jump(0f);

    protected override void LateFrameStep()
    {
        var amount = lift.Follow(highlight.IsActive && !button.IsPressed ? 1f : 0f);
        contents.Transform.LocalScale = new Vector2(1f + GROWTH * amount);
        contents.Alpha = button.Interactable ? 1f : greyedAlpha;
        var rock = ROCK_DEGREES * MathF.Sin(Time.RealNow * ROCKS_PER_SECOND * MathF.Tau);
        icon?.Transform.LocalRotation = amount * (ICON_DEGREES + rock);
        arrow.IsEnabled = highlight.IsActive;
    }
}
