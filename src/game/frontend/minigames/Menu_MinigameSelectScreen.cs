using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// One button a prank minigame, with its best stars and a padlock while it is locked. A minigame whose cup still owes
/// it is played as that cup's minigame, and the menu comes back here on the one just played.
/// </summary>
public sealed class Menu_MinigameSelectScreen : AppScreen
{
    private static readonly PerRun<int> selectedOnReturn = new(() => -1);

    /// <summary>The scene of each minigame, in the order of <see cref="GameData.PrankMinigame"/>.</summary>
    public readonly string[] MINIGAME_SCENE_NAMES = [.. GameTables.Minigames.Select(minigame => minigame.SceneName)];

    public List<PrankSelect_MenuButton> minigameButtons = [];

    /// <summary>The keys that move between minigames and play one, shown only while a minigame can be chosen.</summary>
    public List<SceneObject> choicePrompts = [];

    /// <summary>The button to select when the screen shows next; -1 for the first unlocked one.</summary>
    public static int minigameSelectedIndex
    {
        get => selectedOnReturn.Value;
        set => selectedOnReturn.Value = value;
    }

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        foreach (var button in minigameButtons)
            button.OnSelectEvent += OnMinigameSelect;

        base.Enable(callback, instant);
        UpdateButtonStates();
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        foreach (var button in minigameButtons)
            button.OnSelectEvent -= OnMinigameSelect;

        base.Disable(callback, instant);
    }

    public void UpdateButtonStates()
    {
        var game = GameData.Instance;
        PrankSelect_MenuButton? chosen = null;
        foreach (var button in minigameButtons)
        {
            button.SetStarCount(game.GetMinigameStarCount(button.minigame));
            bool locked = game.IsMinigameLocked(button.minigame);
            button.SetLocked(locked);
            if (!locked)
                chosen ??= button;
        }

        if (minigameSelectedIndex >= 0 && minigameSelectedIndex < minigameButtons.Count)
        {
            chosen = minigameButtons[minigameSelectedIndex];
            minigameSelectedIndex = -1;
        }

        if (chosen is not null)
            SetSelectedObject(chosen);

        // Before the first cup every minigame is locked and nothing can be chosen, so the bar offers only the way back.
        foreach (var prompt in choicePrompts)
            prompt.SetActive(chosen is not null);
    }

    public void OnMinigameSelect(Button button) => Audio.Play("ui_minigame_selection");

    public void PrankButtonPressed(int prankIndex)
    {
        Audio.Play("ui_button_menu");
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.MinigameSelect;
        string scene = MINIGAME_SCENE_NAMES[prankIndex];
        var game = GameData.Instance;
        if (game.GetMinigameForSceneName(scene) is { } minigame)
        {
            minigameSelectedIndex = minigameButtons.FindLastIndex(button => button.minigame == minigame);
            if (!game.IsMinigameCompleted(minigame))
                game.returnToTournamentFromMinigame = true;
        }

        LoadingScene.LoadLevel(scene, SceneNames.MINIGAME_LOADER);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Extras, true);
    }
}
