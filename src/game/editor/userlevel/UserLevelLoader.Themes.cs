/*
 * Dresses the track in the theme held by currentLevelTheme. ApplyLevelTheme runs that theme's
 * routine to its end and then loads its audio. Each routine sets up background, transitions and
 * materials through BeginTheme, lays its decor layers along levelBezier, waits for the end of the
 * frame, and builds the scenery. Build raises Dressed last, when the spline fields are set and the
 * lines are built. A theme without decorations stops after BeginTheme, so it gets its materials
 * but raises no Dressed.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

// The four looks of a user track. Each lays the lines of scenery of its location along the shaped level spline, in the
// order and at the heights of the location's own tracks, so a user track looks like a designed one. Only the bundle of
// the code's theme is loaded with the scene, so the scene fills in that theme's fields alone.
public sealed partial class UserLevelLoader
{
    public Template<RectTransform>? townParallaxBackground;
    /// <summary>
    /// Empty by default, so a theme without transitions passes through the loops of BeginTheme and
    /// Build with nothing to do.
    /// </summary>
    public SceneObject[] townTransitionDecoratorSplines = [];
    public Terrain2DMaterial? townGroundMaterial;
    public Terrain2DMaterial? townRoadMaterial;
    public GenerateTownDecorations? townDecorations;

    public Template<RectTransform>? schoolParallaxBackground;
    public SceneObject[] schoolTransitionDecoratorSplines = [];
    public Terrain2DMaterial? schoolGroundMaterial;
    public Terrain2DMaterial? schoolRoadMaterial;
    public GenerateSchoolDecorations? schoolDecorations;

    public Template<RectTransform>? parkParallaxBackground;
    public SceneObject[] parkTransitionDecoratorSplines = [];
    public Terrain2DMaterial? parkGroundMaterial;
    public Terrain2DMaterial? parkRoadMaterial;
    public GenerateParkDecorations? parkDecorations;

    public Template<RectTransform>? zavevezuvuParallaxBackground;
    public SceneObject[] zavevezuvuTransitionDecoratorSplines = [];
    public Terrain2DMaterial? zavevezuvuGroundMaterial;
    public Terrain2DMaterial? zavevezuvuRoadMaterial;
    public GenerateZavevezuvuDecorations? zavevezuvuDecorations;

    /// <summary>The lines of scenery along the level spline; each theme makes some of them.</summary>
    public BezierSpline? foregroundSpline;
    /// <summary>
    /// A field stays null unless the chosen theme lays that line, so readers must check. All four
    /// themes set backgroundSpline, but foregroundSpline stays null for Zavevezuvu, which splits
    /// its foreground into pillars, rocks, objects and pipes.
    /// </summary>
    public BezierSpline? foregroundLamppostSpline;
    public BezierSpline? foregroundObjectsSpline;
    public BezierSpline? foregroundPillarSpline;
    public BezierSpline? foregroundPipesSpline;
    public BezierSpline? foregroundRocksSpline;
    public BezierSpline? pathOverlaySpline;
    public BezierSpline? roadGateSpline;
    public BezierSpline? roadEdgeSpline;
    public BezierSpline? grassEdgeOverSpline;
    public BezierSpline? backgroundSpline;
    public BezierSpline? backgroundBushSpline;
    public BezierSpline? backgroundGrassSpline;
    public BezierSpline? backgroundHillsSpline;

    /// <summary>Raised when the theme's scenery has been built, with the level spline's lines of it and the theme's transition splines.</summary>
    public event Action<IReadOnlyList<BezierSpline>, IReadOnlyList<SceneObject>>? Dressed;

    /// <summary>Raised when the road, the ground that wheels touch and the flight path stand, just before the race is set up.</summary>
    public event Action? RoadBuilt;

    /// <summary>
    /// A coroutine: it has to be run by a scheduler, and the audio is loaded only once the nested
    /// routine has finished. A theme value without a case does nothing.
    /// </summary>
    private IEnumerator<Wait> ApplyLevelTheme()
    {
        switch (currentLevelTheme)
        {
            case LevelEditor.UserLevelTheme.Town:
                yield return Wait.For(SetTownTheme());
                LoadAudio(static bundles => bundles.LoadTownAudio());
                break;
            case LevelEditor.UserLevelTheme.School:
                yield return Wait.For(SetSchoolTheme());
                LoadAudio(static bundles => bundles.LoadSchoolAudio());
                break;
            case LevelEditor.UserLevelTheme.Park:
                yield return Wait.For(SetParkTheme());
                LoadAudio(static bundles => bundles.LoadParkAudio());
                break;
            case LevelEditor.UserLevelTheme.Zavevezuvu:
                yield return Wait.For(SetZavevezuvuTheme());
                LoadAudio(static bundles => bundles.LoadZavevEzuvuAudio());
                break;
        }
    }

    /// <summary>
    /// The load is passed as a delegate so that AssetBundlesManager.Instance is read only when
    /// bundles are in use; otherwise nothing is loaded here.
    /// </summary>
    private static void LoadAudio(Action<AssetBundlesManager> load)
    {
        if (AssetBundlesManager.UsingBundles())
            load(AssetBundlesManager.Instance);
    }

    private IEnumerator<Wait> SetTownTheme()
    {
        // Comes before the check for decorations, so the background, road and ground are set even
        // when there is no scenery to lay. It must also come before the first Lay, which reads the
        // road generator that it sets up.
        BeginTheme(townParallaxBackground, townTransitionDecoratorSplines, school: false, townGroundMaterial, townRoadMaterial);
        if (townDecorations is not { } look)
            yield break;

        // The indices below are tied to the order in which DecorLayers lists its layers.
        // Reordering that list would put scenery under the wrong field and name.
        var layers = look.DecorLayers;
        foregroundSpline = Lay(layers[0], "Foreground Spline", look.seed);
        roadGateSpline = Lay(layers[1], "Road Gate Spline", look.seed);
        backgroundSpline = Lay(layers[2], "Background Spline", look.seed);
        backgroundGrassSpline = Lay(layers[3], "Background Grass Spline", look.seed);
        // Laying and building fall on either side of this wait. In between, the spline fields are
        // already set but their scenery is not built, so code that needs the finished scenery
        // should wait for Dressed.
        yield return Wait.EndOfFrame;
        Build([foregroundSpline, roadGateSpline, backgroundSpline, backgroundGrassSpline], townTransitionDecoratorSplines);
    }

    private IEnumerator<Wait> SetSchoolTheme()
    {
        // The only theme that passes true for school, which the road generator keeps as
        // isSchoolLevel.
        BeginTheme(schoolParallaxBackground, schoolTransitionDecoratorSplines, school: true, schoolGroundMaterial, schoolRoadMaterial);
        if (schoolDecorations is not { } look)
            yield break;

        var layers = look.DecorLayers;
        pathOverlaySpline = Lay(layers[0], "Path Overlay Spline", look.seed);
        foregroundSpline = Lay(layers[1], "Foreground Spline", look.seed);
        backgroundSpline = Lay(layers[2], "Background Spline", look.seed);
        backgroundBushSpline = Lay(layers[3], "Background Bush Spline", look.seed);
        yield return Wait.EndOfFrame;
        // This order is not that of the layers: the foreground is layer 1 but is built first, and
        // the path overlay, layer 0, second. Listeners to Dressed get the list in this order, so
        // an index in it is not a layer index.
        Build([foregroundSpline, pathOverlaySpline, backgroundSpline, backgroundBushSpline], schoolTransitionDecoratorSplines);
    }

    private IEnumerator<Wait> SetParkTheme()
    {
        // School is passed as false and not left out, so that the flag is written for every theme
        // and no earlier value remains.
        BeginTheme(parkParallaxBackground, parkTransitionDecoratorSplines, school: false, parkGroundMaterial, parkRoadMaterial);
        if (parkDecorations is not { } look)
            yield break;

        var layers = look.DecorLayers;
        foregroundLamppostSpline = Lay(layers[0], "Foreground Lamppost Spline", look.seed);
        foregroundSpline = Lay(layers[1], "Foreground Spline", look.seed);
        backgroundSpline = Lay(layers[2], "Background Spline", look.seed);
        grassEdgeOverSpline = Lay(layers[3], "Grass Edge Over Spline", look.seed);
        backgroundHillsSpline = Lay(layers[4], "Background Hills Spline", look.seed);
        yield return Wait.EndOfFrame;
        // Five lines, so DecorLayers must hold at least five layers here, where Town and School
        // read four. A line that is laid but left out of this list would be neither built nor
        // passed to Dressed.
        Build([foregroundSpline, foregroundLamppostSpline, backgroundSpline, grassEdgeOverSpline, backgroundHillsSpline], parkTransitionDecoratorSplines);
    }

    private IEnumerator<Wait> SetZavevezuvuTheme()
    {
        BeginTheme(zavevezuvuParallaxBackground, zavevezuvuTransitionDecoratorSplines, school: false, zavevezuvuGroundMaterial, zavevezuvuRoadMaterial);
        if (zavevezuvuDecorations is not { } look)
            yield break;

        // Six layers are read, indices 0 to 5; a shorter list would fail on the missing index
        // before anything is built.
        var layers = look.DecorLayers;
        foregroundPillarSpline = Lay(layers[0], "Foreground Pillar Spline", look.seed);
        foregroundRocksSpline = Lay(layers[1], "Foreground Rocks Spline", look.seed);
        foregroundObjectsSpline = Lay(layers[2], "Foreground Objects Spline", look.seed);
        foregroundPipesSpline = Lay(layers[3], "Foreground Pipes Spline", look.seed);
        roadEdgeSpline = Lay(layers[4], "Road Edge Spline", look.seed);
        backgroundSpline = Lay(layers[5], "Background Spline", look.seed);
        yield return Wait.EndOfFrame;
        Build(
            [foregroundPillarSpline, foregroundRocksSpline, foregroundObjectsSpline, foregroundPipesSpline, roadEdgeSpline, backgroundSpline],
            zavevezuvuTransitionDecoratorSplines);
    }

    /// <summary>What every theme sets up before it lays its scenery: the background, the joins' scenery, the road's height, the materials.</summary>
    private void BeginTheme(
        Template<RectTransform>? background, SceneObject[] transitions, bool school, Terrain2DMaterial? ground, Terrain2DMaterial? road)
    {
        // Without a background, or without initialiseBackgrounds on the game manager, the preset
        // already there stays.
        if (background is not null && gameManager.initialiseBackgrounds is { } backgrounds)
            backgrounds.backgroundPreset = background;
        foreach (var transition in transitions)
            transition.IsActiveSelf = true;

        // Read when the scenery lines behind the road are laid, and by the road itself.
        roadGenerator.isSchoolLevel = school;
        // A null material leaves the generator with the one it has, and ground and road are
        // decided separately.
        if (ground is not null)
            roadGenerator.SetGroundMaterial(ground);
        if (road is not null)
            roadGenerator.SetRoadMaterial(road);
    }

    /// <summary>
    /// The theme passes one seed to all its layers, and each is laid along the same levelBezier, so
    /// the level spline must have its final shape before this is called.
    /// </summary>
    private BezierSpline Lay(DecorLayer layer, string name, int seed) => layer.Lay(roadGenerator, levelBezier, seed).Named(name);

    private void Build(BezierSpline[] level, SceneObject[] transitions)
    {
        // The level's lines are built before the transitions. Those are not laid here: they are
        // scene objects that BeginTheme made active, and each must carry a BezierSpline of its
        // own.
        foreach (var spline in level)
            DecorLayer.Build(spline);
        foreach (var transition in transitions)
            DecorLayer.Build(transition.Require<BezierSpline>());
        // Raised after both loops, so listeners find the scenery built. They run inside this call,
        // before the theme's routine ends and therefore before its audio is loaded.
        Dressed?.Invoke(level, transitions);
    }
}
