/*
 * Keeps an entry's colours, shadows and highlighter stroke in step with its selection. OnSelect
 * and OnDeselect pass the interface's selection on to SetSelected and SetDeselected, unless
 * useEventSystem is off; code may call those two directly. Each raises its event first and then
 * lets Show apply the look. Hovering only asks Selection for the entry and changes no look itself.
 */
namespace ScrumbleDorrin;

/// <summary>An entry of a paper menu: while it is selected, a highlighter stroke lies behind it.</summary>
public class PaperMenuButton : Component, ISelectionHandler, IPointerHandler
{
    private const float HIGHLIGHT_SECONDS = 0.1f;

    /// <summary>When false, only calls from code change the look.</summary>
    public bool useEventSystem = true;

    public List<Label?> buttonTexts = [];
    public List<Label?> shadowTexts = [];
    public Image? buttonIconImage;
    public Image? highlightImage;
    public Colour selectedColour = Colour.White;
    public Colour defaultColour = Colour.Black;

    private Button? button;
    private Tween? highlightScaleTween;

    public delegate void OnSelectDelegate(Button button);

    public event OnSelectDelegate? OnSelectEvent;

    public event OnSelectDelegate? OnDeselectEvent;

    public virtual void OnSelect()
    {
        if (useEventSystem)
            SetSelected();
    }

    public virtual void OnDeselect()
    {
        if (useEventSystem)
            SetDeselected();
    }

    public virtual void OnPointerEnter(PointerEvent pointer)
    {
        // A hover while the player types is ignored, so it does not move the selection.
        if (useEventSystem && !Input.Keyboard.IsTyping)
            Selection.Select(SceneObject);
    }

    public virtual void SetSelected()
    {
        if (button is not null)
            OnSelectEvent?.Invoke(button);

        // Show must come before the new tween, because it kills the old one and activates the
        // stroke's object.
        Show(selected: true);
        if (highlightImage is not null)
        {
            // The stroke starts without width and is drawn out to its full length.
            highlightImage.Transform.LocalScale = Vector2.Up;
            highlightScaleTween = highlightImage.ScaleXTo(1f, HIGHLIGHT_SECONDS).Eased(Ease.Linear).InRealTime();
        }

        AppScreen.PlayNavigationSound();
    }

    public virtual void SetDeselected()
    {
        if (button is not null)
            OnDeselectEvent?.Invoke(button);

        Show(selected: false);
    }

    protected override void Created()
    {
        button = Get<Button>();
        // Turns off the button's own hover selection, which leaves OnPointerEnter and its
        // conditions to decide.
        button?.SelectsOnHover = false;
    }

    /// <summary>
    /// Runs whether or not the entry was selected, so listeners may hear of a deselection without a
    /// selection before it. Overrides of SetDeselected run too.
    /// </summary>
    protected override void Disabled() => SetDeselected();

    private void Show(bool selected)
    {
        // A tween still running from an earlier selection would go on scaling the stroke.
        highlightScaleTween?.Kill();
        highlightScaleTween = null;
        highlightImage?.SetActive(selected);

        var colour = selected ? selectedColour : defaultColour;
        buttonIconImage?.Colour = colour;
        foreach (var text in buttonTexts)
            text?.Colour = colour;
        foreach (var shadow in shadowTexts)
            shadow?.SetActive(selected);
    }
}
