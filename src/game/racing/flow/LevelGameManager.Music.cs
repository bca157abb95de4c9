/*
 * Plays the intro and then the main loop when racing starts, and at the results fades them out for
 * the ending music and a sting chosen by character and place. PlayLevelMusic also sets the delay
 * that both the sting and the results screen wait for.
 */
namespace ScrumbleDorrin;

// The race's music, from the intro to the sting over the results.
public sealed partial class LevelGameManager
{
    private const float MUSIC_FADE_SECONDS = 0.25f;
    private const string ENDING_MUSIC = "music_ending";

    /// <summary>By place.</summary>
    private static readonly string[] stingSuffixes = [" Win Full", " Win Light", " Lose Light", " Lose Full"];

    /// <summary>As long as the ending music, once that is known.</summary>
    private float RESULTS_SCREEN_DELAY = 2f;

    private Sound? levelMusic;

    private static IEnumerator<Wait> PlayAudioAtEndOfFrame(string audioID)
    {
        yield return Wait.EndOfFrame;
        Audio.Play(audioID);
    }

    private void PlayLevelMusic()
    {
        var levelIntroMusic = Audio.Play("music_intro");
        levelMusic = Audio.PlayAfter("music_main_loop", levelIntroMusic);
        // Only a positive length replaces the default of 2 seconds.
        if (Audio.GetLength(ENDING_MUSIC) is var length and > 0f)
            RESULTS_SCREEN_DELAY = length;
    }

    private void PlayCharacterSting(PlayerData.PlayerCharacter character, int position)
    {
        if (levelMusic is not null)
            levelMusic.Stop(MUSIC_FADE_SECONDS);
        else
            Audio.Music.Stop();

        // Places count from 0, so 0 gives " Win Full" and 3 gives " Lose Full". Any other place
        // gives null, and then neither the ending music nor a sting is played.
        if (stingSuffixes.ElementAtOrDefault(position) is { } suffix)
            StartRoutine(PlayEnding(character + suffix));
    }

    private IEnumerator<Wait> PlayEnding(string sting)
    {
        yield return Wait.For(PlayAudioAtEndOfFrame(ENDING_MUSIC));
        yield return Wait.Seconds(RESULTS_SCREEN_DELAY);
        Audio.Play(sting);
    }
}
