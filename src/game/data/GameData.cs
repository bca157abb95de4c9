namespace ScrumbleDorrin;

/// <summary>The game's tables, the state of the current play that scenes hand to each other, and the saved progress.</summary>
public sealed partial class GameData
{
    public const int NUM_OF_USER_LEVELS = 8;

    private const string FILENAME = "LevelSaveData";

    private static readonly PerRun<GameData> instance = new(() => new GameData());
    private static readonly Lock padlock = new();

    public readonly LevelData[] allLevelData = GameTables.Levels;
    public readonly TournamentData[] tournamentData = GameTables.Cups;
    public readonly PrankMinigameData[] prankMinigameData = GameTables.Minigames;
    public readonly string[] menuSceneNames = [SceneNames.MAIN_MENU, SceneNames.PAINTER];
    public readonly string podiumSceneName = SceneNames.PODIUM;
    public readonly string levelEditorSceneName = SceneNames.LEVEL_EDITOR;
    public readonly string userLevelSceneName = SceneNames.USER_LEVEL;
    public readonly AllLevelSaveData allLevelSaveData = new();

    public LevelType currentSceneLevelType = LevelType.Menu;

    /// <summary>The level the menus chose; the race tutorial loads it when it is played first.</summary>
    public LevelData? levelDataToLoad;

    public TournamentData? tournamentDataToLoad;
    public AppletType currentApplet;

    // Where play goes back to. Each flag is read and cleared by the scene it concerns.
    public bool returnToTournamentFromLevel;
    public bool returnToTournamentFromMinigame;
    public bool returnToLevelSelectFromLevel;
    public bool returnToEditorFromUserLevel;
    public bool returnToWorkshopFromPaintScene;
    public bool loadEditorTutorial;

    private GameData()
    {
        if (SaveDataUtilities.LoadObjectFromJsonFile(ref allLevelSaveData, FILENAME))
        {
            Log.Info("Level Data loaded");
            return;
        }

        SaveLevelData();
        Log.Info("Level Data created");
    }

    public static GameData Instance
    {
        get
        {
            lock (padlock)
                return instance.Value;
        }
    }

    public bool SaveLevelData() => SaveDataUtilities.SaveObjectToJsonFile(allLevelSaveData, FILENAME);

    public void SetApplet(AppletType appletType) => currentApplet = appletType;

    public bool IsSingleplayer() => currentApplet == AppletType.SinglePlayer;

    public LevelData GetLevelData(string levelID) => Array.Find(allLevelData, level => level.LevelID == levelID);

    public List<LevelData> GetAllLevelsForLevelType(LevelType levelType) =>
        [.. allLevelData.Where(level => level.LevelType == levelType)];

    public LevelType GetLevelType(string sceneName) =>
        Find(allLevelData, level => level.SceneName == sceneName)?.LevelType ?? LevelType.Menu;

    public TournamentData? GetTournamentData(string? tournamentId) =>
        Find(tournamentData, cup => cup.TournamentID == tournamentId);

    public PrankMinigame GetMinigameFromTournament(string? tournamentId) =>
        GetTournamentData(tournamentId)?.prankMinigame ?? PrankMinigame.None;

    public string GetTournamentIdFromMinigame(PrankMinigame prankMinigame) =>
        Find(tournamentData, cup => cup.prankMinigame == prankMinigame)?.TournamentID ?? "";

    /// <summary>The minigame's entry; the first entry for <see cref="PrankMinigame.None"/>.</summary>
    public PrankMinigameData GetPrankMinigameData(PrankMinigame minigame) =>
        Find(prankMinigameData, entry => entry.PrankMinigame == minigame) ?? prankMinigameData[0];

    public PrankMinigame? GetMinigameForSceneName(string sceneName) =>
        Find(prankMinigameData, entry => entry.SceneName == sceneName)?.PrankMinigame;

    public string? GetSceneNameForMinigame(PrankMinigame prankMinigame) =>
        Find(prankMinigameData, entry => entry.PrankMinigame == prankMinigame)?.SceneName;

    public bool IsSceneLevel(string sceneName) => Array.Exists(allLevelData, level => level.SceneName == sceneName);

    public bool IsSceneMinigame(string sceneName) => GetMinigameForSceneName(sceneName) != null;

    /// <summary>Any scene may be loaded as a menu, so ask this after the other kinds.</summary>
    public bool IsSceneMenu(string sceneName) => menuSceneNames.Length > 0;

    public bool IsScenePodium(string sceneName) => sceneName == podiumSceneName;

    public bool IsSceneLevelEditor(string sceneName) => sceneName == levelEditorSceneName;

    public bool IsSceneUserLevel(string sceneName) => sceneName == userLevelSceneName;

    /// <summary>
    /// Notes that a scene has been entered. No location carries over to the next scene, because a race's location bundle is
    /// unloaded with it; remembering one would make the loader skip that bundle for a second race in the same place.
    /// </summary>
    public void SetCurrentSceneLevelType(string sceneName) => currentSceneLevelType = LevelType.Menu;

    private static T? Find<T>(T[] table, Predicate<T> match) where T : struct
    {
        int index = Array.FindIndex(table, match);
        return index < 0 ? null : table[index];
    }
}
