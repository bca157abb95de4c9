/*
 * Shows the autosave text for three seconds, then asks for the logos. Enable starts the countdown
 * that FrameStep runs down, and the text's fade in brings on the icon when it completes. Disable
 * fades the text out before the base class disables the screen.
 */
namespace ScrumbleDorrin;

/// <summary>Tells the player that the game saves by itself, and shows the icon that means so.</summary>
public sealed class Menu_IntroSaveIconScreen : AppScreen
{
    public const float ScreenDuration = 3f;

    private const float FADE_SECONDS = 0.25f;

    public AutoSaveIcon? autoSaveIcon;
    public Label descriptionText = null!;

    public float timer;

    /// <summary>
    /// Holds either the fade in or the fade out, so that starting one can stop the other.
    /// </summary>
    private Tween? fade;

    public override void Enable(Action? callback, bool instant)
    {
        fade?.Kill();
        base.Enable(callback, instant);
        timer = ScreenDuration;
        descriptionText.Term = "autosave_description";
        descriptionText.Colour = descriptionText.Colour.WithAlpha(0f);
        // The text waits 0.25 s and fades for 0.25 s, so the icon is asked for half a second in.
        fade = descriptionText.FadeTo(1f, FADE_SECONDS).Delayed(FADE_SECONDS).OnComplete(() => autoSaveIcon?.ShowAutoSaveIcon(1f));
    }

    public override void Disable(Action? callback, bool instant)
    {
        fade?.Kill();
        if (instant || !IsActive)
        {
            base.Disable(callback, true);
            return;
        }

        fade = descriptionText.FadeTo(0f, FADE_SECONDS).Eased(Ease.Linear).OnComplete(() => base.Disable(callback, false));
    }

    protected override void FrameStep()
    {
        if (timer <= 0f)
            return;

        timer -= Time.Delta;
        if (timer <= 0f)
            screenManager.SetState(Menu_ScreenManager.AppScreens.IntroLogos, true);
    }
}
