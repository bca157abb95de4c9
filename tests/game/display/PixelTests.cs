/*
 * Builds small worlds from SVG drawings written on the spot, renders them off screen and compares
 * single pixels with the expected colours. A test loads its drawings as a bundle, shows sprites by
 * their ids, then names points of the world and their colours; the check steps a frame, captures
 * it and maps each point to a pixel. The first camera clears to blue, so blue means that nothing
 * was drawn there. Some tests also look at the batches of the last frame and at the window's
 * textures.
 */
using ScrumbleDorrin.Desktop;
using SkiaSharp;
using static Cutout.Testing.Drawings;

namespace ScrumbleDorrin.Tests;

/// <summary>Draws with the real GL renderer, off screen, and looks at the pixels.</summary>
public sealed class PixelTests : EngineTest
{
    /// <summary>
    /// A radius of 200 drawing units makes 2 world units, at 100 to the unit.
    /// </summary>
    private static readonly string disc = Drawing("viewBox='-200 -200 400 400'", "<circle r='200'/>");

    private readonly Window window;
    private readonly Camera camera;

    // Taller than 16:9, so that every test also goes through the letterbox.
    public PixelTests() : this(Window.OpenOffScreen(640, 480))
    {
    }

    private PixelTests(Window window) : base(host => host with { Display = window })
    {
        this.window = window;
        // Spawned after the base constructor, since the engine has to be running. All checked
        // points are measured through this camera.
        camera = new Camera { ClearColour = new Colour(0f, 0f, 1f) }.Spawn();
    }

    public override void Dispose()
    {
        using (window)
            base.Dispose();
    }

    [Fact]
    public void ASpriteStandsUprightOnItsPivotAndFlipsAboutIt()
    {
        // SVG's y axis points down and the drawing's origin is the pivot. The lime half is painted
        // over the red from y = -100 to 0, so it ends up as the lower world unit.
        const string RED_OVER_GREEN = "<path d='M0,0V-200H200V0' fill='red'/><path d='M0,0V-100H200V0' fill='lime'/>";
        Load(("flag.svg", Drawing("viewBox='0 -200 200 200'", RED_OVER_GREEN)));
        var flag = Show("flag");
        See((1f, 1.5f, SKColors.Red), (1f, 0.5f, SKColors.Lime), (-1f, 0.5f, SKColors.Blue), (1f, -0.5f, SKColors.Blue));

        flag.FlipX = true;
        // The flip mirrors about x = 0, not about the sprite's middle, so the flag leaves the
        // right side altogether.
        See((-1f, 1.5f, SKColors.Red), (1f, 1.5f, SKColors.Blue));
    }

    [Fact]
    public void ViewsStayInTheirViewportsInsideBlackBars()
    {
        Load(("wall.svg", Block("red", 3000f, 3000f, "data-detail='0.1'")));
        Show("wall");
        // Standing at x = 100, this camera is far from the wall, which reaches 15 units either
        // way, so its quarter shows only white.
        new Camera { Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f), ClearColour = Colour.White, Depth = 1f }.At(100f, 0f).Spawn();

