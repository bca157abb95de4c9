/*
 * Keeps the state of the cup from its first race to the saved places. CreateNewTournement picks
 * the first level, AddNewResults stores each race, and IncrementTournamentLevelIndex moves on.
 * After the last race CalculateTournamentResults must run before the standings are read or saved,
 * since both use the totals it stores. EndTournament comes after saving, which still needs the cup
 * and its list of races.
 */
namespace ScrumbleDorrin;

// The cup being played: its races, points and standings.
public sealed partial class GameData
{
    public TournamentData? currentTournament;
    public LevelData? currentLevel;
    /// <summary>
    /// The order of its entries matters: GetFinalTournamentResults takes both the players and the
    /// tie-break from it.
    /// </summary>
    public RaceResult previousRaceResults = new(null, []);
    public RaceResult finalTournamentResults = new(null, []);
    public List<RaceResult> currentTournamentResults = [];
    public int currentTournamentLevelIndex;

    /// <summary>
    /// A null cup is accepted and leaves both the current level and the level to load null.
    /// </summary>
    public void CreateNewTournement(TournamentData? tournamentData)
    {
        currentTournament = tournamentData;
        currentTournamentResults = [];
        currentTournamentLevelIndex = 0;
        currentLevel = CupLevel(0);
        levelDataToLoad = currentLevel;
    }

    public void CreateNewTournement(string tournamentId) => CreateNewTournement(GetTournamentData(tournamentId));

    public bool CanProgressToNextLevel() => CupLevel(currentTournamentLevelIndex + 1) != null;

    public string? GetNextTournamentLevelSceneName() => CupLevel(currentTournamentLevelIndex + 1)?.SceneName;

    /// <summary>
    /// Past the last race the index still rises and the level becomes null, so ask
    /// CanProgressToNextLevel first.
    /// </summary>
    public void IncrementTournamentLevelIndex() => currentLevel = CupLevel(++currentTournamentLevelIndex);

    public void EndTournament()
    {
        CancelTournement();
        currentTournamentResults.Clear();
        currentTournamentLevelIndex = 0;
    }

    /// <summary>
    /// Leaves the race list and the index as they are; EndTournament clears those too.
    /// </summary>
    public void CancelTournement()
    {
        currentTournament = null;
        currentLevel = null;
    }

    public PrankMinigame GetMinigameFromCurrentTournament() => GetMinigameFromTournament(currentTournament?.TournamentID);

    public void SetCurrentLevel(string levelID) => currentLevel = GetLevelData(levelID);

    public string? GetLevelSceneName() => currentLevel?.SceneName;

    /// <summary>Takes the points of a race, winner first; in cup play they count towards the cup.</summary>
    public void AddNewResults(IEnumerable<PlayerRaceResult> playerResults)
    {
        // Takes the level's ID from currentLevel, so call this before moving to the next level, or
        // the race is booked under the wrong one.
        previousRaceResults = new RaceResult(currentLevel?.LevelID, [.. playerResults]);
        if (returnToTournamentFromLevel)
            currentTournamentResults.Add(previousRaceResults);
    }

    public int GetCurrentTournamentScoreForPlayer(int playerIndex) =>
        currentTournamentResults.Sum(race => race.GetPlayerResult(playerIndex));

    /// <summary>The cup totals by player slot, which are also kept for the standings.</summary>
    public int[] CalculateTournamentResults()
    {
        int[] totals = [.. Enumerable.Range(0, PlayerData.Instance.playerCount).Select(GetCurrentTournamentScoreForPlayer)];
        finalTournamentResults = new RaceResult(
            currentTournament?.TournamentID, [.. totals.Select((points, player) => new PlayerRaceResult(player, points))]);
        return totals;
    }

    /// <summary>The standings, best first; the last race decides between equal totals.</summary>
    public PlayerRaceResult[] GetFinalTournamentResults()
    {
        var standings = new PlayerRaceResult[PlayerData.MAX_PLAYER_COUNT];
        var lastRace = previousRaceResults.PlayerResults;
        // Filling in the order of the last race settles ties, because the sort below keeps equal
        // totals in that order: if players 1 and 0 both have 20 points and player 1 won the last
        // race, player 1 stays ahead.
        for (int place = 0; place < Math.Min(lastRace.Length, standings.Length); place++)
        {
            int player = lastRace[place].PlayerIndex;
            standings[place] = Array.Find(finalTournamentResults.PlayerResults, total => total.PlayerIndex == player);
        }

        return ByPoints(standings);
    }

    /// <summary>Records the first player's places in the cup and in each of its races, and saves the progress.</summary>
    public void SaveTournamentResults()
    {
        foreach (var race in currentTournamentResults)
        {
            int place = PlaceOfFirstPlayer(ByPoints(race.PlayerResults));
            // A race without the first player gives -1 and is skipped, as is a level that has no
            // save record.
            if (place >= 0
                && Array.Find(allLevelSaveData.levelSaveDataArray, entry => entry.LevelID == race.LevelID) is { } level)
                level.BestPosition = SaveRecords.BetterPosition(level.BestPosition, place);
        }

        UpdateTournamentSaveData(currentTournament?.TournamentID, PlaceOfFirstPlayer(GetFinalTournamentResults()));
        SaveLevelData();
    }

    /// <summary>
    /// Sorts into a new array and leaves the stored results in their order; OrderByDescending is
    /// stable, which the tie-break relies on.
    /// </summary>
    private static PlayerRaceResult[] ByPoints(PlayerRaceResult[] results) =>
        [.. results.OrderByDescending(result => result.Points)];

    /// <summary>
    /// Places count from 0 for the winner; -1 means that player slot 0 is not among the results.
    /// </summary>
    private static int PlaceOfFirstPlayer(PlayerRaceResult[] results) =>
        Array.FindIndex(results, result => result.PlayerIndex == 0);

    /// <summary>
    /// Null stands for both no cup and an index past the last race, which is how callers detect the
    /// end.
    /// </summary>
    private LevelData? CupLevel(int index) =>
        currentTournament is { TournamentLevels: var levels } && index < levels.Length ? levels[index] : null;
}
