/*
 * Steps through the logo groups on a countdown, then asks the screen manager for the title. Enable
 * shows the first group; ShowLogo starts its fades and sets the timer, and FrameStep counts that
 * down and moves to the next group. Disable fades out the background before the base class
 * disables the screen, unless the change is instant or the screen is inactive.
 */
namespace ScrumbleDorrin;

/// <summary>The logos that open the game once a run, one group after another, on white.</summary>
public sealed class Menu_IntroLogosScreen : AppScreen
{
    public const float LogoFadeDuration = 0.25f;
    public const float LogoDisplayDuration = 1f;
    public const float DelayBetweenLogos = 0.25f;

    private const float BACKGROUND_FADE_SECONDS = 0.5f;

    public Image backgroundImage = null!;
    public Logos[] logos = [];

    public int logoImageIndex;
    public float timer;

    private Tween? backgroundFade;

    /// <summary>Pictures that come and go together, and the object that holds them.</summary>
    public readonly record struct Logos(SceneObject holder, Graphic[] logoImages);

    public override void Enable(Action? callback, bool instant)
    {
        backgroundFade?.Kill();
        backgroundImage.Colour = Colour.White;
        logoImageIndex = 0;
        ShowLogo(0);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        backgroundFade?.Kill();
        if (instant || !IsActive)
        {
            timer = 0f;
            base.Disable(callback, true);
            return;
        }

        backgroundFade = backgroundImage.FadeTo(0f, BACKGROUND_FADE_SECONDS).Eased(Ease.Linear)
            .OnComplete(() => base.Disable(callback, false));
    }

    protected override void FrameStep()
    {
        // A timer at zero means that no group is being shown, so the step to the next one happens
        // once for each countdown.
        if (timer <= 0f)
            return;

        timer -= Time.Delta;
        if (timer > 0f)
            return;

        logoImageIndex++;
        if (logoImageIndex < logos.Length)
            ShowLogo(logoImageIndex);
        else
            screenManager.SetState(Menu_ScreenManager.AppScreens.Title, true);
    }

    private void ShowLogo(int index)
    {
        if (index >= logos.Length)
            return;

        var group = logos[index];
        foreach (var image in group.logoImages)
        {
            image.Colour = image.Colour.WithAlpha(0f);
            image.FadeTo(1f, LogoFadeDuration).OnStart(() => group.holder.IsActiveSelf = true);
            // The delay counts from the same moment as the fade in: full at 0.25 s, held until
            // 1.25 s, gone at 1.5 s.
            image.FadeTo(0f, LogoFadeDuration).Delayed(LogoFadeDuration + LogoDisplayDuration)
                .OnComplete(() => group.holder.IsActiveSelf = false);
        }

        // 0.25 × 2 + 1 + 0.25 = 1.75 s, which leaves a quarter second of bare background after the
        // fade out.
        timer = LogoFadeDuration * 2f + LogoDisplayDuration + DelayBetweenLogos;
    }
}
