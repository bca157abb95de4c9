using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>What is remembered about one race level.</summary>
public sealed class LevelSaveData(string levelID)
{
    public string LevelID = levelID;
    public float BestTime = SaveRecords.NO_TIME;

    /// <summary>The first player's best place in a finished cup (0 is first), or -1.</summary>
    public int BestPosition = SaveRecords.NO_POSITION;

    [JsonConstructor]
    internal LevelSaveData() : this("")
    {
    }
}
