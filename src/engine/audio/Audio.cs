namespace Cutout;

/// <summary>
/// Plays the sounds of the loaded bundles by id. Sounds run on real time, and keep time just the same when the host has no
/// <see cref="Mixer"/> and nothing is heard.
/// </summary>
public static class Audio
{
    private static readonly PerRun<SoundPlayer> player = new(() => new SoundPlayer(Engine.CurrentHost?.Mixer));

    internal static int PlayingCount => player.Value.Sounds.Count;

    public static AudioCategory Music => player.Value.Music;

    public static AudioCategory Sfx => player.Value.Sfx;

    public static AudioCategory Voice => player.Value.Voice;

    internal static SoundLibrary Library => player.Value.Library;

    /// <summary>Null for an unknown id. The sound ends with its owner or, without one, with the active scene.</summary>
    public static Sound? Play(string id, float volume = 1f, float delay = 0f, SceneNode? owner = null) =>
        player.Value.Play(id, volume, delay, owner);

    /// <summary>Plays a sound when another is due to end.</summary>
    public static Sound? PlayAfter(string id, Sound? previous, float volume = 1f, float delay = 0f) =>
        Play(id, volume, delay + (previous?.SecondsLeft ?? 0f));

    public static void Stop(string id, float fade = 0f)
    {
        foreach (Sound sound in player.Value.Sounds)
        {
            if (sound.Id == id)
                sound.Stop(fade);
        }
    }

    /// <summary>A sound that is fading to a stop does not count, so that it can be started afresh.</summary>
    public static bool IsPlaying(string id)
    {
        foreach (Sound sound in player.Value.Sounds)
        {
            if (sound.Id == id && sound.IsPlaying && !sound.IsStopping)
                return true;
        }

        return false;
    }

    /// <summary>Adds the playing sounds with this id to a list, oldest first.</summary>
    public static void FindPlaying(string id, List<Sound> found)
    {
        foreach (Sound sound in player.Value.Sounds)
        {
            if (sound.Id == id && sound.IsPlaying)
                found.Add(sound);
        }
    }

    /// <summary>
    /// Adds the sounds that play on, not fading to a stop, though the scene they were started for has been unloaded or
    /// their owner destroyed. Nothing should: a scene's sounds end with it.
    /// </summary>
    public static void FindLeftOver(List<Sound> found)
    {
        foreach (Sound sound in player.Value.Sounds)
        {
            bool hasLostScene = sound.Scene is { } scene && scene != Stage.Persistent && !Stage.Loaded.Contains(scene);
            if ((hasLostScene || sound.Owner is { IsAlive: false }) && sound.IsPlaying && !sound.IsStopping)
                found.Add(sound);
        }
    }

    /// <summary>In seconds, of the first variant or of one pass of a loop; 0 when nothing that is loaded has the id.</summary>
    public static float GetLength(string id) => Library.Find(id) is [var first, ..] ? Library.Compose(first)?.Length ?? 0f : 0f;

    internal static void Step() => player.Value.Step(Time.RealDelta);
}
