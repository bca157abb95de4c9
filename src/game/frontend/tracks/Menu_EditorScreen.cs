using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The older way into the editor: a new track, or one from a code.</summary>
public sealed class Menu_EditorScreen : AppScreen
{
    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    /// <summary>A new track belongs to no slot yet, so that its first save cannot overwrite a stored one.</summary>
    public void CreateLevelButtonPressed()
    {
        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Editor;
        GameData.Instance.ClearCurrentUserLevelSelection();
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.LOADER);
    }

    public void EnterCodeButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(Screens.Code, true);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Extras, true);
    }
}
