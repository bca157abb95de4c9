namespace ScrumbleDorrin.Scenes;

/// <summary>The park on a sunny afternoon: Dorrin out for a stroll, Nibbs lying in wait with a slime blaster.</summary>
public static class SlimeSquirtScene
{
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new SlimeSquirt_GameManager { prankMinigameType = GameData.PrankMinigame.SlimeSquirt };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var park = SlimeSquirtPark.Build(game);
        var buttons = SlimeSquirtControls.Build(game);
        var screens = MinigameFrame.Build(game, SlimeSquirtControls.LeadIn(), buttons, SlimeSquirtEnd.Build());
        var motion = new ConsoleMotionControls();
        game.motionControls = motion;
        scene.AddAll(cutscene, gameplay, park, game, screens, motion);
    }
}
