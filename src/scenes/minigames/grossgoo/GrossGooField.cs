using System.Globalization;
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>The meadow with its ground, stakes and star flags, Dorrin with his whirling arm, and the goo itself.</summary>
internal static class GrossGooField
{
    private const int SKY = -300;
    private const int HILLS = -200;
    private const int MARKS = -60;
    private const int GROUND = -50;
    private const int DORRIN = 0;
    private const int ARM = 6;
    private const int GOO = 10;
    private const int SPLASH = 12;
    private const int ARROW = 20;

    private const float DORRIN_SCALE = 1.4f;
    private const float ARM_LENGTH = 0.88f;
    private const float GOO_RADIUS = 0.42f;
    private const float GOO_SCALE = 1.5f;
    private const float FLAG_SCALE = 1.8f;
    private const float STAKE_SCALE = 1.5f;
    private const float STRIP = 20f;
    private const float GROUND_FROM = -40f;
    private const float GROUND_TO = 140f;
    private const float WALL = 30f;
    private const float METRE = 1f / GrossGoo_GameManager.DISPLAY_FACTOR;
    private const float STAKES_TO = 60f;
    private const float NUMBER_HEIGHT = 1.3f;
    private const float DIGIT_SPACING = 0.4f;

    private static readonly Vector2 dorrinAt = new(-3.5f, 0f);
    private static readonly Vector2 shoulder = new(-0.12f, 1.42f);

    /// <summary>The far sky, to ride along with a camera.</summary>
    public static SpriteRenderer Sky() => Sprite("field/sky", SKY).Named("Sky");

    public static SceneObject Build(GrossGoo_GameManager game)
    {
        var dorrin = Dorrin(game);
        var goo = Goo(game);
        float startX = StartX();
        var arrow = Sprite("field/arrow", ARROW).Named("Aiming arrow").At(HandAt(GrossGoo_GameManager.LOWER_AIMING_ANGLE + 90f)
            + new Vector2(0.6f, 0.2f)).Turned(GrossGoo_GameManager.LOWER_AIMING_ANGLE);
        game.aimingIndicator = arrow.Transform;
        game.aimingCurve = Curve.Smooth((0f, 0f), (0.5f, 1f), (1f, 0f));
        arrow.SceneObject.SetActive(false);

        return new SceneObject("Field",
            Strips("Hills", HILLS, "field/hills", "field/hills_b"),
            Ground(),
            Stakes(startX),
            Flag("field/flag_two", startX + GrossGoo_GameManager.TWO_STAR_DISTANCE),
            Flag("field/flag_three", startX + GrossGoo_GameManager.THREE_STAR_DISTANCE),
            dorrin, goo, arrow);
    }

    // Where the fist is when the arm rests at the start of a throw: the zero of every distance.
    private static float StartX() => HandAt(GrossGoo_GameManager.ARM_START + 90f).X;

    /// <summary>The fist's place with the arm pointing the given way from +x, in degrees.</summary>
    private static Vector2 HandAt(float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        return dorrinAt + DORRIN_SCALE * (shoulder + ARM_LENGTH * new Vector2(MathF.Cos(radians), MathF.Sin(radians)));
    }

    private static SceneObject Dorrin(GrossGoo_GameManager game)
    {
        var skeleton = CastRig.Skeleton("dorrin").Play("idle", loop: true);
        // His own near arm gives way to the straight throwing arm, which turns right round.
        foreach (var slot in new[] { "arm_near", "forearm_near" })
            skeleton.GetSlot(slot).Tint = Colour.White.WithAlpha(0f);

        var hand = new SceneObject("Hand").At(new Vector2(0f, ARM_LENGTH));
        var arm = new SceneObject("Arm", new SpriteRenderer { Sprite = Assets.Sprite("field/arm"), SortingOrder = ARM }, hand)
            .At(shoulder).Turned(GrossGoo_GameManager.ARM_START);
        game.dorrinArm = arm.Transform;
        game.projectileStartTransform = hand.Transform;
        var blur = new SpriteRenderer { Sprite = Assets.Sprite("field/whirl"), SortingOrder = ARM - 1, Colour = Colour.White.WithAlpha(0f) };
        var whirl = new SceneObject("Whirl", blur, new GrossGoo_Whirl { game = game, blur = blur }).At(shoulder);
        return new SceneObject("Dorrin", new SkeletonRenderer(skeleton) { SortingOrder = DORRIN }, whirl, arm)
            .At(dorrinAt).Scaled(DORRIN_SCALE);
    }

