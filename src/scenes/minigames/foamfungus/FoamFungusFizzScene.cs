/*
 * Assembles the foam prank around one game manager: the room and controls builders wire their
 * parts into it, and MinigameFrame adds the lead-in, buttons and ending. The motion controls are
 * both referenced by the game and added to the scene as an object of their own.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>Dorrin's living room at night: Dorrin on the sofa before the television, Fennick behind its far end.</summary>
public static class FoamFungusFizzScene
{
    private const float FAIL_SCREEN_TIME = 1.5f;
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new FoamFungusFizz_GameManager
        {
            prankMinigameType = GameData.PrankMinigame.FoamFungusFizz,
            failScreenTime = FAIL_SCREEN_TIME,
        };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var room = FoamFungusRoom.Build(game);
        var buttons = FoamFungusControls.Build(game);
        var screens = MinigameFrame.Build(game, FoamFungusControls.LeadIn(), buttons, FoamFungusEnd.Build());
        var motion = new ConsoleMotionControls();
        game.motionControls = motion;
        scene.AddAll(cutscene, gameplay, room, game, screens, motion);
    }
}
