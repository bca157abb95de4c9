using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>One slot for a track made in the editor.</summary>
public sealed class UserLevelSaveData(int index)
{
    /// <summary>Empty while the slot is free.</summary>
    public string LevelCode = "";

    public int LevelIndex = index;
    public float BestTime = SaveRecords.NO_TIME;
    public int BestPosition = SaveRecords.NO_POSITION;

    [JsonConstructor]
    internal UserLevelSaveData() : this(-1)
    {
    }

    public void SetLevelCode(string levelCode) => LevelCode = levelCode;
}
