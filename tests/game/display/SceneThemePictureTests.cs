/*
 * Builds a scene of two tagged splines under a decorator and draws it first as a gray box, then in
 * its complete theme. The tags link the splines to the decorator's colours and materials. The same
 * points of the world are looked at in both pictures, so a change there comes from the theme and
 * not from the scene.
 */
using ScrumbleDorrin.Desktop;
using SkiaSharp;
using Zarvel2d;

namespace ScrumbleDorrin.Tests;

/// <summary>A scene decorator's two looks, drawn for real. The pictures are left in the output folder.</summary>
public sealed class SceneThemePictureTests : EngineTest
{
    /// <summary>
    /// These colours stay well apart: the nearest two, red and earth, differ by about 0.44, far
    /// beyond the tolerance used when comparing.
    /// </summary>
    private static readonly Colour red = new(0.9f, 0.1f, 0.1f);
    private static readonly Colour green = new(0.1f, 0.8f, 0.2f);
    private static readonly Colour earth = new(0.55f, 0.35f, 0.2f);

    private readonly Window window;
    private readonly Camera camera;

    public SceneThemePictureTests() : this(Window.OpenOffScreen(640, 360))
    {
    }

    private SceneThemePictureTests(Window window) : base(host => host with { Display = window })
    {
        this.window = window;
        camera = new Camera { OrthographicSize = 5f, ClearColour = Colour.White }.Spawn();
    }

    public override void Dispose()
    {
        using (window)
            base.Dispose();
    }

    [Fact]
    public void TheGrayBoxDrawsEachTagInItsColourAndTheFullThemeFillsTheGround()
    {
        var scene = SceneObject.Create("Scene");
        // Only the road has a terrain material. The rope has nothing but its gray-box colour, so
        // it can be seen in one mode only.
        var theme = new SceneDecorator
        {
            sceneMode = SceneDecorator.SceneMode.GRAYBOX,
            tagDecorators =
            [
                new("Road") { grayBoxColor = red, terrainMaterial = new Terrain2DMaterial { fillType = Terrain2DMaterial.FillType.COLOR, colorFill = earth } },
                new("Rope") { grayBoxColor = green },
            ],
        };
        Spline(scene, "Road", [new(-6f, -3f), new(0f, -1f), new(6f, -3f)], skirt: true);
        Spline(scene, "Rope", [new(-6f, 2f), new(0f, 3f), new(6f, 2f)], skirt: false);
        // The decorator joins the scene after the splines, so the tagged objects are already there
        // for it to colour.
        scene.Add(theme);

        var grayBox = Save("graybox");
        // The middle points of the two splines, (0, -1) and (0, 3), lie right on their lines.
        Assert.True(Near(Seen(grayBox, 0f, -1f), red));
        Assert.True(Near(Seen(grayBox, 0f, 3f), green));
        // Below the road there is no ground yet, only the camera's white.
        Assert.True(Near(Seen(grayBox, 0f, -3.5f), Colour.White));

        theme.sceneMode = SceneDecorator.SceneMode.COMPLETE;
        // The new mode is followed by an explicit refresh before the next picture is taken.
        theme.RefreshScene(null, true);
        var complete = Save("complete");
        Assert.True(Near(Seen(complete, 0f, 3f), Colour.White));
        // The road's ends are at y = -3, so this point is earth only if the skirt fills the ground
        // below the line.
        Assert.True(Near(Seen(complete, 0f, -3.5f), earth));
    }

    private static void Spline(SceneObject parent, string tag, Vector2[] points, bool skirt)
    {
        var spline = SceneObject.Create(tag, parent).Add(new BezierSpline());
        spline.SceneObject.Tag = tag;
        // Linear tangents keep the line straight between the points, so it surely passes through
        // the ones checked.
        spline.SetPoints(points, loop: false, ShapeTangentMode.Linear);
        if (skirt)
            spline.SceneObject.Add(new Terrain2D { materialHolders = [new()], skirtType = Terrain2D.SkirtType.BOTTOM });
    }

    /// <summary>
    /// Steps first, so that the picture includes what was changed since the last one.
    /// </summary>
    private SKBitmap Save(string name)
    {
        Step();
        window.SaveCapture(Path.Combine(AppContext.BaseDirectory, $"scene-theme-{name}.png"));
        return window.Capture();
    }

    /// <summary>
    /// Takes a point in world units and reads the pixel that the camera puts it on.
    /// </summary>
    private Colour Seen(SKBitmap picture, float x, float y)
    {
        var pixel = Screen.ToWindow(camera.WorldToScreen(new Vector2(x, y)));
        var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
        return Colour.FromBytes(seen.Red, seen.Green, seen.Blue);
    }

    private static bool Near(Colour a, Colour b) => new Vector3(a.R - b.R, a.G - b.G, a.B - b.B).Length() < 0.12f;
}
