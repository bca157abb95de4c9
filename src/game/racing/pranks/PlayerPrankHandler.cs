/*
 * Tracks two flags for each power, one for being set up and one for running, and steers everything
 * by them. SetUpPrankHandler comes first, since it stores the kart's bodies that the springs and
 * boosts are built from. A prank then passes through AddAmmoForPrank and Deliver into
 * currentPrank, and ActivateCurrentPrank spends it through ExecutePower. Thrown pranks move on
 * their own once launched, while springs and boosts stay here and are advanced by PhysicsStep,
 * which also lowers the running flags. A short boost needs its numbers from SetUpPower before it
 * can start.
 */
namespace ScrumbleDorrin;

/// <summary>A racer's prank store and launcher: it holds one prank at a time and fires it, and it drives the boosts.</summary>
public sealed class PlayerPrankHandler : Component
{
    private const float SODA_SHAKE = 0.08f;
    private const float SHORT_BOOST_SHAKE = 0.05f;
    private const float BOOST_RUMBLE = 0.2f;
    private const float STINK_SECONDS = 8f;
    private const float SPRING_SECONDS = 5f;
    private const float DROP = 2f;
    private const float STINK_DROP = 5f;
    private const float LOB_UP = 6f;
    private const float LOB_AHEAD = 10f;

    /// <summary>
    /// Repeated entries weight the draw: 2 of these 8 are greasy spills and only 1 is a banana
    /// skin.
    /// </summary>
    private static readonly Pranks[] FIRST_PLACE_PRANKS =
    [
        Pranks.GREASY_SPILL, Pranks.GREASY_SPILL, Pranks.STINK_BOMB, Pranks.STINK_BOMB,
        Pranks.SNOTBAGS, Pranks.SNOTBAGS, Pranks.GROSS_GOO, Pranks.BANANA_SKIN,
    ];

    private static readonly Pranks[] SECOND_PLACE_PRANKS =
    [
        Pranks.PAPER_PLANE, Pranks.PAPER_PLANE, Pranks.SNOTBAGS, Pranks.SNOTBAGS,
        Pranks.SLIMY_SODA, Pranks.SLIMY_SODA, Pranks.GROSS_GOO, Pranks.BANANA_SKIN,
    ];

    private static readonly Pranks[] THIRD_PLACE_PRANKS =
    [
        Pranks.SLIMY_SODA, Pranks.SLIMY_SODA, Pranks.SPRINGY_WHEELS, Pranks.SPRINGY_WHEELS, Pranks.GREASY_SPILL, Pranks.SNOTBAGS,
    ];

    private static readonly Pranks[] FORTH_PLACE_PRANKS =
    [
        Pranks.SLIMY_SODA, Pranks.SLIMY_SODA, Pranks.SLIMY_SODA, Pranks.PAPER_PLANE,
        Pranks.PAPER_PLANE, Pranks.SPRINGY_WHEELS, Pranks.SNOTBAGS, Pranks.BANANA_SKIN,
    ];

    /// <summary>
    /// A template left null makes its throw do nothing, because Throw then returns null and no case
    /// in ExecutePower matches.
    /// </summary>
    public Template<Snotbags>? waterBombTemplate;
    public Template<StinkBomb>? stinkBombTemplate;
    public Template<GrossGoo>? grossGooTemplate;
    public Template<BananaSkin>? bananaSkinTemplate;
    public Template<GreasySpill>? greasySpillTemplate;
    public Template<PaperPlane>? paperPlaneTemplate;

    /// <summary>What shows on the kart when its springs kick and when its soda foams, so that its driver sees why it flies.</summary>
    public Template<ParticleEmitter>? springBurstTemplate;
    public Template<ParticleEmitter>? sodaFoamTemplate;

    /// <summary>How far up the racer's lane is drawn; thrown pranks are drawn there too.</summary>
    public float playerOffset;

    /// <summary>
    /// Both arrays are indexed by the enum's value, so SMALL_BOOST must stay the highest power that
    /// is used as an index.
    /// </summary>
    private readonly bool[] pranksActivated = new bool[(int)Pranks.SMALL_BOOST + 1];
    private readonly bool[] pranksSetUp = new bool[(int)Pranks.SMALL_BOOST + 1];
    private readonly HashSet<Pranks> availablePranks = [];

