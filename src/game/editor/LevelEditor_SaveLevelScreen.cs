using System.Globalization;
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>
/// The eight slots. The sheet opens on the first empty one, and a slot that holds another track is only written over
/// once the player has said yes.
/// </summary>
public sealed class LevelEditor_SaveLevelScreen : AppScreen
{
    public List<Label> userLevelNames = [];

    /// <summary>Under each slot's name: the scenery of the track it holds, or nothing.</summary>
    public List<Label> userLevelThemes = [];

    /// <summary>The slot buttons, slot i at index i.</summary>
    public List<SceneObject> slotButtons = [];

    /// <summary>Asks before a saved track is written over.</summary>
    public SceneObject? replacePopup;

    /// <summary>The answer the question starts on, so that a second press of Enter loses nothing.</summary>
    public SceneObject? replaceNoButton;

    private int pendingSlot = -1;

    private SharedTextSize? nameSize;

    public bool IsAsking => replacePopup is { IsActive: true };

    public override void Enable(System.Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, Action.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, Action.UIClear);
        HideQuestion();
        LoadSlotNames();
        firstObjectSelected = slotButtons.ElementAtOrDefault(FirstOfferedSlot()) ?? firstObjectSelected;
        base.Enable(callback, instant);
    }

    public override void Disable(System.Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        HideQuestion();
        base.Disable(callback, instant);
    }

    public void LoadSlotNames()
    {
        var game = GameData.Instance;
        var names = Enumerable.Range(0, userLevelNames.Count)
            .Select(i => Localisation.Translate("user_level") + " 0" + (i + 1).ToString(CultureInfo.InvariantCulture)).ToList();
        nameSize ??= new SharedTextSize(userLevelNames);
        var shown = names.Select((name, i) => game.IsUserLevelFilled(i) ? name : Localisation.Translate("empty"));
        nameSize.Show([.. shown], names);

        for (int i = 0; i < userLevelThemes.Count; i++)
        {
            userLevelThemes[i].Text = game.GetUserLevelCode(i) is { Length: > 0 } code
                ? Localisation.Translate(ThemeTerm(StringLevelData.GetLevelThemeFromString(code)))
                : "";
        }
    }

    /// <summary>The first empty slot; the first slot when all eight are full.</summary>
    public int FirstOfferedSlot()
    {
        var game = GameData.Instance;
        for (int i = 0; i < GameData.NUM_OF_USER_LEVELS; i++)
        {
            if (!game.IsUserLevelFilled(i))
                return i;
        }

        return 0;
    }

    public void OnCancel(InputEvent input)
    {
        if (IsAsking)
            KeepButtonPressed();
        else
            BackButtonPressed();
    }

    public void BackButtonPressed()
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Options, true);
    }

    public void SlotButtonPressed(int slotIndex)
    {
        if (IsAsking)
            return;

        Audio.Play("ui_button_menu");
        if (HoldsAnotherTrack(slotIndex) && replacePopup is not null)
        {
            pendingSlot = slotIndex;
            replacePopup.SetActive(true);
            SetSelectedObject(replaceNoButton);
            return;
        }

        SaveInto(slotIndex);
    }

    /// <summary>Yes: the slot's old track gives way to this one.</summary>
    public void ReplaceButtonPressed()
    {
        if (!IsAsking)
            return;

        Audio.Play("ui_button_menu");
        var slot = pendingSlot;
        HideQuestion();
        SaveInto(slot);
    }

    /// <summary>No: the slot keeps its track, and the player chooses again.</summary>
    public void KeepButtonPressed()
    {
        if (!IsAsking)
            return;

        Audio.Play("ui_button_back");
        var slot = pendingSlot;
        HideQuestion();
        SetSelectedObject(slotButtons.ElementAtOrDefault(slot));
    }

    public static string ThemeTerm(LevelEditor.UserLevelTheme theme) => theme switch
    {
        LevelEditor.UserLevelTheme.Zavevezuvu => "zavevezuvu",
        LevelEditor.UserLevelTheme.School => "school",
        LevelEditor.UserLevelTheme.Park => "park",
        _ => "neighbourhood",
    };

    /// <summary>A slot whose code is this very track loses nothing, and the slot being edited is this track's own.</summary>
    private static bool HoldsAnotherTrack(int slotIndex)
    {
        var game = GameData.Instance;
        return game.GetUserLevelCode(slotIndex) is { Length: > 0 } code
            && code != game.UserLevelString
            && game.currentUserLevel?.LevelIndex != slotIndex;
    }

    private void SaveInto(int slotIndex)
    {
        GameData.Instance.SetCurrentUserLevel(slotIndex, overwriteUserLevelString: false);
        screenManager.SetState(Screens.DisplayCode, true);
    }

    private void HideQuestion()
    {
        replacePopup?.SetActive(false);
        pendingSlot = -1;
    }
}
