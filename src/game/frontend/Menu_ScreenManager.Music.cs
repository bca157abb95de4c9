namespace ScrumbleDorrin;

// One menu tune at a time, crossfaded when the screens call for another.
public sealed partial class Menu_ScreenManager
{
    public const string TITLE_MUSIC = "music_titles";
    public const string KART_SELECT_MUSIC = "music_kart_select";

    private const float MUSIC_FADE_SECONDS = 0.25f;

    /// <summary>On the first screen, nothing is faded and nothing is stopped.</summary>
    private void StartMusicIfSilent(string id)
    {
        if (!Audio.IsPlaying(id))
            menuMusic = Audio.Play(id);
    }

    private void SwitchMusic(string id)
    {
        if (Audio.IsPlaying(id))
            return;

        menuMusic?.Stop(MUSIC_FADE_SECONDS);
        menuMusic = Audio.Play(id);
        menuMusic?.FadeIn(MUSIC_FADE_SECONDS);
    }
}