    private static SceneObject Goo(GrossGoo_GameManager game)
    {
        var body = new PhysicsBody { Mass = 1f, Kind = BodyKind.Kinematic, IsBullet = true };
        var held = Sprite("field/goo_held", GOO).Named("Held").Scaled(GOO_SCALE).SceneObject;
        var air = Sprite("field/goo_air", GOO).Named("Flying").Scaled(GOO_SCALE).SceneObject;
        var impact = Sprite("field/goo_impact", GOO).Named("Splat").At(new Vector2(0f, -GOO_RADIUS)).Scaled(GOO_SCALE).SceneObject;
        var landed = Sprite("field/goo_landed", GOO).Named("Puddle").At(new Vector2(0f, -GOO_RADIUS)).Scaled(GOO_SCALE).SceneObject;
        var splash = Splash().At(new Vector2(0f, -GOO_RADIUS * 0.5f));
        var projectile = new GrossGoo_Projectile
        {
            rigidbody = body,
            heldSprite = held,
            airSprite = air,
            impactSprite = impact,
            landedSprite = landed,
            gooExplosion = splash,
        };
        foreach (var sprite in new[] { air, impact, landed })
            sprite.SetActive(false);
        game.projectile = projectile;
        return new SceneObject("Goo", body, new CircleCollider { Radius = GOO_RADIUS }, projectile,
            held, air, impact, landed, splash.SceneObject).At(HandAt(GrossGoo_GameManager.ARM_START + 90f));
    }

    private static SceneObject Ground()
    {
        var ground = Strips("Ground", GROUND, "field/ground");
        ground.Add(new ChainCollider
        {
            Points = [new(GROUND_FROM, WALL), new(GROUND_FROM, 0f), new(GROUND_TO, 0f), new(GROUND_TO, WALL)],
        });
        return ground;
    }

    // Several pictures take turns along the meadow, so that the same trees do not come round again in every view.
    private static SceneObject Strips(string name, int order, params string[] sprites)
    {
        var strips = new List<SceneNode>();
        int index = 0;
        for (float x = GROUND_FROM + STRIP / 2f; x < GROUND_TO; x += STRIP)
            strips.Add(Sprite(sprites[index++ % sprites.Length], order).At(new Vector2(x, 0f)));
        return new SceneObject(name, strips);
    }

    // A stake each metre with its number above it, so a child can count how far the goo went. The stakes beside a flag
    // stay, so the count runs on past it; only one under the flag's own pole would hide.
    private static SceneObject Stakes(float startX)
    {
        var stakes = new List<SceneNode>();
        float[] flags = [GrossGoo_GameManager.TWO_STAR_DISTANCE, GrossGoo_GameManager.THREE_STAR_DISTANCE];
        for (float x = METRE; x <= STAKES_TO; x += METRE)
        {
            if (flags.Any(flag => MathF.Abs(flag - x) < METRE / 4f))
                continue;
            stakes.Add(Sprite("field/post", MARKS).At(new Vector2(startX + x, 0f)).Scaled(STAKE_SCALE));
            stakes.Add(Number((int)MathF.Round(x * GrossGoo_GameManager.DISPLAY_FACTOR)).At(new Vector2(startX + x, NUMBER_HEIGHT)));
        }

        return new SceneObject("Stakes", stakes);
    }

    // Drawn digits rather than text: the numbers belong to the meadow and scroll past the edge of the view with it.
    private static SceneObject Number(int metres)
    {
        var digits = metres.ToString(CultureInfo.InvariantCulture);
        return new SceneObject("Number " + digits, digits.Select((digit, index) =>
            Sprite($"field/digit_{digit}", MARKS).At(new Vector2((index - (digits.Length - 1) / 2f) * DIGIT_SPACING, 0f))));
    }

    private static SpriteRenderer Flag(string id, float x) => Sprite(id, MARKS + 1).At(new Vector2(x, 0f)).Scaled(FLAG_SCALE);

    private static ParticleEmitter Splash() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("field/goo_drop")],
        Colours = [Colour.White, Colour.Hex("#d4ee7a")],
        Duration = 0.3f,
        Burst = 24,
        Direction = 90f,
        Spread = 120f,
        Speed = new Between(3f, 6f),
        Lifetime = new Between(0.35f, 0.6f),
        Size = new Between(0.2f, 0.5f),
        Gravity = new Vector2(0f, -14f),
        Spin = new Between(-200f, 200f),
    })
    { SortingOrder = SPLASH }.Named("Splash");
}
