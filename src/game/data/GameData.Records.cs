namespace ScrumbleDorrin;

public sealed partial class GameData
{
    public enum PrankMinigame
    {
        SnotbagSlinger,
        SmellySnotSlime,
        BedspringBounce,
        GrossGoo,
        FoamFungusFizz,
        BananaSkid,
        SlimeSquirt,
        PerfectPlane,
        None,
    }

    /// <summary>How play was started from the main menu: as a cup, or as a free race.</summary>
    public enum AppletType
    {
        SinglePlayer,
        Multiplayer,
    }

    /// <summary>A race level. The default value, whose texts are null, stands for a level that was not found.</summary>
    public readonly record struct LevelData(string LevelID, string DisplayName, string SceneName, LevelType LevelType)
    {
        /// <summary>The translated location followed by the level's number.</summary>
        public string GetDisplayName() => LevelType == LevelType.Menu
            ? DisplayName
            : Localisation.Translate(LevelType.ToString().ToLowerInvariant()) + DisplayName;
    }

    /// <summary>A cup: four races in order, and the minigame that follows them.</summary>
    public readonly record struct TournamentData(
        string TournamentID, string DisplayNameKey, LevelData[] TournamentLevels, PrankMinigame prankMinigame);

    /// <summary>A prank minigame. Its title voice is "title_" followed by <paramref name="AudioName"/>.</summary>
    public readonly record struct PrankMinigameData(
        PrankMinigame PrankMinigame, string AudioName, string GameName, string SceneName, bool IsLocked = true);

    public readonly record struct PlayerRaceResult(int PlayerIndex, int Points);

    /// <summary>The points of one race in finishing order, or the totals of a cup under the cup's id.</summary>
    public readonly record struct RaceResult(string? LevelID, PlayerRaceResult[] PlayerResults)
    {
        public int GetPlayerResult(int playerIndex) =>
            Array.Find(PlayerResults, result => result.PlayerIndex == playerIndex).Points;
    }
}
