namespace ScrumbleDorrin;

/// <summary>
/// Makes a control swell when it is selected, squash when it is pressed, and go grey while it is not interactable.
/// </summary>
public sealed class ButtonLook : Component, ISelectionHandler
{
    private const float PRESSED_SCALE = 0.92f;
    private const float BREATH = 0.012f;
    private const float BREATHS_PER_SECOND = 1.1f;
    private const float GREYED_ALPHA = 0.65f;

    /// <summary>The child that is scaled, which leaves the control's own scale to its screen.</summary>
    public required Transform body;

    /// <summary>Shown while the control is selected.</summary>
    public Graphic? ring;

    public Image? face;
    public Sprite? greyedFace;
    public CanvasGroup? contents;
    public float selectedScale = 1.07f;

    private Selectable control = null!;
    private Sprite? usualFace;
    private Springy scale;

    public void OnSelect() => AppScreen.PlayNavigationSound();

    public void OnDeselect() { }

    protected override void Created()
    {
        control = Require<Selectable>();
        usualFace = face?.Sprite;
        if (control is Button button)
            button.Clicked += () => scale.Jump(PRESSED_SCALE);
    }

    protected override void Enabled() => scale.Jump(1f);

    protected override void LateFrameStep()
    {
        var isLit = control.IsSelected || (control.IsHovered && control.Navigation == NavigationMode.None);
        var isDown = control.IsPressed || control is ActionButton { IsActionHeld: true };
        var breath = control.IsSelected ? BREATH * MathF.Sin(Time.RealNow * BREATHS_PER_SECOND * MathF.Tau) : 0f;
        body.LocalScale = new Vector2(scale.Follow(isDown ? PRESSED_SCALE : isLit ? selectedScale + breath : 1f));

        ring?.IsEnabled = control.IsSelected;
        contents?.Alpha = control.Interactable ? 1f : GREYED_ALPHA;
        if (greyedFace is not null)
            face?.Sprite = control.Interactable ? usualFace : greyedFace;
    }
}
