namespace ScrumbleDorrin;

/// <summary>
/// A racer's prank store and launcher: it holds one prank at a time and fires it, and it drives the boosts. The thrown
/// pranks and the springy wheels come with the prank objects; until a power is prepared here, firing it is refused.
/// </summary>
public sealed class PlayerPrankHandler : Component
{
    /// <summary>The time that a random box's roulette takes before its prank can be fired.</summary>
    public const float RANDOM_ITEM_ADD_DELAY = 1.9f;

    private const float SODA_SHAKE = 0.08f;
    private const float SHORT_BOOST_SHAKE = 0.05f;
    private const float BOOST_RUMBLE = 0.2f;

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

    private readonly bool[] pranksActivated = new bool[(int)Pranks.SMALL_BOOST + 1];
    private readonly bool[] pranksSetUp = new bool[(int)Pranks.SMALL_BOOST + 1];
    private readonly HashSet<Pranks> availablePranks = [];

    private CarController carController = null!;
    private PhysicsBody carRigidbody = null!;
    private SlimySoda? startBoost;
    private SlimySoda? slimySoda;
    private bool settingPrank;

    /// <summary>The held prank; <see cref="Pranks.NONE"/> when there is none.</summary>
    public Pranks currentPrank { get; private set; } = Pranks.NONE;

    public void SetUpPrankHandler(IEnumerable<Pranks> selectedPranks, CarController car, PhysicsBody chassis)
    {
        availablePranks.UnionWith(selectedPranks);
        (carController, carRigidbody) = (car, chassis);
        SetUpPower<object?>(Pranks.SLIMY_SODA, null);
    }

    /// <summary>Prepares a power; a short boost needs its seconds, top speed and acceleration.</summary>
    public void SetUpPower<T>(Pranks power, T powerUniques)
    {
        if (power > Pranks.SMALL_BOOST || pranksSetUp[(int)power])
            return;

        if (power == Pranks.SLIMY_SODA)
        {
            slimySoda?.StopAudio();
            slimySoda = new SlimySoda(carRigidbody);
        }
        else if (power == Pranks.SMALL_BOOST && powerUniques is IReadOnlyList<float> { Count: 3 } boost)
        {
            startBoost?.StopAudio();
            startBoost = new SlimySoda(carRigidbody, maxBoostTime: boost[0], maxBoostSpeed: boost[1], boostAcceleration: boost[2]);
        }
        else
        {
            return;
        }

        pranksSetUp[(int)power] = true;
    }

    public void ExecutePower(Pranks power)
    {
        if (power > Pranks.SMALL_BOOST)
            return;
        if (!pranksSetUp[(int)power])
        {
            Log.Error("Trying to execute a power that has not been set up");
            return;
        }

        if (power == Pranks.SLIMY_SODA)
            StartBoost(power, slimySoda!, SODA_SHAKE);
        else if (power == Pranks.SMALL_BOOST && pranksActivated[(int)Pranks.SLIMY_SODA])
            pranksSetUp[(int)power] = false;
        else if (power == Pranks.SMALL_BOOST)
            StartBoost(power, startBoost!, SHORT_BOOST_SHAKE);
    }

    public Pranks GetRandomPrank(int position)
    {
        var table = position switch
        {
            0 => FIRST_PLACE_PRANKS,
            1 => SECOND_PLACE_PRANKS,
            2 => THIRD_PLACE_PRANKS,
            _ => FORTH_PLACE_PRANKS,
        };
        return Rng.Shared.Pick(table);
    }

    /// <summary>A human keeps the prank they hold; the computer swaps it for the new one.</summary>
    public bool AddAmmoForPrank(Pranks prank, bool random, bool isAI)
    {
        if (!availablePranks.Contains(prank) || settingPrank || (!isAI && currentPrank != Pranks.NONE))
            return false;

        StartRoutine(Deliver(prank, random ? RANDOM_ITEM_ADD_DELAY : 0f));
        return true;
    }

    public void ActivateCurrentPrank()
    {
        if (currentPrank == Pranks.NONE)
            return;

        ExecutePower(currentPrank);
        currentPrank = Pranks.NONE;
    }

    public bool UserHasPrank() => currentPrank != Pranks.NONE;

    protected override void PhysicsStep()
    {
        startBoost?.ShouldBePlayingAudio();
        slimySoda?.ShouldBePlayingAudio();
        Push(Pranks.SMALL_BOOST, startBoost);
        Push(Pranks.SLIMY_SODA, slimySoda);
    }

    private void Push(Pranks power, SlimySoda? boost)
    {
        if (!pranksActivated[(int)power])
        {
            boost?.StopAudio();
            return;
        }

        pranksActivated[(int)power] = boost?.Execute() ?? false;
        // A new short boost may replace this one from now on.
        if (power == Pranks.SMALL_BOOST)
            pranksSetUp[(int)power] = false;
    }

    private void StartBoost(Pranks power, SlimySoda boost, float shake)
    {
        boost.StopAudio();
        StartRoutine(boost.WaitAndStart());
        pranksActivated[(int)power] = true;

        var seconds = boost.GetMaxBoostTime();
        carController.particleHandler.PlayBoostEffect(seconds);
        if (carController.playerController is not { } racer)
            return;

        (GameManager.Instance as LevelGameManager)?.SetCameraShake(racer.playerIndex, seconds, shake);
        racer.followCamera.adjustCameraSize?.SetBoost(seconds);
        ControllerInputManager.Instance.SetControllerVibration(racer.playerIndex, BOOST_RUMBLE, seconds);
    }

    private IEnumerator<Wait> Deliver(Pranks prank, float delay)
    {
        settingPrank = true;
        yield return Wait.Seconds(delay);
        (settingPrank, currentPrank) = (false, prank);
    }
}
