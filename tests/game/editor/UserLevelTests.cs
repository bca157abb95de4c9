/*
 * Checks what becomes of a level code when it is raced: the ground decoded from it, the spline,
 * scenery, boxes and tokens laid over that ground, and the way back to the menu when no track can
 * be made. The first theory works on the decoded track alone, while the others boot the game, hand
 * the code over in GameData and load the race scene. Some load it directly and others through the
 * loading screen, where it also matters what is uncovered and when. The tables at the top pair
 * codes with the expected results, and name the spline fields that belong to each theme.
 */
using Zarvel2d;
using ScrumbleDorrin.Scenes;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class UserLevelTests : GameTest
{
    private static GameData Game => GameData.Instance;

    private static TrackSite Site => Stage.Find<TrackSite>()!;

    private static LevelGameManager Race => (LevelGameManager)GameManager.Instance!;

    /// <summary>
    /// Each of the first nine letters holds two steps, which makes 18 points, and the heights are
    /// their running sum. "L" is 0 then +8 and "V" is +8 twice, so the climb ends at 17 × 8 = 136.
    /// </summary>
    public static TheoryData<string, int[]> Shapes => new()
    {
        // A new track of the editor.
        { "qqqqqqqqqTTTTTTT", [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },

        // The steepest climb that the editor makes, all the way.
        { "LVVVVVVVVTTTTTTT", [0, 8, 16, 24, 32, 40, 48, 56, 64, 72, 80, 88, 96, 104, 112, 120, 128, 136] },

        // A "W" holds a fall of 12 and a rise of 12, which the editor cannot make but a code can carry.
        { "qWqqqqqqWTTTTTTT", [0, 0, -12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -12, 0] },
    };

    /// <summary>
    /// Positions within 0.01 count as equal. Such an equality has no matching hash of its own, so
    /// all values share the hash 0.
    /// </summary>
    private static readonly IEqualityComparer<Vector2> Near = EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) < 0.01f, _ => 0);

    private static readonly IEqualityComparer<float> Close = EqualityComparer<float>.Create((a, b) => MathF.Abs(a - b) < 0.01f, _ => 0);

    /// <summary>
    /// The splines each theme is expected to fill, as functions, because the loader exists only
    /// once a race scene is up. Their number is compared with AllLines, so a field missing here
    /// fails the test.
    /// </summary>
    private static readonly Dictionary<string, Func<UserLevelLoader, BezierSpline?[]>> ThemeLines = new()
    {
        ["town"] = loader => [loader.foregroundSpline, loader.roadGateSpline, loader.backgroundSpline, loader.backgroundGrassSpline],
        ["school"] = loader => [loader.pathOverlaySpline, loader.foregroundSpline, loader.backgroundSpline, loader.backgroundBushSpline],
        ["park"] = loader =>
            [loader.foregroundLamppostSpline, loader.foregroundSpline, loader.backgroundSpline, loader.grassEdgeOverSpline, loader.backgroundHillsSpline],
        ["zavevezuvu"] = loader =>
        [
            loader.foregroundPillarSpline, loader.foregroundRocksSpline, loader.foregroundObjectsSpline, loader.foregroundPipesSpline,
            loader.roadEdgeSpline, loader.backgroundSpline,
        ],
    };

    /// <summary>
    /// Every line of any theme, so that one left over from another theme is counted too. A new
    /// spline field on the loader has to be added here, or the count cannot notice it.
    /// </summary>
    private static BezierSpline?[] AllLines(UserLevelLoader loader) =>
    [
        loader.foregroundSpline, loader.foregroundLamppostSpline, loader.foregroundObjectsSpline, loader.foregroundPillarSpline,
        loader.foregroundPipesSpline, loader.foregroundRocksSpline, loader.pathOverlaySpline, loader.roadGateSpline, loader.roadEdgeSpline,
        loader.grassEdgeOverSpline, loader.backgroundSpline, loader.backgroundBushSpline, loader.backgroundGrassSpline, loader.backgroundHillsSpline,
    ];

    private static Dictionary<string, SceneObject[]> Transitions(UserLevelLoader loader) => new()
    {
        ["town"] = loader.townTransitionDecoratorSplines,
        ["school"] = loader.schoolTransitionDecoratorSplines,
        ["park"] = loader.parkTransitionDecoratorSplines,
        ["zavevezuvu"] = loader.zavevezuvuTransitionDecoratorSplines,
    };

    /// <summary>
    /// Letters 10 to 15 each cover three points, from the finish backwards: the "G" in the first
    /// row covers points 15 to 17 and puts a box on 15, and the first "Y" in the second row puts a
    /// token on point 0. "f" and "y" fill all three points with boxes or tokens. The last letter
    /// picks the theme.
    /// </summary>
    public static TheoryData<string, string, int[], int[]> Dressings => new()
    {
        // The first item slot lies over the last point but two: the code counts them from the finish.
        { "qqqqqqqqqGTTTTTT", "town", [15], [] },
        { "qqqqqqqqqTTTTTYY", "school", [], [0] },
        { "qqqqqqqqqffffffP", "park", [.. Enumerable.Range(0, 18)], [] },
        { "qqqqqqqqqyyyyyyG", "zavevezuvu", [], [.. Enumerable.Range(0, 18)] },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void TheTrackRisesByTheCodesStepsOnePointEvery32BetweenTwoLevelRuns(string code, int[] heights)
    {
        var ground = UserTrack.From(UserLevel.Decode(code), seed: 0).Ground.Points;

        // The 18 points stand at x = 32 to 576, between a level run from the origin and another to
        // 608 at the last height, which makes 20 ground points.
        Vector2[] expected = [Vector2.Zero, .. heights.Select((height, k) => new Vector2(32f + 32f * k, height)), new(608f, heights[^1])];
        Assert.Equal(expected, ground);
    }

    [Theory]
    [MemberData(nameof(Dressings))]
    public void BoxesAndTokensFloatOverTheirPointsAndTheThemeDressesTheShapedTrack(string code, string location, int[] boxes, int[] tokens)
    {
        Boot();
        Game.UserLevelString = code;
        Load(SceneNames.USER_LEVEL);
        // The pattern waits until the race manager is the instance and lets the game be paused;
        // until then the instance may be null or of another type.
        RunUntil(() => GameManager.Instance is LevelGameManager { canPause: true });

        var loader = Stage.Find<UserLevelLoader>()!;
        Assert.Equal(location, Site.Track.Location.Name);
        // Boxes and tokens float at the same distance, prankOffset, above the level spline.
        // HeightPointIndex turns a point counted from the start into the spline's own index.
        float[] OverPoints(IEnumerable<int> points) =>
            [.. points.Select(k => loader.levelBezier.GetPositionTransformed(loader.HeightPointIndex(k)).Y + loader.prankOffset)];
        Assert.Equal(boxes.Select(k => Site.GroundAt(UserTrack.X(k)).X), Site.Collectables.basePrankAmmos.Select(box => box.Transform.Position.X), Close);
        Assert.Equal(OverPoints(boxes), Site.Collectables.basePrankAmmos.Select(box => box.Transform.Position.Y), Close);
        Assert.Equal(tokens.Select(k => Site.GroundAt(UserTrack.X(k)).X), Site.Collectables.baseTokens.Select(token => token.Transform.Position.X), Close);
        Assert.Equal(OverPoints(tokens), Site.Collectables.baseTokens.Select(token => token.Transform.Position.Y), Close);

        // Each line of scenery is a copy of the shaped track; those behind the road stand at the road's height, which
        // is higher at school.
        var lines = ThemeLines[location](loader);
        Assert.All(lines, line =>
        {
            Assert.NotNull(line);
            Assert.Contains(line.SceneObject.Components, component => component is SplineDecorator or Terrain2D);
            // An equal point count shows that the line was copied after the level spline got its
            // final number of points.
            Assert.Equal(loader.levelBezier.PointCount, line.PointCount);
        });
        Assert.Equal(location == "school", Site.Road.isSchoolLevel);
        // A line more than 1 above the level spline is taken to stand behind the road, and must
        // then be raised by at least the full road height.
        var behind = lines.Where(line => line!.Transform.Position.Y > loader.levelBezier.Transform.Position.Y + 1f).ToList();
        Assert.NotEmpty(behind);
        Assert.All(behind, line => Assert.True(
            line!.Transform.Position.Y - loader.levelBezier.Transform.Position.Y >= Site.Road.RoadHeight - 0.001f));
        // The expected lines are not null, as checked above, so equal counts mean that no other
        // theme's line was made.
        Assert.Equal(lines.Length, AllLines(loader).Count(line => line is not null));

        // The start and finish pieces are dressed too, by the transition splines that the theme switched on.
        var transitions = Transitions(loader);
        Assert.NotEmpty(transitions[location]);
        Assert.All(transitions[location], transition => Assert.True(transition.IsActive));
        Assert.All(transitions.Where(theme => theme.Key != location), theme => Assert.Empty(theme.Value));
    }

    /// <summary>
    /// The code ends in "Y" for school, has a box on point 15, and falls to -12 at points 2 and 16.
    /// It goes through the loading screen, as a race started from a menu does.
    /// </summary>
    [Fact]
    public void AHandedOverCodeIsRacedAndTheKartsLineUpOnItsRoad()
    {
        Boot();
        Game.UserLevelString = "qWqqqqqqWGTTTTTY";
        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.LOADER);

        // However slow its first frames, the track is never uncovered before its road stands and its karts are on it.
        RunUntil(() => Stage.Active.Name == SceneNames.USER_LEVEL);
        // One long frame of a tenth of a second stands in for a slow start. The wait after it ends
        // when the mask is gone or begins to open, and by then the road and karts must be there.
        Engine.Step(0.1f);
        RunUntil(() => Stage.Find<MaskTransition>() is not { } mask || mask.maskShape.LocalScale.X > 0f);
        Assert.NotEmpty(Site.Road.generatedRoads);
        Assert.NotEmpty(Race.players);
        RunUntil(() => Race.canPause);

        Assert.Contains(AssetBundlesManager.schoolBundlePrefix, LoadedBundles);
        // The ground has the origin in front, so its index 3 is point 2 of the code, the bottom of
        // the first "W".
        Assert.Equal(-12f, Site.Track.Ground.Points[3].Y);
        var box = Assert.Single(Site.Collectables.basePrankAmmos);
        Assert.Equal(Site.GroundAt(UserTrack.X(15)).X, box.Transform.Position.X, 0.01f);

        // The level spline is raised to every height of the code, and its joins and what stands on them to the first and last.
        var loader = Stage.Find<UserLevelLoader>()!;
        var level = loader.levelBezier;
        // The 18 heights and two further points at each end make 22.
        Assert.Equal(22, level.PointCount);
        Assert.All(Enumerable.Range(0, 18), k => Assert.Equal(Site.GroundAt(UserTrack.X(k)), level.GetPositionTransformed(loader.HeightPointIndex(k)), Near));
        var (start, end) = (Site.GroundAt(0f).Y, Site.GroundAt(UserTrack.X(17)).Y);
        // The spline runs from finish to start, so its last three points lie at the start height
        // and its first three at the end height.
        Assert.Equal([start, start, start], [.. Enumerable.Range(19, 3).Select(i => level.GetPositionTransformed(i).Y)], Close);
        Assert.Equal([end, end, end], [.. Enumerable.Range(0, 3).Select(i => level.GetPositionTransformed(i).Y)], Close);
        Assert.Equal(start, Race.lapTransitionReceiver.Transform.Position.Y, 0.01f);
        Assert.Equal(end, Race.lapTransitionSender.Transform.Position.Y, 0.01f);
        Assert.Equal(end, Site.Finish.Root.Transform.Position.Y, 0.01f);
        // Up to 2 above the ground leaves room for the body's own height over its wheels, but not
        // for a kart that has sunk or been left hanging.
        Assert.All(Race.players, racer =>
        {
            var height = racer.carController.GetRigidbody().Position.Y - Site.GroundAt(0f).Y;
            Assert.InRange(height, 0f, 2f);
        });
    }

    [Fact]
    public void WithNoCodeTheScenesOwnFlatTownTrackIsRaced()
    {
        Boot();
        Game.UserLevelString = "";
        Load(SceneNames.USER_LEVEL);
        RunUntil(() => GameManager.Instance is LevelGameManager { canPause: true });

        Assert.Contains(AssetBundlesManager.neighbourhoodBundlePrefix, LoadedBundles);
        Assert.Equal("town", Site.Track.Location.Name);
        Assert.All(Site.Track.Ground.Points, point => Assert.Equal(0f, point.Y));
    }

    /// <summary>
    /// Two codes have a last letter that names no theme, "W" or a small "a". One has "W" among the
    /// items, though it is valid among the heights, and one stops after the nine height letters.
    /// </summary>
    [Theory]
    [InlineData("vr7BVhfBhTmGTm8W")]
    [InlineData("qqqqqqqqqWTTTTTT")]
    [InlineData("qqqqqqqqqTTTTTTa")]
    [InlineData("qqqqqqqqq")]
    public void ACodeThatMakesNoTrackSendsTheRaceBackToTheMenuScreenItCameFrom(string code)
    {
        Boot();
        // Set before the race is loaded, since this is the screen the menu must open on when it is
        // sent back.
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Code;
        Game.UserLevelString = code;

        var changes = 0;
        LoadingScene.OnBeginSceneUnload += () => changes++;
        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.LOADER);

        // The empty race scene is never uncovered: the change that brings it goes straight on to the menu, under one mask.
        var shown = false;
        // The condition runs at every poll, so it also gathers whether the race scene was ever
        // active outside a transition, which a single check at the end would miss.
        RunUntil(() =>
        {
            shown |= Stage.Active.Name == SceneNames.USER_LEVEL && !LoadingScene.inTransition;
            return Stage.Active.Name == SceneNames.MAIN_MENU && !LoadingScene.inTransition;
        });

        Assert.False(shown);
        Assert.Equal(1, changes);
        Assert.DoesNotContain(SceneNames.USER_LEVEL, LoadedScenes);
        Assert.Null(Stage.Find<TrackSite>());
        Assert.Contains(Logged, line => line.Contains($"\"{code}\" is not a level code"));
        // The menu may need a few seconds after the mask opens to arrive at the screen.
        RunUntil(() => ((Menu_ScreenManager)ScreenManager.Instance!).CurrentState is Screens.Code, withinSeconds: 5f);
    }
}
