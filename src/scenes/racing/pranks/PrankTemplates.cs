/*
 * Builds each prank in the same steps: Parts makes the body, the picture and the link between
 * them, the method creates the prank component and its effects, and Assemble puts everything on
 * one object. A kart touching the prank's trigger reaches the component through a relay, whose
 * events are bound before assembly. Launcher passes the building methods themselves, not finished
 * objects. Solid, Puffs and Burst give the particle effects their common settings, which each
 * effect then overrides.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>
/// The thrown pranks. Each is a body that rests on the ground and meets nothing else, a trigger of its own that finds
/// karts by their chassis, and a picture drawn up in the thrower's lane.
/// </summary>
public static class PrankTemplates
{
    /// <summary>Behind the kart that drives over it, but over the road.</summary>
    private const int ON_THE_ROAD = -5;

    /// <summary>The drawings are at pick-up size; on the road beside a kart they are drawn larger.</summary>
    private const float ON_ROAD_SCALE = 1.6f;

    /// <summary>Light, so that it is soon at its own speed and overtakes the kart that threw it.</summary>
    private const float PLANE_MASS = 0.2f;

    /// <summary>
    /// The trigger round a snot bag that is handed over as its explosionRadius, five times as wide
    /// as the one that detects a hit.
    /// </summary>
    private const float SPLASH_RADIUS = 2.5f;
    /// <summary>
    /// How far the stink reaches karts. The puffs start within 0.6 of it, 3.5 * 0.6 = 2.1, and
    /// drift outwards from there.
    /// </summary>
    private const float CLOUD_RADIUS = 3.5f;

    /// <summary>
    /// Quick growth to full size at a quarter of the life, then a steady shrink to zero at its end.
    /// </summary>
    private static readonly Curve pop = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (1f, 0f));

    /// <summary>Fills in a racer's launcher.</summary>
    public static PlayerPrankHandler Launcher() => new()
    {
        waterBombTemplate = new(Snot),
        stinkBombTemplate = new(Stink),
        grossGooTemplate = new(Goo),
        bananaSkinTemplate = new(Banana),
        greasySpillTemplate = new(Grease),
        paperPlaneTemplate = new(Plane),
        springBurstTemplate = new(SpringBurst),
        sodaFoamTemplate = new(SodaFoam),
    };

    /// <summary>A boing under each wheel.</summary>
    public static ParticleEmitter SpringBurst() => new ParticleEmitter(Solid with
    {
        FollowsEmitter = true,
        Sprites = Art("spring_boing"),
        Duration = 0.05f,
        Burst = 2,
        Area = new Vector2(2.6f, 0f),
        Speed = 0.5f,
        Lifetime = 0.5f,
        Size = 1.3f,
    })
    { SortingOrder = 40 }.Named("Boing").At(0f, -0.4f);

    /// <summary>Foam that bubbles out behind the kart for as long as the soda pushes.</summary>
    public static ParticleEmitter SodaFoam() => new ParticleEmitter(Solid with
    {
        Sprites = Art("soda_foam_a", "soda_foam_b", "soda_bubble"),
        Rate = 18f,
        Radius = 0.3f,
        Direction = 160f,
        Spread = 40f,
        Speed = (2f, 5f),
        Gravity = new Vector2(0f, -4f),
        Lifetime = (0.4f, 0.7f),
        Size = (0.5f, 0.9f),
        Spin = (-90f, 90f),
    })
    { SortingOrder = -8 }.Named("Foam").At(-1.8f, 0.6f);

    /// <summary>
    /// Three circles do different work: the solid one of 0.3 rests on the ground, the trigger of
    /// 0.5 notices a kart, and the splash of 2.5 marks the area of the burst.
    /// </summary>
    public static Snotbags Snot()
    {
        // With follows on, the picture turns with the body as the bag tumbles.
        var (body, picture, offset) = Parts("snot_bag", follows: true);
        var splat = Burst("Splat", Solid with
        {
            Sprites = Art("snot_drop", "snot_splat"),
            Burst = 10,
            Speed = (3f, 8f),
            Gravity = new Vector2(0f, -12f),
            Lifetime = (0.5f, 0.8f),
            Size = (0.5f, 1.3f),
            Spin = (-200f, 200f),
        });
        var splash = new CircleCollider { IsTrigger = true, Radius = SPLASH_RADIUS }.Named("Splash");
        // The splat is given twice, as the bag's own effect and in the general list of particle
        // systems, so both refer to one emitter.
        var bag = new Snotbags { rigidbody2D = body, sprite = picture, spriteOffset = offset, explosionRadius = splash, snotParticle = splat, particleSystems = [splat] };
        var relay = Relay();
        relay.OnPlayerEnter += bag.OnPlayerEnter;
        return Assemble("Snot Bags", bag, body, new CircleCollider { Radius = 0.3f }, picture, offset, splat, splash, relay.Named("Hit").With(Trigger(0.5f)));
    }

    public static StinkBomb Stink()
    {
        var (body, picture, offset) = Parts("stink_bomb", follows: false);
        // A round body would roll, and the cloud and its reach, attached to the same object, would
        // swing round with it.
        body.Constraints = BodyConstraints.FreezeRotation;
        // Nine puffs a second, each living 1.6 to 2.4 seconds, keep about 18 in view once the
        // cloud has filled.
        var cloud = new ParticleEmitter(Puffs with
        {
            Sprites = Art("stink_cloud_a", "stink_cloud_b", "stink_fly"),
            Rate = 9f,
            Radius = CLOUD_RADIUS * 0.6f,
            Speed = (0.3f, 1f),
            Lifetime = (1.6f, 2.4f),
            Size = (1.2f, 2.2f),
            Spin = (-30f, 30f),
        })
        { SortingLayer = SortingLayers.Id(GameLayers.GROUND), SortingOrder = 40 }.Named("Cloud");
        var bomb = new StinkBomb { rigidbody2D = body, sprite = picture, spriteOffset = offset, stinkParticle = cloud, particleSystems = [cloud] };
        // Both entering and leaving are passed on, because the cloud covers an area that a kart
        // can stay in, unlike the single hit of the other pranks.
        var relay = Relay();
        relay.OnPlayerEnter += bomb.OnPlayerEnterRadius;
        relay.OnPlayerExit += bomb.OnPlayerExitRadius;
        var reach = new CircleCollider { IsTrigger = true, Radius = CLOUD_RADIUS };
        return Assemble("Stink Bomb", bomb, body, new CircleCollider { Radius = 0.35f }, picture, offset, cloud.At(0f, 1.5f), relay.Named("Cloud Reach").With(reach))
            .Tagged(Tags.PRANK);
    }

    public static GrossGoo Goo()
    {
        var (body, picture, offset) = Parts("goo_puddle", follows: false);
        // The splash is given as a function that builds it, so it is not one of the parts
        // assembled with the puddle.
        var goo = new GrossGoo { rigidbody2D = body, sprite = picture, spriteOffset = offset, gooExplosion_Preset = new(() => Splash("goo_drop")) };
        var relay = Relay();
        relay.OnPlayerEnter += goo.OnPlayerEnter;
        return Assemble("Gross Goo", goo, body, Puddle(), picture, offset, relay.Named("Hit").With(Trigger(0.8f))).Tagged(Tags.PRANK);
    }

    public static BananaSkin Banana()
    {
        // With follows off, the picture keeps its own angle even if the body tips on a slope.
        var (body, picture, offset) = Parts("banana_skin", follows: false);
        var banana = new BananaSkin { rigidbody2D = body, sprite = picture, spriteOffset = offset };
        var relay = Relay();
        relay.OnPlayerEnter += banana.OnPlayerEnter;
        // The trigger's radius of 0.6 is smaller than the 0.8 of the puddles, so a kart must come
        // closer to the skin.
        return Assemble("Banana Skin", banana, body, Puddle(), picture, offset, relay.Named("Hit").With(Trigger(0.6f))).Tagged(Tags.PRANK);
    }

    public static GreasySpill Grease()
    {
        var (body, picture, offset) = Parts("grease_puddle", follows: false);
        // Works as the goo does, with its own drops; the function passed here makes a new splash
        // when called.
        var spill = new GreasySpill { rigidbody2D = body, sprite = picture, spriteOffset = offset, slimeExplosion_Preset = new(() => Splash("grease_drop")) };
        var relay = Relay();
        relay.OnPlayerEnter += spill.OnPlayerEnter;
        return Assemble("Greasy Spill", spill, body, Puddle(), picture, offset, relay.Named("Hit").With(Trigger(0.8f)));
    }

    public static PaperPlane Plane()
    {
        var (body, picture, offset) = Parts("paper_plane", follows: true);
        (body.Kind, body.Mass) = (BodyKind.Kinematic, PLANE_MASS);
        // This collider and the trigger below are kept in variables because the plane holds
        // references to the very ones that are attached to its object.
        var solid = new CircleCollider { Radius = 0.25f };
        var trigger = Trigger(0.6f);
        var plane = new PaperPlane { rigidbody2D = body, sprite = picture, spriteOffset = offset, planeCollider = solid, planeTrigger = trigger };
        var relay = Relay();
        relay.OnPlayerEnter += plane.OnPlayerEnter;
        return Assemble("Paper Plane", plane, body, solid, picture, offset, relay.Named("Hit").With(trigger));
    }

    /// <summary>
    /// The body gets its scene object at once, since the offset needs its transform. The mass of 1
    /// is only a start, which Plane replaces with PLANE_MASS.
    /// </summary>
    private static (PhysicsBody Body, SpriteRenderer Picture, SpriteOffset Offset) Parts(string art, bool follows)
    {
        var body = new SceneObject("Prank").Add(new PhysicsBody { Mass = 1f });
        var picture = new SpriteRenderer { Sprite = Assets.Sprite($"pranks/{art}"), SortingOrder = ON_THE_ROAD }.Named("Picture");
        picture.Transform.LocalScale = new Vector2(ON_ROAD_SCALE);
        // Ties the picture to the body's transform rather than fixing it there, so the picture can
        // be drawn away from where the body really rests.
        var offset = new SpriteOffset { followTransform = body.Transform, sprite = picture.Transform, includeRotation = follows };
        return (body, picture, offset);
    }

    /// <summary>
    /// Expects a body made by Parts, whose object becomes the root. Returns the prank switched off,
    /// so a new copy does nothing until it is activated.
    /// </summary>
    private static T Assemble<T>(string name, T prank, PhysicsBody body, params IEnumerable<SceneNode> parts)
        where T : PrankObject
    {
        var root = body.SceneObject;
        root.Name = name;
        root.AddAll([prank, .. parts]);
        // Must follow AddAll: the layer is set on the children present at this moment, and one
        // added later would keep its own and could meet other things.
        root.SetLayerWithChildren(Layers.Index(GameLayers.PRANK));
        return prank.Inactive();
    }

    /// <summary>Flat and wide, so that it lies still where it lands.</summary>
    private static BoxCollider Puddle() => new() { Size = new Vector2(1f, 0.2f), Offset = new Vector2(0f, 0.1f) };

    private static CircleCollider Trigger(float radius) => new() { IsTrigger = true, Radius = radius };

    /// <summary>
    /// Passes on only what counts as a player; the caller adds the trigger collider and binds the
    /// events.
    /// </summary>
    private static OnTriggerFunction Relay() => new() { triggerType = OnTriggerFunction.TriggerType.PLAYER };

    /// <summary>
    /// Drops fly upwards in a wide fan, centred on 90 degrees, and the strong pull brings them down
    /// again.
    /// </summary>
    private static ParticleEmitter Splash(string drop) => Burst("Splash", Solid with
    {
        Sprites = Art(drop),
        Burst = 12,
        Direction = 90f,
        Spread = 120f,
        Speed = (3f, 7f),
        Gravity = new Vector2(0f, -14f),
        Lifetime = (0.4f, 0.7f),
        Size = (0.3f, 0.6f),
    });

    /// <summary>
    /// Overrides the duration and rate of the given style, so that only its Burst count emits. The
    /// order is -5 + 20 = 15, above the prank's picture.
    /// </summary>
    private static ParticleEmitter Burst(string name, ParticleStyle style) =>
        new ParticleEmitter(style with { Duration = 0.05f, Rate = 0f }) { SortingOrder = ON_THE_ROAD + 20 }.Named(name);

    private static ParticleStyle Solid => new() { SizeOverLife = pop, AlphaOverLife = null };

    /// <summary>
    /// Loops, unlike Solid on its own, and starts each puff at a random angle so that repeated
    /// sprites look different.
    /// </summary>
    private static ParticleStyle Puffs => Solid with { Loops = true, Rotation = (-30f, 30f) };

    private static Sprite[] Art(params string[] names) => [.. names.Select(name => Assets.Sprite($"pranks/{name}"))];
}
