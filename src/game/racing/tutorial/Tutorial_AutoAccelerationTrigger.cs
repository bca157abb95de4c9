namespace ScrumbleDorrin;

/// <summary>Holds the racer's throttle down while its kart is inside, where a lesson needs the kart to keep moving.</summary>
public sealed class Tutorial_AutoAccelerationTrigger : Component
{
    public required Tutorial_GameManager gameManager;

    public void OnPlayerEnter(CarController player)
    {
        if (player.playerController is not null)
            gameManager.SetAutoAcceleratePlayer(true);
    }

    public void OnPlayerExit(CarController player)
    {
        if (player.playerController is not null)
            gameManager.SetAutoAcceleratePlayer(false);
    }
}
