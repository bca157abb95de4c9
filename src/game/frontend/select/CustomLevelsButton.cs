/*
 * Scales the button up on selection and back down on deselection, and tells the race select when
 * it is selected. Both directions share one tween field, so a new scaling stops the one before it.
 */
namespace ScrumbleDorrin;

/// <summary>The race select's button for the tracks that players made; it swells while selected.</summary>
public sealed class CustomLevelsButton : Component, ISelectionHandler
{
    private const float GROWN_SCALE = 1.1f;
    private const float SCALE_SECONDS = 0.1f;

    public Button uiButton = null!;
    public Menu_LevelSelectScreen levelSelectScreen = null!;
    public Tween? highlightScaleTween;
    public bool staySelected;

    public void OnSelect() => SetSelected();

    public void OnDeselect()
    {
        // While staySelected is set, losing the selection leaves the button grown; a direct call
        // to SetDeselected shrinks it regardless.
        if (!staySelected)
            SetDeselected();
    }

    public void SetSelected()
    {
        highlightScaleTween?.Kill();
        highlightScaleTween = this.ScaleTo(GROWN_SCALE, SCALE_SECONDS).Eased(Ease.OutSine);
        levelSelectScreen.CustomLevelsButtonSelected();
    }

    public void SetDeselected()
    {
        highlightScaleTween?.Kill();
        highlightScaleTween = this.ScaleTo(1f, SCALE_SECONDS).Eased(Ease.InSine);
    }

    public void SetStaySelected(bool selected) => staySelected = selected;

    /// <summary>
    /// Returns to normal size at once, without a tween, and leaves staySelected as it is.
    /// </summary>
    public void Reset()
    {
        highlightScaleTween?.Kill();
        highlightScaleTween = null;
        Transform.LocalScale = Vector2.One;
    }

    public void OnClick() => Audio.Play("ui_button_cup_select");

    protected override void Created()
    {
        uiButton = Require<Button>();
        uiButton.Clicked += OnClick;
    }
}
