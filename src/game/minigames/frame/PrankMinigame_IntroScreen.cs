namespace ScrumbleDorrin;

/// <summary>The title card: the game's name splashed over the comic page.</summary>
public sealed class PrankMinigame_IntroScreen : PrankMinigame_LeadInScreen
{
    private const float OVERLAY_ALPHA = 0.75f;
    private const float OVERLAY_SECONDS = 1f;
    private const float POP_SECONDS = 0.5f;
    private const float SPLAT_DELAY = 1f;
    private const float TITLE_DELAY = 1.25f;
    private const float NUDGE_DEGREES = 14f;
    private const float NUDGE_SECONDS = 0.5f;

    public Image? backgroundOverlayImage;
    public Image? splatImage;
    /// <summary>The game's own picture, which comes in with the title once the splat is under it.</summary>
    public SceneObject? customGameImage;
    public SceneObject? titleTextHolder;

    public override void Enable(Action? callback, bool instant)
    {
        if (backgroundOverlayImage != null)
        {
            backgroundOverlayImage.Colour = new Colour(0f, 0f, 0f, 0f);
            backgroundOverlayImage.FadeTo(OVERLAY_ALPHA, OVERLAY_SECONDS);
        }

        Pop(splatImage, SPLAT_DELAY, Ease.OutBack);
        Pop(customGameImage, TITLE_DELAY, Ease.OutQuad);
        Pop(titleTextHolder, TITLE_DELAY, Ease.OutBack);
        base.Enable(callback, instant);
    }

    public override void ContinueButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Controller);
    }

    /// <summary>A cup's prank must be played before the cup goes on, so its title card leads only forward.</summary>
    public override bool CanGoBack => !GameData.Instance.returnToTournamentFromMinigame;

    /// <summary>
    /// Leaves for the menu, as the pause menu's Menu does. Where there is no way out, the play button shows itself
    /// and wiggles instead, so that the key is not met by nothing.
    /// </summary>
    public override void BackButtonPressed()
    {
        if (LoadingScene.inTransition)
            return;

        if (CanGoBack)
        {
            Audio.Play("ui_button_back");
            PrankMinigame_PauseScreen.ReturnToMainMenu();
            return;
        }

        if (continueButton == null)
            return;

        continueButton.KillTweens();
        continueButton.Transform.LocalScale = Vector2.One;
        continueButton.PunchRotation(NUDGE_DEGREES, NUDGE_SECONDS);
    }

    private static void Pop(SceneNode? node, float delay, Ease ease)
    {
        if (node == null)
            return;

        node.Transform.LocalScale = Vector2.Zero;
        node.ScaleTo(1f, POP_SECONDS).Delayed(delay).Eased(ease);
    }
}
