/*
 * Keeps one settings record, which the constructor loads or creates with defaults, and offers its
 * values through Instance. Setters and toggles change only that record:
 * AudioSettingsChecker.UpdateAudioSettings carries the sound and music flags to the volumes, and
 * SaveSettings writes the record to its file. The language is held twice, as a code in the record
 * and as Localisation.Current; the constructor and SetDefaultLanguage set the second from the
 * first or along with it.
 */
namespace ScrumbleDorrin;

/// <summary>The player's settings for the whole run. Changes stay in memory until <see cref="SaveSettings"/>.</summary>
public sealed class SettingsModule
{
    public const string DEFAULT_LANGUAGE_CODE = "en";

    private const string FILENAME = "SettingsSaveData";

    private static readonly PerRun<SettingsModule> instance = new(() => new SettingsModule());

    /// <summary>
    /// OfferedCode accepts just the codes in this list, so taking one out makes
    /// SettingsSaveData.Repair turn a saved choice of it into "en".
    /// </summary>
    private static readonly Language[] offered =
    [
        new("English", "English", "en"),
        new("French", "Français", "fr"),
        new("German", "Deutsch", "de"),
        new("Italian", "Italiano", "it"),
        new("Spanish", "Español (España)", "es"),
        new("Japanese", "日本語", "ja"),
    ];

    public readonly IReadOnlyList<Language> languages = offered;

    /// <summary>
    /// Loading passes this field by ref, which C# allows for a readonly field only in the
    /// constructor; afterwards the values change but the record stays the same object.
    /// </summary>
    private readonly SettingsSaveData settings = new();

    private SettingsModule()
    {
        bool loaded = SaveDataUtilities.LoadObjectFromJsonFile(ref settings, FILENAME);
        Log.Info(loaded ? "Settings loaded" : "Settings created");
        // Writes the defaults at once, so that the file exists before any setting is changed.
        if (!loaded)
            SaveDataUtilities.SaveObjectToJsonFile(settings, FILENAME);

        // A code that Localisation does not find leaves the current language as it is.
        if (Localisation.FindByCode(settings.languageCode) is { } language)
            Localisation.Current = language;
    }

    public readonly record struct Language(string Name, string DisplayName, string Code);

    public static SettingsModule Instance => instance.Value;

    /// <summary>The code itself when it is one of the game's languages, and otherwise the default.</summary>
    public static string OfferedCode(string? code) =>
        Array.Exists(offered, language => language.Code == code) ? code! : DEFAULT_LANGUAGE_CODE;

    public bool SaveSettings()
    {
        Log.Info("Saving setings");
        return SaveDataUtilities.SaveObjectToJsonFile(settings, FILENAME);
    }

    public bool IsFirstTimePlayed() => settings.firstTimePlayed;

    public void SetFirstTimePlayed(bool firstPlayed) => settings.firstTimePlayed = firstPlayed;

    public bool IsFirstTimeLevelPlayed() => settings.firstTimeLevelPlayed;

    public void SetFirstTimeLevelPlayed(bool firstPlayed) => settings.firstTimeLevelPlayed = firstPlayed;

    public bool GetEditorTutorialCompleted() => settings.editorTutorialCompleted;

    public void SetEditorTutorialCompleted(bool completed) => settings.editorTutorialCompleted = completed;

    public bool GetSfxEnabled() => settings.sfxEnabled;

    public void SetSfxEnabled(bool enabled) => settings.sfxEnabled = enabled;

    public bool ToggleSfxEnabled() => Toggle(ref settings.sfxEnabled);

    public bool GetMusicEnabled() => settings.musicEnabled;

    public void SetMusicEnabled(bool enabled) => settings.musicEnabled = enabled;

    public bool ToggleMusicEnabled() => Toggle(ref settings.musicEnabled);

    public bool GetMotionControlsEnabled() => settings.motionControlsEnabled;

    public void SetMotionControlsEnabled(bool enabled) => settings.motionControlsEnabled = enabled;

    public bool ToggleMotionControlsEnabled() => Toggle(ref settings.motionControlsEnabled);

    public bool GetRumbleEnabled() => settings.rumbleEnabled;

    public void SetRumbleEnabled(bool enabled) => settings.rumbleEnabled = enabled;

    public bool ToggleRumbleEnabled() => Toggle(ref settings.rumbleEnabled);

    public string GetLanguageCode() => settings.languageCode;

    /// <summary>
    /// Stores the code alone; Localisation.Current is not changed here.
    /// </summary>
    public void SetLanguageCode(string languageCode) => settings.languageCode = languageCode;

    /// <summary>
    /// Language is a struct, so a code that is not offered makes Array.Find return its default
    /// value, whose DisplayName is null.
    /// </summary>
    public string? GetLanguageDisplayName() =>
        Array.Find(offered, language => language.Code == settings.languageCode).DisplayName;

    public string GetSystemLanguageCode() => DEFAULT_LANGUAGE_CODE;

    public bool IsSystemLanguageJapanese() => GetSystemLanguageCode() == "ja";

    /// <summary>Picks the language of the first run: the system's, if the game speaks it.</summary>
    public bool SetDefaultLanguage()
    {
        string code = GetSystemLanguageCode();
        var language = Localisation.FindByCode(code);
        Log.Info($"System language: {code} {language?.Name}");
        if (language == null)
        {
            Log.Info("SetDefaultDeviceLanguage() - Language detected but not in localisation. Falling back to en");
            code = DEFAULT_LANGUAGE_CODE;
        }

        // If "en" is missing from Localisation too, the current language stays, though the record
        // still gets the code.
        Localisation.Current = Localisation.FindByCode(code) ?? Localisation.Current;
        settings.languageCode = code;
        return true;
    }

    /// <inheritdoc cref="GameData.DeleteSaveData"/>
    public void DeleteSettings()
    {
    }

    /// <summary>
    /// The ref reaches the record's own field, and the assignment's value is returned: a setting of
    /// true is stored and returned as false.
    /// </summary>
    private static bool Toggle(ref bool setting) => setting = !setting;
}
