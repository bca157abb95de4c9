/*
 * Checks how a parallax layer moves with the camera or with a distance set by hand. Holder spawns
 * a background holder and gives it one layer made by Preset; a test then moves the camera or sets
 * the distance, takes a Step so the layer is placed anew, and reads its local position.
 */
namespace ScrumbleDorrin.Tests;

public sealed class BackgroundTests : EngineTest
{
    private readonly Camera camera = new Camera().Spawn();

    /// <summary>
    /// The layer moves by ten times the camera's x, backwards, and repeats after its width of 1000:
    /// 30 gives -300, and 130 gives -1300, which wraps to -300 too. At -30 it stays at 0. Its
    /// height stops at 20 and -20.
    /// </summary>
    [Theory]
    [InlineData(30f, 5f, -300f, 0f)]
    [InlineData(130f, -50f, -300f, 20f)]
    [InlineData(-30f, 50f, 0f, -20f)]
    public void ALayerWrapsAlongTheTrackAndStaysWithinItsHeights(float cameraX, float cameraY, float x, float y)
    {
        var layer = Layer(Holder(bound: true));

        camera.At(cameraX, cameraY);
        Step();

        Assert.Equal(0f, Vector2.Distance(new Vector2(x, y), layer.LocalPosition), 0.01f);
    }

    [Fact]
    public void LayersCarryOnAcrossALapTeleport()
    {
        var holder = Holder(bound: true);
        camera.At(655f, 0f);
        Step();
        var before = Layer(holder).LocalPosition.X;

        // The new offset is set before the camera jumps from 655 to 42. Only -42 is passed, so the
        // remaining 613 has to come from the distance before the jump.
        holder.UpdateDistanceOffsets(-42f);
        camera.At(42f, 0f);
        Step();

        Assert.Equal(before, Layer(holder).LocalPosition.X, 0.01f);
    }

    [Fact]
    public void WithoutACameraLayersFollowTheDistanceTheyAreGiven()
    {
        var holder = Holder(bound: false);

        // The camera at 30 would put the layer at -300; the -70 shows that the given distance of 7
        // is used instead.
        camera.At(30f, 0f);
        holder.SetDistanceTravelled(7f);
        Step();

        Assert.Equal(-70f, Layer(holder).LocalPosition.X, 0.01f);
    }

    private static Transform Layer(PlayerCamera_Background holder) => holder.GetInChildren<ParallaxBackgroundUI>()!.Transform;

    private static RectTransform Preset() => new RectTransform().With(new SceneObject(
        "Layer",
        new RectTransform { SizeDelta = new Vector2(1000f) }.As(out var picture),
        new ParallaxBackgroundUI
        {
            background = picture,
            parallaxMultiplier = 10f,
            inverseDirection = true,
            lowestBackgroundY = 20f,
            heighestBackgroundY = -20f,
        }));

    private PlayerCamera_Background Holder(bool bound)
    {
        var canvas = new Canvas { Mode = CanvasMode.Camera, Camera = camera };
        // The canvas has the camera either way; leaving playerCamera null is what makes the layers
        // depend on SetDistanceTravelled.
        var holder = new PlayerCamera_Background { sortingGroup = canvas, playerCamera = bound ? camera : null }.With(canvas).Spawn();
        holder.InitialiseBackground(new(Preset), false, true, 0f, 10f);
        return holder;
    }
}
