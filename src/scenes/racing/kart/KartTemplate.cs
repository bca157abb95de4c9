namespace ScrumbleDorrin.Scenes;

/// <summary>A kart: its bodies and its picture. All bodies handle alike; the origin is midway between the axles.</summary>
public static class KartTemplate
{
    public const float TYRE_RADIUS = 0.5f;
    public const float AXLE = 0.75f;

    /// <summary>Slack under the tyres, so that a ripple in the road is not taken for a jump.</summary>
    private const float FLOOR_SLACK = 0.12f;

    private static readonly Suspension springs = new(Frequency: 5f, DampingRatio: 0.8f);
    private static readonly PhysicsMaterial paintwork = new(Friction: 0.1f);

    /// <summary>
    /// A high belly clears crests. The roof overhangs the tyres, so a kart can rest only on its wheels or on its roof, where
    /// it is soon put right, and never drive along on its tail.
    /// </summary>
    private static readonly Vector2[] hull = [new(-0.8f, 0.05f), new(0.8f, 0.05f), new(1.45f, 1.25f), new(-1.45f, 1.25f)];

    public static KartHandler Build(KartBodyData body)
    {
        var physics = Chassis();
        var drawing = Drawing(physics, body);
        var transformation = TransformationRig.Build(physics.Transform);
        return new KartHandler { carPhysics = physics, carSprite = drawing, carTransformation = transformation }
            .Named("Kart")
            .With(physics, drawing, transformation);
    }

    private static CarPhysics Chassis()
    {
        var (back, front) = (Tyre("Back Tyre", -AXLE), Tyre("Front Tyre", AXLE));
        var shell = new PolygonCollider { Points = hull, Material = paintwork };
        var physics = new CarPhysics
        {
            // Low weight keeps the nose down on steep hills, and the drag lets a spin die away once the key is let go.
            carRigidbody = new PhysicsBody { Mass = 2f, CentreOfMass = new Vector2(0.05f, 0f), Inertia = 1.2f, AngularDrag = 4f },
            bodyCollider = new BodyCollider { collider = shell },
            backTire = back,
            frontTire = front,
            backJoint = Spring(back),
            frontJoint = Spring(front),
            backTireAnchor = Point("Back Anchor", -AXLE, 0f),
            frontTireAnchor = Point("Front Anchor", AXLE, 0f),
            groundPlaceholder = Point("Ground", 0f, -TYRE_RADIUS - FLOOR_SLACK),
            sideRaycastCheck = true,
            sideKartCheck = new SideKartCheck().At(0f, 1.1f),
            carPhysicsMaterial = new PhysicsMaterial(Friction: 1f),
        };
        return physics.Named("Physics").With(
            physics.carRigidbody, shell, physics.bodyCollider, physics.backJoint, physics.frontJoint,
            back, front, physics.backTireAnchor, physics.frontTireAnchor, physics.groundPlaceholder, physics.sideKartCheck);
    }

    private static PhysicsBody Tyre(string name, float x) =>
        new PhysicsBody { Mass = 0.5f, AngularDrag = 0.6f }.Named(name).At(x, 0f).With(new CircleCollider { Radius = TYRE_RADIUS });

    private static WheelJoint Spring(PhysicsBody tyre) =>
        new() { ConnectedBody = tyre, Anchor = tyre.Transform.LocalPosition, Suspension = springs };

    private static CarSprite Drawing(CarPhysics physics, KartBodyData body)
    {
        var skeleton = KartRig.Skeleton();
        SpriteRenderer[] goo = [KartEffects.WheelGoo().At(-AXLE, 0f), KartEffects.WheelGoo().At(AXLE, 0f)];
        var drawing = new CarSprite
        {
            carTransform = physics.Transform,
            animatedSkeleton = skeleton,
            skeletonAnimator = KartRig.Animator(skeleton),
            backWheelBone = KartRig.BACK_WHEEL,
            frontWheelBone = KartRig.FRONT_WHEEL,
            wheels = [Wheel(physics.backTire), Wheel(physics.frontTire)],
            speechBubbleAnchor = Point("Speech Bubble", 0.4f, 2.6f),
            carShadow = Shadow(),
            patternMask = new SpriteMask { Sprite = body.mask }.Named("Mask"),
            patternRenderer = new SpriteRenderer { MaskInteraction = MaskInteraction.VisibleInside, SortingOrder = 1 }.Named("Pattern"),
            patternSprites = [.. Enumerable.Range(0, StickerLayoutSaveData.TOTAL_PATTERNS).Select(i => Assets.FindSprite($"patterns/pattern_{i}"))],
            stickerHolder = Point("Stickers", 0f, 0f),
            allStickerData = Stickers.All,
            trail = KartEffects.Dust().At(-AXLE - 0.35f, -0.3f),
            mudParticle = KartEffects.Mud().At(-AXLE - 0.2f, -0.3f),
            landParticle = KartEffects.Landing().At(0f, -TYRE_RADIUS),
            slimeDripParticles = [KartEffects.Slime().At(-AXLE, 0f), KartEffects.Slime().At(AXLE, 0f)],
            grossGooSprites = goo,
            grossGooWheelEffects = [goo[0].SceneObject, goo[1].SceneObject],
            headacheEffect = KartEffects.Headache().At(-0.3f, 2.1f).SceneObject,
        };
        return drawing.Named("Drawing").With(
        [
            skeleton,
            drawing.skeletonAnimator,
            new SkeletonRenderer(skeleton) { Slots = KartRig.UnderDesign(skeleton) },
            new SkeletonRenderer(skeleton) { Slots = KartRig.OverDesign(skeleton), SortingOrder = KartRig.OVER_DESIGN_ORDER },
            drawing.patternMask, drawing.patternRenderer, drawing.stickerHolder,
            drawing.wheels[0].boneTransform, drawing.wheels[1].boneTransform, drawing.carShadow, drawing.speechBubbleAnchor,
            drawing.trail, drawing.mudParticle, drawing.landParticle, .. drawing.slimeDripParticles, .. goo, drawing.headacheEffect,
        ]);
    }

    private static CarSprite.Wheels Wheel(PhysicsBody tyre) =>
        new() { physicsTransform = tyre.Transform, boneTransform = Point("Wheel Marker", 0f, 0f) };

    // The front marker stands short of its wheel, which the span and the shift make up for.
    private static CarShadow Shadow() => new CarShadow { sizeOfSprite = 1.155f, xOffset = 0.12f }
        .With(new SpriteRenderer { Sprite = Assets.Sprite("effects/shadow"), SortingOrder = -20 });

    private static Transform Point(string name, float x, float y) => new SceneObject(name).At(x, y).Transform;
}
