/*
 * Carries one racer's transformation over to the rest of the field: shakes, slowdowns, bounces,
 * screen cover and song notes. Each public method takes the requesting racer's index, used both as
 * a position in players and as the playerIndex to leave out, so the list must stay in slot order.
 * Some effects reach only racers within a distance, others the whole field or those on the floor.
 */
namespace ScrumbleDorrin;

// What one racer's transformation does to the others. Each victim's own hits refuse while it is transforming itself.
public sealed partial class LevelGameManager
{
    private const float SHAKE_VIBRATION = 0.8f;
    private const float SHAKE_VIBRATION_SECONDS = 0.2f;
    private const float SLOWDOWN_SECONDS = 5f;
    private const float CLOUD_COVER_SECONDS = 10f;

    /// <summary>The line through the sky that flying transformations follow; the road builder gives it its shape.</summary>
    public FlightPath? flightPath;

    /// <summary>Shakes every view near the racer, its own the hardest, by distance travelled or by place on the track.</summary>
    public void SetNearbyCameraShake(int requestPlayerIndex, float distance, float duration, float amplitude)
    {
        var from = players[requestPlayerIndex];
        foreach (var player in players)
        {
            // The requester is not left out here: it is 0 apart from itself and so gets the full
            // shake.
            var apart = Apart(from, player);
            // This also guards the division below, since with a distance of 0 nobody gets past it.
            if (apart >= distance)
                continue;

            // Falls evenly from 1 at the source to 0 at the limit. With a distance of 20, a racer
            // 5 away gets 0.75, which makes a vibration of 0.6 and three quarters of the
            // amplitude.
            var closeness = 1f - apart / distance;
            ControllerInputManager.Instance.SetControllerVibration(
                player.playerIndex, Maths.Lerp(0f, SHAKE_VIBRATION, closeness), SHAKE_VIBRATION_SECONDS);
            SetCameraShake(player.playerIndex, duration, Maths.Lerp(0f, amplitude, closeness));
        }
    }

    public void SlowdownNearbyPlayers(int requestPlayerIndex, float distance, float multiplier)
    {
        var from = players[requestPlayerIndex];
        foreach (var player in Others(requestPlayerIndex))
        {
            // Only distance travelled counts here, so a racer a whole lap ahead is not near, even
            // when both karts are at the same spot on the track.
            if (MathF.Abs(from.xDistanceTraveled - player.xDistanceTraveled) < distance)
                player.carController.SlowDownCar(prank: false, multiplier, SLOWDOWN_SECONDS);
        }
    }

    /// <summary>However far away: a racer in the air gets half the bounce.</summary>
    public void BounceAllPlayers(int requestPlayerIndex, float multiplier)
    {
        foreach (var player in Others(requestPlayerIndex))
        {
            var car = player.carController;
            car.BounceCar(car.kart.carPhysics.GetOnFloor() ? multiplier : multiplier * 0.5f);
            player.playerUI.PlayMegaphoneEffect();
            car.particleHandler.PlayHeadacheEffect();
        }
    }

    public void ReduceMovementInPlayers(int requestPlayerIndex, float percentage)
    {
        foreach (var player in Others(requestPlayerIndex))
        {
            // Karts in the air are passed over entirely, unlike in the bounce, which still reaches
            // them at half strength.
            if (player.carController.kart.carPhysics.GetOnFloor())
                player.carController.ReduceMovement(percentage);
        }
    }

    public void SpawnSongNoteCollectables(int requestPlayerIndex, float spacing, float offset, bool notes)
    {
        var kart = players[requestPlayerIndex].carController.GetTransform();
        // Without a flight path, or when it yields no route from the kart's position, no notes are
        // laid.
        if (flightPath?.GetEvenlySpacedTransformsFromObject(kart, spacing) is { } route)
            initialiseCollectables?.GenerateSongNotesForPlayer(requestPlayerIndex, layerSpacing, offset, route, notes);
    }

    public void RemoveSongNotes(int requestPlayerIndex) => initialiseCollectables?.RemoveSongNotes(requestPlayerIndex);

    public void PlayFartScreenEffectToAllPlayers(int requestPlayerIndex)
    {
        foreach (var player in Others(requestPlayerIndex))
            player.playerUI.PlayQuentonScreenCoverEffect(CLOUD_COVER_SECONDS);
    }

    /// <summary>
    /// The smaller of the two gaps wins, so karts on different laps still count as close when they
    /// pass the same place on the track.
    /// </summary>
    private static float Apart(PlayerController a, PlayerController b) => MathF.Min(
        MathF.Abs(a.xDistanceTraveled - b.xDistanceTraveled),
        MathF.Abs(a.carController.GetTransform().Position.X - b.carController.GetTransform().Position.X));

    private IEnumerable<PlayerController> Others(int requestPlayerIndex) =>
        players.Where(player => player.playerIndex != requestPlayerIndex);
}
