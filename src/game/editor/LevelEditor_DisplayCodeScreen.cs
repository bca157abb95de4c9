using Screens = ScrumbleDorrin.LevelEditor_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>Shows the track's code and stores it in the current slot.</summary>
public sealed class LevelEditor_DisplayCodeScreen : AppScreen
{
    public required Label codeDisplayText;

    /// <summary>Encodes the track when the sheet is shown before anything else has.</summary>
    public LevelEditor? levelEditor;

    /// <summary>Says whether the slot was written.</summary>
    public required Label savedText;

    /// <summary>Whether the last showing got the code into the progress file.</summary>
    public bool Stored { get; private set; }

    public override void Enable(System.Action? callback, bool instant)
    {
        base.Enable(callback, instant);

        // The sheet is where a code is written down, so it must never come up blank, whatever opened it.
        if (GameData.Instance.UserLevelString == "")
            levelEditor?.CreateLevelString();

        codeDisplayText.Text = CodeLettering.Mark(GameData.Instance.UserLevelString);
        Stored = SaveUserLevelData();
        if (Stored)
            GameData.Instance.userLevelUnsaved = false;

        // The code stays on screen either way, so that it can still be written down.
        savedText.Term = Stored ? "editor_saved" : "editor_not_saved";
    }

    public void ContinueButtonPressed()
    {
        Audio.Play("ui_button_menu");
        screenManager.SetState(Screens.Editor, true);
    }

    private static bool SaveUserLevelData()
    {
        var game = GameData.Instance;
        game.OverwriteCurrentUserLevel();
        return game.currentUserLevel is not null && game.SaveLevelData();
    }
}
