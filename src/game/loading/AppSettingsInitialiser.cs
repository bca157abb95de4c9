/*
 * Prepares the stored settings when the component is created, or when Initialise is called if
 * initialiseOnAwake is off. Initialise can wipe the stored data first, then handles the first run.
 * The remaining public methods each pass one request to the settings, pattern or game data.
 */
namespace ScrumbleDorrin;

/// <summary>Loads the settings at start-up and picks the language on the very first run.</summary>
public sealed class AppSettingsInitialiser : Component
{
    public bool initialiseOnAwake = true;
    /// <summary>
    /// Nothing here switches this off again, so while it is set every Initialise wipes the data.
    /// </summary>
    public bool resetSaveData;

    public void Initialise()
    {
        // The wipe comes first so that the first-run test below sees the settings as they are
        // after it.
        if (resetSaveData)
        {
            DeleteSettings();
            DeleteImages();
            DeleteStickerLayouts();
            DeleteSaveData();
        }

        var settings = SettingsModule.Instance;
        if (settings.IsFirstTimePlayed())
        {
            settings.SetDefaultLanguage();
            // Clearing the flag keeps later starts from replacing a language the player has chosen
            // since.
            settings.SetFirstTimePlayed(false);
        }

        SpriteAtlasAssetManager.Instance();
    }

    public void DeleteSettings() => SettingsModule.Instance.DeleteSettings();

    public void DeleteImages() => PatternSaveDataHandler.Instance.DeletePaintSaveData();

    public void DeleteStickerLayouts() => PatternSaveDataHandler.Instance.DeleteStickerSaveData();

    public void DeleteSaveData() => GameData.DeleteSaveData();

    public void LockAllTournaments() => GameData.Instance.LockAllTournaments();

    public void UnlockAllTournaments() => GameData.Instance.UnlockAllTournaments();

    public void UnlockSomeTournaments() => GameData.Instance.UnlockSomeTournaments();

    public void LockAllMinigames() => GameData.Instance.LockAllMinigames();

    public void UnlockSomeMinigames() => GameData.Instance.UnlockSomeMinigames();

    public void UnlockAllMinigames() => GameData.Instance.UnlockAllMinigames();

    protected override void Created()
    {
        if (initialiseOnAwake)
            Initialise();
    }
}
