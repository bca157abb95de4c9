using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The eight track slots; a filled one opens in the editor, and the next save goes back into it.</summary>
public sealed class Menu_EditTrackScreen : AppScreen
{
    /// <summary>One label a slot, in slot order.</summary>
    public List<Label> userLevelNames = [];

    /// <summary>The soft copies behind the labels, if any.</summary>
    public List<Label> userLevelShadowNames = [];

    /// <summary>Each slot's code, so that it can be read out and shared; empty for an empty slot.</summary>
    public List<Label> userLevelCodes = [];

    /// <summary>The slots' entries and their icons, so that an empty slot can be drawn faint.</summary>
    public List<PaperMenuButton> userLevelEntries = [];

    public List<Image?> userLevelIcons = [];

    // Faint, so that a glance tells the slots that hold a track from those that do not; a highlighted one reads in full.
    private const float EMPTY_ALPHA = 0.5f;

    private readonly List<Colour> filledColours = [];

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);
        LoadSlotNames();
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    public void LoadSlotNames()
    {
        var game = GameData.Instance;
        for (int i = 0; i < userLevelNames.Count; i++)
        {
            string name = game.IsUserLevelFilled(i)
                ? Localisation.Translate("user_level") + " 0" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture)
                : Localisation.Translate("empty");
            userLevelNames[i].Text = name;
            if (i < userLevelShadowNames.Count)
                userLevelShadowNames[i].Text = name;
            if (i < userLevelCodes.Count)
                userLevelCodes[i].Text = game.IsUserLevelFilled(i) ? CodeLettering.Mark(CodeIn(game, i)) : "";
            if (i < userLevelEntries.Count)
                ShowFilled(i, game.IsUserLevelFilled(i));
        }
    }

    private void ShowFilled(int slot, bool filled)
    {
        var entry = userLevelEntries[slot];
        while (filledColours.Count <= slot)
            filledColours.Add(userLevelEntries[filledColours.Count].defaultColour);

        entry.defaultColour = filled ? filledColours[slot] : filledColours[slot].WithAlpha(EMPTY_ALPHA);
        if (entry.highlightImage is not { IsActive: true })
            userLevelNames[slot].Colour = entry.defaultColour;
        if (slot < userLevelIcons.Count && userLevelIcons[slot] is { } icon)
            icon.Colour = icon.Colour.WithAlpha(filled ? 1f : EMPTY_ALPHA);
    }

    private static string CodeIn(GameData game, int slotIndex) =>
        Array.Find(game.allLevelSaveData.userLevelSaveData, slot => slot.LevelIndex == slotIndex)?.LevelCode ?? "";

    public void SlotButtonPressed(int slotIndex)
    {
        var game = GameData.Instance;
        if (!game.IsUserLevelFilled(slotIndex))
            return;

        Audio.Play("ui_button_menu");
        game.SetCurrentUserLevel(slotIndex, overwriteUserLevelString: true);
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.EditTrack;
        LoadingScene.LoadLevel(SceneNames.LEVEL_EDITOR, SceneNames.LOADER);
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        GameData.Instance.ClearCurrentUserLevelSelection();
        screenManager.SetState(Screens.TrackCreator, true);
    }
}
