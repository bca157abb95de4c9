/*
 * Builds a scene in which a motor-driven kart rolls over a chain of hills, watched by two cameras,
 * beside a menu of three entries. The kart is three bodies held together by wheel joints, and
 * small per-step components turn the wheels and move the cameras. Tests read the chassis and the
 * list of chosen entries to see what happened. The sprites come from bundles that must be loaded
 * before the scene is built.
 */
using ScrumbleDorrin.Scenes;
using static ScrumbleDorrin.Scenes.Kit;

namespace ScrumbleDorrin.Tests;

/// <summary>A little of everything that the engine does, in one scene.</summary>
public sealed class Showcase
{
    private const float WHEEL_RADIUS = 0.45f;
    private const float HALF_WHEELBASE = 0.75f;
    /// <summary>
    /// Negative turns clockwise, which rolls the kart to the right, towards growing x.
    /// </summary>
    private const float MOTOR_TORQUE = -3f;

    public Showcase(Scene scene)
    {
        // 400 points, half a unit apart, from x = -10 to 189.5. The collider and the drawn line
        // share them, so what is seen is what is driven on.
        Vector2[] hills = [.. Enumerable.Range(-20, 400).Select(step => step / 2f).Select(x => new Vector2(x, HeightAt(x)))];
        scene.AddAll(
            new ChainCollider { Points = hills }.With(
                new LineRenderer { Points = hills, StartColour = Palette.Ink, EndColour = Palette.Ink, SortingOrder = -1 }),
            Kart(),
            View(new Rect(0f, 0.5f, 0.5f, 0.5f), size: 2.5f, Palette.Sky),
            View(new Rect(0f, 0f, 0.5f, 0.5f), size: 7f, Palette.Mint),
            ScreenCanvas(
                Sheet("pause_title",
                    Entry("resume", () => Chosen.Add("resume"), "play").As(out var first),
                    Entry("restart", () => Chosen.Add("restart"), "restart"),
                    Entry("settings", () => Chosen.Add("settings"), "cog")).Scaled(0.85f).At(480f, 0f)));
        // Selected once the menu is in the scene, so that a confirming key has an entry to work on
        // from the start.
        Selection.Select(first.SceneObject);
    }

    public PhysicsBody Chassis { get; } = new() { Mass = 2f };

    /// <summary>The menu entries that have been pressed.</summary>
    public List<string> Chosen { get; } = [];

    /// <summary>
    /// Hills 0.8 high either way that repeat about every 18.8 units. Tests use it too, to measure
    /// the kart's height above the ground.
    /// </summary>
    public static float HeightAt(float x) => 0.8f * MathF.Sin(x / 3f);

    /// <summary>
    /// The torque is added again in each physics step, because it works for that step only. The
    /// friction lets the wheel grip and turn it into movement.
    /// </summary>
    private static PhysicsBody Wheel(float x) => new PhysicsBody { Mass = 0.5f }.At(x, 0f).With(
        new CircleCollider { Radius = WHEEL_RADIUS, Material = new PhysicsMaterial { Friction = 1f } },
        new EveryStep(wheel => wheel.Require<PhysicsBody>().AddTorque(MOTOR_TORQUE)));

    private SceneObject Kart()
    {
        var (back, front) = (Wheel(-HALF_WHEELBASE), Wheel(HALF_WHEELBASE));
        var puppet = KartRig.Skeleton().Wear(
            KartSkins.Body("boat", KartSkins.SMALL),
            KartSkins.Engine("boat", "jet", KartSkins.SMALL),
            KartSkins.Wheels("boat", "offroad", KartSkins.SMALL),
            KartSkins.Driver(PlayerData.PlayerCharacter.Talwick));
        var sparkles = new ParticleStyle { Sprites = [Assets.Sprite("kit/sparkle")], Loops = true, Rate = 20f, Size = 0.4f };

        // The anchors are the wheels' own starting places, so the joints begin without any strain.
        // That holds as long as the chassis sits at the kart's origin.
        Chassis.With(
            new BoxCollider { Size = new Vector2(2f, 0.5f), Offset = new Vector2(0f, 0.3f) },
            new WheelJoint { ConnectedBody = back, Anchor = back.Transform.LocalPosition },
            new WheelJoint { ConnectedBody = front, Anchor = front.Transform.LocalPosition },
            new SkeletonRenderer(puppet).Named("Puppet"),
            new SpriteMask { Sprite = Assets.Sprite("karts/mask_boat") }.Named("Hull"),
            new SpriteRenderer { Sprite = Assets.Sprite("kit/star"), MaskInteraction = MaskInteraction.VisibleInside, SortingOrder = 1 }
                .At(0f, 0.9f),
            new ParticleEmitter(sparkles) { PlaysWhenEnabled = true }.At(-1.8f, 0.8f));
        // The wheels stand beside the chassis rather than under it, so that the joints alone tie
        // the bodies together. The kart starts a little above the ground, which is at height 0
        // here, and drops onto it.
        return new SceneObject("Kart", Chassis, back, front).At(0f, 1f);
    }

    /// <summary>
    /// The camera is moved in the physics step, along with the body it follows, and looks one unit
    /// above it.
    /// </summary>
    private Camera View(Rect viewport, float size, Colour sky) =>
        new Camera { Viewport = viewport, OrthographicSize = size, ClearColour = sky }
            .With(new EveryStep(camera => camera.Transform.Position = Chassis.Position + Vector2.Up));

    /// <summary>
    /// Runs a lambda in each physics step and hands it the component itself, from which the lambda
    /// can reach its neighbours.
    /// </summary>
    private sealed class EveryStep(Action<Component> act) : Component
    {
        protected override void PhysicsStep() => act(this);
    }
}
