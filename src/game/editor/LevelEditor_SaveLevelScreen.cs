using System.Globalization;
using Action = ScrumbleDorrin.ControllerInputManager.PlayerAction;
using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>The eight slots; any of them, filled or not, takes the track.</summary>
public sealed class LevelEditor_SaveLevelScreen : AppScreen
{
    public List<Label> userLevelNames = [];

    public override void Enable(System.Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, Action.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, Action.UIClear);
        LoadSlotNames();
        base.Enable(callback, instant);
    }

    public override void Disable(System.Action? callback, bool instant)
    {
        ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);
        base.Disable(callback, instant);
    }

    public void LoadSlotNames()
    {
        var game = GameData.Instance;
        for (int i = 0; i < userLevelNames.Count; i++)
        {
            userLevelNames[i].Text = game.IsUserLevelFilled(i)
                ? Localisation.Translate("user_level") + " 0" + (i + 1).ToString(CultureInfo.InvariantCulture)
                : Localisation.Translate("empty");
        }
    }

    public void OnCancel(InputEvent input) => BackButtonPressed();

    public void BackButtonPressed()
    {
        Audio.Play("ui_button_back");
        screenManager.SetState(Screens.Options, true);
    }

    public void SlotButtonPressed(int slotIndex)
    {
        Audio.Play("ui_button_menu");
        GameData.Instance.SetCurrentUserLevel(slotIndex, overwriteUserLevelString: false);
        screenManager.SetState(Screens.DisplayCode, true);
    }
}
