/*
 * Builds the game's lists once, when the class is initialised. Levels come from one tutorial entry
 * and a numbered series for each location, and each cup then looks up its four races among them by
 * ID. The cup's number is the level number in all four locations, so a change to the level IDs or
 * their count also affects the cups.
 */
using static ScrumbleDorrin.GameData;

namespace ScrumbleDorrin;

/// <summary>The game's fixed lists of minigames, levels and cups.</summary>
public static class GameTables
{
    /// <summary>
    /// Cups use the numbers 0 to 9, so with fewer levels the lookup for the last cups would throw.
    /// </summary>
    private const int LEVELS_PER_LOCATION = 10;

    public static readonly PrankMinigameData[] Minigames =
    [
        new(PrankMinigame.SnotbagSlinger, "snotbag", "snotbag_slinger", "SnotbagSlingerGame"),
        new(PrankMinigame.SmellySnotSlime, "smelly_snot", "smelly_snot_slime", "SmellySnotSlimeGame"),
        new(PrankMinigame.BedspringBounce, "bedspring_bounce", "bedspring_bounce", "BedspringBounceGame"),
        new(PrankMinigame.GrossGoo, "gross_goo", "gross_goo", "GrossGooGame"),
        new(PrankMinigame.FoamFungusFizz, "foam_fungus", "foam_fungus_fizz", "FoamFungusFizzGame"),
        new(PrankMinigame.BananaSkid, "banana_skid", "banana_skid", "BananaSkinGame"),
        new(PrankMinigame.SlimeSquirt, "slime_squirt", "slime_squirt", "SlimeSquirtGame"),
        new(PrankMinigame.PerfectPlane, "perfect_plane", "perfect_plane", "PaperPlaneGame"),
    ];

    public static readonly LevelData[] Levels =
    [
        new("tutorial", "Tutorial Level", SceneNames.TUTORIAL, LevelType.Neighbourhood),
        .. LevelsOf("Zavevezuvu", LevelType.Zavevezuvu),
        .. LevelsOf("Town", LevelType.Neighbourhood),
        .. LevelsOf("School", LevelType.School),
        .. LevelsOf("Park", LevelType.Park),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, and Cup reads Levels, so this
    /// list must stay below that one.
    /// </summary>
    public static readonly TournamentData[] Cups =
    [
        Cup(0, "hollow_ghouls_cup", PrankMinigame.FoamFungusFizz),
        Cup(1, "fine_fellows_cup", PrankMinigame.BedspringBounce),
        Cup(2, "rocket_cup", PrankMinigame.SnotbagSlinger),
        Cup(3, "snotslimer_cup", PrankMinigame.BananaSkid),
        Cup(4, "velvet_claw_cup", PrankMinigame.PerfectPlane),
        Cup(5, "king_cup", PrankMinigame.GrossGoo),
        Cup(6, "shadow_circle_cup", PrankMinigame.SmellySnotSlime),
        Cup(7, "nibbs_cup", PrankMinigame.SlimeSquirt),
        Cup(8, "perfect_planet_cup", PrankMinigame.None),
        Cup(9, "wormy_worm_cup", PrankMinigame.None),
    ];

    /// <summary>
    /// Numbers start at 0 in the ID and scene name but at 1 in the title: "Town" with number 3
    /// gives "town_3", " 4" and "Town_3".
    /// </summary>
    private static IEnumerable<LevelData> LevelsOf(string location, LevelType type) =>
        Enumerable.Range(0, LEVELS_PER_LOCATION)
            .Select(
                number =>
                    new LevelData($"{location.ToLowerInvariant()}_{number}", $" {number + 1}", $"{location}_{number}", type));

    private static TournamentData Cup(int number, string id, PrankMinigame minigame)
    {
        return new(id, "tournament_" + id, [Race("town"), Race("school"), Race("park"), Race("zavevezuvu")], minigame);

        // The location must be in lower case, as in the level IDs; First throws when none matches.
        LevelData Race(string location) => Levels.First(level => level.LevelID == $"{location}_{number}");
    }
}