    private CarController carController = null!;
    private PhysicsBody carRigidbody = null!;
    private SlimySoda? startBoost;
    private SlimySoda? slimySoda;
    private SpringyWheels? springyWheels;
    /// <summary>
    /// The back wheel's joint comes first and the front one second, as SpringyWheels reads them by
    /// index.
    /// </summary>
    private IReadOnlyList<WheelJoint> wheelJoints = [];
    private IReadOnlyList<PhysicsBody> wheelRigidbodies = [];
    private bool settingPrank;

    /// <summary>What its boxes give, drawn apart from the others' so that one racer's timing never changes another's prank.</summary>
    private Rng rng;

    /// <summary>A held prank was fired.</summary>
    public event Action<Pranks>? OnPrankFired;

    /// <summary>The held prank; <see cref="Pranks.NONE"/> when there is none.</summary>
    public Pranks currentPrank { get; private set; } = Pranks.NONE;

    public void SetUpPrankHandler(
        IEnumerable<Pranks> selectedPranks, CarController car, PhysicsBody chassis, IReadOnlyList<WheelJoint> joints, IReadOnlyList<PhysicsBody> tyres)
    {
        // A second call adds to the set instead of replacing it, and a power that is already set
        // up keeps the chassis it was built with.
        availablePranks.UnionWith(selectedPranks);
        (carController, carRigidbody, wheelJoints, wheelRigidbodies) = (car, chassis, joints, tyres);
        // The kart's fields must be filled before this loop, which builds the springs and the soda
        // from them. It walks the enum by value, so the order of its members matters.
        for (var power = Pranks.SNOTBAGS; power <= Pranks.PAPER_PLANE; power++)
            SetUpPower<object?>(power, null);
    }

    /// <summary>Prepares a power; a short boost needs its seconds, top speed and acceleration.</summary>
    public void SetUpPower<T>(Pranks power, T powerUniques)
    {
        // Larger values would run past the arrays. A power that is already set up is left alone,
        // so new short boost numbers are ignored until the flag is lowered.
        if (power > Pranks.SMALL_BOOST || pranksSetUp[(int)power])
            return;

        if (power == Pranks.SPRINGY_WHEELS)
        {
            springyWheels = new SpringyWheels();
            springyWheels.Initialise(carController, carRigidbody, wheelJoints, wheelRigidbodies);
            springyWheels.SetDuration(SPRING_SECONDS);
        }
        else if (power == Pranks.SLIMY_SODA)
        {
            slimySoda?.StopAudio();
            slimySoda = new SlimySoda(carRigidbody);
        }
        else if (power == Pranks.SMALL_BOOST && powerUniques is IReadOnlyList<float> { Count: 3 } boost)
        {
            // The old boost's foam sound is faded here, because nothing can reach it once the
            // field points to the new boost.
            startBoost?.StopAudio();
            startBoost = new SlimySoda(carRigidbody, maxBoostTime: boost[0], maxBoostSpeed: boost[1], boostAcceleration: boost[2]);
        }
        else if (power == Pranks.SMALL_BOOST)
        {
            // Without exactly three numbers the flag stays down, so ExecutePower will refuse the
            // boost. The order is seconds, top speed, acceleration.
            return;
        }

        pranksSetUp[(int)power] = true;
    }

