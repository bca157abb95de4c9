/*
 * Makes the particle effects of a kart in two groups. The public makers are called while a kart is
 * drawn up and their results sit on it from the start; the private ones are passed to the hub as
 * functions and run only when an effect is first wanted. Styles build on one another: Solid is the
 * base, Puffs and Stars add art and turning, and each effect overrides the rest. Emitter gives
 * each its name and sorting order, and larger effects hang further emitters under a root.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>The dust, sparks and stars of a kart. Most travel with it: at racing speed anything left behind is gone unseen.</summary>
public static class KartEffects
{
    /// <summary>
    /// Sorting orders around the kart's own drawing. Effects made of several emitters add 1 or 2 to
    /// these to settle which of their parts lies on top.
    /// </summary>
    private const int BEHIND = -10;
    private const int IN_FRONT = 30;
    private const int ON_TOP = 100;

    private static readonly Colour dust = Colour.Hex("#ece8f6");
    private static readonly Colour grease = Colour.Hex("#4a3f6b");
    private static readonly Vector2 fall = new(0f, -14f);

    /// <summary>Swells quickly and shrinks away, so that it never needs to be see-through.</summary>
    private static readonly Curve pop = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (1f, 0f));

    /// <summary>
    /// A fresh style on each read, which callers adapt with a with-expression. Alpha over life is
    /// switched off, so the pop curve alone makes a particle vanish: replace SizeOverLife and it
    /// will blink out at full size unless the new curve also ends at zero.
    /// </summary>
    private static ParticleStyle Solid => new() { FollowsEmitter = true, SizeOverLife = pop, AlphaOverLife = null };

    private static ParticleStyle Puffs => Solid with { Sprites = Art("puff_a", "puff_b"), Rotation = (-30f, 30f), Spin = (-60f, 60f) };

    /// <summary>
    /// A five-pointed star looks the same after a turn of 72 degrees, so a start angle from 0 to 72
    /// already covers every pose.
    /// </summary>
    private static ParticleStyle Stars => Solid with { Sprites = Art("star"), Rotation = (0f, 72f), Spin = (-300f, 300f) };

    /// <summary>A hub that knows the effects which are made on first use.</summary>
    public static CarParticleSystem Hub() => new()
    {
        boost_preset = new(Boost),
        crash_preset = new(Crash),
        prank_hit_preset = new(PrankHit),
        star_preset = new(FlipStars),
        transformation_preset = new(Transformation),
        fart_cloud_preset = new(FartCloud),
    };

    /// <summary>
    /// A short puff per play: a rate of 16 over 0.2 seconds gives about three particles. The
    /// sideways part of the gravity drags them backwards as they sink.
    /// </summary>
    public static ParticleEmitter Dust() => Emitter("Dust", BEHIND, Puffs with
    {
        Colours = [dust],
        Duration = 0.2f,
        Rate = 16f,
        Lifetime = (0.3f, 0.45f),
        Size = (0.4f, 0.7f),
        Spread = 24f,
        Gravity = new Vector2(-3f, -4f),
    });

    public static ParticleEmitter Mud() => Emitter("Mud", IN_FRONT, Solid with
    {
        Sprites = Art("clod"),
        Duration = 0.2f,
        Rate = 40f,
        Lifetime = (0.4f, 0.6f),
        Size = (0.2f, 0.45f),
        Direction = 140f,
        Spread = 40f,
        Speed = (4f, 7f),
        Gravity = fall,
        Spin = (-300f, 300f),
    });

    /// <summary>
    /// Two skids of six puffs each, one thrown back at 170 degrees and one forward at 15 from 0.6
    /// further ahead. The backward one is the root, so the caller's placing moves both.
    /// </summary>
    public static ParticleEmitter Landing() => Skid(170f).With(Skid(15f).At(0.6f, 0f));

    /// <summary>Flung off the tyres in the spill's own dark purple, large and often enough to read at racing speed.</summary>
    public static ParticleEmitter Slime() => Emitter("Slime", IN_FRONT, Solid with
    {
        Sprites = Art("drip"),
        Colours = [grease, Colour.Hex("#2f2850")],
        Rate = 22f,
        Radius = 0.4f,
        Direction = 150f,
        Spread = 70f,
        Speed = (1.5f, 4f),
        Gravity = fall,
        Lifetime = (0.35f, 0.55f),
        Size = (0.45f, 0.7f),
    });

    /// <summary>
    /// Hidden twice over, by zero alpha and by being inactive. Whoever shows it must both activate
    /// the object and raise the alpha.
    /// </summary>
    public static SpriteRenderer WheelGoo() =>
        new SpriteRenderer { Sprite = Assets.Sprite("effects/wheel_goo"), Colour = Colour.White.WithAlpha(0f), SortingOrder = IN_FRONT }
            .Named("Goo")
            .Inactive();

    public static ParticleEmitter Headache()
    {
        var bolts = Emitter("Headache", IN_FRONT, Solid with
        {
            Sprites = Art("bolt"),
            Loops = true,
            Rate = 12f,
            Radius = 0.55f,
            Spread = 200f,
            Speed = (1f, 2f),
            Lifetime = 0.45f,
            Size = (0.55f, 0.8f),
            Rotation = (-35f, 35f),
        });
        // The kart's drawing is handed only the scene object, not the emitter, so activating that
        // object has to be enough to start the bolts.
        bolts.PlaysWhenEnabled = true;
        return bolts.Inactive();
    }

    private static ParticleEmitter Skid(float direction) => Emitter("Landing", IN_FRONT, Puffs with
    {
        Colours = [dust],
        Duration = 0.05f,
        Burst = 6,
        Area = new Vector2(1.4f, 0f),
        Direction = direction,
        Spread = 30f,
        Speed = (3f, 8f),
        Drag = 4f,
        Lifetime = (0.3f, 0.5f),
        Size = (0.55f, 0.95f),
    });

    /// <summary>
    /// The root has a bare style and mainly holds the three parts together; the look comes from its
    /// children. Flames lie one order above the smoke, which starts 0.9 further back, so fire seems
    /// to turn into smoke. Streaks pass in front of the kart and cover 4.5 to 6.5 units in their
    /// quarter second.
    /// </summary>
    private static ParticleEmitter Boost() => Emitter("Boost", BEHIND, new ParticleStyle()).With(
        Emitter("Flames", BEHIND + 1, Solid with
        {
            Sprites = Art("flame"),
            Rate = 50f,
            Radius = 0.12f,
            Direction = 180f,
            Spread = 14f,
            Speed = (6f, 10f),
            Lifetime = (0.18f, 0.3f),
            Size = (1.1f, 1.7f),
            Rotation = 180f,
        }).At(-2.1f, 0.85f),
        Emitter("Smoke", BEHIND, Puffs with
        {
            Rate = 22f,
            Radius = 0.25f,
            Direction = 178f,
            Spread = 22f,
            Speed = (7f, 11f),
            Lifetime = (0.3f, 0.45f),
            Size = (0.6f, 1f),
        }).At(-3f, 0.85f),
        Emitter("Streaks", IN_FRONT, Solid with
        {
            Sprites = Art("streak"),
            Rate = 26f,
            Area = new Vector2(2f, 3f),
            Direction = 180f,
            Spread = 0f,
            Speed = (18f, 26f),
            Lifetime = 0.25f,
            Size = (1.4f, 2.4f),
        }).At(1.2f, 1f));

    /// <summary>
    /// The parts share the root's height of 0.9, since children are placed relative to it. Puffs
    /// lie lowest, nuts one order above and the bang on top.
    /// </summary>
    private static ParticleEmitter Crash() => Emitter("Crash", IN_FRONT, Puffs with
    {
        Colours = [dust, Colour.White],
        Duration = 0.05f,
        Burst = 12,
        Radius = 0.8f,
        Speed = (2f, 5f),
        Drag = 4f,
        Lifetime = (0.4f, 0.7f),
        Size = (0.9f, 1.5f),
    }).At(0f, 0.9f).With(
        Bang(2.4f),
        Emitter("Nuts", IN_FRONT + 1, Solid with
        {
            Sprites = Art("nut", "star"),
            Duration = 0.05f,
            Burst = 8,
            Speed = (7f, 12f),
            Drag = 3f,
            Lifetime = (0.5f, 0.8f),
            Size = (0.35f, 0.55f),
            Spin = (-500f, 500f),
        }));

    /// <summary>
    /// Here the bang itself is the root, so the offset moves the stars along with it. At two orders
    /// above IN_FRONT it covers the stars, which sit at one.
    /// </summary>
    private static ParticleEmitter PrankHit() => Bang(2f).At(0.5f, 0.9f).With(
        Emitter("Stars", IN_FRONT + 1, Stars with
        {
            Duration = 0.05f,
            Burst = 6,
            Speed = (8f, 12f),
            Drag = 4.5f,
            Lifetime = (0.4f, 0.6f),
            Size = (0.35f, 0.55f),
        }));

    /// <summary>
    /// A single particle that stays put. With the pop curve it reaches full size after a quarter of
    /// its life, about 0.07 seconds, and then shrinks. The random angle keeps repeated hits from
    /// looking alike.
    /// </summary>
    private static ParticleEmitter Bang(float size) => Emitter("Bang", IN_FRONT + 2, Solid with
    {
        Sprites = Art("bang"),
        Duration = 0.05f,
        Burst = 1,
        Speed = 0f,
        Lifetime = 0.28f,
        Size = size,
        Rotation = (0f, 360f),
    });

    /// <summary>
    /// Twelve stars with 14 sparkles one order above them, 26 particles in a burst, drawn over the
    /// other effects here.
    /// </summary>
    private static ParticleEmitter FlipStars() => Emitter("Flip", ON_TOP, Stars with
    {
        Duration = 0.05f,
        Burst = 12,
        Radius = 0.3f,
        Speed = (12f, 17f),
        Drag = 5f,
        Lifetime = (0.7f, 1f),
        Size = (0.7f, 1.1f),
    }).At(0f, 0.8f).With(Sparkles(14));

    private static ParticleEmitter Transformation() => Emitter("Transformation", ON_TOP, Puffs with
    {
        Colours = [Colour.White, Palette.Paper, Colour.Hex("#d9c8ff")],
        Duration = 0.05f,
        Burst = 22,
        Radius = 1.3f,
        Speed = (2f, 6f),
        Drag = 4f,
        Lifetime = (0.5f, 0.8f),
        Size = (1.5f, 2.5f),
    }).At(0f, 1.1f).With(Sparkles(20));

    /// <summary>
    /// The count is the burst size, so each caller sets how rich its sparkle is. Position comes
    /// from the parent, as no offset is set here.
    /// </summary>
    private static ParticleEmitter Sparkles(int count) => Emitter("Sparkles", ON_TOP + 1, Solid with
    {
        Sprites = Art("sparkle"),
        Colours = [Colour.White, Palette.Mint, Palette.Coral, Palette.Sun],
        Duration = 0.05f,
        Burst = count,
        Radius = 0.8f,
        Speed = (8f, 18f),
        Drag = 4.5f,
        Lifetime = (0.5f, 0.9f),
        Size = (0.3f, 0.6f),
    });

    /// <summary>
    /// A steady stream with no burst. At a rate of 24 and lives of 0.6 to 0.9 seconds, roughly 18
    /// puffs are in the air while it plays.
    /// </summary>
    private static ParticleEmitter FartCloud() => Emitter("Fart Cloud", IN_FRONT, Puffs with
    {
        Colours = [Colour.Hex("#b6e05a"), Colour.Hex("#8cc63f")],
        Rate = 24f,
        Radius = 0.4f,
        Direction = 170f,
        Spread = 50f,
        Speed = (4f, 8f),
        Lifetime = (0.6f, 0.9f),
        Size = (1.2f, 2.2f),
    }).At(-1.5f, 0.7f);

    private static ParticleEmitter Emitter(string name, int order, ParticleStyle style) =>
        new ParticleEmitter(style) { SortingOrder = order }.Named(name);

    /// <summary>
    /// Names are relative to the effects folder. An effect given several names has all of them in
    /// its style as possible sprites.
    /// </summary>
    private static Sprite[] Art(params string[] names) => [.. names.Select(name => Assets.Sprite($"effects/{name}"))];
}
