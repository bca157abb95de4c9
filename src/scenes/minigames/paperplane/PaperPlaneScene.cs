namespace ScrumbleDorrin.Scenes;

/// <summary>The sky over the town: Dorrin's house at the left, the paper plane, and what comes its way.</summary>
public static class PaperPlaneScene
{
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new PaperPlane_GameManager { prankMinigameType = GameData.PrankMinigame.PerfectPlane };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var sky = PaperPlaneSky.Build(game);
        var buttons = PaperPlaneControls.Build(game);
        var screens = MinigameFrame.Build(game, PaperPlaneControls.LeadIn(), buttons, PaperPlaneEnd.Build());
        var motion = new ConsoleMotionControls();
        game.motionControls = motion;
        scene.AddAll(cutscene, gameplay, sky, game, screens, motion);
    }
}