    public void ExecutePower(Pranks power)
    {
        if (power > Pranks.SMALL_BOOST)
            return;
        // A short boost ends up here if it is fired again after its first push without new numbers
        // from SetUpPower.
        if (!pranksSetUp[(int)power])
        {
            Log.Error("Trying to execute a power that has not been set up");
            return;
        }

        var sounds = DistanceBasedAudio.Current;
        var at = carRigidbody.Position;
        // The guards do the building: Throw runs only when its own case label matches, and a null
        // result skips the case, sound included.
        switch (power)
        {
            case Pranks.SNOTBAGS when Throw(waterBombTemplate) is { } bag:
                // The bag has to be placed and turned first, since ThrowForwards sets no position
                // and rotates its push by the body's rotation.
                bag.SetTransform(carRigidbody.Transform);
                // On a level kart moving at (12, 0) the impulse is (10 + 12, 6 + 0) = (22, 6).
                bag.ThrowWaterBomb(carController, LOB_UP, LOB_AHEAD);
                sounds?.PlayAtPosition("throw_item", at);
                break;
            case Pranks.STINK_BOMB when Throw(stinkBombTemplate, PrepareStink) is { } stink:
                stink.ThrowStinkBomb(carController, STINK_DROP);
                sounds?.PlayAtPosition("gas_cloud", at);
                break;
            case Pranks.SPRINGY_WHEELS:
                springyWheels!.Execute();
                // Zero seconds leaves the emitter's own duration untouched.
                Show(springBurstTemplate, 0f);
                sounds?.PlayAtPosition("spring_activate", at);
                pranksActivated[(int)power] = true;
                break;
            case Pranks.GROSS_GOO when Throw(grossGooTemplate) is { } goo:
                goo.ThrowGrossGoo(carController, DROP);
                sounds?.PlayAtPosition("throw_item", at);
                pranksActivated[(int)power] = true;
                break;
            case Pranks.SLIMY_SODA:
                StartBoost(power, slimySoda!, SODA_SHAKE);
                Show(sodaFoamTemplate, slimySoda!.GetMaxBoostTime());
                break;
            case Pranks.BANANA_SKIN when Throw(bananaSkinTemplate) is { } banana:
                banana.ThrowBananaSkin(carController, DROP);
                sounds?.PlayAtPosition("banana_throw", at);
                pranksActivated[(int)power] = true;
                break;
            case Pranks.GREASY_SPILL when Throw(greasySpillTemplate) is { } spill:
                spill.ThrowGreasySpill(carController, DROP);
                sounds?.PlayAtPosition("throw_item", at);
                pranksActivated[(int)power] = true;
                break;
            case Pranks.PAPER_PLANE when Throw(paperPlaneTemplate, offset: false) is { } plane:
                plane.ThrowPaperPlane(carController);
                pranksActivated[(int)power] = true;
                break;
            // A running soda swallows the short boost. Lowering the flag lets the next one be set
            // up, and this case must stand before the plain SMALL_BOOST one to be reached.
            case Pranks.SMALL_BOOST when pranksActivated[(int)Pranks.SLIMY_SODA]:
                pranksSetUp[(int)power] = false;
                break;
            case Pranks.SMALL_BOOST:
                StartBoost(power, startBoost!, SHORT_BOOST_SHAKE);
                break;
        }
    }

    /// <summary>
    /// Positions count from 0 for the leader; everything outside 0 to 2 draws from the last table.
    /// </summary>
    public Pranks GetRandomPrank(int position)
    {
        var table = position switch
        {
            0 => FIRST_PLACE_PRANKS,
            1 => SECOND_PLACE_PRANKS,
            2 => THIRD_PLACE_PRANKS,
            _ => FORTH_PLACE_PRANKS,
        };
        return rng.Pick(table);
    }

    /// <summary>A human keeps the prank they hold; the computer swaps it for the new one.</summary>
    public bool AddAmmoForPrank(Pranks prank, bool random, bool isAI)
    {
        // While a delivery is pending, further boxes are refused for humans and the computer
        // alike.
        if (!availablePranks.Contains(prank) || settingPrank || (!isAI && currentPrank != Pranks.NONE))
            return false;

        // True means that the delivery has started; the prank is held only when Deliver finishes,
        // 1.9 seconds later for a random box.
        StartRoutine(Deliver(prank, random ? PrankAmmo.RANDOM_ITEM_ADD_DELAY : 0f));
        return true;
    }

    public void ActivateCurrentPrank()
    {
        if (currentPrank == Pranks.NONE)
            return;

        // The slot is emptied before the event is raised, so listeners already see UserHasPrank as
        // false and get the prank as an argument.
        var fired = currentPrank;
        ExecutePower(fired);
        currentPrank = Pranks.NONE;
        OnPrankFired?.Invoke(fired);
    }

    public bool UserHasPrank() => currentPrank != Pranks.NONE;

    /// <summary>Whether a power is running: a boost while it pushes, springs for their while, a throw for one step.</summary>
    public bool IsPowerRunning(Pranks power) => power <= Pranks.SMALL_BOOST && pranksActivated[(int)power];

