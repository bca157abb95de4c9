using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The extras: minigames, the track creator and the race tutorial.</summary>
public sealed class Menu_ExtrasScreen : PaperAppScreen
{
    /// <summary>The entries that lead away; coming back from one selects it again.</summary>
    public Button minigamesButton = null!;
    public Button trackCreatorButton = null!;
    public Button tutorialButton = null!;

    private SceneObject? topEntry;

    public override void Enable(Action? callback, bool instant)
    {
        SelectEntryLeadingTo(screenManager.LastState as Screens?);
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

    public void OnCancel(InputEvent input) => BackButtonPressed();

    /// <summary>The older editor screen, which the sheet offers no entry for.</summary>
    public void LevelEditorButtonPressed() => screenManager.SetState(Screens.Editor, true);

    public void MinigamesButtonPressed() => screenManager.SetState(Screens.MinigameSelect, true);

    public void TrackCreatorButtonPressed() => screenManager.SetState(Screens.TrackCreator, true);

    /// <summary>The tutorial comes back here when it ends.</summary>
    public void TutorialButtonPressed()
    {
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Extras;
        LoadingScene.LoadLevel(SceneNames.TUTORIAL, SceneNames.LOADER);
    }

    /// <summary>
    /// Back from the minigames or the tracks, the cursor is on the entry that led there. The tutorial is another scene,
    /// and the menu scene that comes after it opens here on its first screen, asked for by the tutorial's entry.
    /// </summary>
    private void SelectEntryLeadingTo(Screens? previous)
    {
        topEntry ??= firstObjectSelected;
        Button? entry = previous switch
        {
            Screens.MinigameSelect => minigamesButton,
            Screens.TrackCreator => trackCreatorButton,
            null when Menu_ScreenManager.screenToViewOnSceneLoad == Screens.Extras => tutorialButton,
            _ => null,
        };
        firstObjectSelected = entry?.SceneObject ?? topEntry;
    }

    public void BackButtonPressed()
    {
        if (inTransition)
            return;

        screenManager.SetState(Screens.Menu, true);
    }
}
