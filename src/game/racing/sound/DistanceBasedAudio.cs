/*
 * Starts each sound silent, keeps it in a fixed pool of slots, and sets its volume from the
 * sideways distance to the nearest human's kart. Setup must come first, as it supplies the
 * listeners. Play and its variants go through Start, which frees the slots of ended sounds, starts
 * the new one and returns its slot for the caller to adjust. LateFrameStep then keeps the volumes
 * up to date.
 */
namespace ScrumbleDorrin;

/// <summary>Plays the sounds that come from a place on the track, each as loudly as the nearest human player hears it.</summary>
public sealed partial class DistanceBasedAudio : Component
{
    /// <summary>
    /// Distances along X: full volume at the smaller, silence at the larger.
    /// </summary>
    public const float MIN_DISTANCE = 6f;
    public const float MAX_DISTANCE = 17.5f;

    private const int POOL_SIZE = 50;
    /// <summary>
    /// Volumes are set only on frames divisible by this, so a new sound may stay silent for a frame
    /// or two.
    /// </summary>
    private const int FRAMES_A_VOLUME_PASS = 3;

    /// <summary>
    /// Scratch list for StopTerrainAudioWithTransform, empty between calls.
    /// </summary>
    private readonly List<Sound> terrainAudio = [];
    /// <summary>
    /// Filled with blank slots from the start, so searches meet no null entries.
    /// </summary>
    private readonly DistanceAudioObject[] distanceAudioObjects =
        [.. Enumerable.Range(0, POOL_SIZE).Select(_ => new DistanceAudioObject())];

    private List<PlayerController> playingPlayers = [];

    /// <summary>The pool of the race or tutorial that is being played, if any.</summary>
    public static DistanceBasedAudio? Current => (GameManager.Instance as IRaceHost)?.RaceSounds;

    /// <summary>
    /// Makes a new list, so a player who joins later is not heard for until Setup runs again.
    /// </summary>
    public void Setup(List<PlayerController> players) => playingPlayers = players.FindAll(player => !player.isAI);

    /// <summary>Null when the pool is full or there is no such sound.</summary>
    public DistanceAudioObject? Play(
        string audioString, Transform worldTransform,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        Play(audioString, 0f, worldTransform, maxVolume, minDistance, maxDistance);

    /// <inheritdoc cref="Play(string, Transform, float, float, float)"/>
    public DistanceAudioObject? Play(
        string audioString, float delay, Transform worldTransform,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        Start(audioString, delay, new DistanceAudioObject(maxVolume, minDistance, maxDistance) { worldTransform = worldTransform });

    /// <inheritdoc cref="Play(string, Transform, float, float, float)"/>
    public DistanceAudioObject? PlayAtPosition(
        string audioString, Vector2 worldPosition,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        Start(audioString, 0f, new DistanceAudioObject(maxVolume, minDistance, maxDistance) { worldPosition = worldPosition });

    /// <summary>Plays at the end of the frame.</summary>
    public void WaitAndPlay(
        string audioString, Transform worldTransform,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        WaitAndPlay(audioString, 0f, worldTransform, maxVolume, minDistance, maxDistance);

    /// <summary>Plays at the end of the frame.</summary>
    public void WaitAndPlay(
        string audioString, float delay, Transform worldTransform,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        StartRoutine(AtEndOfFrame(() => Play(audioString, delay, worldTransform, maxVolume, minDistance, maxDistance)));

    /// <summary>Plays at the end of the frame.</summary>
    public void WaitAndPlayAtPosition(
        string audioString, Vector2 worldPosition,
        float maxVolume = 1f, float minDistance = MIN_DISTANCE, float maxDistance = MAX_DISTANCE) =>
        StartRoutine(AtEndOfFrame(() => PlayAtPosition(audioString, worldPosition, maxVolume, minDistance, maxDistance)));

    /// <summary>Ends a kart's surface loop, and any such loop that the pool does not know.</summary>
    public void StopTerrainAudioWithTransform(Transform transformToStop)
    {
        foreach (var loop in Surface.LoopIds)
            Audio.FindPlaying(loop, terrainAudio);

        foreach (var sound in terrainAudio)
        {
            // Another kart's loop has a slot with a different transform and plays on.
            if (!ContainsAudioObject(sound) || SlotOf(sound)?.worldTransform == transformToStop)
                sound.Stop();
        }

        terrainAudio.Clear();
    }

    public bool ContainsAudioObject(Sound audioObject) => SlotOf(audioObject) is not null;

    protected override void LateFrameStep()
    {
        if (Time.Frame % FRAMES_A_VOLUME_PASS != 0)
            return;

        foreach (var slot in distanceAudioObjects)
        {
            // Passes over free slots and those whose source is gone; the latter keep their last
            // volume. With the default distances, a kart 11.75 away gives (11.75 - 17.5) / (6 -
            // 17.5) = 0.5, which is then multiplied by the slot's maxVolume.
            if (slot is { audioObject: not null, SourceX: { } x })
                slot.SetVolume(Maths.InverseLerp(slot.maxDistance, slot.minDistance, SmallestDistance(x)) * slot.maxVolume);
        }
    }

    protected override void Destroyed()
    {
        // Without this, loops could sound on with nothing left to set their volume.
        foreach (var slot in distanceAudioObjects)
            slot.audioObject?.Stop();
    }

    private static IEnumerator<Wait> AtEndOfFrame(Action play)
    {
        yield return Wait.EndOfFrame;
        play();
    }

    private DistanceAudioObject? Start(string audioString, float delay, DistanceAudioObject slot)
    {
        // The room check runs first, so a full pool starts no sound that could not be tracked.
        // Volume 0 keeps a distant sound from being heard before its first volume pass.
        if (!CanAddDistanceAudioObject() || Audio.Play(audioString, volume: 0f, delay) is not { } sound)
            return null;

        slot.audioObject = sound;
        AddDistanceAudioObject(slot);
        return slot;
    }

    private bool CanAddDistanceAudioObject()
    {
        foreach (var slot in distanceAudioObjects)
        {
            // Ended sounds give up their slots here, when the next one wants to start, and not at
            // the moment they end. A caller still holding such a slot can go on setting volume or
            // pitch without effect.
            if (slot.audioObject is { IsPlaying: false })
                slot.Reset();
        }

        var hasRoom = Array.Exists(distanceAudioObjects, slot => slot.available);
        if (!hasRoom)
            Log.Error("DistanceBasedAudioController: ObjectPoolFull");
        return hasRoom;
    }

    /// <summary>
    /// Call only after CanAddDistanceAudioObject has returned true: with no free slot the index
    /// would be -1 and the write would throw. The entry is replaced, not refilled, because a slot's
    /// volume and distances are read-only.
    /// </summary>
    private void AddDistanceAudioObject(DistanceAudioObject slot) =>
        distanceAudioObjects[Array.FindIndex(distanceAudioObjects, other => other.available)] = slot;

    private DistanceAudioObject? SlotOf(Sound sound) => Array.Find(distanceAudioObjects, slot => slot.audioObject == sound);

    private float SmallestDistance(float x)
    {
        // Stays infinite when no human is playing. Height is ignored, so a kart far above the
        // source counts as near.
        var smallestDistance = float.PositiveInfinity;
        foreach (var player in playingPlayers)
            smallestDistance = MathF.Min(smallestDistance, MathF.Abs(player.carController.GetTransform().Position.X - x));
        return smallestDistance;
    }
}