    protected override void Created() => rng = Rng.Shared.Split();

    /// <summary>
    /// Boosts and springs renew their flags from their own timers, while the throw flags are simply
    /// cleared at the end, so they last until the next step at most.
    /// </summary>
    protected override void PhysicsStep()
    {
        startBoost?.ShouldBePlayingAudio();
        slimySoda?.ShouldBePlayingAudio();
        Push(Pranks.SMALL_BOOST, startBoost);
        if (pranksActivated[(int)Pranks.SPRINGY_WHEELS])
            pranksActivated[(int)Pranks.SPRINGY_WHEELS] = springyWheels!.UpdateTimer();
        Push(Pranks.SLIMY_SODA, slimySoda);
        foreach (var thrown in (Pranks[])[Pranks.SNOTBAGS, Pranks.STINK_BOMB, Pranks.GROSS_GOO, Pranks.BANANA_SKIN, Pranks.GREASY_SPILL, Pranks.PAPER_PLANE])
            pranksActivated[(int)thrown] = false;
    }

    private static void PrepareStink(StinkBomb stink)
    {
        stink.SetDuration(STINK_SECONDS);
        // The cloud hangs over every lane, so it keeps its own sorting.
        stink.overrideParticleSorting = false;
    }

    /// <summary>An effect that rides on the kart, drawn in its lane, for that long or for its own burst.</summary>
    private void Show(Template<ParticleEmitter>? template, float seconds)
    {
        if (template?.Spawn(carRigidbody) is not { } effect)
            return;

        effect.Transform.LocalPosition += new Vector2(0f, playerOffset);
        // A kart without a player controller is drawn in lane 0.
        effect.SortingLayer = GameLayers.Lane(carController.playerController?.playerIndex ?? 0);
        if (seconds > 0f)
            effect.Duration = seconds;
        effect.Afterwards = AfterParticles.Destroy;
        effect.Play();
    }

    /// <summary>A new prank object, drawn where this racer's kart is drawn and sparkling as its effects do.</summary>
    private T? Throw<T>(Template<T>? template, Action<T>? prepare = null, bool offset = true)
        where T : PrankObject
    {
        // Spawn comes last so that the stink's duration, the lane offset and the particle seed are
        // all in place beforehand.
        if (template?.Build() is not { } thrown)
            return null;

        prepare?.Invoke(thrown);
        if (offset)
            thrown.SetSpriteOffset(playerOffset);
        thrown.SetParticleSeed(carController.particleHandler.particleSeed);
        return thrown.Spawn();
    }

    private void Push(Pranks power, SlimySoda? boost)
    {
        if (!pranksActivated[(int)power])
        {
            boost?.StopAudio();
            return;
        }

        // Execute still returns true on the step that uses up the boost's time, so the flag falls
        // one step later.
        pranksActivated[(int)power] = boost?.Execute() ?? false;
        // A new short boost may replace this one from now on.
        if (power == Pranks.SMALL_BOOST)
            pranksSetUp[(int)power] = false;
    }

    private void StartBoost(Pranks power, SlimySoda boost, float shake)
    {
        boost.StopAudio();
        // The push itself waits for the end of the frame. The flag can go up at once because
        // Execute reports true while the boost is starting.
        StartRoutine(boost.WaitAndStart());
        pranksActivated[(int)power] = true;

        var seconds = boost.GetMaxBoostTime();
        carController.particleHandler.PlayBoostEffect(seconds);
        // Karts without a player controller get the push and the particles, but no camera shake,
        // zoom or rumble.
        if (carController.playerController is not { } racer)
            return;

        (GameManager.Instance as LevelGameManager)?.SetCameraShake(racer.playerIndex, seconds, shake);
        racer.followCamera.adjustCameraSize?.SetBoost(seconds);
        ControllerInputManager.Instance.SetControllerVibration(racer.playerIndex, BOOST_RUMBLE, seconds);
    }

    private IEnumerator<Wait> Deliver(Pranks prank, float delay)
    {
        // Blocks other deliveries during the wait. The old prank, if the computer holds one, stays
        // in the slot and can still be fired until the new one replaces it.
        settingPrank = true;
        yield return Wait.Seconds(delay);
        (settingPrank, currentPrank) = (false, prank);
    }
}
