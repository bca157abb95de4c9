/*
 * Carries a minigame from its title through a comic page into play. Started enters Intro with
 * navigation shut; ComicLeadInTrigger moves on to Cutscene when the game screen shows, and that
 * opens navigation. From then on OnPanelChange follows each step of the page: it locks the way
 * forward at the last story panel, shows or hides the ready button and lets the steps in
 * indexesToSkip pass by themselves. ReadyButtonPressed takes the final step and sets Playing, and
 * leaving Cutscene brings in the gameplay camera.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// The frame that leads into play through a comic page: the player steps through the story, presses ready at its last
/// panel, and the page turns into the game. Some steps pass by themselves after a pause.
/// </summary>
public abstract class PrankMinigameManager_Old : PrankMinigameManager
{
    /// <summary>
    /// Rates are steps a second, so a panel takes the inverse: 0.2 seconds at 5, about 0.13 at 7.5
    /// and 0.1 at 10.
    /// </summary>
    public const float DEFAULT_GESTURE_RATE = 5f;
    public const float MOVE_GESTURE_RATE = 7.5f;
    public const float FADE_GESTURE_RATE = 10f;

    private const float READY_POP_SECONDS = 0.5f;
    private const float READY_HIDE_DELAY = 0.2f;
    private const float COVER_FADE_SECONDS = 1f;

    public bool debug;
    public int skipToIndex;
    public required ComicPanelInputHandler comicPanelHandler;
    public required Button readyButton;
    public Camera? backgroundCamera;
    public float gameplayDelay;
    public int currentPanelIndex;
    public bool advanceOnStart;

    /// <summary>The step that ends the story, where the ready button waits.</summary>
    public int lastCutscenePanelIndex;
    public int minigamePanelIndex;
    public int finalPanelIndex;
    public IndexToSkip[] indexesToSkip = [];

    /// <summary>
    /// Until Started sets this, OnPanelChange ignores steps.
    /// </summary>
    private bool stateSet;

    /// <summary>A step that passes by itself: after its delay going one way, at once going the other.</summary>
    public sealed class IndexToSkip
    {
        public int index;
        public float delay;

        /// <summary>The delay is for stepping back onto it rather than forward.</summary>
        public bool inverseDelay;
    }

    /// <summary>Pressed on the ready button: only at the end of the story does it start play.</summary>
    public void ReadyButtonPressed()
    {
        if (currentPanelIndex != lastCutscenePanelIndex)
            return;

        // OnPanelChange shut the way forward on reaching this panel, so it has to be opened first
        // or the next call would do nothing. The step also moves currentPanelIndex on, and a
        // second press then fails the check above.
        comicPanelHandler.SetForwardNavigationEnabled(true);
        comicPanelHandler.NavigateToNextPanel();
        SetState(GameState.Playing);
    }

    public override void Retry()
    {
        // Goes straight back to play without the story, relying on the first Cutscene_ExitState to
        // have turned on the gameplay camera and faded the cover.
        screenManager.ShowGameScreen();
        SetState(GameState.Playing);
    }

    protected override void Started()
    {
        readyButton.SetActive(false);
        gameplayCamera.SetActive(false);
        comicPanelHandler.OnPanelChange += OnPanelChange;
        motionControls?.ResetAngle();
        // Set before the debug jump, so that OnPanelChange handles that step too and
        // currentPanelIndex follows it.
        stateSet = true;
        if (debug)
        {
            comicPanelHandler.comicScene.GoToStep(skipToIndex, instant: true);
            SetState(GameState.Cutscene);
        }
        else
        {
            SetState(GameState.Intro);
        }
    }

    protected override void Enabled()
    {
        base.Enabled();
        ControllerInputManager.Instance.AddPlayerEventDelegate(0, ReadyControllerButtonPressed, InputEventKind.Pressed, PlayerAction.UISubmit);
    }

    protected override void Disabled()
    {
        base.Disabled();
        ControllerInputManager.IsInitialised?.RemovePlayerEventDelegate(0, ReadyControllerButtonPressed);
    }

    protected override void Intro_EnterState()
    {
        comicPanelHandler.SetNavigationEnabled(false);
        PlayLine("title_");
    }

    protected override void Intro_Update()
    {
    }

    protected override void Cutscene_EnterState()
    {
        comicPanelHandler.SetNavigationEnabled(true);
        PlayLine("mini_game_intro_");
    }

    protected override void Cutscene_ExitState()
    {
        gameplayCover.FadeTo(0f, COVER_FADE_SECONDS).Delayed(gameplayDelay);
        gameplayCamera.SetActive(true);
        // Shuts the keys out of the page during play; a step already passing by itself can still
        // finish, because it uses the Force methods.
        comicPanelHandler.SetNavigationEnabled(false);
    }

    protected override void Playing_EnterState() => motionControls?.Initialise();

    protected override void Failed_EnterState() => screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Retry);

    protected override void Failed_Update()
    {
    }

    protected override void Failed_ExitState() => screenManager.ShowGameScreen();

    protected override void Finished_EnterState() => screenManager.SetState(PrankMinigame_ScreenManager.AppScreens.Finish);

    /// <summary>
    /// Subscribed for as long as the component is enabled, not just at the end of the story; the
    /// step check in ReadyButtonPressed is what makes earlier presses harmless to the state.
    /// </summary>
    private void ReadyControllerButtonPressed(InputEvent _) => readyButton.Press();

    private void OnPanelChange(int previousStep, int newStep)
    {
        if (!stateSet)
            return;

        // Forward is shut only on the last story panel, so the ready button is the way on, and
        // stepping back from it opens forward again.
        if (State == GameState.Cutscene)
            comicPanelHandler.SetForwardNavigationEnabled(newStep != lastCutscenePanelIndex);

        if (newStep == lastCutscenePanelIndex)
            PopReadyButton();
        else if (previousStep == lastCutscenePanelIndex)
            HideReadyButton();

        var controller = comicPanelHandler.Controller;
        if (Array.Find(indexesToSkip, skip => skip.index == newStep) is { } skip)
        {
            var onwards = previousStep < newStep;
            // The last argument says whether to wait, not which way to go. With inverseDelay
            // false, stepping from 2 to 3 waits out the delay and stepping from 4 back to 3 passes
            // at once; with it true the two are swapped.
            StartRoutine(PassStep(skip, onwards, onwards ? !skip.inverseDelay : skip.inverseDelay));
        }
        else
        {
            controller.gestureRate = DEFAULT_GESTURE_RATE;
        }

        currentPanelIndex = newStep;
    }

    private IEnumerator<Wait> PassStep(IndexToSkip skip, bool onwards, bool forward)
    {
        var controller = comicPanelHandler.Controller;
        // Keeps the player from stepping during the wait, which would make the forced step below
        // start from the wrong panel.
        comicPanelHandler.SetNavigationEnabled(false);
        controller.gestureRate = forward ? MOVE_GESTURE_RATE : FADE_GESTURE_RATE;
        if (forward)
            yield return Wait.Seconds(skip.delay);

        // The forced step below animates at this rate. It raises OnPanelChange in turn, which puts
        // the default back unless the new step also passes by itself.
        controller.gestureRate = forward ? FADE_GESTURE_RATE : MOVE_GESTURE_RATE;
        // Play may have begun during the wait, and then navigation must stay shut. It is opened
        // before the forced step because that step may start another PassStep, which shuts it
        // again.
        if (State != GameState.Playing)
            comicPanelHandler.SetNavigationEnabled(true);

        if (onwards)
            comicPanelHandler.ForceNavigateToNextPanel();
        else
            comicPanelHandler.ForceNavigateToPreviousPanel();
    }

    private void PopReadyButton()
    {
        var button = readyButton.Transform;
        // Stops a shrink still under way, whose completion would otherwise switch the button off
        // after it had popped back.
        button.KillTweens();
        readyButton.SetActive(true);
        button.LocalScale = Vector2.Zero;
        button.ScaleTo(1f, READY_POP_SECONDS).Eased(Ease.OutBack);
    }

    private void HideReadyButton()
    {
        var button = readyButton.Transform;
        button.KillTweens();
        button.ScaleTo(0f, READY_POP_SECONDS).Delayed(READY_HIDE_DELAY).Eased(Ease.InBack)
            .OnComplete(() => readyButton.SetActive(false));
    }

    private void PlayLine(string prefix)
    {
        var audioName = GameData.Instance.GetPrankMinigameData(prankMinigameType).AudioName;
        Audio.Play(prefix + audioName, 1f, 0f, this);
    }
}
