/*
 * Applies a theme in two stages: SetLevelTheme swaps the background and materials at once, then
 * UpdateTheme refreshes the splines and terrain at the end of the frame and dresses the track.
 * Look is the one table from theme to assets, used for both the materials and the decorations. The
 * music routines share backgroundMusic, which stays null until the loading transition is over, so
 * both fades wait for it before they act.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

// The four looks of a track, and the editor's music, which makes way for the tutorial's narrator.
public sealed partial class LevelEditor
{
    private const string MUSIC = "music_level_editor";
    private const float MUSIC_FADE_SECONDS = 0.5f;

    /// <summary>
    /// The order in which SwapLevelTheme steps through the themes; after the last it wraps round to
    /// the first.
    /// </summary>
    private static readonly UserLevelTheme[] themeCycle =
        [UserLevelTheme.Town, UserLevelTheme.School, UserLevelTheme.Park, UserLevelTheme.Zavevezuvu];

    /// <summary>
    /// A new theme needs its own set of these fields, a case in Look and a place in themeCycle.
    /// </summary>
    public required Terrain2DMaterial townGroundMaterial;
    public required Terrain2DMaterial townRoadMaterial;
    public required Template<RectTransform> townParallaxBackground;
    public required Terrain2DMaterial schoolGroundMaterial;
    public required Terrain2DMaterial schoolRoadMaterial;
    public required Template<RectTransform> schoolParallaxBackground;
    public required Terrain2DMaterial parkGroundMaterial;
    public required Terrain2DMaterial parkRoadMaterial;
    public required Template<RectTransform> parkParallaxBackground;
    public required Terrain2DMaterial zavevezuvuGroundMaterial;
    public required Terrain2DMaterial zavevezuvuRoadMaterial;
    public required Template<RectTransform> zavevezuvuParallaxBackground;

    /// <summary>The scenery that each theme lays along the grounds; none where absent.</summary>
    public LocationDecorations? townDecorations, schoolDecorations, parkDecorations, zavevezuvuDecorations;

    /// <summary>
    /// Leaves userLevelUnsaved alone, because loading a track also comes through here;
    /// SwapLevelTheme sets it for the player's own change.
    /// </summary>
    public void SetLevelTheme(UserLevelTheme theme)
    {
        editorCamera.parallaxBackground?.Reset();
        // A theme that Look doesn't know keeps the previous materials, but is still recorded as
        // current below.
        if (Look(theme) is { } look)
        {
            editorCamera.InitialiseBackground(look.Background);
            roadGenerator.SetGroundMaterial(look.Ground);
            roadGenerator.SetRoadMaterial(look.Road);
        }

        // The routine waits for the end of the frame before it does any work, so currentLevelTheme
        // is already set when DressTrack runs.
        StartRoutine(UpdateTheme());
        currentLevelTheme = theme;
    }

    public void SwapLevelTheme()
    {
        // From Zavevezuvu, index 3, this gives 4 % 4 = 0, which is Town. A theme missing from the
        // cycle has index -1 and also leads to Town.
        int next = (Array.IndexOf(themeCycle, currentLevelTheme) + 1) % themeCycle.Length;
        SetLevelTheme(themeCycle[next]);
        GameData.Instance.userLevelUnsaved = true;
    }

    /// <summary>The scenery dresser of a theme, if it has one.</summary>
    public LocationDecorations? DecorationsOf(UserLevelTheme theme) => Look(theme)?.Decorations;

    public Routine? FadeOutAmbientMusicRoutine() => StartRoutine(FadeOutAmbientMusic());

    public Routine? FadeInAmbientMusicRoutine() => StartRoutine(FadeInAmbientMusic());

    private (Terrain2DMaterial Ground, Terrain2DMaterial Road, Template<RectTransform> Background, LocationDecorations? Decorations)? Look(
        UserLevelTheme theme) => theme switch
        {
            UserLevelTheme.Town => (townGroundMaterial, townRoadMaterial, townParallaxBackground, townDecorations),
            UserLevelTheme.School => (schoolGroundMaterial, schoolRoadMaterial, schoolParallaxBackground, schoolDecorations),
            UserLevelTheme.Park => (parkGroundMaterial, parkRoadMaterial, parkParallaxBackground, parkDecorations),
            UserLevelTheme.Zavevezuvu => (zavevezuvuGroundMaterial, zavevezuvuRoadMaterial, zavevezuvuParallaxBackground, zavevezuvuDecorations),
            _ => null,
        };

    private IEnumerator<Wait> UpdateTheme()
    {
        yield return Wait.EndOfFrame;
        foreach (var spline in new[] { startBezier, startRoadBezier, levelRoadBezier, levelBezier, endBezier, endRoadBezier })
        {
            // A road is null when none was found over its ground, and a spline may have been
            // destroyed during the wait.
            if (spline is null || !spline.IsAlive)
                continue;

            spline.Refresh();
            spline.Get<Terrain2D>()?.Refresh(false);
        }

        // Comes after the loop, so that the scenery is laid once all the splines and terrain have
        // been refreshed.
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
        // A fade asked for before the music has started is held until it does, rather than lost.
        yield return Wait.Until(() => backgroundMusic is not null);

        backgroundMusic?.FadeOut(MUSIC_FADE_SECONDS);
    }

    private IEnumerator<Wait> FadeInAmbientMusic()
    {
        yield return Wait.Until(() => backgroundMusic is not null);

        // Without a tutorial the comparison is false, so the fade goes ahead at once.
        yield return Wait.While(() => levelEditorTutorial?.IsTutorialVOPlaying() == true);

        backgroundMusic?.FadeIn(MUSIC_FADE_SECONDS);
    }
}
