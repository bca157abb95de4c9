/*
 * Presents the result with timed pop-ins and holds its buttons back until the input delay is over.
 * Enable animates the decorations and the title, while SetStarCount brings in the earned stars
 * through the same PopIn helper and saves a better result. From there the player either continues
 * to the End state or replays through the minigame manager. Both handlers check inputActive, which
 * the delayed routine sets.
 */
namespace ScrumbleDorrin;

/// <summary>The result of a play: its stars pop in one by one, and the best result is kept.</summary>
public sealed partial class PrankMinigame_FinishScreen : AppScreen
{
    /// <summary>
    /// Outlasts the stars: the third starts at 0.5 + 0.1 * 2 = 0.7 seconds and is full at 1.2,
    /// counted from SetStarCount.
    /// </summary>
    private const float INPUT_DELAY = 2f;
    private const float POP_SECONDS = 0.5f;
    private const float TITLE_POP_SECONDS = 1f;
    private const float CHEER_DELAY = 1f;
    private const float FIRST_STAR_DELAY = 0.5f;
    private const float STAR_SPACING = 0.1f;

    public PrankMinigameManager prankMinigame = null!;
    public RectTransform? titleTextHolder;
    public Image?[] starGlowImages = [];
    public Image?[] starImages = [];
    public Image?[] starDecorationImages = [];
    public Button? menuButton;
    public Button continueButton = null!;
    public ParticleEmitter?[] confettiParticles = [];
    public Label? titleText;
    public Label? titleShadowText;

    private bool inputActive;
    private Button? buttonToSelect;

    public bool IsInputActive => inputActive;

    public override void Enable(Action? callback, bool instant)
    {
        base.Enable(callback, instant);

        // A replay leaves the cursor on Play again; lit while the buttons wait, it would promise what the wait's end
        // takes back by moving it to Continue. Nothing is lit until the buttons work.
        SetSelectedObject(null);
        menuButton?.SetActive(false);
        continueButton.SetActive(true);
        // The delayed routine selects and enables whatever is held here, so it must be set before
        // that routine's wait ends.
        buttonToSelect = continueButton;

        foreach (var decoration in starDecorationImages)
            PopIn(decoration, POP_SECONDS, 0f);

        PopIn(titleTextHolder, TITLE_POP_SECONDS, 0f);
        Audio.Play("classroom_yay_cheer", 1f, CHEER_DELAY, this);
        StartRoutine(SetInputActive(INPUT_DELAY));
    }

    public void ContinueButtonPressed()
    {
        if (!inputActive)
            return;

        Audio.Play("ui_button_menu");
        Screens.SetState(PrankMinigame_ScreenManager.AppScreens.End);
    }

    public void ReplayButtonPressed()
    {
        if (!inputActive)
            return;

        // Cleared at once, so a second press can't ask for another retry.
        inputActive = false;
        Audio.Play("ui_button_menu");
        // The screens are taken down without a transition before the manager is told to start
        // again.
        Screens.DisableAllStates(instant: true);
        prankMinigame.Retry();
    }

    private PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

    /// <summary>
    /// Empty slots in the image arrays are passed over, and their started action is then not run.
    /// Old tweens are killed first, so one left from an earlier showing can't pull against the new
    /// growth from zero.
    /// </summary>
    private static void PopIn(SceneNode? node, float seconds, float delay, Action? started = null)
    {
        if (node == null)
            return;

        node.KillTweens();
        node.Transform.LocalScale = Vector2.Zero;
        var tween = node.ScaleTo(1f, seconds).Eased(Ease.OutBack).Delayed(delay);
        // Tied to the tween's start and not to this call, so a star's sound and confetti come with
        // the star after its delay.
        if (started != null)
            tween.OnStart(started);
    }

    private IEnumerator<Wait> SetInputActive(float delay)
    {
        inputActive = false;
        // The handlers' flag stops a press from acting, and this makes the button itself
        // unresponsive for the same wait.
        continueButton.Interactable = false;
        yield return Wait.Seconds(delay);
        inputActive = true;
        SetSelectedObject(buttonToSelect);
        buttonToSelect?.Interactable = true;
    }
}
