namespace Cutout;

/// <summary>A group of sounds that are turned down, paused and stopped together.</summary>
public sealed class AudioCategory
{
    private readonly List<Sound> allSounds;

    internal AudioCategory(string name, List<Sound> allSounds)
    {
        Name = name;
        this.allSounds = allSounds;
    }

    public string Name { get; }

    /// <summary>Also acts on the sounds that are playing already.</summary>
    public float Volume { get; set => field = Maths.Clamp01(value); } = 1f;

    private IEnumerable<Sound> Playing => allSounds.Where(sound => sound.Category == this && sound.IsPlaying);

    /// <summary>Pauses what is playing now. Later sounds, such as a pause menu's, are heard.</summary>
    public void Pause()
    {
        foreach (Sound sound in Playing)
            sound.Pause();
    }

    public void Resume()
    {
        foreach (Sound sound in Playing)
            sound.Resume();
    }

    public void Stop(float fade = 0f)
    {
        foreach (Sound sound in Playing)
            sound.Stop(fade);
    }

    /// <summary>Adds the category's playing sounds to a list, oldest first.</summary>
    public void FindPlaying(List<Sound> found) => found.AddRange(Playing);
}
