namespace ScrumbleDorrin;

// How far the racer has come: distance, lap and place.
public sealed partial class PlayerController
{
    public const int UNRANKED = -1;

    /// <summary>While set, the finish line counts nothing for this racer.</summary>
    public bool lapLock;

    public int currentLap;

    private float xDistanceOffset;
    private float xStartPoint;

    /// <summary>0 leads.</summary>
    public int racePosition { get; private set; } = UNRANKED;

    /// <summary>Grows without a jump over the whole race.</summary>
    public float xDistanceTraveled { get; private set; }

    /// <summary>The kart's world x.</summary>
    public float xDistanceInLap { get; private set; }

    public void OnPlayerPositionChange(int position)
    {
        if (HasFinished || position == racePosition)
            return;

        if (position < racePosition)
            PlayOvertakingVO();
        racePosition = position;
        playerUI.UpdatePosition(position);
    }

    public void OnLapChange() => playerUI.UpdateLapNumber(currentLap);

    /// <summary>Keeps the background still while the camera jumps.</summary>
    public void OnPlayerPreTeleport(LapTransition sendingArea, LapTransition receivingArea)
    {
        if (isAI)
            return;

        var cameraX = sendingArea.Transform.ToLocal(followCamera.camera.Transform.Position).X;
        parallaxBackground.UpdateDistanceOffsets(-(receivingArea.Transform.Position.X + cameraX));
    }

    /// <summary>The flight path and the lap areas both carry a racer round; where it came from makes no difference here.</summary>
    public void OnPlayerTeleport(LapTransition sendingArea, LapTransition receivingArea, bool teleportFromSender = false)
    {
        xDistanceOffset += sendingArea.Transform.Position.X - xStartPoint;
        xStartPoint = receivingArea.Transform.Position.X;
    }

    private void ResetProgress(float spawnX)
    {
        (racePosition, currentLap) = (UNRANKED, 1);
        (xDistanceTraveled, xDistanceOffset, xStartPoint) = (0f, 0f, spawnX);
    }

    private void MeasureDistance()
    {
        xDistanceInLap = carController.GetTransform().Position.X;
        xDistanceTraveled = xDistanceInLap - xStartPoint + xDistanceOffset;
    }
}
