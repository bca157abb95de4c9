/*
 * Assembles the scene in which a user track is edited. Build lays three flat ground splines end to
 * end, sets up a cursor with a camera that follows it, and has EditorScreens make the screens and
 * slider controls. It then hands all of these to one LevelEditor. The editor and its controls
 * refer to each other, so the controls are made first and given the editor afterwards, and the
 * objects join the scene only once those links are set. LevelShape, Flat and Ground turn point
 * positions into splines that carry terrain.
 */
using Zarvel2d;
using Theme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin.Scenes;

/// <summary>The track editor: a user track laid out flat, its markers, the camera that follows the cursor, and the screens.</summary>
public static class LevelEditorScene
{
    /// <summary>A level code holds no spacing, so this is fixed for good; the race on the track uses the same.</summary>
    public const float POINT_SPACING = UserLevel.POINT_SPACING;
    /// <summary>
    /// The editable spline has this many points, the run-in and run-out points included. LevelShape
    /// and LastX both work from it, so the spline and the finish line move together if a part
    /// changes.
    /// </summary>
    public const int POINT_COUNT = LevelEditor.BEZIER_LENGTH + LevelEditor.STARTING_POINT + LevelEditor.END_POINT;
    public const float NEW_TRACK_HEIGHT = LevelEditor.BEZIER_START_HEIGHT;

    /// <summary>
    /// Length of the level run beyond each end of the editable spline. Each run is a single segment
    /// of two points.
    /// </summary>
    private const float JOIN_LENGTH = 72f;

    /// <summary>Close enough that the road, its roadside and its soil read as the race's, and far enough to see the next hill.</summary>
    private const float VIEW_SIZE = 18f;

    /// <summary>The view looks this far above the cursor, which puts the road low and leaves the sky for the hills.</summary>
    private const float VIEW_RISE = 6f;
    private const float MARKER_SCALE = 4f;
    private const float CURSOR_SCALE = 2.6f;
    private const float ITEM_SCALE = 1.5f;

    /// <summary>Heights have no lower bound but at the first point, so the soil reaches far down.</summary>
    private const float SOIL_BOTTOM = -240f;

