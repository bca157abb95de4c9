using State = ScrumbleDorrin.Tutorial_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Scenes;

/// <summary>
/// Where along the tutorial's track each lesson begins, where the throttle is held for the racer, and where the game
/// slows while the narrator finishes. Places count from the start line, as in the track's file.
/// </summary>
public static class TutorialStops
{
    /// <summary>No jump or flight clears a gate.</summary>
    private const float GATE_HEIGHT = 300f;
    private const float GATE_WIDTH = 3f;

    private const float SLOWDOWN_SCALE = 0.5f;

    /// <summary>Where the throw is asked for, with the kart ahead in sight.</summary>
    public const float THROW_X = 290f;

    /// <summary>
    /// At the start line, late in the leap off the hop, and on the flats between the features. The tilt stops the kart
    /// about a quarter of a second above its landing: a held key turns a kart quickly, and with more of the leap ahead a
    /// child's press of half a second brings it down on its roof, where from here it lands on its wheels whichever way
    /// and however long the key is held. The throw comes a long way after the box, for the kart ahead to gather speed;
    /// the finish line, which ends the tutorial, comes a long way after the change, for it to run its course.
    /// </summary>
    private static readonly (float X, State Lesson)[] lessons =
    [
        (0f, State.Acceleration),
        (96f, State.Tilt),
        (166f, State.PrankCollect),
        (THROW_X, State.PrankThrow),
        (334f, State.Obstacle),
        (425f, State.MoodGauge),
        (455f, State.TransformationToken),
        (506f, State.TransformationUsage),
    ];

    /// <summary>
    /// Up the hop, so that a racer who lets go still makes the leap; and through the box and on to the throw, while the
    /// keys are away.
    /// </summary>
    private static readonly (float From, float To)[] heldThrottle = [(44f, 66f), (164f, 293f)];

    /// <summary>Past the bin, while the narrator tells of it.</summary>
    private static readonly (float From, float To)[] slowdowns = [(350f, 378f)];

    public static void Place(TrackSite site, Tutorial_GameManager tutorial, Tutorial_ScreenManager screens)
    {
        foreach (var (x, lesson) in lessons)
        {
            var stop = new Tutorial_PromptTrigger { screenManager = screens, promptToShow = lesson };
            var gate = Gate(site, $"{lesson} Lesson", x - GATE_WIDTH / 2f, x + GATE_WIDTH / 2f, stop);
            gate.OnPlayerEnter += stop.OnPlayerEnter;
        }

        foreach (var (from, to) in heldThrottle)
        {
            var hold = new Tutorial_AutoAccelerationTrigger { gameManager = tutorial };
            var gate = Gate(site, "Held Throttle", from, to, hold);
            gate.OnPlayerEnter += hold.OnPlayerEnter;
            gate.OnPlayerExit += hold.OnPlayerExit;
        }

        foreach (var (from, to) in slowdowns)
        {
            var slow = new Tutorial_AutoSlowdownTrigger { timeScaleInDelay = SLOWDOWN_SCALE };
            var gate = Gate(site, "Slow Narration", from, to, slow);
            gate.OnPlayerEnter += slow.OnPlayerEnter;
            gate.OnPlayerExit += slow.OnPlayerExit;
        }
    }

    private static OnTriggerFunction Gate(TrackSite site, string name, float from, float to, Component act)
    {
        var gate = new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER };
        var box = new BoxCollider { IsTrigger = true, Size = new Vector2(to - from, GATE_HEIGHT) };
        site.Add(gate.Named(name).At(new Vector2(site.GroundAt((from + to) / 2f).X, site.GroundAt(0f).Y)).With(box, act));
        return gate;
    }
}
