/*
 * Changes a button's look along two paths that meet in Show. The interface's selection arrives
 * through OnSelect and OnDeselect, which obey useEventSystem and raise the events. Code calls
 * SetSelected and SetDeselected, which ignore that flag, raise nothing and also swap the sprite.
 * Created reads the resting scale and the button that both paths rely on.
 */
namespace ScrumbleDorrin;

/// <summary>Marks a selected button in any mix of four ways: a picture, an outline, a larger size, another sprite.</summary>
public class OnButtonSelect : Component, ISelectionHandler
{
    private const float SCALE_SECONDS = 0.2f;

    public bool useEventSystem = true;
    public SceneObject? imageSelection;
    public Outline? imageOutline;
    public Sprite? selectedSprite;
    public Sprite? deselectedSprite;
    public Image? buttonImage;

    /// <summary>Looks selected whenever it is enabled.</summary>
    public bool onByDefault;

    public bool image;
    public bool spriteSwap;
    public bool outline;
    public bool expand;
    public float newScale = 1.2f;

    private float originalScale = 1f;
    private Button? button;

    public delegate void OnSelectDelegate(Button button);

    /// <summary>Raised for the interface's selection only, not by <see cref="SetSelected"/>.</summary>
    public event OnSelectDelegate? OnSelectEvent;

    public event OnSelectDelegate? OnDeselectEvent;

    public virtual void OnSelect() => FollowSelection(true, OnSelectEvent);

    public virtual void OnDeselect() => FollowSelection(false, OnDeselectEvent);

    /// <summary>Lets a button listen for its whole row becoming the active one, and ceasing to be.</summary>
    public virtual void InitButtonSelect(ref Action? buttonsEnabled, ref Action? buttonsDisabled) { }

    public virtual void SetSelected()
    {
        Show(true);
        Swap(selectedSprite);
    }

    public virtual void SetDeselected()
    {
        Show(false);
        Swap(deselectedSprite);
    }

    protected override void Created()
    {
        // One number stands for both axes, as the tween back takes a single scale.
        originalScale = Transform.LocalScale.X;
        button = Get<Button>();
    }

    protected override void Enabled()
    {
        // Only the look changes here: no event is raised and no sprite is swapped.
        if (onByDefault)
            Show(true);
    }

    protected override void Disabled()
    {
        // Killed first, or a running tween could overwrite the scale set below.
        Transform.KillTweens();
        Mark(false);
        if (expand)
            Transform.LocalScale = Vector2.One;
    }

    private void FollowSelection(bool selected, OnSelectDelegate? listeners)
    {
        if (!useEventSystem)
            return;

        Show(selected);
        // Listeners are handed the button, so without one the look changes but no event is raised.
        if (button is not null)
            listeners?.Invoke(button);
    }

    private void Show(bool selected)
    {
        Mark(selected);
        if (!expand)
            return;

        // A quick change of selection would otherwise leave two tweens pulling at one scale.
        // newScale is the target itself, not a factor of the original scale.
        Transform.KillTweens();
        Transform.ScaleTo(selected ? newScale : originalScale, SCALE_SECONDS);
    }

    private void Mark(bool selected)
    {
        // A marker whose flag is off is left as it is, not hidden.
        if (image)
            imageSelection?.SetActive(selected);
        if (outline)
            imageOutline?.IsEnabled = selected;
    }

    private void Swap(Sprite? sprite)
    {
        if (!spriteSwap || buttonImage is null)
            return;

        buttonImage.Sprite = sprite;
        // The native size depends on the sprite, so this must follow the assignment.
        buttonImage.SetNativeSize();
    }
}
