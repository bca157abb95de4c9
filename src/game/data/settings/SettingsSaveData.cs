namespace ScrumbleDorrin;

/// <summary>The player's settings, as they are saved.</summary>
public sealed class SettingsSaveData : ISaveRecord
{
    /// <summary>While set, the race tutorial comes before the chosen race.</summary>
    public bool firstTimeLevelPlayed = true;

    /// <summary>While set, start-up picks the language.</summary>
    public bool firstTimePlayed = true;

    public bool editorTutorialCompleted;
    public bool sfxEnabled = true;
    public bool musicEnabled = true;
    public bool motionControlsEnabled = true;
    public bool rumbleEnabled = true;

    /// <summary>Empty until a language has been chosen.</summary>
    public string languageCode = "";

    public void Repair()
    {
        // The code becomes part of the voice bundles' paths, so only our own may pass.
        if (languageCode != "" || !firstTimePlayed)
            languageCode = SettingsModule.OfferedCode(languageCode);
    }
}
