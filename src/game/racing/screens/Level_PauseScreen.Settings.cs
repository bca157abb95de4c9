/*
 * Flips the four switches and paints their state. Opening the pause menu runs ShowSettings, which
 * looks up the two words and reads the current values. Each button then toggles its value in
 * SettingsModule, sets a volume if it governs one, and passes the new state to Changed, which
 * repaints the label and saves. A failed save leaves settingsChanged set for BackButtonPressed to
 * act on.
 */
using System.Globalization;

namespace ScrumbleDorrin;

// The settings page: four switches, each saved as it is used, since a race may be closed from its pause.
public sealed partial class Level_PauseScreen
{
    private const string STATUS_ON = "status_on";
    private const string STATUS_OFF = "status_off";

    // As the main menu's settings show them.
    private static readonly Colour onColour = Menu_SettingsScreen.GetStatusTextColour(true);
    private static readonly Colour offColour = Menu_SettingsScreen.GetStatusTextColour(false);

    public required Label sfxStatusText;
    public required Label musicStatusText;
    public required Label motionStatusText;
    public required Label rumbleStatusText;
    public required Label sfxStatusShadowText;
    public required Label musicStatusShadowText;
    public required Label motionStatusShadowText;
    public required Label rumbleStatusShadowText;

    public string onTranslation = "";
    public string offTranslation = "";

    /// <summary>A switch's change has yet to reach the settings file: its write failed, and leaving the page tries again.</summary>
    public bool settingsChanged;

    public void SFXButtonPressed()
    {
        var enabled = SettingsModule.Instance.ToggleSfxEnabled();
        // Effects and voices share one switch, and their volume is either full or nothing.
        Audio.Sfx.Volume = Audio.Voice.Volume = enabled ? 1f : 0f;
        Log.Info($"SFX Volume is now: {Audio.Sfx.Volume}");
        Log.Info($"VO Volume is now: {Audio.Voice.Volume}");
        Changed(sfxStatusText, sfxStatusShadowText, enabled);

        // After the switch, so that it is heard only when sound is now on.
        Audio.Play("ui_button_menu");
    }

    public void MusicButtonPressed()
    {
        Audio.Play("ui_button_menu");
        var enabled = SettingsModule.Instance.ToggleMusicEnabled();
        Audio.Music.Volume = enabled ? 1f : 0f;
        Log.Info($"Music Volume is now: {Audio.Music.Volume}");
        Changed(musicStatusText, musicStatusShadowText, enabled);
    }

    public void MotionControlsButtonPressed()
    {
        Audio.Play("ui_button_menu");
        Changed(motionStatusText, motionStatusShadowText, SettingsModule.Instance.ToggleMotionControlsEnabled());
    }

    public void RumbleButtonPressed()
    {
        Audio.Play("ui_button_menu");
        Changed(rumbleStatusText, rumbleStatusShadowText, SettingsModule.Instance.ToggleRumbleEnabled());
    }

    private void ShowSettings()
    {
        // The invariant culture keeps the capitals the same on every machine; under Turkish rules
        // an "i" would become a dotted capital.
        onTranslation = Localisation.Translate(STATUS_ON).ToUpper(CultureInfo.InvariantCulture);
        offTranslation = Localisation.Translate(STATUS_OFF).ToUpper(CultureInfo.InvariantCulture);
        settingsChanged = false;

        // Only reads, and paints through ShowStatus rather than Changed, so opening the menu
        // writes no file.
        var settings = SettingsModule.Instance;
        ShowStatus(sfxStatusText, sfxStatusShadowText, settings.GetSfxEnabled());
        ShowStatus(musicStatusText, musicStatusShadowText, settings.GetMusicEnabled());
        ShowStatus(motionStatusText, motionStatusShadowText, settings.GetMotionControlsEnabled());
        ShowStatus(rumbleStatusText, rumbleStatusShadowText, settings.GetRumbleEnabled());
    }

    private void Changed(Label status, Label shadow, bool enabled)
    {
        ShowStatus(status, shadow, enabled);
        // The latest save decides: if rumble's fails the flag is true, and if music's then
        // succeeds it is false again, so Back has nothing left to save.
        settingsChanged = !SettingsModule.Instance.SaveSettings();
    }

    private void ShowStatus(Label status, Label shadow, bool enabled)
    {
        status.Text = shadow.Text = enabled ? onTranslation : offTranslation;
        // Only the front label takes the colour; the shadow shares the word and keeps its own.
        status.Colour = enabled ? onColour : offColour;
    }
}
