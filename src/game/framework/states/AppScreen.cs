namespace ScrumbleDorrin;

/// <summary>The base of every screen: its manager shows and hides it, and it selects its first element when shown.</summary>
public class AppScreen : Component
{
    private static readonly PerRun<bool> navigationSoundAllowed = new();

    public SceneObject? firstObjectSelected;
    public ScreenManager screenManager = null!;

    /// <summary>The screen's root rectangle.</summary>
    public RectTransform screenRT = null!;

    /// <summary>False while a screen moves the selection itself, so that only the player's moves are heard.</summary>
    public static bool canPlayNavigationSFX => navigationSoundAllowed.Value;

    public static void PlayNavigationSound()
    {
        if (canPlayNavigationSFX)
            Audio.Play("ui_navigation");
    }

    public void Enable() => Enable(null, instant: false);

    /// <summary>
    /// Shows the screen and then calls back. A screen that animates skips that when <paramref name="instant"/>.
    /// </summary>
    public virtual void Enable(Action? callback, bool instant)
    {
        SetActive(true);
        if (firstObjectSelected != null)
            SetSelectedObject(firstObjectSelected);

        callback?.Invoke();
    }

    public void Disable() => Disable(null, instant: true);

    /// <summary>
    /// Hides the screen and then calls back. A screen that animates skips that when <paramref name="instant"/>.
    /// </summary>
    public virtual void Disable(Action? callback, bool instant)
    {
        SetActive(false);
        callback?.Invoke();
    }

    public virtual void SetDefaultSelectedObject() => SetSelectedObject(firstObjectSelected);

    /// <summary>Selects an element, silently, at the end of the frame.</summary>
    public void SetSelectedObject(SceneNode? element) => StartRoutine(SelectSilently(element?.SceneObject));

    protected override void Attached() => screenRT ??= GetOrAdd<RectTransform>();

    private static IEnumerator<Wait> SelectSilently(SceneObject? element)
    {
        navigationSoundAllowed.Value = false;
        Selection.Select(null);

        // The press that opened this screen must not also reach its first button.
        yield return Wait.EndOfFrame;

        Selection.Select(element);
        navigationSoundAllowed.Value = true;
    }
}