        // A 16:9 picture in 640 by 480 is 360 rows high, which leaves a bar of 60 rows above and
        // below. The last point falls in the upper bar.
        See((-4f, -2f, SKColors.Red), (4f, 2f, SKColors.Red), (4f, -2f, SKColors.White), (0f, 5.5f, SKColors.Black));
    }

    [Fact]
    public void TintsBlendOnceAndAdditiveSpritesAddLight()
    {
        Load(("white.svg", Block("white")));
        Show("white").Colour = new Colour(1f, 0f, 0f, 0.5f);
        var glow = Show("white").At(2f, 0f);
        (glow.Colour, glow.IsAdditive) = (new Colour(1f, 0f, 0f), true);
        // Flat colour, which joins the sprites' batch through the atlas's white spot.
        new LineRenderer { Points = [new(-4f, 0f), new(-2f, 0f)], StartWidth = 1f, EndWidth = 1f }.Spawn();

        // Half-transparent red over blue gives (128, 0, 127); blended twice it would be darker in
        // blue. Added red leaves the blue whole, hence magenta.
        See((0f, 0f, new SKColor(128, 0, 127)), (2f, 0f, SKColors.Magenta), (-3f, 0f, SKColors.White));
        Assert.Equal(1, Rendering.Frame.Batches.Length);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.15f)]
    public void SpritesLaidEndToEndShowNeitherSeamsNorTheirAtlasNeighbours(float scale)
    {
        // The tile's sides are no whole number of pixels, so its edges fall between them. The lime
        // blocks are there to share its atlas: sampling past the tile's edge would bring in green.
        Load([("tile.svg", Block("red", 99.6f, 100.4f)), .. Enumerable.Range(0, 60).Select(i => ($"n{i}.svg", Block("lime")))]);
        // Neighbours stand exactly one tile width apart, 0.996 units. At a scale of 0.15 the 41
        // tiles still reach about 3 units either way, beyond the checked points.
        for (var i = -20; i <= 20; i++)
            Show("tile").At(i * 0.996f * scale, 0f).Scaled(scale);

        // Samples from -2 to 1.98 in steps of 0.02, so that many points fall on or near a joint.
        See([.. Enumerable.Range(-100, 200).Select(i => (i * 0.02f, 0f, SKColors.Red))]);
    }

    [Fact]
    public void AMaskShowsOrHidesOnlyTheRenderersInItsRange()
    {
        Load(("disc.svg", disc), ("paint.svg", Block("red", 600f, 600f)));
        var mask = new SpriteMask { Sprite = Assets.Sprite("disc") }.Spawn();
        var paint = Show("paint");

        paint.MaskInteraction = MaskInteraction.VisibleInside;
        // The point (1.8, 1.8) is about 2.55 from the centre: outside the disc, yet inside its
        // square bounds. It tells a mask by shape from a mask by box.
        See((0f, 0f, SKColors.Red), (1.8f, 1.8f, SKColors.Blue), (2.5f, 0f, SKColors.Blue));

        paint.MaskInteraction = MaskInteraction.VisibleOutside;
        See((0f, 0f, SKColors.Blue), (1.8f, 1.8f, SKColors.Red), (2.5f, 0f, SKColors.Red));

        (mask.FrontSortingLayer, mask.FrontSortingOrder) = (SortingLayers.DEFAULT, -1);
        // The mask's range now ends in front of order -1, which leaves the paint out of it. With
        // no mask to be outside of, the paint shows even at the centre.
        See((0f, 0f, SKColors.Red));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void MasksNestAndAHoleShrunkToNothingCoversEverything(float holeScale)
    {
        Load(("disc.svg", disc));
        Rendering.AddOverlay(new Overlay(list =>
        {
            // The scale comes first in the product, so the hole shrinks about the world's origin
            // and is then placed on the screen. At 0 it has no area left.
            var hole = Matrix3x2.CreateScale(holeScale) * camera.WorldToScreenMatrix;
            list.PushMask(null, new Rect(0f, 0f, Screen.WIDTH, Screen.HEIGHT / 2f), Matrix3x2.Identity);
            list.PushMask(Assets.Sprite("disc"), Assets.Sprite("disc").Bounds, hole, inverted: true);
            list.AddQuad(null, Screen.Rect, default, Matrix3x2.Identity, Colour.White);
        }));

        // The rectangle keeps the lower half, so (4, 1) stays blue. In that half the quad is
        // white, except within the disc's 2 units while the hole is open.
        See((0f, -1f, holeScale > 0f ? SKColors.Blue : SKColors.White), (4f, -1f, SKColors.White), (4f, 1f, SKColors.Blue));
    }

    [Fact]
    public void PaintedPixelsReachTheScreen()
    {
        var canvas = new PixelTexture(4, 4);
        new SpriteRenderer { Sprite = new Sprite(canvas, pixelsPerUnit: 1f) }.Spawn();
        // Drawing once before the write puts the still empty texture to use, so the second check
        // needs the change to reach a texture already drawn.
        See((-1.75f, -1.75f, SKColors.Blue));

        // Row 3 is the bottom one: at one pixel to the unit, this pixel covers x and y from -2 to
        // -1.
        canvas.Write(0, 3, 1, 1, [255, 0, 0, 255]);
        See((-1.75f, -1.75f, SKColors.Red), (-1.75f, 1.75f, SKColors.Blue));
    }

    [Fact]
    public void ABrokenDrawingIsNamedAndUnloadingFreesTheTextures()
    {
        // The second drawing breaks off inside an attribute. The first must load and show all the
        // same.
        var bundle = Load(("good.svg", Block("red")), ("torn.svg", Drawing("viewBox='0 0 9 9'", "<path d='M0,0")));
        Show("good");
        See((0f, 0f, SKColors.Red));
        ExpectError("torn.svg");
        Assert.Equal(1, window.TextureCount);

        bundle.Unload();

        // The sprite's object is still in the scene, but with its bundle gone it draws nothing.
        See((0f, 0f, SKColors.Blue));
        Assert.Equal(0, window.TextureCount);
    }

    [Fact]
    public void TwoThousandMovingSpritesTakeOneDrawCallAndAllocateNothing()
    {
        var sprites = Load(("a.svg", Block("red")), ("b.svg", Block("lime"))).Sprites.ToArray();
        // Alternating sprites and seven sorting orders mix the crowd, so one batch is possible
        // only if both drawings share a texture.
        var crowd = Enumerable.Range(0, 2000)
            .Select(i => new SpriteRenderer { Sprite = sprites[i % 2], SortingOrder = i % 7 }.Scaled(0.1f).Spawn())
            .ToArray();
        window.DrawsEveryFrame = true;

        // Counts what this thread alone allocates, for moving the crowd as well as for stepping
        // the engine.
        long BytesAllocatedByMoving(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
            {
                foreach (var sprite in crowd)
                    sprite.Transform.Position = Rng.Shared.InsideUnitCircle() * 4f;
                Step();
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A first run lets one-time costs, such as compiling methods and growing buffers, fall
        // outside the measured one.
        BytesAllocatedByMoving(20);
        Assert.Equal(0, BytesAllocatedByMoving(10));
        Assert.Equal(1, Rendering.Frame.Batches.Length);
        // Each sprite is a quad of two triangles, six indices: 12000 in all.
        Assert.Equal(2000 * 6, Rendering.Frame.Indices.Length);
    }

    private static SpriteRenderer Show(string id) => new SpriteRenderer { Sprite = Assets.Sprite(id) }.Spawn();

    /// <summary>
    /// Writes the drawings into the test's own folder and loads that folder as a bundle. A file's
    /// name without its extension is the id by which tests ask for the sprite.
    /// </summary>
    private Bundle Load(params IEnumerable<(string, string)> files) => Bundle.Load(Write(Path.Combine(Folder, "art"), files))!;

    /// <summary>Draws a frame and checks the colour at some points of the first camera's world.</summary>
    private void See(params (float X, float Y, SKColor Colour)[] points)
    {
        Step();
        using var picture = window.Capture();
        foreach (var (x, y, expected) in points)
        {
            // The way through the screen takes the letterbox into account, so points are given in
            // world units whatever the window's shape.
            var pixel = Screen.ToWindow(camera.WorldToScreen(new Vector2(x, y)));
            var seen = picture.GetPixel((int)pixel.X, (int)pixel.Y);
            // Differences are in byte levels. Being off by 2 in all three channels gives about 3.5
            // and passes; off by 3 in two gives 4.2 and fails.
            var difference = new Vector3(seen.Red - expected.Red, seen.Green - expected.Green, seen.Blue - expected.Blue);
            Assert.True(difference.Length() < 4f, $"At ({x}, {y}) the picture is {seen}, not {expected}.");
        }
    }

    /// <summary>
    /// Lets a test pass its drawing code as a lambda where the renderer wants an overlay.
    /// </summary>
    private sealed class Overlay(Action<DrawList> draw) : IOverlay
    {
        public int SortingOrder => 0;

        public void Draw(DrawList list) => draw(list);
    }
}
