/*
 * Holds the tutorial still while the menu is open: Enable stops time and pauses effects and voice,
 * and Disable undoes that. The buttons do not call Disable themselves but change the screen
 * manager's state, and entering a state disables every screen. Disable therefore also runs when
 * the menu was not open.
 */
using PlayerAction = ScrumbleDorrin.ControllerInputManager.PlayerAction;

namespace ScrumbleDorrin;

/// <summary>The tutorial's pause menu: resume, start again, or go back to the menus. The tutorial stands still meanwhile.</summary>
public sealed class Tutorial_PauseScreen : AppScreen
{
    private Tutorial_ScreenManager Screens => (Tutorial_ScreenManager)screenManager;

    public override void Enable(Action? callback, bool instant)
    {
        Time.Scale = 0f;
        ControllerInputManager.Instance.AddGlobalPlayerEventDelegate(ControllerCancelPress, InputEventKind.Pressed, PlayerAction.UICancel);
        Audio.Sfx.Pause();
        Audio.Voice.Pause();
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        Audio.Sfx.Resume();
        Audio.Voice.Resume();

        // Any slow motion that the pause cut into ends with it, step and all.
        TutorialTime.Restore();
        // IsInitialised can be null, and then the removal is skipped.
        ControllerInputManager.IsInitialised?.RemoveGlobalPlayerEventDelegate(ControllerCancelPress);
        base.Disable(callback, instant);
    }

    public void ControllerCancelPress(InputEvent input) => ResumeButtonPressed();

    public void ResumeButtonPressed()
    {
        Audio.Play("ui_button_back");
        // Leads back to the acceleration lesson if that was paused unanswered, otherwise to Game.
        Screens.Resume();
    }

    public void RestartButtonPressed()
    {
        Audio.Play("ui_button_menu");
        // Entering Game disables this screen, so time and sound run again before the reload is
        // asked for.
        Screens.SetState(Tutorial_ScreenManager.AppScreens.Game, true);
        LoadingScene.ReloadLevel(SceneNames.LOADER);
    }

    public void MenuButtonPressed()
    {
        Audio.Play("ui_button_menu");
        Screens.SetState(Tutorial_ScreenManager.AppScreens.Game, true);
        ReturnToMainMenu();
    }

    public void ReturnToMainMenu()
    {
        LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);
    }
}
