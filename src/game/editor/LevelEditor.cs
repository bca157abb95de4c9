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
    public const float MAX_HEIGHT = 40f;
    public const float MIN_HEIGHT = 0f;

    /// <summary>How many height points a track has.</summary>
    public const int BEZIER_LENGTH = 18;

    public const int BEZIER_START_HEIGHT = 20;

    /// <summary>The level spline's points of the first and the last height marker.</summary>
    public const int BEZIER_START_INDEX = 19;

    public const int BEZIER_END_INDEX = 2;

    /// <summary>The road strips of the joins are moved as a whole; their middle sits this far above the ground.</summary>
    public const float ROAD_HEIGHT_OFFSET = 1.25f;

    public const float START_HEIGHT_OFFSET = 1.75f;
    public const float FINISH_HEIGHT_OFFSET = 2.5f;

    /// <summary>The road band's thickness above the level spline.</summary>
    public const float ROAD_HEIGHT = 2.5f;

    /// <summary>The road band's last point: its point <c>ROAD_BEZIER_SIZE - i</c> lies over level point i.</summary>
    public const int ROAD_BEZIER_SIZE = 43;

    public const int AVALIABLE_PRANKS = BEZIER_LENGTH;
    public const int AVALIABLE_TOKENS = BEZIER_LENGTH;

    /// <summary>Points of the level spline beyond the height markers: the start join's and the end join's.</summary>
    public const int STARTING_POINT = 2;

    public const int END_POINT = 2;

    public required RoadGenerator roadGenerator;
    public LevelEditor_Tutorial? levelEditorTutorial;
    public required LevelEditor_ScreenManager screenManager;
    public LevelEditor_UI? editorUI;
    public required LevelEditor_TouchControls touchControls;
    public required EditorCamera editorCamera;
    public required Transform cursor;
    public required Transform markerHolder;
    public required Transform prankMarkerHolder;
    public required Transform tokenMarkerHolder;
    public SceneObject? plusHeightButton;
    public SceneObject? minusHeightButton;
    public required Sprite markerImage;
    public required Sprite multiplayerAmmoSprite;
    public required Sprite multiplayerAmmoQuestionSprite;
    public required Sprite tokenSprite;

    /// <summary>The rings that a token's face is drawn over; a token without them is its face alone.</summary>
    public Sprite? tokenBackground1;

    public Sprite? tokenBackground2;
    public Slider? levelSlider;
    public required BezierSpline startBezier;
    public required BezierSpline levelBezier;
    public required BezierSpline endBezier;
    public required Transform spawnPosition;
    public required Transform finishLine;

    /// <summary>How large a height marker is drawn, and so how large a circle a click may land in.</summary>
    public float markerScale = 1f;

    /// <summary>How large the prank boxes and tokens are drawn, before they are doubled as every item marker is.</summary>
    public float itemScale = 1f;

    public string levelString = "";
    public List<HeightMarker> heightMarkers = [];
    public PrankMarker[] prankMarkers = [];
    public TokenMarker[] tokenMarkers = [];
    public float scrollPosition;
    public int currentMarkerIndex;
    public UserLevelTheme currentLevelTheme;
    public Sound? backgroundMusic;

    /// <summary>The roads over the start join, the track and the end join, made from the grounds when the scene starts.</summary>
    public BezierSpline? startRoadBezier, levelRoadBezier, endRoadBezier;

    public int PointCount => levelBezier.PointCount;

    public HeightMarker CurrentMarker => heightMarkers[currentMarkerIndex];

    /// <summary>The spline point of a height marker: marker 0 stands next to the start join.</summary>
    public static int BezierIndexOf(int markerIndex) => BEZIER_START_INDEX - markerIndex;

    protected override void Created()
    {
        StartRoutine(PlayAmbientMusic());
        MakeHeightMarkers();
        MakeItemMarkers();
    }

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

        // A track opened from the menus starts as it is kept; one back from its test race is still as it was left.
        if (!game.returnToEditorFromUserLevel)
            game.userLevelUnsaved = false;

        game.returnToEditorFromUserLevel = false;
        UpdateCursorPosition();
        UpdateSliderValue();
        UpdateItemCounters();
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
        for (int k = 0; k < BEZIER_LENGTH; k++)
        {
            var marker = heightMarkers[k];
            marker.yPosition = k == 0
                ? Math.Clamp(heights[0], MIN_HEIGHT, MAX_HEIGHT)
                : ClampY(k, heightMarkers[k - 1].yPosition + heights[k] - heights[k - 1]);
            SetPointY(marker.bezierIndex, marker.yPosition);
            marker.UpdatePosition(levelBezier);
        }

        SetEndPosition(heightMarkers[^1].yPosition);

        // Markers left placed from before would stand beside the code's own, two items on one point.
        foreach (var marker in prankMarkers.Concat<ItemMarker>(tokenMarkers))
            marker.SetPlaced(false);
        PlaceDecoded(prankMarkers, pranks);
        PlaceDecoded(tokenMarkers, tokens);

        SetLevelTheme(theme);
        UpdateLevelBezierTangents();
        RefreshAll();
        StartRoutine(RefreshBezierSplines());
        UpdateCursorPosition();
        UpdateItemCounters();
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

    public bool SaveLevel() => CreateLevelString();

    private void PlaceDecoded(ItemMarker[] pool, IEnumerable<ItemMarker> decoded)
    {
        foreach (var (marker, item) in pool.Zip(decoded))
        {
            marker.SetPlaced(true);
            marker.bezierIndex = item.bezierIndex;
            marker.UpdatePosition(levelBezier, PRANK_GROUND_OFFSET);
        }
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
    }

    private BezierSpline? RoadOver(BezierSpline ground)
    {
        var start = ground.GetPositionTransformed(0);
        return roadGenerator.generatedRoads.Find(road => Vector2.Distance(road.GetPositionTransformed(0), start) < 0.01f);
    }
}
