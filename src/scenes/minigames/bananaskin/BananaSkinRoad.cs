/*
 * Builds everything that moves on the road and stores it on the game manager passed in, which must
 * therefore exist first. Build makes the road's ends, the landing spot and the skin, calls Kart
 * once for each row of lineUp, and leaves Thrower to fill in the manager's fields for Nibbs. Each
 * kart carries its own emitters from Stars and Landing. The karts and the skin are left switched
 * off, and Nibbs starts in his hiding place; nothing here sets them going.
 */
using Character = ScrumbleDorrin.PlayerData.PlayerCharacter;
using static ScrumbleDorrin.Scenes.RoomSprites;

namespace ScrumbleDorrin.Scenes;

/// <summary>The six karts, Nibbs behind the bush with his skins, and the one skin, wired into the game.</summary>
internal static class BananaSkinRoad
{
    /// <summary>
    /// These orders slot between the street's. Thrower and bush are over ROADSIDE, -64, but under
    /// ROAD, -40; skin, shadows and karts are over the lawn, -37, and under FRONT, 60.
    /// </summary>
    private const int THROWER = -62;
    private const int BUSH = -60;
    private const int BANANA = -20;
    private const int SHADOW = -10;
    private const int KARTS = 0;

    /// <summary>
    /// The height of a kart's holder, not of the tarmac: the shadow lies WHEEL_RADIUS lower, at
    /// -3.1, between ROAD_TOP and ROAD_BOTTOM.
    /// </summary>
    private const float LANE = -2.65f;
    private const float WHEEL_RADIUS = 0.45f;
    // Off screen at both ends: the kart's engine sticks out further behind it than its nose does in front.
    private const float ROAD_START = -11.5f;
    private const float ROAD_END = 12.2f;
    /// <summary>
    /// BananaSkinStreet.LAMP_X, 7.5 before this, marks when to throw at this spot, so moving one
    /// calls for moving the other.
    /// </summary>
    private const float SPOT_X = 4.5f;
    private const float BUSH_X = 6.6f;
    private const float KART_CENTRE = 0.55f;

    private static readonly Colour dust = Colour.Hex("#ece8f6");
    /// <summary>
    /// Swells to full size in the first quarter of a particle's life, then shrinks to nothing,
    /// which is why the emitters need no fade.
    /// </summary>
    private static readonly Curve pop = Curve.Smooth((0f, 0.35f), (0.25f, 1f), (1f, 0f));

    // Each racer in a kart of its own look, so that six in a row never read as one kart six times.
    private static readonly (Character Driver, int Body, int Engine, int Wheels)[] lineUp =
    [
        (Character.Dorrin, 3, 0, 0),
        (Character.Ossley, 1, 1, 1),
        (Character.Talwick, 0, 2, 2),
        (Character.Imbry, 2, 0, 1),
        (Character.Bellamine, 4, 1, 0),
        (Character.Quenton, 5, 2, 2),
    ];

    public static SceneObject Build(BananaSkin_GameManager game)
    {
        var start = new SceneObject("Road start").At(ROAD_START, LANE);
        var end = new SceneObject("Road end").At(ROAD_END, LANE);
        // At -2.95, just above the line where the tyres meet the road.
        var spot = new SceneObject("Landing spot").At(SPOT_X, LANE - WHEEL_RADIUS + 0.15f);
        // ToArray matters because the karts are read twice below: a lazy query would build a
        // second set, and the manager would hold karts that are not in the scene. Orders run 0, 2,
        // up to 10, so later rows draw over earlier ones.
        var karts = lineUp.Select((kart, i) => Kart(kart, KARTS + i * 2)).ToArray();
        game.karts = [.. karts.Select(kart => kart.Get<BananaSkin_Kart>()!)];
        (game.walkTransform_1, game.walkTransform_2, game.landTransform) = (start.Transform, end.Transform, spot.Transform);

        // Drawn a wheelbase's half ahead of the spot, so that the skid begins as the front wheel runs onto the skin.
        var banana = Sprite("street/banana", BANANA).At(KartTemplate.AXLE, 0f).Scaled(1.3f);
        // The manager gets this outer object to move, while the sprite inside keeps its offset
        // ahead of it. It starts both inactive and at no size, so switching it on is not enough to
        // show it.
        var bananaObject = new SceneObject("Banana", banana).Scaled(0f);
        bananaObject.SetActive(false);
        (game.bananaTransform, game.bananaSprite) = (bananaObject.Transform, banana);
        // Dips below 0 before reaching 1: taken as a share of the drop from hand to spot, a
        // negative value lies above the hand.
        game.throwCurve = Curve.Smooth((0f, 0f), (0.4f, -0.55f), (1f, 1f));

        return new SceneObject("Road", start, end, spot, Thrower(game), bananaObject, new SceneObject("Karts", karts));
    }

