/*
 * Runs a camera-told cutscene from its first panel to the start of play. StartCutscene prepares
 * the panels, shows the first and subscribes the first player's keys. Each press is offered to the
 * current panel, and when that has nothing more to play the next panel is shown or, after the
 * last, the ready button. Pressing ready goes through EndCutscene, which releases the keys and
 * sets the Playing state.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>A cutscene told by moving the minigame's cutscene camera from panel to panel, a step at each press.</summary>
public sealed class PrankMinigameCutscene_Manager : Component
{
    private const float READY_POP_SECONDS = 0.5f;
    private const float READY_HIDE_DELAY = 0.2f;

    public required PrankMinigameManager prankMinigameManager;
    public PrankMinigameCutscene_Panel[] panels = [];
    public required Button readyButton;
    public float cameraMoveDuration = 0.75f;
    public int currentPanelIndex;

    private bool readyButtonShowing;
    /// <summary>
    /// True between StartCutscene and EndCutscene, so ending a cutscene that never subscribed
    /// removes nothing.
    /// </summary>
    private bool subscribed;

    public bool IsReadyButtonShowing => readyButtonShowing;

    public void StartCutscene()
    {
        readyButton.SetActive(false);
        readyButtonShowing = false;
        foreach (var panel in panels)
            panel.InitialisePanel(this);
        ShowPanel(0);

        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, NavigateForward, InputEventKind.Pressed, PlayerAction.UIHorizontal);
        input.AddPlayerEventDelegate(0, OnSubmitPressed, InputEventKind.Pressed, PlayerAction.UISubmit);
        subscribed = true;
    }

    public void GoToFirstPanel() => ShowPanel(0);

    public void ShowPanel(int index)
    {
        // An index outside the panels changes nothing, so with no panels the cutscene simply shows
        // none.
        if (index < 0 || index >= panels.Length)
            return;

        currentPanelIndex = index;
        var panel = panels[index];
        if (prankMinigameManager.cutsceneCamera is { } camera)
        {
            camera.Transform.MoveTo(panel.cameraPosition.Position, cameraMoveDuration);
            camera.OrthographicSizeTo(panel.cameraSize, cameraMoveDuration);
        }

        // Plays the panel's step 0 as the camera sets off, leaving step 1 for the next press.
        panel.Begin();
    }

    public void NavigateForward() => NavigateForward(default);

    public void ReadyButtonPressed()
    {
        HideReadyButton();
        EndCutscene();
    }

    public void EndCutscene()
    {
        if (subscribed && ControllerInputManager.IsInitialised is { } input)
        {
            input.RemovePlayerEventDelegate(0, NavigateForward);
            input.RemovePlayerEventDelegate(0, OnSubmitPressed);
        }

        subscribed = false;
        prankMinigameManager.SetState(PrankMinigameManager.GameState.Playing);
    }

    private void NavigateForward(InputEvent _)
    {
        if (prankMinigameManager.screenManager.IsShowing(PrankMinigame_ScreenManager.AppScreens.Pause))
            return;

        // The panel answers true while it has used the press itself. With totalTweenIndexes at 2,
        // two presses play steps 1 and 2 and the third moves on; with progressOnFinalIndex the
        // second press plays step 2 and moves on as well.
        if (panels.Length == 0 || panels[currentPanelIndex].NavigateForward())
            return;

        if (currentPanelIndex + 1 < panels.Length)
            ShowPanel(currentPanelIndex + 1);
        else if (!readyButtonShowing)
            PopReadyButton();
    }

    private void OnSubmitPressed(InputEvent eventData)
    {
        // Submit steps through the story like the horizontal key until the ready button shows;
        // from then on it starts play.
        if (!readyButtonShowing)
        {
            NavigateForward(eventData);
            return;
        }

        HideReadyButton();
        EndCutscene();
    }

    private void PopReadyButton()
    {
        readyButtonShowing = true;
        readyButton.SetActive(true);
        readyButton.Transform.LocalScale = Vector2.Zero;
        readyButton.Transform.ScaleTo(1f, READY_POP_SECONDS).Eased(Ease.OutBack);
    }

    private void HideReadyButton()
    {
        // Cleared at once, although the button stays active for the 0.2 second delay and the 0.5
        // second shrink.
        readyButtonShowing = false;
        readyButton.Transform.ScaleTo(0f, READY_POP_SECONDS).Delayed(READY_HIDE_DELAY).Eased(Ease.InBack)
            .OnComplete(() => readyButton.SetActive(false));
    }
}
