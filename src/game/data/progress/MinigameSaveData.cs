/*
 * Holds a minigame's lock and stars; AllLevelSaveData.Repair brings the star count into range
 * after a load.
 */
using System.Text.Json.Serialization;

namespace ScrumbleDorrin;

/// <summary>What is remembered about one prank minigame.</summary>
public sealed class MinigameSaveData(GameData.PrankMinigame minigameID)
{
    public GameData.PrankMinigame minigameID = minigameID;
    public bool isLocked = true;
    public int starCount;

    /// <summary>
    /// Deserialising starts here, so a new record is locked until the file says otherwise.
    /// </summary>
    [JsonConstructor]
    internal MinigameSaveData() : this(GameData.PrankMinigame.None)
    {
    }

    public GameData.PrankMinigame GetMinigameType() => minigameID;

    public void SetStarCount(int starCount) => this.starCount = starCount;
}
