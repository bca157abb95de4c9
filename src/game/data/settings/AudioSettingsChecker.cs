namespace ScrumbleDorrin;

/// <summary>Applies the sound and music settings when its scene starts.</summary>
public sealed class AudioSettingsChecker : Component
{
    /// <summary>A category's volume also acts on the sounds that are playing or paused in it.</summary>
    public static void UpdateAudioSettings()
    {
        var settings = SettingsModule.Instance;
        Audio.Sfx.Volume = Audio.Voice.Volume = settings.GetSfxEnabled() ? 1f : 0f;
        Audio.Music.Volume = settings.GetMusicEnabled() ? 1f : 0f;
    }

    protected override void Started() => UpdateAudioSettings();
}
