namespace ScrumbleDorrin;

// The racer's pranks, and the short boosts of the start, of landings after flips and of getting unstuck.
public sealed partial class CarController
{
    private const float START_BOOST_SECONDS = 0.5f;
    private const float BOOST_TOP_SPEED = 40f;
    private const float START_BOOST_PUSH = 40f;
    private const float START_BOOST_PUSH_LOST_A_SECOND = 20f;
    private const float FLIP_BOOST_DURATION = 0.3f;
    private const float MAX_BOOST_DURATION = 0.9f;
    private const float UNSTUCK_BOOST_SECONDS = 0.05f;

    public required PlayerPrankHandler prankHandler;

    /// <summary>Whether short boosts fire; a transformation may take them away for a while.</summary>
    public bool canBoost = true;

    /// <summary>A prank was taken into the store; the flag tells that it came from a random box.</summary>
    public event Action<Pranks, bool>? OnPrankAmmoCollected;

    public void SetUpPrankHandler(IEnumerable<Pranks> selectedPranks)
    {
        var physics = kart.carPhysics;
        prankHandler.SetUpPrankHandler(
            selectedPranks, this, Chassis, [physics.backJoint, physics.frontJoint], [physics.frontTire, physics.backTire]);
    }

    public void AddAmmoForPrank(Pranks prank)
    {
        var random = prank == Pranks.MULTIPLAYER;
        if (random)
            prank = prankHandler.GetRandomPrank(playerController?.racePosition ?? PlayerController.UNRANKED);

        if (prankHandler.AddAmmoForPrank(prank, random, IsComputer))
            OnPrankAmmoCollected?.Invoke(prank, random);
    }

    public bool CanUsePrank() => CurrentState != PlayerState.Finished && !UsingTransformation() && prankHandler.UserHasPrank();

    public void UsePrank() => prankHandler.ActivateCurrentPrank();

    public void ExecuteSmallBoost(float duration, float maxSpeed, float acceleration)
    {
        if (canBoost)
            Boost(duration, maxSpeed, acceleration);
    }

    /// <summary>The push for a throttle that went down in the last second of the countdown, weaker the earlier it went.</summary>
    private void GiveStartBoost()
    {
        if (timeStarted < 1f)
            Boost(START_BOOST_SECONDS, BOOST_TOP_SPEED, START_BOOST_PUSH - START_BOOST_PUSH_LOST_A_SECOND * timeStarted);
    }

    private void RewardFlips()
    {
        if (!preventFlips && numOfFlips > 0)
            ExecuteSmallBoost(MathF.Min(FLIP_BOOST_DURATION * numOfFlips, MAX_BOOST_DURATION), BOOST_TOP_SPEED, BOOST_TOP_SPEED);
    }

    private void BoostOutOfTrouble() => ExecuteSmallBoost(UNSTUCK_BOOST_SECONDS, BOOST_TOP_SPEED, BOOST_TOP_SPEED);

    private void Boost(float duration, float maxSpeed, float acceleration)
    {
        prankHandler.SetUpPower<IReadOnlyList<float>>(Pranks.SMALL_BOOST, [duration, maxSpeed, acceleration]);
        prankHandler.ExecutePower(Pranks.SMALL_BOOST);
    }
}
