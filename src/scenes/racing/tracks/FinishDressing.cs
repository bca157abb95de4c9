/*
 * Assembles what stands at the finish and keeps hold of the two parts that a race sets off, the
 * spectators and the firework. TrackSite places Root on the ground at the finish and passes those
 * animators on in its RaceCourse. Both are driven by named states: "characters_reaction" makes a
 * spectator cheer and fall back to "idle", and "explode" sends up the rocket and its bursts. Keys
 * find their targets by object name, so a renamed part must be renamed in its keys as well.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>What is seen at a finish line: chequers, gantry, spectators and firework. Its origin is on the ground line.</summary>
public sealed class FinishDressing
{
    /// <summary>
    /// TrackSite keeps this far on either side free of roadside props and buildings; the outermost
    /// seats are at 6.35.
    /// </summary>
    public const float HALF_WIDTH = 7.4f;

    private const float LANES_HEIGHT = 2.5f;
    private const float STAND_X = 5.1f;
    private const float STAND_HEIGHT = 0.55f;
    private const float SEAT_WIDTH = 1.25f;
    private const float FIREWORK_HEIGHT = 2.2f;
    private const float FIREWORK_FLIGHT = 0.5f;
    private const string BODY = "Body";

    private static readonly (string Animal, float X)[] crowd =
    [
        ("pig", -STAND_X - SEAT_WIDTH), ("rabbit", -STAND_X), ("frog", -STAND_X + SEAT_WIDTH),
        ("mouse", STAND_X - SEAT_WIDTH), ("bear", STAND_X), ("rabbit", STAND_X + SEAT_WIDTH),
    ];

    public FinishDressing(float roadHeight)
    {
        var edge = roadHeight + RoadsideItems.ON_THE_EDGE;
        var chequers = Scenery.Prop("course/finish_line", SceneryOrder.Spills);
        chequers.DrawMode = SpriteDrawMode.Tiled;
        // Tiled drawing repeats the pattern, so a road higher than 2.5 gets more chequers and not
        // stretched ones.
        chequers.Size = chequers.Size with { Y = MathF.Max(LANES_HEIGHT, roadHeight) };

        // As 5 and 6 share no factor, i * 5 % 6 gives 0, 5, 4, 3, 2, 1, and so six different beats
        // from 0.42 to 0.57. A seventh fan would repeat the first one's beat.
        Spectators = [.. crowd.Select((fan, i) => Spectator(fan.Animal, 0.42f + 0.03f * (i * 5 % 6)).At(fan.X, edge + STAND_HEIGHT))];
        Root = new SceneObject(
            "Finish Dressing",
            [
                chequers.Named("Chequers"),
                Scenery.Prop("course/finish_gantry", SceneryOrder.Signs).At(0f, edge),
                Scenery.Prop("course/stand", SceneryOrder.Stands).At(-STAND_X, edge),
                Scenery.Prop("course/stand", SceneryOrder.Stands).At(STAND_X, edge),
                Firework,
                .. Spectators,
            ]);
    }

    public SceneObject Root { get; }
    public Animator[] Spectators { get; }

    /// <summary>
    /// Made before the constructor's body runs, which is why Root can take it in. The rocket climbs
    /// for 0.5 seconds and vanishes as the first burst opens; the others follow at 0.75, 1 and
    /// 1.25, and the last has faded at 2.35.
    /// </summary>
    public Animator Firework { get; } = new Animator(
            new AnimatorState("waiting") { Keys = [Keyed.Y("Rocket", (0f, 0f))] },
            new AnimatorState("explode")
            {
                Trigger = "explode",
                Keys =
                [
                    Keyed.Y("Rocket", (0f, 0f), (FIREWORK_FLIGHT, FIREWORK_HEIGHT, Ease.InQuad)),
                    Keyed.Active("Rocket", (0f, true), (FIREWORK_FLIGHT, false)),
                    .. Bursts.SelectMany((_, i) => BurstKeys($"Burst {i}", FIREWORK_FLIGHT + 0.25f * i)),
                ],
            })
        .Named("Firework")
        .With([Scenery.Prop("course/firework_rocket", SceneryOrder.Covers).Named("Rocket"), .. Bursts.Select(Burst)])
        .Inactive();

    private static (string Colour, Vector2 Place)[] Bursts =>
        [("#ffd23f", new(0f, 0.4f)), ("#ff6b57", new(-2.4f, -0.2f)), ("#4fd6a8", new(1.6f, -0.6f)), ("#ff9ec7", new(-4.6f, 0.2f))];

    /// <summary>
    /// Places count from the top of the rocket's flight. The scale of 0 hides a burst until its
    /// keys open it.
    /// </summary>
    private static SpriteRenderer Burst((string Colour, Vector2 Place) burst, int number)
    {
        var picture = Scenery.Prop("course/firework_burst", SceneryOrder.Covers).Named($"Burst {number}");
        picture.Colour = Colour.Hex(burst.Colour);
        return picture.At(burst.Place + new Vector2(0f, FIREWORK_HEIGHT)).Scaled(0f);
    }

    /// <summary>
    /// Fading begins at 0.6 seconds, while the burst is still growing until 0.9.
    /// </summary>
    private static Keyed[] BurstKeys(string path, float start) =>
        [Keyed.Scale(path, (start, 0f), (start + 0.9f, 1.1f, Ease.OutCubic)), Keyed.Alpha(path, (start + 0.6f, 1f), (start + 1.1f, 0f))];

    /// <summary>Each has a beat of its own, so that the crowd does not move as one.</summary>
    private static Animator Spectator(string animal, float beat)
    {
        var body = Scenery.Prop($"spectators/{animal}", SceneryOrder.Spectators).Named(BODY);
        // Even keys are on the ground and odd ones at the top, so 11 keys make five hops and end
        // on the ground, where idle takes over. A beat of 0.42 gives 2.1 seconds of cheering.
        Keyframe[] hops = [.. Enumerable.Range(0, 11).Select(i => i % 2 == 0
            ? new Keyframe(i * beat / 2f, 0f, Ease.InQuad)
            : new Keyframe(i * beat / 2f, 0.4f, Ease.OutQuad))];

        return new Animator(
                new AnimatorState("idle")
                {
                    Loops = true,
                    Keys = [Shows(body.Sprite), Keyed.Rotation(BODY, (0f, -3f), (beat * 1.5f, 3f), (beat * 3f, -3f))],
                },
                new AnimatorState("characters_reaction")
                {
                    Then = "idle",
                    Keys = [Shows(Assets.Sprite($"spectators/{animal}_cheer")), Keyed.Y(BODY, hops)],
                })
            .Named(animal)
            .With(body);

        // Both states set their picture at time 0, so going back to idle also takes the cheering
        // picture off.
        static Keyed Shows(Sprite? sprite) => Keyed.Steps(BODY, (target, pose) => target.Require<SpriteRenderer>().Sprite = pose, (0f, sprite));
    }
}
