using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>
/// Builds the race on a user track from its level code: shapes the level spline as the editor does, places the boxes and
/// tokens, dresses the track in its theme's look, and only then has the road built and the race set up. The scene's
/// builder reads the code with <see cref="ReadLevelString"/> before the scene starts, since the rest of the track is laid
/// out from it; a code that makes no track sends the player back to the menu, which reopens where the code was chosen.
/// </summary>
public sealed partial class UserLevelLoader : Component
{
    public LevelGameManager gameManager = null!;
    public RoadGenerator roadGenerator = null!;

    /// <summary>Keeps the boxes and tokens, from which the race makes every racer's copies.</summary>
    public InitialiseCollectables levelCollectables = null!;

    /// <summary>The scene's own track, raced when no code was handed over.</summary>
    public string levelString = "";

    public LevelEditor.UserLevelTheme currentLevelTheme;

    /// <summary>The level ground before the start line, the track from its start join to its finish join, and the level ground after.</summary>
    public BezierSpline startBezier = null!;
    public BezierSpline levelBezier = null!;
    public BezierSpline endBezier = null!;

    /// <summary>The scenery of the start and of the finish, which keeps its height above the level ground it stands on.</summary>
    public Transform[] startDecorations = [];
    public Transform[] endDecorations = [];

    public Transform spawnPosition = null!;
    public Transform finishLine = null!;
    public Transform lapTransitionSender = null!;
    public Transform lapTransitionReciever = null!;

    /// <summary>Cloned for every prank slot of the code; without it there are no boxes.</summary>
    public Template<PrankAmmo>? multiplayerPrankAmmoTemplate;

    /// <summary>Cloned for every token slot of the code; without it there are no tokens.</summary>
    public Template<TransformationToken>? transformationTokenTemplate;

    /// <summary>How far above its point a box or token floats.</summary>
    public float prankOffset = 1f;

    /// <summary>How far above its join the racers start, and the finish line stands.</summary>
    public float spawnOffset = 1.75f;
    public float finishOffset = 2.5f;

    /// <summary>The world height of the start join; the code's heights are counted from its first.</summary>
    public float startHeight;

    private bool sentOn;
    private bool raceIsSetUp;

    /// <summary>The code that is raced, once <see cref="ReadLevelString"/> has found it sound.</summary>
    public UserLevel? Level { get; private set; }

    /// <summary>The index of height point k on the level spline: the spline runs from the finish at 0 to the start at its end.</summary>
    public int HeightPointIndex(int k) => levelBezier.PointCount - 3 - k;

    /// <summary>Takes the handed-over code, or keeps the scene's own, and reads it; null when it makes no track.</summary>
    public UserLevel? ReadLevelString()
    {
        if (GameData.Instance.UserLevelString is { Length: > 0 } handedOver)
            levelString = handedOver;

        // A code from a save slot or a typed one may be anything; decoding a broken one would build half a track.
        if (!StringLevelData.Instance.CheckLevelValidity(levelString))
        {
            Log.Warning($"\"{levelString}\" is not a level code; back to the menu.");

            // Behind the mask of the change that brings it, the empty scene is never shown.
            sentOn = LoadingScene.Redirect(SceneNames.USER_LEVEL, SceneNames.MAIN_MENU);
            return Level = null;
        }

        // The track is built over the scene's first frames; the race is not shown before it is set up.
        LoadingScene.HoldUntil(() => raceIsSetUp);
        return Level = UserLevel.Decode(levelString);
    }

    /// <summary>y of one point, its x kept; the spline is sampled again at once.</summary>
    public void SetBezierYPosition(BezierSpline spline, int index, float y) =>
        spline.SetPointPositionInverted(index, spline.GetPositionTransformed(index) with { Y = y }, true);

    /// <summary>The start join, the level ground before it, and what stands on them.</summary>
    public void SetStartPosition(float y)
    {
        var previous = startBezier.GetPositionTransformed(0).Y;
        for (int i = levelBezier.PointCount - 1; i >= levelBezier.PointCount - 3; i--)
            SetBezierYPosition(levelBezier, i, y);
        for (int i = 0; i < startBezier.PointCount; i++)
            SetBezierYPosition(startBezier, i, y);

        Lift(spawnPosition, y + spawnOffset);
        Lift(lapTransitionReciever, y);
        foreach (var decoration in startDecorations)
            Lift(decoration, decoration.Position.Y - previous + y);
    }

