/*
 * Runs two transitions side by side when the leader changes: followCamera glides to the new kart,
 * while this component eases the parallax background from the old leader's distance to the new
 * one's. SetUpCars must come before SetUpExtraCamera and SetPlayerTarget, which index the list it
 * stores.
 */
namespace ScrumbleDorrin;

/// <summary>Fills the spare quarter of a three-player screen with a view of the leader.</summary>
public sealed class ExtraCamera : Component
{
    public static readonly Rect Viewport = new(0.5f, 0f, 0.5f, 0.5f);

    private static readonly Vector2 offset = new(1.5f, 3.35f);

    public required FollowCamera followCamera;
    public required PlayerCamera_Background parallaxBackground;

    /// <summary>The seconds that the background takes to catch up with a new leader.</summary>
    public float duration = 2f;

    private List<PlayerController> players = [];
    private ExtraCamState currentState = ExtraCamState.ChangingTarget;
    private int currentPlayerTarget;
    private float startLerpDistance;
    private float transitionTimer;

    public enum ExtraCamState
    {
        ChangingTarget,
        Following,
    }

    public void SetUpCars(List<PlayerController> racers) => players = racers;

    public void SetUpExtraCamera(Vector2 spawnPos)
    {
        // Placed before SetTarget, which takes the rig's present position as the start of its
        // glide.
        followCamera.Transform.Position = spawnPos;
        followCamera.SetSize(Viewport, instant: true);
        followCamera.SetTarget(players[0].carController.GetTransform(), instant: false);
        followCamera.SetOffset(offset);
    }

    public void SetPlayerTarget(int playerIndex)
    {
        if (playerIndex != currentPlayerTarget)
        {
            followCamera.SetTarget(players[playerIndex].carController.GetTransform(), instant: false);
            // Must run before currentPlayerTarget changes, because SetState takes the old leader's
            // distance as the start.
            SetState(ExtraCamState.ChangingTarget);
        }

        currentPlayerTarget = playerIndex;
    }

    public void SetState(ExtraCamState state)
    {
        currentState = state;
        if (state == ExtraCamState.ChangingTarget)
            (transitionTimer, startLerpDistance) = (0f, players[currentPlayerTarget].xDistanceTraveled);
    }

    protected override void FrameStep()
    {
        if (players.Count == 0)
            return;

        var distance = players[currentPlayerTarget].xDistanceTraveled;
        if (currentState == ExtraCamState.ChangingTarget)
        {
            // The goal is read afresh each frame, so it moves with the leader. From 100 to a
            // leader at 140, the background stands at 120 after one of the two seconds.
            distance = Maths.Lerp(startLerpDistance, distance, transitionTimer / duration);
            transitionTimer += Time.Delta;
            if (transitionTimer > duration)
                SetState(ExtraCamState.Following);
        }

        parallaxBackground.SetDistanceTravelled(distance);
    }
}
