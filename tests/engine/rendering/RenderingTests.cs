/*
 * Checks what a frame holds and in what order, without a window: tests spawn renderers, call
 * Rendering.BuildFrame and look at its batches, indices and vertices. Most order and culling tests
 * use Marker, a renderer that adds its name to the shared list drawn when asked to draw, and Draw
 * returns those names as one string. The constructor spawns the camera that the tests then move or
 * adjust.
 */
namespace Cutout.Tests;

public sealed class RenderingTests : EngineTest
{
    private readonly List<string> drawn = [];
    private readonly Camera camera;

    public RenderingTests() => camera = new Camera().Spawn();

    /// <summary>
    /// The names spell the expected order, and the marks are spawned out of order so that creation
    /// alone cannot give it. Layer beats order for "a" and "f", and depth 5 puts "c" before "d" and
    /// "e".
    /// </summary>
    [Fact]
    public void OrderIsLayerThenOrderThenDepthThenCreation()
    {
        SortingLayers.Define("Sky", "Default", "Karts");
        Mark("f", SortingLayers.Id("Karts"), order: -9).Spawn();
        var older = Mark("d", order: 1).Spawn();
        Mark("e", order: 1).Spawn();
        Mark("c", order: 1).AtDepth(5f).Spawn();
        Mark("b", order: -1).Spawn();
        Mark("a", SortingLayers.Id("Sky"), order: 9).Spawn();

        // Switching "d" off and on must not make it count as newer than "e".
        older.SetActive(false);
        older.SetActive(true);

        Assert.Equal("a b c d e f", Draw());
    }

    [Fact]
    public void ASortingGroupMovesAsOneAndGroupsNest()
    {
        // Order 500 counts only inside the inner group, which itself stands at 0 between "b" and
        // "d".
        var inner = new SceneObject("Inner", new SortingGroup { SortingOrder = 0 }, Mark("c", order: 500).At(0f, 0f));
        var group = new SortingGroup { SortingOrder = 2 };
        new SceneObject("Kart", group, Mark("d", order: 99).At(0f, 0f), Mark("b", order: -99).At(0f, 0f), inner).Spawn();
        Mark("a", order: 1).Spawn();
        Mark("e", order: 3).Spawn();
        Assert.Equal("a b c d e", Draw());

        // Without the outer group its members compete by their own orders: b -99, the inner group
        // 0, a 1, e 3, d 99.
        group.IsEnabled = false;
        Assert.Equal("b c a e d", Draw());
    }

    [Fact]
    public void EachCameraDrawsOnlyWhatItsViewAndLayersTakeIn()
    {
        Layers.Define(5, "Secret");
        camera.CullingMask = Layers.Mask("Default");
        var far = new Camera { Depth = -1f, Viewport = new Rect(0f, 0f, 0.5f, 0.5f) }.At(100f, 0f).Spawn();
        // The view reaches 5 * 1920 / 1080 = 8.89 to the right. A unit mark at 9.3 begins at 8.8
        // and is just seen, while one at 9.5 begins at 9 and is not.
        Mark("edge").At(9.3f, 0f).Spawn();
        Mark("beyond").At(9.5f, 0f).Spawn();
        // Turned by 90 degrees, its length of 8 lies along X and reaches from 8 to 16, so culling
        // must use the turned bounds.
        Mark("stretched").At(12f, 0f).Scaled(1f, 8f).Turned(90f).Spawn();
        Mark("hidden").OnLayer("Secret").Spawn();
        Mark("far").OnLayer("Secret").At(100f, 0f).Spawn();
        Mark("gone").Spawn().DestroyNow();
        // The second camera has the lower depth and so draws first; it is also the only one that
        // takes in the "Secret" layer.
        Assert.Equal("far edge stretched", Draw());

        far.IsEnabled = false;
        Assert.Equal("edge stretched", Draw());
    }

    [Fact]
    public void ARendererThatThrowsIsLoggedAndTheRestAreDrawn()
    {
        // Index 2 has no vertex, which makes drawing this mesh fail.
        var torn = new Mesh { Vertices = [Vector2.Zero, Vector2.One], Triangles = [0, 1, 2] };
        new MeshRenderer { Mesh = torn }.Named("Torn").Spawn();
        Mark("whole").Spawn();

        Assert.Equal("whole", Draw());
        ExpectError("Torn");
    }

    /// <summary>
    /// The viewport is 960 by 540 pixels, so a half height of 9 gives a half width of 16. The
    /// view's top right corner (116, 19) falls on (1920, 540) and its bottom left (84, 1) on (960,
    /// 0).
    /// </summary>
    [Fact]
    public void ACameraMapsItsViewOntoItsViewport()
    {
        camera.Viewport = new Rect(0.5f, 0f, 0.5f, 0.5f);
        camera.OrthographicSize = 9f;
        camera.Transform.Position = new Vector2(100f, 10f);

        Assert.Equal(new Vector2(1920f, 540f), camera.WorldToScreen(new Vector2(116f, 19f)));
        Assert.Equal(0f, Vector2.Distance(new Vector2(84f, 1f), camera.ScreenToWorld(new Vector2(960f, 0f))), 0.001f);
    }

