/*
 * Checks when a drawing is painted anew: after the window settles at a new size, and after its
 * resting texture is woken or drawn. Each test waits for a first painting to reach a fake display,
 * then steps the engine and counts further ones. The fake is both the engine's display and the
 * texture's target, so its list of widths is the evidence.
 */
namespace Cutout.Tests;

public sealed class ResizeTests : EngineTest
{
    private readonly FakeDisplay display;

    public ResizeTests() : this(new FakeDisplay())
    {
    }

    /// <summary>
    /// Chaining puts one instance in both the host and the field, as the base call cannot read an
    /// instance field.
    /// </summary>
    private ResizeTests(FakeDisplay display) : base(host => host with { Display = display }) => this.display = display;

    [Fact]
    public void SpritesArePaintedAgainOnceTheWindowHasSettledAtANewSize()
    {
        Bundle.Load(Drawings.Write(Folder, ("tile.svg", Drawings.Block("red", 300f, 300f, "data-repeat='x'"))));
        Assets.Sprite("tile").Texture!.SendChanges(display, wait: true);

        for (var height = 900f; height <= 2160f; height += 30f)
        {
            display.PixelSize = new Vector2(height * 2f, height);
            Step();
        }

        // The painting is on other threads, which the stepped clock does not wait for.
        Assert.True(SpinWait.SpinUntil(Settled, TimeSpan.FromSeconds(30)));
        // The 300 wide tile is 200 wide at height 720 and 600 at 2160, in proportion to the
        // height. None of the 42 sizes passed on the way may add an entry.
        Assert.Equal([200, 600], display.PaintedWidths);

        bool Settled()
        {
            Step();
            return display.PaintedWidths.Count > 1;
        }
    }

    [Fact]
    public void ARestingTextureIsPaintedAgainOnlyWhenWokenOrDrawn()
    {
        var bundle = Bundle.Load(Drawings.Write(Folder, ("tile.svg", Drawings.Block("red", 300f, 300f, "data-repeat='x'"))))!;
        var texture = Assets.Sprite("tile").Texture!;
        texture.SendChanges(display, wait: true);

        bundle.RestTextures();
        Step();
        Step();
        Assert.True(texture.IsResting);
        Assert.Single(display.PaintedWidths);

        bundle.WakeTextures();
        Assert.True(SpinWait.SpinUntil(() => Painted(2), TimeSpan.FromSeconds(30)));

        // No wake follows this rest, so the third painting has to come from drawing the sprite.
        bundle.RestTextures();
        new Camera().Spawn();
        new SpriteRenderer { Sprite = Assets.Sprite("tile") }.Spawn();
        Assert.True(SpinWait.SpinUntil(() => Painted(3), TimeSpan.FromSeconds(30)));
        Assert.False(texture.IsResting);

        bool Painted(int times)
        {
            Step();
            return display.PaintedWidths.Count >= times;
        }
    }

    private sealed class FakeDisplay : IDisplay, ITextureTarget
    {
        public List<int> PaintedWidths { get; } = [];

        public Vector2 PixelSize { get; set; } = new(1280f, 720f);

        public int MaxTextureSize => 8192;

        public void Prepare(Texture texture) => texture.SendChanges(this, wait: false);

        public void Show(Frame frame)
        {
        }

        public void Write(int width, int height, int firstRow, ReadOnlySpan<byte> rows) => PaintedWidths.Add(width);
    }
}