    /// <summary>Nibbs crouches behind a bush on the pavement, peeks over it at each kart, and pops up to throw.</summary>
    private static SceneObject Thrower(BananaSkin_GameManager game)
    {
        var nibbs = CastRig.Skeleton("nibbs").Play("crouch", loop: true);
        // The mirroring is on the puppet, so that the body around it can be moved without touching
        // the flip.
        var puppet = new SceneObject("Nibbs", nibbs, new SkeletonRenderer(nibbs) { SortingOrder = THROWER }).Scaled(-0.9f, 0.9f);
        var body = new SceneObject("Thrower", puppet);
        // Beside the body rather than in it, so the throw starts from the same point, 5.9 across
        // and 0.85 up, however far Nibbs has risen.
        var hand = new SceneObject("Throw start").At(-0.7f, 2.4f);
        game.throwerTransform = body.Transform;
        game.throwerSkeleton = nibbs;
        game.throwTransform = hand.Transform;
        game.hidePosition = new Vector2(0f, -1.6f);
        game.lookPosition = new Vector2(0f, 0.2f);
        game.throwingPosition = new Vector2(0f, 1.1f);
        // The three positions are local to the roadside object. Starting at the lowest keeps him
        // down until the game moves him.
        body.Transform.LocalPosition = game.hidePosition;

        var bush = Sprite("street/bush", BUSH).Scaled(1.7f, 1.55f).At(0.1f, -0.05f);
        return new SceneObject("Roadside", body, bush, hand).At(BUSH_X, BananaSkinStreet.ROAD_TOP + 0.2f);
    }

    /// <summary>
    /// The look's numbers index the lists in KartParts, so one past the end fails while the scene
    /// is being built.
    /// </summary>
    private static SceneObject Kart((Character Driver, int Body, int Engine, int Wheels) look, int order)
    {
        var skeleton = KartRig.Skeleton().Play("idle", loop: true);
        // On a track of its own, so that the motor runs along with the idle animation instead of
        // replacing it.
        skeleton.Play("motor", loop: true, track: 1);
        var drawing = new SceneObject("Drawing", skeleton, new SkeletonRenderer(skeleton) { SortingOrder = order })
            .At(0f, -KART_CENTRE);
        // Raised by as much as the drawing is lowered, so the kart stays put but turns about its
        // middle, not its base.
        var centre = new SceneObject("Centre", drawing).At(0f, KART_CENTRE);
        var display = new PrankMinigame_KartSkeleton
        {
            centerTransform = centre.Transform,
            animatedSkeleton = skeleton,
            character = look.Driver,
            bodyData = KartParts.Bodies[look.Body],
            engineData = KartParts.Engines[look.Engine],
            wheelData = KartParts.Wheels[look.Wheels],
            backWheelBone = KartRig.BACK_WHEEL,
            frontWheelBone = KartRig.FRONT_WHEEL,
        };
        var body = new SceneObject("Body", display, centre);
        // A sibling of the body, so it stays flat on the road when the body lifts or turns.
        var shadow = Sprite("street/shadow", SHADOW).At(0f, -WHEEL_RADIUS).Scaled(1.1f, 1f);
        // Both curves come back to 0, the jump at 0.9 and the move only at 1, so neither leaves a
        // kart displaced.
        var kart = new BananaSkin_Kart
        {
            kartSkeleton = display,
            kartShadow = shadow.Transform,
            moveCurve = Curve.Smooth((0f, 0f), (0.4f, 1f), (0.75f, 1f), (1f, 0f)),
            jumpCurve = Curve.Smooth((0f, 0f), (0.45f, 1f), (0.8f, 0.15f), (0.9f, 0f), (1f, 0f)),
            hitParticle = Stars().At(0f, 1.2f),
            landParticle = Landing().At(0f, -WHEEL_RADIUS),
        };
        var holder = new SceneObject(look.Driver + "'s kart", kart, body, shadow, kart.hitParticle, kart.landParticle)
            .At(ROAD_START, LANE);
        holder.SetActive(false);
        return holder;
    }

    /// <summary>
    /// A single burst that stays where it was set off while the kart moves on, drawn at 30, over
    /// the last kart's 10.
    /// </summary>
    private static ParticleEmitter Stars() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("street/star"), Assets.Sprite("street/banana")],
        FollowsEmitter = false,
        SizeOverLife = pop,
        AlphaOverLife = null,
        Duration = 0.05f,
        Burst = 10,
        Speed = new Between(4f, 8f),
        Drag = 3f,
        Direction = 90f,
        Spread = 160f,
        Lifetime = new Between(0.5f, 0.8f),
        Size = new Between(0.35f, 0.6f),
        Spin = new Between(-400f, 400f),
    })
    { SortingOrder = KARTS + 30 }.Named("Skid stars");

    /// <summary>
    /// The area is 1.6 wide and has no height, so the puffs start along the line under the tyres.
    /// </summary>
    private static ParticleEmitter Landing() => new ParticleEmitter(new ParticleStyle
    {
        Sprites = [Assets.Sprite("street/puff")],
        Colours = [dust],
        FollowsEmitter = false,
        SizeOverLife = pop,
        AlphaOverLife = null,
        Duration = 0.05f,
        Burst = 8,
        Area = new Vector2(1.6f, 0f),
        Direction = 90f,
        Spread = 140f,
        Speed = new Between(2f, 5f),
        Drag = 4f,
        Lifetime = new Between(0.35f, 0.6f),
        Size = new Between(0.6f, 1f),
        Rotation = new Between(-30f, 30f),
        Spin = new Between(-60f, 60f),
    })
    { SortingOrder = KARTS + 30 }.Named("Landing dust");
}
