using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>
/// A tutorial page set that explains one control. It can slow the game down and then freeze it, and it closes when the
/// player performs that control, on its last page.
/// </summary>
public class Tutorial_PromptScreen : AppScreen
{
    /// <summary>Quiet, but not silent: the kart is still heard under the narrator.</summary>
    public const float SFX_WHILE_SHOWN = 0.1f;
    public const float SFX_AFTER_HIDDEN = 0.8f;
    public const float NEXT_BUTTON_SECONDS = 0.5f;

    public required Tutorial_GameManager gameManager;
    public PlayerAction controllerPromptButton = PlayerAction.UISubmit;
    public InputEventKind promptButtonEventType = InputEventKind.Pressed;
    public SubScreen[] subScreens = [];
    public bool disableInputUntilLastPrompt;
    public Button? nextButton;

    /// <summary>The touch button that the prompt points at; nothing reads it.</summary>
    public ActionButton? prankButton;

    /// <summary>Slows the game down, then freezes it; cleared after the first freeze.</summary>
    public bool stopTime;

    /// <summary>Real seconds of slow motion before the freeze.</summary>
    public float timeSlowDelay;

    /// <summary>The time scale of the slow motion.</summary>
    public float timeScaleInDelay;

    public bool showNextButtonOnFreeze;

    /// <summary>Closes without waiting for the action.</summary>
    public bool ignorePromptButton;

    /// <summary>Real seconds between closing and going back to the game.</summary>
    public float hidePromptDelay;

    private PromptState currentState;
    private int currentSubScreenIndex;
    private float timer;
    private bool hidePrompt;

    public enum PromptState
    {
        Show = 0,
        Hide = 1,
    }

    /// <summary>The player has done what it asks, and it is on its way out.</summary>
    public bool Answered => hidePrompt;

    private bool OnLastPage => currentSubScreenIndex >= subScreens.Length - 1;

    private PlayerController Racer => gameManager.player;

    public override void Enable(Action? callback, bool instant)
    {
        AddInputEvents();
        SetState(PromptState.Show);
        UpdateShownSubScreen();
        nextButton?.Transform.LocalScale = Vector2.Zero;
        if (disableInputUntilLastPrompt)
            Racer.disableInput = true;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        RemoveInputEvents();
        base.Disable(callback, instant);
    }

    public void AddInputEvents()
    {
        var input = ControllerInputManager.Instance;
        input.AddPlayerEventDelegate(0, MoveToNextSubScreen, InputEventKind.Pressed, PlayerAction.UISubmit);
        input.AddPlayerEventDelegate(0, PromptPressed, promptButtonEventType, controllerPromptButton);
    }

    public void RemoveInputEvents()
    {
        if (ControllerInputManager.IsInitialised is not { } input)
            return;

        input.RemovePlayerEventDelegate(0, MoveToNextSubScreen);
        input.RemovePlayerEventDelegate(0, PromptPressed);
    }

    public void SetState(PromptState newState)
    {
        currentState = newState;
        if (newState == PromptState.Show)
        {
            if (stopTime && !LoadingScene.inTransition)
            {
                Audio.Sfx.Volume = SfxLevel(SFX_WHILE_SHOWN);
                TutorialTime.Slow(timeScaleInDelay);
            }

            if (stopTime)
                timer = timeSlowDelay;
            return;
        }

        Audio.Sfx.Volume = SfxLevel(SFX_AFTER_HIDDEN);
        timer = hidePromptDelay;
        HideNextButton();
        TutorialTime.Restore();
    }

    public void UpdateShownSubScreen()
    {
        for (var i = 0; i < subScreens.Length; i++)
            subScreens[i].screenObject.SetActive(i == currentSubScreenIndex);

        if (subScreens.ElementAtOrDefault(currentSubScreenIndex) is { showNextButton: true })
            ShowNextButton();
        else
            HideNextButton();

        if (OnLastPage && disableInputUntilLastPrompt)
            Racer.disableInput = false;
    }

    public void MoveToNextSubScreen(InputEvent input) => MoveToNextSubScreen();

    public void MoveToNextSubScreen()
    {
        currentSubScreenIndex = Math.Min(currentSubScreenIndex + 1, Math.Max(subScreens.Length - 1, 0));
        UpdateShownSubScreen();
    }

    public void PromptPressed(InputEvent input) => PromptPressed();

    public void PromptPressed()
    {
        if (OnLastPage)
            HidePrompt();
    }

    /// <summary>The mouse's way on; a pad or key works submit, which does the same.</summary>
    public void NextButtonPressed()
    {
        MoveToNextSubScreen();
        if (controllerPromptButton == PlayerAction.UISubmit)
            PromptPressed();
    }

    public virtual void HidePrompt() => hidePrompt = true;

    public void ShowNextButton() => ScaleNextButton(1f);

    public void HideNextButton() => ScaleNextButton(0f);

    /// <summary>Whoever switched the sound effects off keeps them off; the prompt only turns them down.</summary>
    protected static float SfxLevel(float level) => SettingsModule.Instance.GetSfxEnabled() ? level : 0f;

    protected override void FrameStep()
    {
        var delta = Time.RealDelta;
        if (currentState == PromptState.Hide)
        {
            timer -= delta;
            if (timer <= 0f)
                screenManager.SetState(Tutorial_ScreenManager.AppScreens.Game, true);
            return;
        }

        if (stopTime)
        {
            timer -= delta;
            if (timer <= 0f)
            {
                if (!LoadingScene.inTransition)
                    TutorialTime.Freeze();
                stopTime = false;
                if (showNextButtonOnFreeze)
                    ShowNextButton();
            }
        }

        if ((hidePrompt || ignorePromptButton) && timer <= 0f)
            SetState(PromptState.Hide);
    }

    private void ScaleNextButton(float scale)
    {
        if (nextButton is null)
            return;

        nextButton.KillTweens();
        nextButton.ScaleTo(scale, NEXT_BUTTON_SECONDS).InRealTime();
        nextButton.Interactable = scale > 0f;
    }

    /// <summary>One page of a prompt.</summary>
    public sealed record SubScreen(SceneObject screenObject, bool showNextButton = false);
}
