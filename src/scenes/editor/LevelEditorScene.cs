using Zarvel2d;
using Theme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin.Scenes;

/// <summary>The track editor: a user track laid out flat, its markers, the camera that follows the cursor, and the screens.</summary>
public static class LevelEditorScene
{
    /// <summary>A level code holds no spacing, so this is fixed for good; the race on the track uses the same.</summary>
    public const float POINT_SPACING = UserLevel.POINT_SPACING;
    public const int POINT_COUNT = 22;
    public const float NEW_TRACK_HEIGHT = 20f;

    private const float JOIN_LENGTH = 72f;
    private const float VIEW_SIZE = 24f;
    private const float MARKER_SCALE = 4f;
    private const float CURSOR_SCALE = 2.6f;

    /// <summary>Heights have no lower bound but at the first point, so the soil reaches far down.</summary>
    private const float SOIL_BOTTOM = -240f;

    private static readonly (Theme Theme, Location Location)[] looks =
        [(Theme.Town, Location.Town), (Theme.Zavevezuvu, Location.Zavevezuvu), (Theme.School, Location.School), (Theme.Park, Location.Park)];

    public static void Build(Scene scene)
    {
        var level = Ground(LevelShape());
        var start = Ground([Flat(0f), Flat(-JOIN_LENGTH)]);
        var end = Ground([Flat(LastX + JOIN_LENGTH), Flat(LastX)]);
        var road = Roadworks.Generator(Location.Town);

        var cursor = new SpriteRenderer { Sprite = Assets.Sprite("kit/round_ring"), SortingLayer = SortingLayers.Id("Canvas"), SortingOrder = 40 }.Named("Cursor");
        cursor.Transform.LocalScale = new Vector2(CURSOR_SCALE);
        var camera = new Camera { OrthographicSize = VIEW_SIZE }.Named("Camera");
        var follow = new FollowCamera { camera = camera, target = cursor.Transform, offset = new Vector2(0f, 3f) }.With(camera);
        var background = Backdrop.Holder(camera);
        var editorCamera = new EditorCamera
        {
            followCamera = follow,
            parallaxBackground = background,
            minCameraY = 0f,
            maxCameraY = 60f,
        };
        follow.With(editorCamera, background);

        var spawn = new SceneObject("Spawn").At(new Vector2(2f, NEW_TRACK_HEIGHT + 1.75f));
        var finish = new SceneObject("Finish Line").At(new Vector2(LastX, NEW_TRACK_HEIGHT + 2.5f));
        var markers = new SceneObject("Markers");

        var touch = new LevelEditor_TouchControls { levelEditor = null!, followCamera = follow };
        var screens = EditorScreens.Build(touch, out var ui, out var tutorial, out var hud);
        var editor = new LevelEditor
        {
            roadGenerator = road,
            levelEditorTutorial = tutorial,
            screenManager = screens,
            editorUI = ui,
            touchControls = touch,
            editorCamera = editorCamera,
            cursor = cursor.Transform,
            plusHeightButton = hud.Plus,
            minusHeightButton = hud.Minus,
            levelSlider = hud.Slider,
            startBezier = start,
            levelBezier = level,
            endBezier = end,
            spawnPosition = spawn.Transform,
            finishLine = finish.Transform,
            themes = [.. looks.Select(look => new EditorTheme
            {
                theme = look.Theme,
                groundMaterial = look.Location.GroundMaterial,
                roadMaterial = look.Location.RoadMaterial,
                parallaxBackground = look.Location.ParallaxBackground,
                decorations = look.Location.Decorations(),
            })],
        };
        touch.levelEditor = editor;
        screens.editorScreen.levelEditor = editor;
        screens.optionsScreen.levelEditor = editor;
        tutorial.levelEditor = editor;
        AddMarkers(editor, level, markers);
        hud.Slider.Changed += value =>
        {
            if (!editor.IsSettingSlider && touch.inputEnabled)
                editor.SetCursorIndexFromLength01(value, snap: false);
        };

        scene.Add(new SceneObject("Editor", editor, touch, tutorial));
        scene.Add(follow);
        road.With([.. editor.themes.Select(look => look.decorations!)]);
        scene.Add(new SceneObject("Track", road, start, level, end, markers, cursor, spawn, finish));
        scene.Add(screens);
        scene.Add(ControllerInputManager.Instance);
    }

    private static float LastX => (POINT_COUNT - 1) * POINT_SPACING;

    // A new track is flat, and its x falls as the index rises: the race runs from the last point to the first.
    private static SplinePoint[] LevelShape() =>
        [.. Enumerable.Range(0, POINT_COUNT).Select(i => Flat((POINT_COUNT - 1 - i) * POINT_SPACING))];

    private static SplinePoint Flat(float x) => new(
        new Vector2(x, NEW_TRACK_HEIGHT),
        new Vector2(LevelEditor.TANGENT_LENGTH, 0f),
        new Vector2(-LevelEditor.TANGENT_LENGTH, 0f));

    private static BezierSpline Ground(SplinePoint[] shape)
    {
        var spline = new BezierSpline().Named("Ground").Tagged(Tags.GROUND).OnLayer(GameLayers.BACKGROUND);
        spline.quality.level = BezierSplineQuality.QualityLevel.USER;
        spline.quality.userSubdivisionsPerSegment = 20;
        SplinePoint.Shape(spline, shape);
        return spline.With(
            new Terrain2DArchitecture(),
            new Terrain2D { skirtType = Terrain2D.SkirtType.Y_GLOBAL_POSITION, skirtData = { posY = SOIL_BOTTOM } });
    }

    private static void AddMarkers(LevelEditor editor, BezierSpline level, SceneObject holder)
    {
        var pranks = new List<PrankMarker>();
        var tokens = new List<TokenMarker>();
        for (int k = 0; k < LevelEditor.MARKER_COUNT; k++)
        {
            int point = POINT_COUNT - 3 - k;
            var position = level.GetPosition(point);
            var dot = new SpriteRenderer { Sprite = Assets.Sprite("kit/knob"), SortingLayer = SortingLayers.Id("Canvas"), SortingOrder = 41 }.Named($"Height {k}");
            dot.Transform.Position = position;
            dot.Transform.LocalScale = new Vector2(MARKER_SCALE);
            holder.With(dot);
            editor.heightMarkers.Add(new HeightMarker(dot.SceneObject, dot, point));

            var box = new SpriteRenderer { Sprite = Assets.Sprite("pranks/box_random"), SortingLayer = SortingLayers.Id("Canvas"), SortingOrder = 42 }.Named($"Prank {k}");
            var token = new SpriteRenderer { Sprite = Assets.Sprite("pranks/token_dorrin_fill"), SortingLayer = SortingLayers.Id("Canvas"), SortingOrder = 42 }.Named($"Token {k}");
            foreach (var item in new[] { box, token })
            {
                item.Transform.Position = position + new Vector2(0f, LevelEditor.PRANK_GROUND_OFFSET);
                holder.With(item);
                item.SceneObject.SetActive(false);
            }

            pranks.Add(new PrankMarker(false, box.SceneObject, box, point));
            tokens.Add(new TokenMarker(false, token.SceneObject, token, point));
        }

        editor.prankMarkers = [.. pranks];
        editor.tokenMarkers = [.. tokens];
    }
}