    [Fact]
    public void OnlyTheVisibleStretchOfALongMeshIsSent()
    {
        const int COLUMNS = 5000;
        var road = new Mesh
        {
            Vertices = [.. Enumerable.Range(0, 2 * COLUMNS).Select(i => new Vector2(i / 2, i % 2))],
            Triangles = [.. Enumerable.Range(0, 2 * COLUMNS - 2).SelectMany(i => new[] { i, i + 1, i + 2 })],
        };
        new MeshRenderer { Mesh = road }.Spawn();
        camera.Transform.Position = new Vector2(2000f, 0f);

        // The view is 17.8 units wide, so it reaches into 18 columns of two triangles.
        Assert.Equal(18 * 2 * 3, Rendering.BuildFrame().Indices.Length);
    }

    /// <summary>
    /// Two textures take turns along the row. At spacing 2 nothing overlaps, so shapes of one
    /// texture may be drawn together; at 0.5 each unit sprite touches the one before it, and
    /// joining would change what covers what.
    /// </summary>
    [Theory]
    [InlineData(2f, 2)]
    [InlineData(0.5f, 4)]
    public void ShapesJoinAnEarlierBatchOnlyWhenNothingBetweenTouchesThem(float spacing, int batches)
    {
        Sprite[] sprites = [new(new PixelTexture(100, 100)), new(new PixelTexture(100, 100))];
        for (var i = 0; i < 4; i++)
            new SpriteRenderer { Sprite = sprites[i % 2] }.At(i * spacing, 0f).Spawn();

        var frame = Rendering.BuildFrame();

        Assert.Equal(batches, frame.Batches.Length);
        // Four sprites with four corners each: every corner must still be used after shapes were
        // moved between batches.
        Assert.Equal(Enumerable.Range(0, 16), frame.Indices.ToArray().Distinct().Order());
    }

    /// <summary>
    /// Tiled rounds 2.2 up to 3 tiles, while TiledToFit takes the nearest whole number, 2 for 2.5
    /// and 3 for 2.6, but at least one. In both modes the right edge must lie at half the width.
    /// </summary>
    [Theory]
    [InlineData(SpriteDrawMode.Tiled, 2.2f, 3)]
    [InlineData(SpriteDrawMode.TiledToFit, 2.5f, 2)]
    [InlineData(SpriteDrawMode.TiledToFit, 2.6f, 3)]
    [InlineData(SpriteDrawMode.TiledToFit, 0.3f, 1)]
    public void TilesFillTheirSizeExactly(SpriteDrawMode mode, float width, int tiles)
    {
        var sprite = new Sprite(new PixelTexture(100, 100));
        new SpriteRenderer { Sprite = sprite, DrawMode = mode, Size = new Vector2(width, 1f) }.Spawn();

        var corners = Rendering.BuildFrame().Vertices.ToArray();

        Assert.Equal(tiles * 4, corners.Length);
        Assert.Equal(width / 2f, corners.Max(corner => camera.ScreenToWorld(corner.Position).X), 0.001f);
    }

    [Theory]
    [InlineData(false, 4)]
    [InlineData(true, 1)]
    public void WrittenPixelsReachTheDisplayAsWholeRowsOfTheirFormat(bool isCoverage, int bytesPerPixel)
    {
        var texture = new PixelTexture(4, 3, isCoverage);
        var target = new RowsTarget();
        // The first sending carries the whole texture, so the second shows only what Write
        // changed.
        texture.SendChanges(target, wait: false);

        var block = Enumerable.Range(1, 2 * 2 * bytesPerPixel).Select(value => (byte)value).ToArray();
        // Writes a block of 2 by 2 at column 2, row 1. Rows 1 and 2 are then sent in full width,
        // with the block's bytes in the right half of each.
        texture.Write(2, 1, 2, 2, block);
        texture.SendChanges(target, wait: false);

        Assert.Equal(3 * 4 * bytesPerPixel, target.Sent[0].Length);
        var rows = target.Sent[1];
        Assert.Equal((1, 2 * 4 * bytesPerPixel), (target.FirstRows[1], rows.Length));
        Assert.Equal(block[..(2 * bytesPerPixel)], rows[(2 * bytesPerPixel)..(4 * bytesPerPixel)]);
        Assert.Equal(block[(2 * bytesPerPixel)..], rows[(6 * bytesPerPixel)..]);
    }

    private Marker Mark(string name, int layer = 0, int order = 0) =>
        new(() => drawn.Add(name)) { SortingLayer = layer, SortingOrder = order };

    private string Draw()
    {
        drawn.Clear();
        Rendering.BuildFrame();
        return string.Join(' ', drawn);
    }

    private sealed class Marker(Action onDraw) : Renderer
    {
        /// <summary>
        /// A unit square around the object, which the culling distances in the tests count on.
        /// </summary>
        public override Rect LocalBounds => Rect.FromCentre(Vector2.Zero, Vector2.One);

        protected internal override void Draw(DrawList list) => onDraw();
    }

    private sealed class RowsTarget : ITextureTarget
    {
        public List<byte[]> Sent { get; } = [];

        public List<int> FirstRows { get; } = [];

        public void Write(int width, int height, int firstRow, ReadOnlySpan<byte> rows)
        {
            // The span is valid only during the call, so the bytes are copied to be compared
            // later.
            Sent.Add(rows.ToArray());
            FirstRows.Add(firstRow);
        }
    }
}