    public static void Build(Scene scene)
    {
        // The three grounds meet at shared positions: the end piece stops at LastX, where the
        // level spline begins, and the start piece begins at 0, where the level spline stops. Each
        // lists its points with falling x, so index order runs the same way across all three.
        var level = Ground(LevelShape());
        var start = Ground([Flat(0f), Flat(-JOIN_LENGTH)]);
        var end = Ground([Flat(LastX + JOIN_LENGTH), Flat(LastX)]);
        var road = Roadworks.Generator(Location.Town);

        var cursor = new SpriteRenderer { Sprite = Assets.Sprite("kit/round_ring"), SortingLayer = SortingLayers.Id("Canvas"), SortingOrder = 40 }.Named("Cursor");
        cursor.Transform.LocalScale = new Vector2(CURSOR_SCALE);
        var camera = new Camera { OrthographicSize = VIEW_SIZE }.Named("Camera");
        var follow = new FollowCamera { camera = camera, target = cursor.Transform, offset = new Vector2(0f, VIEW_RISE) }.With(camera);
        var background = Backdrop.Holder(camera);
        var editorCamera = new EditorCamera
        {
            followCamera = follow,
            parallaxBackground = background,
            minCameraY = 0f,
            maxCameraY = 60f,
        };
        // The follower already shares an object with the camera, so adding the follower to the
        // scene below brings the camera, its limits and the background along.
        follow.With(editorCamera, background);

        // Both heights are measured from the flat track's height, so start and finish stand on the
        // road of a new track. The spawn is near x 0 and the finish at LastX, the first point of
        // the level spline.
        var spawn = new SceneObject("Spawn").At(new Vector2(2f, NEW_TRACK_HEIGHT + LevelEditor.START_HEIGHT_OFFSET));
        var finish = new SceneObject("Finish Line").At(new Vector2(LastX, NEW_TRACK_HEIGHT + LevelEditor.FINISH_HEIGHT_OFFSET));
        var (markers, pranks, tokens) = (new SceneObject("Markers"), new SceneObject("Prank Markers"), new SceneObject("Token Markers"));
        // Each theme's decorations are made once and kept, because the same instances go to the
        // editor and onto the road's object further down.
        var decorations = (Town: Location.Town.Decorations(), School: Location.School.Decorations(), Park: Location.Park.Decorations(),
            Zavevezuvu: Location.Zavevezuvu.Decorations());

        // The editor needs the touch controls and they need the editor, so null stands here until
        // the editor exists. Nothing may use the controls' editor before then.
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
            markerHolder = markers.Transform,
            prankMarkerHolder = pranks.Transform,
            tokenMarkerHolder = tokens.Transform,
            markerImage = Assets.Sprite("kit/knob"),
            markerScale = MARKER_SCALE,
            multiplayerAmmoSprite = Assets.Sprite("pranks/box_random"),
            multiplayerAmmoQuestionSprite = Assets.Sprite("kit/icons/question"),
            tokenSprite = Assets.Sprite("pranks/token_dorrin_fill"),
            tokenBackground1 = Assets.Sprite("pranks/token_dorrin_border"),
            tokenBackground2 = Assets.Sprite("pranks/token_dorrin_edge"),
            itemScale = ITEM_SCALE,
            plusHeightButton = hud.Plus,
            minusHeightButton = hud.Minus,
            levelSlider = hud.Slider,
            startBezier = start,
            levelBezier = level,
            endBezier = end,
            spawnPosition = spawn.Transform,
            finishLine = finish.Transform,
            townGroundMaterial = Location.Town.GroundMaterial,
            townRoadMaterial = Location.Town.RoadMaterial,
            townParallaxBackground = Location.Town.ParallaxBackground,
            schoolGroundMaterial = Location.School.GroundMaterial,
            schoolRoadMaterial = Location.School.RoadMaterial,
            schoolParallaxBackground = Location.School.ParallaxBackground,
            parkGroundMaterial = Location.Park.GroundMaterial,
            parkRoadMaterial = Location.Park.RoadMaterial,
            parkParallaxBackground = Location.Park.ParallaxBackground,
            zavevezuvuGroundMaterial = Location.Zavevezuvu.GroundMaterial,
            zavevezuvuRoadMaterial = Location.Zavevezuvu.RoadMaterial,
            zavevezuvuParallaxBackground = Location.Zavevezuvu.ParallaxBackground,
            townDecorations = decorations.Town,
            schoolDecorations = decorations.School,
            parkDecorations = decorations.Park,
            zavevezuvuDecorations = decorations.Zavevezuvu,
            thinScenery = Scenery.Thin,
        };
        // Closes the circle left open above: the controls, three of the screens and the tutorial
        // get the editor now that it is built. A new screen that uses the editor needs its link
        // here too.
        touch.levelEditor = editor;
        screens.editorScreen.levelEditor = editor;
        screens.optionsScreen.levelEditor = editor;
        screens.displayCodeScreen.levelEditor = editor;
        tutorial.levelEditor = editor;
        hud.Slider.DragBegan += touch.OnSliderBeginDrag;
        hud.Slider.DragEnded += touch.OnSliderDragEnd;
        // A change that arrives while IsSettingSlider is true is not passed on, so a value the
        // editor sets itself is not taken for the player's drag.
        hud.Slider.Changed += _ =>
        {
            if (!editor.IsSettingSlider)
                touch.OnSliderDrag();
        };

        scene.Add(new SceneObject("Editor", editor, touch, tutorial));
        scene.Add(follow);
        // Puts the decorations on the road generator's own object, which joins the scene as part
        // of the track on the next line.
        road.With(decorations.Town, decorations.School, decorations.Park, decorations.Zavevezuvu);
        scene.Add(new SceneObject("Track", road, start, level, end, markers, pranks, tokens, cursor, spawn, finish));
        scene.Add(screens);
        scene.Add(ControllerInputManager.Instance);
    }

    /// <summary>
    /// The largest x of the level spline. Points are one fewer in gaps than in number: three points
    /// would lie at 2, 1 and 0 spacings, so LastX would be 2 spacings.
    /// </summary>
    private static float LastX => (POINT_COUNT - 1) * POINT_SPACING;

    // A new track is flat, and its x falls as the index rises: the race runs from the last point to the first.
    private static SplinePoint[] LevelShape() =>
        [.. Enumerable.Range(0, POINT_COUNT).Select(i => Flat((POINT_COUNT - 1 - i) * POINT_SPACING))];

    /// <summary>
    /// The first handle points to higher x, towards the previous point, and the second to lower x,
    /// towards the next. That fits only splines whose x falls as the index rises; with rising x the
    /// handles would fold the curve back on itself.
    /// </summary>
    private static SplinePoint Flat(float x) => new(
        new Vector2(x, NEW_TRACK_HEIGHT),
        new Vector2(LevelEditor.TANGENT_LENGTH, 0f),
        new Vector2(-LevelEditor.TANGENT_LENGTH, 0f));

    /// <summary>
    /// Makes one piece of ground from its points. The subdivision count goes with the USER quality
    /// level, and the soil's lower edge sits at a fixed world height, so it stays level however the
    /// surface is raised.
    /// </summary>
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
}
