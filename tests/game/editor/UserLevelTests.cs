using ScrumbleDorrin.Scenes;
using Screens = ScrumbleDorrin.Menu_ScreenManager.AppScreens;

namespace ScrumbleDorrin.Tests;

public sealed class UserLevelTests : GameTest
{
    private static GameData Game => GameData.Instance;

    private static TrackSite Site => Stage.Find<TrackSite>()!;

    private static LevelGameManager Race => (LevelGameManager)GameManager.Instance!;

    public static TheoryData<string, int[]> Shapes => new()
    {
        // A new track of the editor.
        { "qqqqqqqqqTTTTTTT", [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },

        // The steepest climb that the editor makes, all the way.
        { "LVVVVVVVVTTTTTTT", [0, 8, 16, 24, 32, 40, 48, 56, 64, 72, 80, 88, 96, 104, 112, 120, 128, 136] },

        // A "W" holds a fall of 12 and a rise of 12, which the editor cannot make but a code can carry.
        { "qWqqqqqqWTTTTTTT", [0, 0, -12, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, -12, 0] },
    };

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

        Vector2[] expected = [Vector2.Zero, .. heights.Select((height, k) => new Vector2(32f + 32f * k, height)), new(608f, heights[^1])];
        Assert.Equal(expected, ground);
    }

    [Theory]
    [MemberData(nameof(Dressings))]
    public void BoxesAndTokensStandOnTheirPointsAndTheThemeChoosesTheLocation(string code, string location, int[] boxes, int[] tokens)
    {
        var track = UserTrack.From(UserLevel.Decode(code), seed: 0);

        Assert.Equal(location, track.Location.Name);
        Assert.Equal(boxes.Select(UserTrack.X), track.Items.Where(item => item.Kind == "box").Select(item => item.X));
        Assert.Equal(tokens.Select(UserTrack.X), track.Items.Where(item => item.Kind == "token").Select(item => item.X));
    }

    [Fact]
    public void AHandedOverCodeIsRacedAndTheKartsLineUpOnItsRoad()
    {
        Boot();
        Game.UserLevelString = "qWqqqqqqWGTTTTTY";
        Load(SceneNames.USER_LEVEL);

        RunUntil(() => GameManager.Instance is LevelGameManager { players.Count: > 0 });
        Assert.NotEmpty(Site.Road.generatedRoads);
        RunUntil(() => Race.canPause);

        Assert.Contains(AssetBundlesManager.schoolBundlePrefix, LoadedBundles);
        Assert.Equal(-12f, Site.Track.Ground.Points[3].Y);
        var box = Assert.Single(Site.Collectables.basePrankAmmos);
        Assert.Equal(Site.GroundAt(UserTrack.X(15)).X, box.Transform.Position.X, 0.01f);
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

    [Theory]
    [InlineData("vr7BVhfBhTmGTm8W")]
    [InlineData("qqqqqqqqqWTTTTTT")]
    [InlineData("qqqqqqqqqTTTTTTa")]
    [InlineData("qqqqqqqqq")]
    public void ACodeThatMakesNoTrackSendsTheRaceBackToTheMenuScreenItCameFrom(string code)
    {
        Boot();
        Menu_ScreenManager.screenToViewOnSceneLoad = Screens.Code;
        Game.UserLevelString = code;

        LoadingScene.LoadLevel(SceneNames.USER_LEVEL, SceneNames.LOADER);
        RunUntil(() => Stage.Active.Name == SceneNames.MAIN_MENU && !LoadingScene.inTransition);

        Assert.Null(Stage.Find<TrackSite>());
        Assert.Contains(Logged, line => line.Contains($"\"{code}\" is not a level code"));
        RunUntil(() => ((Menu_ScreenManager)ScreenManager.Instance!).CurrentState is Screens.Code, withinSeconds: 5f);
    }
}