    /// <summary>The finish join, the level ground after it, and what stands on them.</summary>
    public void SetEndPosition(float y)
    {
        var previous = endBezier.GetPositionTransformed(0).Y;
        SetBezierYPosition(levelBezier, 0, y);
        SetBezierYPosition(levelBezier, 1, y);
        for (int i = 0; i < endBezier.PointCount; i++)
            SetBezierYPosition(endBezier, i, y);

        Lift(finishLine, y + finishOffset);
        Lift(lapTransitionSender, y);
        foreach (var decoration in endDecorations)
            Lift(decoration, decoration.Position.Y - previous + y);
    }

    /// <summary>Both tangents of a height point lie along the mean direction of its two segments, as in the editor.</summary>
    public void UpdateLevelBezierTangents()
    {
        for (int n = levelBezier.PointCount - 3; n >= 2; n--)
        {
            var a1 = VKUtilities.GetAngleFromTwoPoints(levelBezier.GetPosition(n - 1), levelBezier.GetPosition(n));
            var a2 = VKUtilities.GetAngleFromTwoPoints(levelBezier.GetPosition(n), levelBezier.GetPosition(n + 1));
            var a = (a1 + a2) * 0.5f + 90f;
            if (a > 180f)
                a -= 180f;
            if (a < 0f)
                a += 180f;

            levelBezier.SetLeftTangent(n, LevelEditor.TANGENT_LENGTH * VKUtilities.AngleToNormalisedVector(a - 90f), true);
            levelBezier.SetRightTangent(n, LevelEditor.TANGENT_LENGTH * VKUtilities.AngleToNormalisedVector(a + 90f), true);
        }
    }

    protected override void Started()
    {
        if (Level is not null)
            StartRoutine(InitialiseUserLevel());
        else if (!sentOn)
            StartRoutine(BackToMenu());
    }

    private static void Lift(Transform transform, float y) => transform.Position = transform.Position with { Y = y };

    // The loader that brought this scene ignores every request until its mask has gone.
    private static IEnumerator<Wait> BackToMenu()
    {
        while (LoadingScene.inTransition)
            yield return Wait.NextFrame;

        LoadingScene.LoadLevel(SceneNames.MAIN_MENU, SceneNames.LOADER);
    }

    private IEnumerator<Wait> InitialiseUserLevel()
    {
        yield return Wait.For(LoadUserLevel());

        // The race finds its road, its ground and its flight path in place.
        yield return Wait.For(roadGenerator.GenerateLevelElements());
        RoadBuilt?.Invoke();
        gameManager.InitialiseLevel();
        raceIsSetUp = true;
    }

    private IEnumerator<Wait> LoadUserLevel()
    {
        var level = Level!;
        var heights = level.Heights;
        SetStartPosition(WorldHeight(heights[0]));
        for (int k = 0; k < heights.Count; k++)
            SetBezierYPosition(levelBezier, HeightPointIndex(k), WorldHeight(heights[k]));
        SetEndPosition(WorldHeight(heights[^1]));
        UpdateLevelBezierTangents();

        if (multiplayerPrankAmmoTemplate is { } box)
        {
            foreach (var point in level.PrankPoints)
                levelCollectables.AddPrankAmmo(Place(box, point));
        }

        if (transformationTokenTemplate is { } token)
        {
            foreach (var point in level.TokenPoints)
                levelCollectables.AddTransformationToken(Place(token, point));
        }

        currentLevelTheme = level.Theme;
        yield return Wait.For(RefreshBezierSplines());
    }

    private float WorldHeight(int height) => startHeight + height - Level!.Heights[0];

    private T Place<T>(Template<T> template, int heightPoint)
        where T : Component
    {
        var position = levelBezier.GetPositionTransformed(HeightPointIndex(heightPoint)) + new Vector2(0f, prankOffset);
        var item = template.Spawn(position, parent: levelCollectables);
        item.SceneObject.IsActiveSelf = true;
        return item;
    }

    private IEnumerator<Wait> RefreshBezierSplines()
    {
        yield return Wait.EndOfFrame;
        startBezier.Refresh();
        levelBezier.Refresh();
        endBezier.Refresh();
        yield return Wait.EndOfFrame;
        yield return Wait.For(ApplyLevelTheme());
    }
}
