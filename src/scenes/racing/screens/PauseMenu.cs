/*
 * Builds the pause screen with its two sheets and the question asked before unsaved work is left.
 * The buttons are made first, because the screen's fields hold them, and their presses reach the
 * screen through a variable that is filled afterwards. The page opens on the choices, with the
 * settings sheet inactive until the screen swaps them.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The pause menu: a sheet of choices, and a second sheet of settings in its place, named as in the menus.</summary>
public static class PauseMenu
{
    public static Level_PauseScreen Build()
    {
        // The lambdas capture this variable and not its value, so they find the screen assigned
        // further down; a press before that would meet null.
        Level_PauseScreen screen = null!;
        var pauseSheet = Sheet("pause_title",
            Entry("resume", () => screen.ResumeButtonPressed(), "play").SelectedFirst(),
            Entry("restart", () => screen.RestartButtonPressed(), "restart"),
            Entry("settings", () => screen.SettingsButtonPressed(), "cog").Sounding(),
            Entry("quit_to_menu", () => screen.MenuButtonPressed(), "home").NamedForTheWayBack().As(out var menu),
            Entry("back_to_editor", () => screen.EditorButtonPressed(), "pencil").As(out var editor)).PoppingIn();
        // A setting gives out two texts, its status and the shadow of it, and the screen needs
        // both to keep them alike; tilted is the shadow of tilt.
        var settingsSheet = Sheet("settings",
            Entry("sound_effects", () => screen.SFXButtonPressed(), "sound", out var sfx, out var sfxShadow)
                .As(out var first),
            Entry("music", () => screen.MusicButtonPressed(), "music", out var music, out var musicShadow),
            Entry("motion_controls", () => screen.MotionControlsButtonPressed(), "tilt", out var tilt, out var tilted),
            Entry("rumble", () => screen.RumbleButtonPressed(), "rumble", out var rumble, out var rumbleShadow),
            Entry("back", () => screen.BackButtonPressed(), "back")).PoppingIn();

        // Held in a variable because the popup shows it and the LeaveQuestion also refers to it.
        var stay = No(() => screen.StayButtonPressed());
        var leave = Popup("editor_leave_unsaved", QuestionPrompts(), stay, Yes(() => screen.LeaveButtonPressed())).ForAnyone();
        screen = new Level_PauseScreen
        {
            editorButton = editor,
            leaveQuestion = new LeaveQuestion { popup = leave.SceneObject, stayButton = stay.SceneObject, wayOut = menu.SceneObject },
            defaultSettingsButton = first.SceneObject,
            pauseButtons = pauseSheet.SceneObject,
            settingsButtons = settingsSheet.SceneObject,
            sfxStatusText = sfx,
            musicStatusText = music,
            motionStatusText = tilt,
            rumbleStatusText = rumble,
            sfxStatusShadowText = sfxShadow,
            musicStatusShadowText = musicShadow,
            motionStatusShadowText = tilted,
            rumbleStatusShadowText = rumbleShadow,
        };
        return Page(screen, Dim(), pauseSheet, settingsSheet.Inactive(), MenuPrompts().ForAnyone(), leave);
    }
}
