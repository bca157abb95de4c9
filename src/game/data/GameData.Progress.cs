namespace ScrumbleDorrin;

// Locks, places and stars. These change memory only; SaveLevelData writes them.
public sealed partial class GameData
{
    private TournamentSaveData[] CupRecords => allLevelSaveData.tournamentSaveDataArray;

    private MinigameSaveData[] MinigameRecords => allLevelSaveData.minigameSaveData;

    private readonly HashSet<string> cupsOpenedUntold = [];

    public TournamentSaveData? GetTournamentSaveData(string? tournamentId) =>
        Array.Find(CupRecords, cup => cup.TournamentID == tournamentId);

    public bool IsTournementLocked(string tournamentID) => ExpectCup(tournamentID)?.isLocked ?? false;

    /// <summary>The best place in the cup (0 is first), or -1 when it has never been finished.</summary>
    public int GetBestPosition(string tournamentID) => ExpectCup(tournamentID)?.BestPosition ?? SaveRecords.NO_POSITION;

    public bool MinigameCompletedForTournement(string tournamentID) => ExpectCup(tournamentID)?.minigameCompleted ?? true;

    public void UpdateTournamentSaveData(string? tournamentId, int position)
    {
        if (ExpectCup(tournamentId) is { } cup)
            cup.BestPosition = SaveRecords.BetterPosition(cup.BestPosition, position);
    }

    public void UnlockNextTournement(string currentTournamentID)
    {
        int index = Array.FindIndex(CupRecords, cup => cup.TournamentID == currentTournamentID);
        if (index < 0 || index + 1 >= CupRecords.Length)
            return;

        var next = CupRecords[index + 1];
        if (next.isLocked)
            cupsOpenedUntold.Add(next.TournamentID);
        next.isLocked = false;
    }

    /// <summary>
    /// Whether the cup was opened in this run and the cup select has yet to tell of it; asking counts as telling. The
    /// cup select may first be shown after the cup opened, as when the minigame that opens it was played from the extras.
    /// </summary>
    public bool TakeCupOpenedUntold(string tournamentId) => cupsOpenedUntold.Remove(tournamentId);

    /// <summary>The minigame of the first cup that was finished without it.</summary>
    public PrankMinigame CheckForUncompletedPrankMinigame() =>
        GetMinigameFromTournament(Array.Find(CupRecords, cup => cup.BestPosition >= 0 && !cup.minigameCompleted)?.TournamentID);

    public void SetMinigameCompleted(PrankMinigame prankMinigame) => ExpectCupOf(prankMinigame)?.minigameCompleted = true;

    public bool IsMinigameCompleted(PrankMinigame prankMinigame) => ExpectCupOf(prankMinigame)?.minigameCompleted ?? false;

    public void SetMinigameStarCount(PrankMinigame prankMinigame, int starCount) =>
        ExpectMinigame(prankMinigame)?.SetStarCount(starCount);

    public int GetMinigameStarCount(PrankMinigame prankMinigame) => ExpectMinigame(prankMinigame)?.starCount ?? 0;

    public void SetMinigameLocked(PrankMinigame prankMinigame, bool locked) => FindMinigame(prankMinigame)?.isLocked = locked;

    public bool IsMinigameLocked(PrankMinigame prankMinigame) => ExpectMinigame(prankMinigame)?.isLocked ?? false;

    public void UnlockAllTournaments() => WinCups(CupRecords);

    public void UnlockSomeTournaments() => WinCups(CupRecords[..(CupRecords.Length / 2)]);

    public void LockAllTournaments()
    {
        foreach (var cup in CupRecords)
        {
            cup.isLocked = cup != CupRecords[0];
            cup.minigameCompleted = false;
            cup.BestPosition = SaveRecords.NO_POSITION;
        }
    }

    public void UnlockAllMinigames() => SetLocks(MinigameRecords, false);

    public void UnlockSomeMinigames() => SetLocks(MinigameRecords[..(MinigameRecords.Length / 2)], false);

    public void LockAllMinigames() => SetLocks(MinigameRecords, true);

    /// <summary>Opens every cup and minigame without awarding any trophy.</summary>
    public void UnlockAllLevelSaveData()
    {
        OpenCups(CupRecords);
        UnlockAllMinigames();
    }

    /// <summary>Deliberately deletes nothing: a reset switch left on must not cost a player their progress.</summary>
    public static void DeleteSaveData()
    {
    }

    private static void OpenCups(TournamentSaveData[] cups)
    {
        foreach (var cup in cups)
        {
            cup.isLocked = false;
            cup.minigameCompleted = true;
        }
    }

    private static void WinCups(TournamentSaveData[] cups)
    {
        OpenCups(cups);
        foreach (var cup in cups)
            cup.BestPosition = 0;
    }

    private static void SetLocks(MinigameSaveData[] minigames, bool locked)
    {
        foreach (var minigame in minigames)
            minigame.isLocked = locked;
    }

    private static T? Expect<T>(T? record, string complaint) where T : class
    {
        if (record == null)
            Log.Error(complaint);

        return record;
    }

    private TournamentSaveData? ExpectCup(string? tournamentId) =>
        Expect(GetTournamentSaveData(tournamentId), $"GameData: {tournamentId} TournamentID doesn't exist");

    private TournamentSaveData? ExpectCupOf(PrankMinigame minigame) =>
        Expect(GetTournamentSaveData(GetTournamentIdFromMinigame(minigame)), "tournamentSaveData not found");

    private MinigameSaveData? ExpectMinigame(PrankMinigame minigame) =>
        Expect(FindMinigame(minigame), "Minigame save data not found");

    private MinigameSaveData? FindMinigame(PrankMinigame minigame) =>
        Array.Find(MinigameRecords, record => record.GetMinigameType() == minigame);
}
