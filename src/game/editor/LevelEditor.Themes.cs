using Zarvel2d;

namespace ScrumbleDorrin;

// The four looks of a track, and the editor's music, which makes way for the tutorial's narrator.
public sealed partial class LevelEditor
{
    private const string MUSIC = "music_level_editor";
    private const float MUSIC_FADE_SECONDS = 0.5f;

    private static readonly UserLevelTheme[] themeCycle =
        [UserLevelTheme.Town, UserLevelTheme.School, UserLevelTheme.Park, UserLevelTheme.Zavevezuvu];

    public void SetLevelTheme(UserLevelTheme theme)
    {
        editorCamera.parallaxBackground?.Reset();
        if (Array.Find(themes, look => look.theme == theme) is { } look)
        {
            editorCamera.InitialiseBackground(look.parallaxBackground);
            roadGenerator.SetGroundMaterial(look.groundMaterial);
            roadGenerator.SetRoadMaterial(look.roadMaterial);
        }

        StartRoutine(UpdateTheme());
        currentLevelTheme = theme;
    }

    public void SwapLevelTheme()
    {
        int next = (Array.IndexOf(themeCycle, currentLevelTheme) + 1) % themeCycle.Length;
        SetLevelTheme(themeCycle[next]);
    }

    public Routine? FadeOutAmbientMusicRoutine() => StartRoutine(FadeOutAmbientMusic());

    public Routine? FadeInAmbientMusicRoutine() => StartRoutine(FadeInAmbientMusic());

    private IEnumerator<Wait> UpdateTheme()
    {
        yield return Wait.EndOfFrame;
        foreach (var spline in new[] { startBezier, startRoadBezier, levelRoadBezier, levelBezier, endBezier, endRoadBezier })
        {
            if (spline is null || !spline.IsAlive)
                continue;

            spline.Refresh();
            spline.Get<Terrain2D>()?.Refresh(false);
        }

        DressTrack();
    }

    private IEnumerator<Wait> PlayAmbientMusic()
    {
        yield return Wait.While(() => LoadingScene.inTransition);

        yield return Wait.EndOfFrame;
        backgroundMusic = Audio.Play(MUSIC, owner: this);
    }

    private IEnumerator<Wait> FadeOutAmbientMusic()
    {
        yield return Wait.Until(() => backgroundMusic is not null);

        backgroundMusic?.FadeOut(MUSIC_FADE_SECONDS);
    }

    private IEnumerator<Wait> FadeInAmbientMusic()
    {
        yield return Wait.Until(() => backgroundMusic is not null);

        yield return Wait.While(() => levelEditorTutorial?.IsTutorialVOPlaying() == true);

        backgroundMusic?.FadeIn(MUSIC_FADE_SECONDS);
    }
}
