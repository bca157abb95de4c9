using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin;

/// <summary>Sound, music, motion and rumble switches, the language, the credits and the privacy policy.</summary>
public sealed class Menu_SettingsScreen : PaperAppScreen
{
    private static readonly Colour onColour = Colour.Hex("#4fd6a8");
    private static readonly Colour offColour = Colour.Hex("#ff6b57");

    public Label currentLanguageText = null!;
    public Label currentLanguageShadowText = null!;
    public Label sfxStatusText = null!;
    public Label sfxStatusShadowText = null!;
    public Label musicStatusText = null!;
    public Label musicStatusShadowText = null!;
    public Label motionStatusText = null!;
    public Label motionStatusShadowText = null!;
    public Label rumbleStatusText = null!;
    public Label rumbleStatusShadowText = null!;

    /// <summary>The entries that open another page; coming back from one selects it again.</summary>
    public Button languageButton = null!;
    public Button creditsButton = null!;
    public Button privacyButton = null!;

    public string onTranslation = "";
    public string offTranslation = "";

    /// <summary>
    /// Whether a change has yet to reach the settings file. Each change is written at once, as a child may close the
    /// window on this page; Back tries again only after a write that failed.
    /// </summary>
    public bool settingsChanged;

    private SceneObject? topEntry;

    private static SettingsModule Settings => SettingsModule.Instance;

    public override void Enable(Action? callback, bool instant)
    {
        var input = ControllerInputManager.Instance;
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UICancel);
        input.AddGlobalPlayerEventDelegate(OnCancel, InputEventKind.Pressed, ControllerInputManager.PlayerAction.UIClear);

        currentLanguageText.Text = currentLanguageShadowText.Text = Settings.GetLanguageDisplayName() ?? "";
        onTranslation = Localisation.Translate("status_on").ToUpperInvariant();
        offTranslation = Localisation.Translate("status_off").ToUpperInvariant();
        ShowStatus(sfxStatusText, sfxStatusShadowText, Settings.GetSfxEnabled());
        ShowStatus(musicStatusText, musicStatusShadowText, Settings.GetMusicEnabled());
        ShowStatus(motionStatusText, motionStatusShadowText, Settings.GetMotionControlsEnabled());
        ShowStatus(rumbleStatusText, rumbleStatusShadowText, Settings.GetRumbleEnabled());

        // A visit to another page comes back here and must not forget a change that is still unwritten.
        var last = screenManager.LastState as Screens?;
        settingsChanged = settingsChanged && last is Screens.Language or Screens.Credits or Screens.Privacy;

        // Back from a page of its own, the cursor is where it was, and not back at the top of the list.
        topEntry ??= firstObjectSelected;
        Button? entry = last switch
        {
            Screens.Language => languageButton,
            Screens.Credits => creditsButton,
            Screens.Privacy => privacyButton,
            _ => null,
        };
        firstObjectSelected = entry?.SceneObject ?? topEntry;
        base.Enable(callback, instant);
    }

    public override void Disable(Action? callback, bool instant)
    {
        if (IsActive)
            ControllerInputManager.Instance.RemoveGlobalPlayerEventDelegate(OnCancel);

        base.Disable(callback, instant);
    }

    /// <summary>The menus' own mint and coral: a pure green and red glare beside everything else on the paper.</summary>
    public static Colour GetStatusTextColour(bool enabled) => enabled ? onColour : offColour;

    public void OnCancel(InputEvent input) => BackButtonPressed();

    /// <summary>Voices follow the effects; the click is heard only when they come on.</summary>
    public void SFXButtonPressed()
    {
        bool enabled = Settings.ToggleSfxEnabled();
        ShowStatus(sfxStatusText, sfxStatusShadowText, enabled);
        Audio.Sfx.Volume = Audio.Voice.Volume = enabled ? 1f : 0f;
        Log.Info("SFX Volume is now: " + Audio.Sfx.Volume);
        Log.Info("VO Volume is now: " + Audio.Voice.Volume);
        Audio.Play("ui_button_menu");
        Keep();
    }

    public void MusicButtonPressed()
    {
        Audio.Play("ui_button_menu");
        bool enabled = Settings.ToggleMusicEnabled();
        ShowStatus(musicStatusText, musicStatusShadowText, enabled);
        Audio.Music.Volume = enabled ? 1f : 0f;
        Log.Info("Music Volume is now: " + Audio.Music.Volume);
        Keep();
    }

    public void MotionControlsButtonPressed()
    {
        Audio.Play("ui_button_menu");
        ShowStatus(motionStatusText, motionStatusShadowText, Settings.ToggleMotionControlsEnabled());
        Keep();
    }

    public void RumbleButtonPressed()
    {
        Audio.Play("ui_button_menu");
        ShowStatus(rumbleStatusText, rumbleStatusShadowText, Settings.ToggleRumbleEnabled());
        Keep();
    }

    public void LanguageButtonPressed()
    {
        Audio.Play("ui_button_menu");
        ScreenManager.Instance?.SetState(Screens.Language, true);
    }

    public void CreditsButtonPressed()
    {
        Audio.Play("ui_button_menu");
        ScreenManager.Instance?.SetState(Screens.Credits, true);
    }

    public void PrivacyButtonPressed()
    {
        Audio.Play("ui_button_menu");
        ScreenManager.Instance?.SetState(Screens.Privacy, true);
    }

    public void BackButtonPressed()
    {
        if (inTransition)
            return;

        Audio.Play("ui_button_back");
        if (settingsChanged)
            Settings.SaveSettings();

        settingsChanged = false;
        screenManager.SetState(Screens.Menu, true);
    }

    private void Keep() => settingsChanged = !Settings.SaveSettings();

    private void ShowStatus(Label status, Label shadow, bool enabled)
    {
        status.Text = shadow.Text = enabled ? onTranslation : offTranslation;
        status.Colour = GetStatusTextColour(enabled);
    }
}
