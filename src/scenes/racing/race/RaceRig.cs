/*
 * Turns a RaceCourse into a wired race. Build makes two lap areas that refer to each other, then
 * the LevelGameManager with its racers, finish, bar and controls, and then sets the links that
 * need the finished manager. Gate and Stretch make the tall triggers, whose events are bound to
 * the component that reacts to them. With finally gathers the objects under the race.
 */
namespace ScrumbleDorrin.Scenes;

/// <summary>Everything in a race scene that is not track.</summary>
public static class RaceRig
{
    /// <summary>Between two lanes, and between the ground line and the ground that wheels touch.</summary>
    public const float LANE_SPACING = 0.5f;

    /// <summary>Under the race's screens.</summary>
    private const int RACE_BAR_ORDER = -1;

    /// <summary>No jump or flight clears a gate.</summary>
    private const float GATE_HEIGHT = 300f;

    /// <summary>A loose race, to be added to a scene; call its <c>InitialiseLevel</c> once the ground stands.</summary>
    /// <param name="course">Where the track's gates stand.</param>
    /// <param name="withScreens">Off for a scene with screens of its own, which then shows the racing buttons itself.</param>
    public static LevelGameManager Build(RaceCourse course, bool withScreens = true)
    {
        // Each area needs the other, so both are made first and linked afterwards; only one is
        // marked as the sender.
        var (receiver, sender) = (LapArea("Lap Receiver", course.Receiver), LapArea("Lap Sender", course.Sender));
        (receiver.otherArea, sender.otherArea, sender.sender) = (sender, receiver, true);
        // The gate begins 1 past the sender's point, inside the area that reaches 30 ahead, so a
        // kart is already within the area when it is teleported. Its length of 11 still catches a
        // fast kart.
        sender.With(Gate("Teleport", from: 1f, to: 12f).As(out var teleport));
        teleport.OnPlayerEnter += sender.TeleportPlayer;

        // The spawn point is raised by the lane spacing and the tyre radius, which puts a wheel's
        // centre one radius above the ground that it touches.
        var race = new LevelGameManager
        {
            initialiseOnStart = false,
            numberOfLaps = course.Laps,
            startLapLocked = true,
            layerSpacing = LANE_SPACING,
            spawnTransform = new SceneObject("Spawn").At(course.Spawn + new Vector2(0f, LANE_SPACING + KartTemplate.TYRE_RADIUS)).Transform,
            initialiseCars = Racers(),
            initialiseBackgrounds = course.Backgrounds,
            initialiseCollectables = course.Collectables,
            lapTransitionReceiver = receiver,
            lapTransitionSender = sender,
            finishLine = Finish(course),
            finishFeedback = { duration = 0.4f, amplitude = -1f },
            countdownTimer = Countdown.Build(),
            initialiseRaceBar = RaceBarRig.Build(course.LoopedBar),
            touchControls = TouchControlsRig.Build(),
        };
        // These links can only be made now, because the racers and the flight path point back to
        // the manager that holds them.
        race.initialiseCars.gameManager = race;
        race.flightPath = new FlightPath { gameManager = race }.Named("Flight Path");
        // Stays null when withScreens is off, and the touch controls are then tied to no screen
        // here.
        Level_ScreenManager? screens = null;
        if (withScreens)
        {
            screens = RaceScreens.Build(race);
            screens.gameScreen.playerTouchControls = race.touchControls;
            race.touchControls.shownWith = screens.gameScreen;
        }

        return race.Named("Race").With(
            race.initialiseCars, race.initialiseBackgrounds, race.spawnTransform,
            race.flightPath, receiver, sender, race.finishLine, LapLock(course.LapLock), Stop(course.Stop),
            screens,
            CameraCanvas(null, HudRig.SORTING_LAYER, 1, race.touchControls),
            ScreenCanvas(RACE_BAR_ORDER, race.initialiseRaceBar));
    }

