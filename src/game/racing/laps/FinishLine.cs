/*
 * Reports each kart body that reaches the finish to the LevelGameManager with a running count, and
 * reports its departure when it leaves on the far side. Initialise must come first, as without a
 * manager nothing is reported. A kart linked by SetFireworkToPlayer later sends its stopping point
 * to PlayFirework.
 */
namespace ScrumbleDorrin;

/// <summary>Tells the race of karts that cross the line, and has the crowd and the firework answer them.</summary>
public sealed class FinishLine : Component
{
    private static readonly Vector2 fireworkOffset = new(2f, 1.5f);

    public Animator? fireworkSkeletonAnimator;
    public Animator[] backgroundCharacterAnimators = [];
    public required Collider finishTrigger;

    private LevelGameManager? gameManager;
    private int playersInZone;

    public void Initialise(LevelGameManager manager) => gameManager = manager;

    public void OnPlayerEnter(Collider collider)
    {
        if (collider.SceneObject.Tag != Tags.CAR_BODY)
            return;

        if (collider.GetInParents<PlayerController>() is { } player)
            gameManager?.OnFinishLineEnter(player, ++playersInZone);
        foreach (var spectator in backgroundCharacterAnimators)
            spectator.Play("characters_reaction");
    }

    public void OnPlayerExit(Collider collider)
    {
        // Larger X is forwards: with the line at 10, a kart leaving at 12 has crossed, while one
        // at 8 has backed out and goes unreported.
        var leftForwards = collider.Transform.Position.X > finishTrigger.Transform.Position.X;
        if (!leftForwards || collider.ChassisOf<PlayerController>() is not { } player)
            return;

        playersInZone--;
        gameManager?.OnFinishLineExit(player);
    }

    /// <summary>The firework goes off where this kart comes to rest.</summary>
    public void SetFireworkToPlayer(CarController car) => car.OnFinishStop += PlayFirework;

    public void PlayFirework(Vector2 position)
    {
        if (fireworkSkeletonAnimator is not { } firework)
            return;

        // Moved before it is shown, so that it does not appear at its old place; a stop at (10, 4)
        // puts it at (12, 5.5).
        firework.Transform.Position = position + fireworkOffset;
        firework.SetActive(true);
        firework.SetTrigger("explode");
    }

    protected override void Started() => fireworkSkeletonAnimator?.SetActive(false);
}
