using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>What is remembered about one cup.</summary>
public sealed class TournamentSaveData(string tournamentID, bool isLocked)
{
    public string TournamentID = tournamentID;
    public bool isLocked = isLocked;
    public bool minigameCompleted;

    /// <summary>The first player's best place in the final standings (0 is first), or -1.</summary>
    public int BestPosition = SaveRecords.NO_POSITION;

    [JsonConstructor]
    internal TournamentSaveData() : this("", isLocked: true)
    {
    }
}
