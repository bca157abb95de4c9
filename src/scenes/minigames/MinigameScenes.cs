/*
 * Pairs each minigame's enum value with the method that fills its scene; Built swaps the value for
 * the scene name in GameTables.Minigames.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The eight minigames, under their scene names from the game's table.</summary>
public static class MinigameScenes
{
    private static readonly (GameData.PrankMinigame Minigame, Action<Scene> Build)[] games =
    [
        (GameData.PrankMinigame.FoamFungusFizz, FoamFungusFizzScene.Build),
        (GameData.PrankMinigame.BedspringBounce, BedspringBounceScene.Build),
        (GameData.PrankMinigame.SnotbagSlinger, SnotbagSlingerScene.Build),
        (GameData.PrankMinigame.SmellySnotSlime, SmellySnotSlimeScene.Build),
        (GameData.PrankMinigame.GrossGoo, GrossGooScene.Build),
        (GameData.PrankMinigame.BananaSkid, BananaSkinGameScene.Build),
        (GameData.PrankMinigame.SlimeSquirt, SlimeSquirtScene.Build),
        (GameData.PrankMinigame.PerfectPlane, PaperPlaneScene.Build),
    ];

    /// <summary>
    /// Single throws unless exactly one table entry matches a game. Select is lazy, so that shows
    /// only on enumeration, and each enumeration looks the names up again.
    /// </summary>
    public static IEnumerable<(string Name, Action<Scene> Build)> Built => games.Select(game =>
        (GameTables.Minigames.Single(entry => entry.PrankMinigame == game.Minigame).SceneName, game.Build));
}
