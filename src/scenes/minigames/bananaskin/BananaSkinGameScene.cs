namespace ScrumbleDorrin.Scenes;

/// <summary>A street in town where Nibbs lies in wait behind a bush with five banana skins for six karts.</summary>
public static class BananaSkinGameScene
{
    private const float VIEW_SIZE = 5.4f;

    public static void Build(Scene scene)
    {
        var game = new BananaSkin_GameManager { prankMinigameType = GameData.PrankMinigame.BananaSkid };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);

        var street = BananaSkinStreet.Build();
        var road = BananaSkinRoad.Build(game);
        var buttons = BananaSkinControls.Build(game);
        var screens = MinigameFrame.Build(game, BananaSkinControls.LeadIn(), buttons, BananaSkinEnd.Build());
        scene.AddAll(cutscene, gameplay, street, road, game, screens);
    }
}
