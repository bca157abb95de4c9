namespace ScrumbleDorrin;

/// <summary>Slows the game while the narrator finishes a line, so that the racer does not drive past what it is about.</summary>
public sealed class Tutorial_AutoSlowdownTrigger : Component
{
    /// <summary>Nothing reads it: the slow motion lasts as long as the line.</summary>
    public float timeSlowDelay;

    public float timeScaleInDelay = 0.5f;

    private readonly List<Sound> playing = [];
    private Sound? voAudio;

    public void OnPlayerEnter(CarController player)
    {
        if (player.playerController is null)
            return;

        playing.Clear();
        Audio.Voice.FindPlaying(playing);
        playing.RemoveAll(sound => sound.IsPaused);
        if (playing is not [var first, ..])
            return;

        voAudio = first;
        if (!voAudio.IsPlaying)
            return;

        TutorialTime.Slow(timeScaleInDelay);
        voAudio.Completed -= OnVOComplete;
        voAudio.Completed += OnVOComplete;
    }

    public void OnPlayerExit(CarController player)
    {
        if (player.playerController is not null)
            TutorialTime.Restore();
    }

    public void OnVOComplete(Sound audio) => TutorialTime.Restore();

    protected override void Destroyed() => voAudio?.Completed -= OnVOComplete;
}
