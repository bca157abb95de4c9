/*
 * Assembles pick-ups from a trigger collider, sprites and particle emitters, putting each part
 * both in a field of the component and in its object tree. Box and RandomBox create the component
 * and leave the glow, the collecting burst and the assembly to Boxed, while Token builds its own
 * layered icon. Sorting orders are all counted from IN_FRONT, so the layers of a pick-up keep
 * their order if that constant changes.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>Prank boxes and mood tokens, as they are placed; the race makes each racer's copies of them.</summary>
public static class PickupTemplates
{
    /// <summary>Over the kart as it drives through, so that the box is seen to be taken.</summary>
    private const int IN_FRONT = 30;

    private const float BOX_SCALE = 1.3f;
    private const float TOKEN_SCALE = 1.6f;
    private const float LARGE_TOKEN_SCALE = 2.4f;

    /// <summary>Tall enough for a kart that bounces or leans through it.</summary>
    private static readonly Vector2 reach = new(1.4f, 4f);

    /// <summary>
    /// Particles start at about a third of their size, are full at a quarter of their life and
    /// shrink to nothing, so none vanishes at full size.
    /// </summary>
    private static readonly Curve pop = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (1f, 0f));

    /// <summary>
    /// Faces keeps this order in each of the three sprite arrays of a token, so one index picks
    /// matching border, edge and fill. Each name needs a sprite for all three parts.
    /// </summary>
    private static readonly string[] faces = ["dorrin", "ossley", "talwick", "imbry", "bellamine", "quenton"];

    public static PrankAmmo Box(Pranks prank) => Boxed(new PrankAmmo { prankAmmoType = prank, boxCollider = Reach(), ammoSprite = Picture("box") }, "Prank Box");

    public static PrankAmmo RandomBox()
    {
        // Five a second, each living 0.6 to 1 second, keeps about four sparkles in the air.
        var sparkles = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("pranks/confetti_a"), Assets.Sprite("pranks/confetti_b")],
            Loops = true,
            Rate = 5f,
            Radius = 0.7f,
            Speed = (0.3f, 0.8f),
            Lifetime = (0.6f, 1f),
            Size = (0.25f, 0.4f),
            SizeOverLife = pop,
            AlphaOverLife = null,
        })
        { SortingOrder = IN_FRONT + 1, PlaysWhenEnabled = true }.Named("Sparkles");
        var box = new MultiplayerPrankAmmo { boxCollider = Reach(), ammoSprite = Picture("box_random"), emissionParticle = sparkles };
        return Boxed(box, "Random Box").With(sparkles);
    }

    public static TransformationToken Token(TransformationToken.TokenSize size)
    {
        // Drawn at 31, 32 and 33, so the fill lies over the edge and the edge over the border.
        var (border, edge, fill) = (Face("border", 1), Face("edge", 2), Face("fill", 3));
        var icon = new SceneObject("Icon", border, edge, fill);
        // Only the icon is scaled; the trigger is added beside it, so both token sizes are
        // collected over the same reach.
        icon.Transform.LocalScale = new Vector2(size == TransformationToken.TokenSize.Large ? LARGE_TOKEN_SCALE : TOKEN_SCALE);
        var token = new TransformationToken
        {
            size = size,
            icon = icon,
            borderSprite = border,
            edgeSprite = edge,
            fillSprite = fill,
            blackSprites = Faces("border"),
            whiteSprites = Faces("edge"),
            fillSprites = Faces("fill"),
        };
        return token.Named("Token").With(Reach(), icon);
    }

    /// <summary>
    /// The caller must have set boxCollider and ammoSprite already, as they are attached here along
    /// with the new parts.
    /// </summary>
    private static T Boxed<T>(T box, string name)
        where T : PrankAmmo
    {
        var glow = new SpriteRenderer { Sprite = Assets.Sprite("pranks/box_glow"), SortingOrder = IN_FRONT - 1 }.Named("Glow");
        // All 16 pieces leave within 0.05 seconds. Unlike the sparkles, this emitter is not set to
        // play when enabled; the box gets it as collectParticle.
        var collect = new ParticleEmitter(new ParticleStyle
        {
            Sprites = [Assets.Sprite("pranks/confetti_a"), Assets.Sprite("pranks/confetti_b"), Assets.Sprite("pranks/confetti_c")],
            Duration = 0.05f,
            Burst = 16,
            Speed = (4f, 9f),
            Drag = 2.5f,
            Gravity = new Vector2(0f, -6f),
            Lifetime = (0.5f, 0.9f),
            Size = (0.3f, 0.5f),
            Spin = (-400f, 400f),
            SizeOverLife = pop,
            AlphaOverLife = null,
        })
        { SortingOrder = IN_FRONT + 2 }.Named("Collect");
        box.otherSprites = [glow];
        box.collectParticle = collect;
        return box.Named(name).With(box.boxCollider, glow, box.ammoSprite, collect);
    }

    /// <summary>
    /// A new collider for each call, since each pick-up needs one of its own.
    /// </summary>
    private static BoxCollider Reach() => new() { IsTrigger = true, Size = reach };

    private static SpriteRenderer Picture(string art)
    {
        var picture = new SpriteRenderer { Sprite = Assets.Sprite($"pranks/{art}"), SortingOrder = IN_FRONT }.Named("Picture");
        picture.Transform.LocalScale = new Vector2(BOX_SCALE);
        return picture;
    }

    private static SpriteRenderer Face(string part, int order) =>
        new SpriteRenderer { Sprite = Assets.Sprite($"pranks/token_dorrin_{part}"), SortingOrder = IN_FRONT + order }.Named(part);

    private static Sprite[] Faces(string part) => [.. faces.Select(face => Assets.Sprite($"pranks/token_{face}_{part}"))];
}
