/*
 * Wires up the goo-throwing game around one manager, which is made first and passed to the
 * builders of the cameras, field, controls and screens. Both cameras start from the same point and
 * carry a sky of their own. Nothing joins the scene until the closing AddAll, when the links
 * between the parts are in place.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>A long meadow under a sunny sky: Dorrin at its near end whirls the goo, and flags mark the good throws.</summary>
public static class GrossGooScene
{
    private const float VIEW_SIZE = 8f;
    private const int MARKER = 30;
    private static readonly Vector2 viewAt = new(1f, 5.5f);

    public static void Build(Scene scene)
    {
        var game = new GrossGoo_GameManager { prankMinigameType = GameData.PrankMinigame.GrossGoo };
        var (gameplay, cutscene) = MinigameFrame.Cameras(game, VIEW_SIZE);
        gameplay.At(viewAt);
        cutscene.At(viewAt);
        gameplay.SceneObject.Add(GrossGooField.Sky());
        cutscene.SceneObject.Add(GrossGooField.Sky());

        var field = GrossGooField.Build(game);
        // Has to follow GrossGooField.Build, which sets game.projectile; its transform is read
        // here, and again for the high marker below.
        game.followCamera = new GrossGoo_FollowCamera { target = game.projectile.Transform, camera = gameplay.Transform };
        var buttons = GrossGooControls.Build(game);
        var screens = MinigameFrame.Build(game, GrossGooControls.LeadIn(), buttons, GrossGooEnd.Build());
        var marker = new SceneObject("Marker", new SpriteRenderer { Sprite = Assets.Sprite("field/marker"), SortingOrder = MARKER }).Scaled(1.6f);
        marker.SetActive(false);
        var high = new GrossGoo_HighMarker { target = game.projectile.Transform, camera = gameplay, marker = marker };
        scene.AddAll(cutscene, gameplay, field, new SceneObject("Follow camera", game.followCamera, high), marker, game, screens);
    }
}
