using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>
/// The track that the player shapes in the editor: 18 heights on a level spline of 22 points, the joins at either end, the
/// road over them, one prank box or token a point, and a theme. It leaves the scene only as a level code.
/// </summary>
public sealed partial class LevelEditor : Component
{
    public const int HEIGHT_DIFFERENCE_UPPERLIMIT = 8;
    public const int HEIGHT_DIFFERENCE_LOWERLIMIT = -12;
    public const int HEIGHT_STEP = 4;
    public const float TANGENT_LENGTH = 8f;
    public const float PRANK_GROUND_OFFSET = 3f;
    public const float PRANK_SCALE = 2f;
    public const float MIN_HEIGHT = 0f;
    public const float MAX_HEIGHT = 40f;
    public const int MARKER_COUNT = 18;

    public required RoadGenerator roadGenerator;
    public LevelEditor_Tutorial? levelEditorTutorial;
    public required LevelEditor_ScreenManager screenManager;
    public LevelEditor_UI? editorUI;
    public required LevelEditor_TouchControls touchControls;
    public required EditorCamera editorCamera;
    public required Transform cursor;
    public SceneObject? plusHeightButton;
    public SceneObject? minusHeightButton;
    public Slider? levelSlider;
    public required BezierSpline startBezier;
    public required BezierSpline levelBezier;
    public required BezierSpline endBezier;
    public required Transform spawnPosition;
    public required Transform finishLine;
    public required EditorTheme[] themes;

    public string levelString = "";
    public List<HeightMarker> heightMarkers = [];
    public PrankMarker[] prankMarkers = [];
    public TokenMarker[] tokenMarkers = [];
    public float scrollPosition;
    public int currentMarkerIndex;
    public UserLevelTheme currentLevelTheme;
    public Sound? backgroundMusic;

    /// <summary>The roads over the start join, the track and the end join, once they stand.</summary>
    private BezierSpline? startRoadBezier, levelRoadBezier, endRoadBezier;
    private float startRoadBaseY, endRoadBaseY, joinBaseY;

    public int PointCount => levelBezier.PointCount;

    public HeightMarker CurrentMarker => heightMarkers[currentMarkerIndex];

    /// <summary>The spline point of a height marker: marker 0 stands next to the start join.</summary>
    public int BezierIndexOf(int markerIndex) => PointCount - 3 - markerIndex;

    protected override void Created() => StartRoutine(PlayAmbientMusic());

    protected override void Started()
    {
        BuildRoads();
        var game = GameData.Instance;
        if (game.UserLevelString == "")
        {
            SetLevelTheme(UserLevelTheme.Town);
        }
        else if (StringLevelData.IsWellFormed(game.UserLevelString))
        {
            levelString = game.UserLevelString;
            LoadLevel();
        }
        else
        {
            // A damaged slot must not be written over by accident: the player gets a new track and picks a slot for it.
            Log.Warning($"The level code \"{game.UserLevelString}\" makes no track; a new one is opened instead.");
            game.ClearCurrentUserLevelSelection();
            SetLevelTheme(UserLevelTheme.Town);
        }

        game.returnToEditorFromUserLevel = false;
        UpdateCursorPosition();
        UpdateSliderValue();
        if (!SettingsModule.Instance.GetEditorTutorialCompleted() || game.loadEditorTutorial)
        {
            game.loadEditorTutorial = false;
            levelEditorTutorial?.StartTutorial();
        }
        else
        {
            screenManager.SetState(LevelEditor_ScreenManager.AppScreens.Editor, true);
        }
    }

    protected override void Destroyed()
    {
        foreach (var marker in prankMarkers)
            marker.SetPlaced(false);
    }

    /// <summary>Rebuilds the track from <see cref="levelString"/>, which must be well formed.</summary>
    public void LoadLevel()
    {
        StringLevelData.Instance.GetLevelData(levelString, out var heights, out var pranks, out var tokens, out var theme);

        // Some valid codes hold steps beyond what the editor makes; they race as they are, but are edited within limits.
        SetStartPosition(Math.Clamp(heights[0], MIN_HEIGHT, MAX_HEIGHT));
        for (int k = 0; k < MARKER_COUNT; k++)
        {
            var marker = heightMarkers[k];
            marker.yPosition = k == 0
                ? Math.Clamp(heights[0], MIN_HEIGHT, MAX_HEIGHT)
                : ClampY(k, heightMarkers[k - 1].yPosition + heights[k] - heights[k - 1]);
            SetPointY(marker.bezierIndex, marker.yPosition);
            PlaceOnPoint(marker);
        }

        SetEndPosition(heightMarkers[^1].yPosition);
        foreach (var marker in prankMarkers.Concat<ItemMarker>(tokenMarkers))
            marker.SetPlaced(false);
        foreach (var prank in pranks)
            Array.Find(prankMarkers, marker => marker.bezierIndex == prank.bezierIndex)?.SetPlaced(true);
        foreach (var token in tokens)
            Array.Find(tokenMarkers, marker => marker.bezierIndex == token.bezierIndex)?.SetPlaced(true);

        SetLevelTheme(theme);
        UpdateLevelBezierTangents();
        RefreshAll();
        StartRoutine(RefreshBezierSplines());
        UpdateMarkerPositions();
        UpdateCursorPosition();
    }

    /// <summary>Encodes the track. A code that would not pass validation is never handed on.</summary>
    public bool CreateLevelString()
    {
        var heights = heightMarkers.Select(marker => (int)marker.markerObject.Transform.Position.Y).ToList();
        var code = StringLevelData.Instance.GenerateLevelString(heights, [.. prankMarkers], [.. tokenMarkers], currentLevelTheme);
        if (!StringLevelData.IsWellFormed(code))
        {
            Log.Warning($"The track made the code \"{code}\", which does not decode; it is not stored.");
            return false;
        }

        levelString = code;
        GameData.Instance.UserLevelString = code;
        return true;
    }

    private IEnumerator<Wait> RefreshBezierSplines()
    {
        yield return Wait.EndOfFrame;
        UpdateLevelBezierTangents();
        RefreshAll();
    }

    // The roads are made once from the three grounds; from then on every edit moves their points with the ground's.
    private void BuildRoads()
    {
        roadGenerator.CreateRoad();
        foreach (var road in roadGenerator.generatedRoads)
            road.Require<Terrain2D>().Refresh(false);
        startRoadBezier = RoadOver(startBezier);
        levelRoadBezier = RoadOver(levelBezier);
        endRoadBezier = RoadOver(endBezier);
        joinBaseY = levelBezier.GetPositionTransformed(PointCount - 1).Y;
        startRoadBaseY = startRoadBezier?.Transform.Position.Y ?? 0f;
        endRoadBaseY = endRoadBezier?.Transform.Position.Y ?? 0f;
    }

    private BezierSpline? RoadOver(BezierSpline ground)
    {
        var start = ground.GetPositionTransformed(0);
        return roadGenerator.generatedRoads.Find(road => Vector2.Distance(road.GetPositionTransformed(0), start) < 0.01f);
    }
}
