/*
 * Picks a variant of a requested sound, has the library compose its score, and steps the playing
 * sounds once a frame. Play only queues a new channel; the next Step updates it and then hands the
 * whole queue to the mixer, so sounds requested in the same frame begin in the same block. With no
 * mixer, sounds have no channel but are still advanced and removed.
 */
namespace Cutout;

/// <summary>Keeps the sounds of one run going, and passes their state on to the mixer once a frame.</summary>
internal sealed class SoundPlayer
{
    private const float DUCKING_SECONDS = 0.35f;

    private readonly Mixer? mixer;
    private readonly List<MixerChannel> startedThisFrame = [];

    // Not the shared generator: what is heard must not change what happens in a seeded run.
    private Rng random = new(Engine.CurrentHost?.Seed ?? 0);
    private float musicShare = 1f;

    public SoundPlayer(Mixer? mixer)
    {
        this.mixer = mixer;
        Music = new AudioCategory("Music", Sounds);
        Sfx = new AudioCategory("SFX", Sounds);
        Voice = new AudioCategory("VO", Sounds);
        Stage.Unloaded += StopSoundsOf;
    }

    public List<Sound> Sounds { get; } = [];

    public SoundLibrary Library { get; } = new();

    public AudioCategory Music { get; }

    public AudioCategory Sfx { get; }

    public AudioCategory Voice { get; }

    public Sound? Play(string id, float volume, float delay, SceneNode? owner)
    {
        if (Library.Find(id) is not { } variants)
            return null;

        Recipe recipe = random.Pick(variants);
        if (Library.Compose(recipe) is not { } score)
            return null;

        // A delay of -1 would start the channel's clock at one second, and the tones due by then
        // would sound all at once.
        delay = MathF.Max(delay, 0f);
        AudioCategory category = recipe.Kind switch { SoundKind.Music => Music, SoundKind.Voice => Voice, _ => Sfx };
        var sound = new Sound(id, category, score, delay)
        {
            Volume = volume,
            Owner = owner,
            Scene = owner is null ? Stage.Active : null,
            Detuning = Pitches.Ratio(random.Range(-recipe.Variation, recipe.Variation)),
            Channel = mixer is null ? null : new MixerChannel(score, delay, category.Name),
        };
        Sounds.Add(sound);
        if (sound.Channel is { } channel)
            startedThisFrame.Add(channel);

        return sound;
    }

    public void Step(float seconds)
    {
        float ducking = 0f;
        foreach (Sound sound in Sounds)
            ducking = MathF.Max(ducking, sound.Ducking);

        // The strongest ducking wins; requests do not add up. A ducking of 0.6 takes the share
        // from 1 to 0.4 in 0.6 * 0.35 = 0.21 seconds.
        musicShare = Maths.MoveTowards(musicShare, 1f - ducking, seconds / DUCKING_SECONDS);

        // By index: a sound that completes may start another.
        for (int i = 0; i < Sounds.Count; i++)
        {
            Sound sound = Sounds[i];
            sound.UpdateChannel(sound.Category == Music && sound.Loops ? musicShare : 1f);
            sound.Advance(seconds);
        }

        Sounds.RemoveAll(static sound => !sound.IsPlaying);
        // This comes after the loop, so that each channel has been updated before the mixing
        // thread gets it.
        mixer?.Start(startedThisFrame);
        startedThisFrame.Clear();
    }

    private void StopSoundsOf(Scene scene)
    {
        foreach (Sound sound in Sounds)
        {
            // An owned sound has no Scene, so only the end of its owner stops it here.
            if (sound.Scene == scene || sound.Owner is { IsAlive: false })
                sound.Stop();
        }
    }
}
