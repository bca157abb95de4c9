/*
 * Creates the game manager first, because the cameras, the lab and the buttons are all built
 * around it, and adds the finished parts to the scene in one call.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>Fennick's shed laboratory: two flasks of potion over a big jar on the bench.</summary>
public static class SmellySnotSlimeScene
{
    public static void Build(Scene scene)
    {
        var game = new SmellySnotSlime_GameManager { prankMinigameType = GameData.PrankMinigame.SmellySnotSlime };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, SmellySnotSlime_GameManager.DEFAULT_CAMERA_SIZE);

        var lab = SmellySnotLab.Build(game);
        var buttons = SmellySnotControls.Build(game);
        var screens = MinigameFrame.Build(game, SmellySnotControls.LeadIn(), buttons, SmellySnotEnd.Build());
        var motion = new ConsoleMotionControls();
        // The same motion object is given to the game and added to the scene below.
        game.motionControls = motion;
        scene.AddAll(cutscene, gameplay, lab, game, screens, motion);
    }
}
