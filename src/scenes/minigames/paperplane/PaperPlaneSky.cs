/*
 * Builds the world of the plane game and fills the manager with references as it goes: flight
 * points, background scroller, thrower, house, plane and, through PaperPlaneObstacles.Pool, the
 * obstacles. Everything hangs under one "Sky" object that PaperPlaneScene adds to the scene.
 * Sorting orders, rather than the order of the children, settle what covers what.
 */
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>The scrolling sky, Dorrin's house with Dorrin on its balcony, and the plane with the points of its flight.</summary>
internal static class PaperPlaneSky
{
    internal const int SKY = -1000;
    internal const int HOUSE = 0;
    internal const int DORRIN = 4;
    /// <summary>
    /// Above the birds and balloons at 14 and the crowns and roofs at 10, but below the tree trunks
    /// at 30. The crash burst takes the next order up, 21.
    /// </summary>
    internal const int PLANE = 20;

    private const float PLANE_WIDTH = 1.3f;
    private const float PLANE_HEIGHT = 0.34f;
    private const float DORRIN_SCALE = 0.72f;

    /// <summary>
    /// Shared by the waiting marker and the plane itself. Both have the same parent, so the plane
    /// begins exactly on its marker.
    /// </summary>
    private static readonly Vector2 waitingAt = new(-2.35f, 0.35f);
    private static readonly Vector2 launchedTo = new(-1.6f, 1.2f);
    private static readonly Vector2 fallsTo = new(-0.4f, -6.4f);

    public static SceneObject Build(PaperPlane_GameManager game)
    {
        // The three markers are siblings of the plane, not its children, so they stay put while it
        // flies and falls.
        var waiting = new SceneObject("Plane waits").At(waitingAt);
        var launched = new SceneObject("Plane starts").At(launchedTo);
        var falls = new SceneObject("Plane falls").At(fallsTo);
        (game.planeOffScreenTransform, game.planeStartTransform, game.planeFallTransform) =
            (waiting.Transform, launched.Transform, falls.Transform);

        return new SceneObject("Sky",
            Background(game), House(game), Plane(game), PaperPlaneObstacles.Pool(game), waiting, launched, falls);
    }

    // A canvas standing in the world, so that both cameras see the same sky behind everything.
    private static SceneObject Background(PaperPlane_GameManager game)
    {
        // The scroller is added to the picture's own object, and the manager keeps the scroller
        // rather than the picture.
        var image = new RawImage { Texture = Assets.Sprite("sky/sky").Texture }.Named("Sky picture").Stretched();
        var scroll = new ScrollingRawTexture();
        image.SceneObject.Add(scroll);
        game.scrollingBackground = scroll;
        var canvas = new Canvas { Mode = CanvasMode.World, SortingOrder = SKY };
        // The scale of 0.01 makes 100 canvas units one world unit, so the sky covers a hundredth
        // of the screen's size in world units.
        return canvas.Named("Sky canvas").With(image).Sized(Screen.WIDTH, Screen.HEIGHT).Scaled(0.01f).SceneObject;
    }

    private static SceneObject House(PaperPlane_GameManager game)
    {
        // One skeleton serves as the manager's thrower and as the source for the renderer, so an
        // animation played through the manager shows on the balcony.
        var dorrin = CastRig.Skeleton("dorrin").Play("idle", loop: true);
        game.thrower = dorrin;
        // Dorrin is a child of the house and placed relative to it, so moving houseTransform
        // carries him along.
        var house = new SceneObject("House",
            Sprite("sky/house", HOUSE).At(new Vector2(-1f, 0f)),
            new SceneObject("Dorrin", dorrin, new SkeletonRenderer(dorrin) { SortingOrder = DORRIN })
                .At(new Vector2(0.55f, -0.8f)).Scaled(DORRIN_SCALE))
            .At(new Vector2(PaperPlane_GameManager.HOUSE_ON_SCREEN, 0f));
        game.houseTransform = house.Transform;
        return house;
    }

    private static SceneObject Plane(PaperPlane_GameManager game)
    {
        var picture = Sprite("sky/plane", PLANE);
        // The picture sits on a child of its own, so it can be tilted without turning the body and
        // collider on the parent.
        var tilt = new SceneObject("Tilt", picture);
        // Kinematic, so gravity and collisions don't move the plane; its motion has to be set by
        // code.
        var body = new PhysicsBody { Kind = BodyKind.Kinematic };
        var plane = new PaperPlane_PaperPlane
        {
            rigidbody2D = body,
            spriteRotationPoint = tilt.Transform,
            spriteRenderer = picture,
            defaultSprite = Assets.Sprite("sky/plane"),
            brokenSprite = Assets.Sprite("sky/plane_broken"),
            crashBurst = CrashBurst(),
        };
        game.paperPlane = plane;
        // A trigger reports overlaps without pushing anything. The obstacles' colliders are
        // triggers too.
        var collider = new BoxCollider { IsTrigger = true, Size = new Vector2(PLANE_WIDTH, PLANE_HEIGHT) };
        return new SceneObject("Paper plane", body, collider, plane, tilt, plane.crashBurst).At(waitingAt);
    }

    // Left behind in the air where the plane was hit, while the plane itself tumbles on.
    private static ParticleEmitter CrashBurst() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("sky/scrap"), Assets.Sprite("sky/puff")],
        Colours = [Palette.Paper, Colour.White, Palette.Sun],
        Duration = 0.1f,
        Burst = 14,
        Speed = new Between(2f, 5f),
        Lifetime = new Between(0.4f, 0.8f),
        Size = new Between(0.3f, 0.6f),
        Spin = new Between(-360f, 360f),
        Gravity = new Vector2(0f, -6f),
        Drag = 2f,
    })
    { SortingOrder = PLANE + 1 }.Named("Crash burst");
}
