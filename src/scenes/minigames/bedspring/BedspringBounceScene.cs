/*
 * Assembles the playable bed bounce around one game manager, which each builder fills in turn. The
 * buttons go to MinigameFrame with the lead-in and the closing cartoon, so they are not added to
 * the scene directly.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>A child's bedroom by day: Nibbs on the bed, bouncing higher and higher.</summary>
public static class BedspringBounceScene
{
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new BedSpringBounce_GameManager { prankMinigameType = GameData.PrankMinigame.BedspringBounce };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var room = BedspringBedroom.Build(game);
        var buttons = BedspringControls.Build(game);
        var screens = MinigameFrame.Build(game, BedspringControls.LeadIn(), buttons, BedspringEnd.Build());
        scene.AddAll(cutscene, gameplay, room, game, screens);
    }
}
