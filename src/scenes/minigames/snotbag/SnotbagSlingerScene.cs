namespace ScrumbleDorrin.Scenes;

/// <summary>The school's back field: Dorrin with a bucket of snot bags before a long hedge that flags pop up behind.</summary>
public static class SnotbagSlingerScene
{
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new SnotbagSlinger_GameManager
        {
            prankMinigameType = GameData.PrankMinigame.SnotbagSlinger,
            hitScoreColor = Palette.Mint,
            wrongScoreColor = Palette.Coral,
        };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var field = SnotbagField.Build(game, gameplay);
        var buttons = SnotbagControls.Build();
        var screens = MinigameFrame.Build(game, SnotbagControls.LeadIn(), buttons, SnotbagEnd.Build());
        var motion = new ConsoleMotionControls();
        game.motionControls = motion;
        scene.AddAll(cutscene, gameplay, field, game, screens, motion);
    }
}