    /// <summary>The keeper of a track's boxes, tokens and song notes, to stand with the track.</summary>
    public static InitialiseCollectables Collectables() =>
        new InitialiseCollectables { multiplayerPrankTemplate = new(PickupTemplates.RandomBox), songNoteTemplate = new(SongNoteTrail.Note) }
            .Named("Collectables");

    /// <summary>
    /// The default parts are found by using the enum value as an index, so the lists in KartParts
    /// must stay in the order of their enums.
    /// </summary>
    private static InitialisePlayerCars Racers() => new InitialisePlayerCars
    {
        playerPreset = new(RacerTemplate.Racer),
        extraCamPreset = new(RacerTemplate.LeaderCamera),
        defaultBody = KartParts.Bodies[(int)KartBodyData.BodyType.Blue],
        defaultEngine = KartParts.Engines[(int)KartEngineData.EngineType.Electric],
        defaultWheel = KartParts.Wheels[(int)KartWheelData.WheelType.Offroad],
    }.Named("Racers");

    /// <summary>
    /// The area runs from 22 behind the point to 30 ahead, which stays 2 inside the stretch of
    /// matching track at either end.
    /// </summary>
    private static LapTransition LapArea(string name, Vector2 position)
    {
        var copies = new SceneObject("Copies");
        return new LapTransition { playerCloneTemplate = new(RacerTemplate.LapCopy), playerCloneHolder = copies.Transform }
            .Named(name)
            .At(position)
            .With(Stretch(from: -22f, to: 30f), copies);
    }

    private static FinishLine Finish(RaceCourse course)
    {
        // Nearly all of the gate lies before the line: it is 3.1 long and its middle is 1.45
        // behind the point.
        var gate = Gate("Finish Line", from: -3f, to: 0.1f).At(course.Finish);
        // Added to the gate's own object, so the trigger it requires and the events below belong
        // to the same place.
        var line = gate.SceneObject.Add(new FinishLine
        {
            finishTrigger = gate.Require<Collider>(),
            backgroundCharacterAnimators = course.Spectators,
            fireworkSkeletonAnimator = course.Firework,
        });
        gate.OnAnyEnter += line.OnPlayerEnter;
        gate.OnAnyExit += line.OnPlayerExit;
        return line;
    }

    private static OnTriggerFunction LapLock(Vector2 position)
    {
        var gate = Gate("Lap Lock", from: -1f, to: 1f).At(position);
        // Acts when a kart leaves the gate, not when it enters, so a kart standing inside has not
        // yet set it off.
        gate.OnPlayerExit += gate.SceneObject.Add(new LapLockTrigger()).OnPlayerExit;
        return gate;
    }

    /// <summary>
    /// Solid, not a trigger. The offset of -1 on a width of 2 puts its right face exactly at the
    /// position, and without friction a kart pressed against it does not cling.
    /// </summary>
    private static BoxCollider Stop(Vector2 position) =>
        new BoxCollider { Size = new Vector2(2f, GATE_HEIGHT), Offset = -Vector2.UnitX, Material = new PhysicsMaterial(Friction: 0f) }
            .Named("Stop")
            .At(position)
            .OnLayer(GameLayers.ALL_PLAYERS);

    private static OnTriggerFunction Gate(string name, float from, float to) =>
        new OnTriggerFunction { triggerType = OnTriggerFunction.TriggerType.PLAYER }.Named(name).With(Stretch(from, to));

    /// <summary>
    /// Turns two distances from the point into a width and a centre: from -3 to 0.1 gives 3.1 and
    /// -1.45. The height is centred on the point, so it reaches 150 up and 150 down.
    /// </summary>
    private static BoxCollider Stretch(float from, float to) =>
        new() { IsTrigger = true, Size = new Vector2(to - from, GATE_HEIGHT), Offset = new Vector2((from + to) / 2f, 0f) };
}
