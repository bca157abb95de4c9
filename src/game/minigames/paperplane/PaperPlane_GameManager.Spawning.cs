using ObstacleType = ScrumbleDorrin.PaperPlane_Obstacle.ObstacleType;

namespace ScrumbleDorrin;

// Which obstacle comes next: any free one, but never a third of one kind in a row while another kind is free.
public sealed partial class PaperPlane_GameManager
{
    public ObstacleType lastObstacleType { get; private set; }
    public bool forceNewObstacleType { get; private set; }

    public PaperPlane_Obstacle? GetInactiveObstacle()
    {
        VKUtilities.Shuffle(obstacles);
        if (forceNewObstacleType)
        {
            forceNewObstacleType = false;
            return obstacles.FirstOrDefault(obstacle => !obstacle.GetActive() && obstacle.obstacleType != lastObstacleType);
        }

        return obstacles.FirstOrDefault(obstacle => !obstacle.GetActive());
    }

    /// <summary>With no free obstacle, nothing comes this time.</summary>
    public void SpawnObstacle()
    {
        if (GetInactiveObstacle() is not { } obstacle)
            return;

        if (obstacle.obstacleType == lastObstacleType)
            forceNewObstacleType = true;

        lastObstacleType = obstacle.obstacleType;
        obstacle.Spawn();
    }
}
