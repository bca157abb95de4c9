using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The pause menu of a minigame. The game stands still while it shows; a cup's prank offers no way out.</summary>
public sealed class PrankMinigame_PauseScreen : AppScreen
{
    public Button? menuButton;

    /// <summary>
    /// The sheet with the Menu on it, and the shorter one shown instead where the Menu is hidden, with the entry that
    /// is selected on it: a sheet of the full length would show an empty line where the Menu was.
    /// </summary>
    public SceneObject? menuSheet;
    public SceneObject? cupSheet;
    public SceneObject? cupResumeButton;

    private SceneObject? menuResumeButton;

    private PrankMinigame_ScreenManager Screens => (PrankMinigame_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        Time.Scale = 0f;
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(ControllerCancelPress, InputEventKind.Pressed, PlayerAction.UICancel);
        input.AddPlayerEventDelegate(0, ControllerPausePress, InputEventKind.Pressed, PlayerAction.UIPause);
        bool cup = GameData.Instance.returnToTournamentFromMinigame;
        menuButton?.SetActive(!cup);
        if (cupSheet != null)
        {
            menuResumeButton ??= firstObjectSelected;
            cupSheet.SetActive(cup);
            menuSheet?.SetActive(!cup);
            firstObjectSelected = cup ? cupResumeButton : menuResumeButton;
        }

        Audio.Voice.Pause();
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        Time.Scale = 1f;
        Audio.Voice.Resume();
        if (ControllerInputManager.IsInitialised is { } input)
        {
            input.RemoveGlobalPlayerEventDelegate(ControllerCancelPress);
            input.RemovePlayerEventDelegate(0, ControllerPausePress);
        }

        base.Disable(callback, instant);
    }

    public void ResumeButtonPressed()
    {
        Audio.Play("ui_button_back");
        Screens.ShowGameScreen();
    }

    public void ControllerCancelPress(InputEvent eventData) => ResumeButtonPressed();

    public void MenuButtonPressed()
    {
        // A cup's prank must be finished; the button is hidden then, and a stray press does nothing either.
        if (GameData.Instance.returnToTournamentFromMinigame)
            return;

        Audio.Play("ui_button_menu");
        Screens.ShowGameScreen();
        ReturnToMainMenu();
    }

    public static void ReturnToMainMenu() => LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);

    /// <summary>
    /// The pause key closes the menu it opened. Where it is also the cancel key, cancelling has already done what is due.
    /// </summary>
    private void ControllerPausePress(InputEvent eventData)
    {
        if (!Input.Players[0][nameof(PlayerAction.UICancel)].WasPressed)
            ResumeButtonPressed();
    }
}
