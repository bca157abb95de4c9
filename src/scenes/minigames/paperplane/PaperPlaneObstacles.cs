using ObstacleType = ScrumbleDorrin.PaperPlane_Obstacle.ObstacleType;
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The pool of what comes the plane's way: trees reaching down from above, rooftops rising from below and birds and
/// balloons in between. Together they reach both an idle plane, which settles at about -2, and one held at the top.
/// </summary>
internal static class PaperPlaneObstacles
{
    private const int CROWN = 10;
    private const int ROOF = 10;
    private const int FLOATING = 14;
    private const int TRUNK = 30;

    private const float GROUND_SPEED = 3.5f;
    private const float BIRD_SPEED = 4.2f;

    // The heights they are designed at, before each spawn's random shift.
    private const float CROWN_Y = 1.4f;
    private const float ROOF_Y = -1.0f;
    private const float FLOATING_Y = 1.0f;

    public static SceneObject Pool(PaperPlane_GameManager game)
    {
        PaperPlane_Obstacle[] pool =
        [
            Tree("crown"), Tree("crown"), Tree("crown_blossom"),
            Roof("roof"), Roof("roof"), Roof("roof_blue"),
            Birds(), Birds(),
            Balloons(["balloon", "balloon_sun", "balloon_mint"]), Balloons(["balloon_mint", "balloon", "balloon_sun"]),
        ];
        game.obstacles = pool;
        return new SceneObject("Obstacles", pool.Select(obstacle => obstacle.SceneObject));
    }

    private static PaperPlane_Obstacle Tree(string crown)
    {
        var trunk = Sprite("sky/trunk", TRUNK).At(new Vector2(0f, 0.3f));
        var tree = new PaperPlane_TreeObstacle
        {
            obstacleType = ObstacleType.Above,
            speed = GROUND_SPEED,
            randomYOffset = 0.5f,
            trunkSprite = trunk,
        };
        // The lowest leaves in the middle of the crown are left out, so that a plane that only brushes them flies on.
        var leaves = new BoxCollider { IsTrigger = true, Size = new Vector2(3.0f, 4.8f), Offset = new Vector2(0f, 2.6f) };
        new SceneObject("Tree", tree, leaves, Sprite("sky/" + crown, CROWN), trunk).At(Spawned(CROWN_Y));
        return tree;
    }

    private static PaperPlane_Obstacle Roof(string picture)
    {
        Transform[] smoke = [.. new[] { (1.0f, 1.3f, 0.9f), (1.25f, 1.75f, 0.7f), (1.05f, 2.15f, 0.5f) }.Select(puff =>
            Sprite("sky/puff", ROOF + 1).At(new Vector2(puff.Item1, puff.Item2)).Scaled(puff.Item3).Transform)];
        var roof = new PaperPlane_Obstacle
        {
            obstacleType = ObstacleType.Below,
            speed = GROUND_SPEED,
            randomYOffset = 0.6f,
            sprites = smoke,
            moveSpritesUpAndDown = true,
            floatAmount = 0.15f,
            floatDuration = 0.7f,
        };
        var slope = new PolygonCollider { IsTrigger = true, Points = [new(-1.75f, -1.1f), new(0f, -0.05f), new(1.75f, -1.1f)] };
        var chimney = new BoxCollider { IsTrigger = true, Size = new Vector2(0.46f, 1.2f), Offset = new Vector2(1.01f, 0.4f) };
        var walls = new BoxCollider { IsTrigger = true, Size = new Vector2(3.0f, 5.0f), Offset = new Vector2(0f, -3.6f) };
        new SceneObject("Roof", [roof, slope, chimney, walls, Sprite("sky/" + picture, ROOF),
            .. smoke.Select(puff => puff.SceneObject)]).At(Spawned(ROOF_Y));
        return roof;
    }

    private static PaperPlane_Obstacle Birds()
    {
        Transform[] flock = [.. new[] { new Vector2(-0.7f, 0.3f), new Vector2(0f, -0.15f), new Vector2(0.7f, 0.35f) }
            .Select(at => Sprite("sky/bird", FLOATING).At(at).Transform)];
        return Floating("Birds", flock, BIRD_SPEED, new Vector2(2.0f, 1.0f));
    }

    private static PaperPlane_Obstacle Balloons(string[] pictures)
    {
        Transform[] bunch = [.. pictures.Zip(new[] { new Vector2(-0.45f, 0.1f), new Vector2(0.05f, 0.45f), new Vector2(0.5f, -0.05f) })
            .Select(pair => Sprite("sky/" + pair.First, FLOATING).At(pair.Second).Transform)];
        return Floating("Balloons", bunch, GROUND_SPEED, new Vector2(1.6f, 1.3f));
    }

    // Birds and balloons knock the plane out of the sky; trees and roofs catch it where it hits.
    private static PaperPlane_Obstacle Floating(string name, Transform[] sprites, float speed, Vector2 size)
    {
        var obstacle = new PaperPlane_Obstacle
        {
            obstacleType = ObstacleType.Floating,
            speed = speed,
            randomYOffset = 1.6f,
            sprites = sprites,
            moveSpritesUpAndDown = true,
            planeFall = true,
        };
        var reach = new BoxCollider { IsTrigger = true, Size = size, Offset = new Vector2(0f, 0.15f) };
        new SceneObject(name, [obstacle, reach, .. sprites.Select(sprite => sprite.SceneObject)]).At(Spawned(FLOATING_Y));
        return obstacle;
    }

    // Until its first spawn an obstacle waits out of sight, at its designed height.
    private static Vector2 Spawned(float y) => new(PaperPlane_Obstacle.SPAWN_X, y);
}
