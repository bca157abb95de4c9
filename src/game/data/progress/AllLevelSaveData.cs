/*
 * Starts with default records built from the game tables: one for each level but the tutorial,
 * each cup, each user track slot and each minigame. When a file is loaded, SaveDataUtilities
 * parses it into a new instance, calls Repair on that, and compares its JSON before and after to
 * learn whether anything had to be mended.
 */
namespace ScrumbleDorrin;

/// <summary>Everything the game remembers about play: levels, cups, user tracks and minigames.</summary>
public sealed class AllLevelSaveData : ISaveRecord
{
    private const int MAX_STARS = 3;

    public LevelSaveData[] levelSaveDataArray =
    [
        .. GameTables.Levels.Where(level => level.SceneName != SceneNames.TUTORIAL)
            .Select(level => new LevelSaveData(level.LevelID)),
    ];

    public TournamentSaveData[] tournamentSaveDataArray =
        [.. GameTables.Cups.Select((cup, index) => new TournamentSaveData(cup.TournamentID, isLocked: index > 0))];

    public UserLevelSaveData[] userLevelSaveData =
        [.. Enumerable.Range(0, GameData.NUM_OF_USER_LEVELS).Select(index => new UserLevelSaveData(index))];

    public MinigameSaveData[] minigameSaveData =
    [
        .. GameTables.Minigames
            .OrderBy(minigame => minigame.GameName, StringComparer.Ordinal)
            .Select(minigame => new MinigameSaveData(minigame.PrankMinigame)),
    ];

    public void Repair()
    {
        // A new instance runs the field initialisers again, so the defaults come from the game
        // tables and not from the file.
        var defaults = new AllLevelSaveData();
        levelSaveDataArray = SaveRecords.Complete(levelSaveDataArray, defaults.levelSaveDataArray, level => level.LevelID);
        tournamentSaveDataArray =
            SaveRecords.Complete(tournamentSaveDataArray, defaults.tournamentSaveDataArray, cup => cup.TournamentID);
        userLevelSaveData = SaveRecords.Complete(userLevelSaveData, defaults.userLevelSaveData, slot => slot.LevelIndex);
        minigameSaveData = SaveRecords.Complete(minigameSaveData, defaults.minigameSaveData, minigame => minigame.minigameID);

        // Nothing unlocks the first cup, so a lock on it would be for ever.
        tournamentSaveDataArray[0].isLocked = false;

        foreach (var level in levelSaveDataArray)
            level.BestPosition = SaveRecords.ValidPosition(level.BestPosition);

        foreach (var cup in tournamentSaveDataArray)
            cup.BestPosition = SaveRecords.ValidPosition(cup.BestPosition);

        // A track code that is not well formed is dropped, which makes its slot free again.
        foreach (var slot in userLevelSaveData.Where(slot => !StringLevelData.IsWellFormed(slot.LevelCode)))
            slot.SetLevelCode("");

        // A count of 7 in the file becomes 3, and -2 becomes 0.
        foreach (var minigame in minigameSaveData)
            minigame.SetStarCount(Math.Clamp(minigame.starCount, 0, MAX_STARS));
    }
}
