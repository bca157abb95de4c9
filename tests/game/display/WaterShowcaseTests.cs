/*
 * Follows the water through four moments: still, splashing, with crates afloat, and calm again.
 * The physics is checked by numbers and the drawing by comparing pictures. Each moment builds on
 * the one before it, so the running times belong together.
 */
using ScrumbleDorrin.Desktop;
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

/// <summary>Crates dropped into each kind of water, drawn in a real GL context; the pictures are left in the output folder.</summary>
public sealed class WaterShowcaseTests : EngineTest
{
    private readonly Window window;

    public WaterShowcaseTests()
        : this(Window.OpenOffScreen())
    {
    }

    private WaterShowcaseTests(Window window)
        : base(host => host with { Display = window }) => this.window = window;

    public override void Dispose()
    {
        using (window)
            base.Dispose();
    }

    [Fact]
    public void CratesSplashIntoEveryKindOfWaterAndFloatWhileTheWavesDieDown()
    {
        var showcase = Open();
        // The scene has to be running before its water can be built.
        Step();
        showcase.Build();
        Step(2);
        Save("still");
        // Kept as bytes, to show later that the splash changed the picture and not just the
        // numbers.
        var still = window.Capture().Bytes;
        showcase.Drop();

        Run(0.9f);
        Save("splash");
        Assert.All(showcase.Pools, pool => Assert.True(pool.velocities.Any(speed => speed != 0f), $"No splash in {pool.SceneObject.Path}"));
        Assert.False(still.AsSpan().SequenceEqual(window.Capture().Bytes));

        Run(14f);
        Save("floating");
        // A crate is 0.7 high, so on the floor its centre would be at -2.15, and it started at
        // 1.8. The range leaves out both a sunken crate and one that never fell.
        Assert.All(showcase.Crates, crate => Assert.InRange(crate.Position.Y, -1.2f, 0.9f));

        // With the crates gone nothing stirs the water any more, so the waves can only die down.
        showcase.Crates.ForEach(crate => crate.SceneObject.DestroyNow());
        Run(25f);
        Save("calm");
        // Heights are measured from the bottom of the pool, so water at rest stands at the full
        // depth of 2.5.
        Assert.All(showcase.Pools, pool => Assert.True(pool.y.Max(height => MathF.Abs(height - WaterShowcase.DEPTH)) < 0.02f));
    }

    /// <summary>
    /// Takes the frame as it stands, without stepping, so the caller has to run the scene first.
    /// </summary>
    private void Save(string moment) => window.SaveCapture(Path.Combine(AppContext.BaseDirectory, $"water-{moment}.png"));

    /// <summary>
    /// Loads the bundles before the scene, whose builder asks for a sprite. The builder runs during
    /// the load, so the result is set on return.
    /// </summary>
    private WaterShowcase Open()
    {
        GameScenes.Prepare();
        foreach (var bundle in new[] { AssetBundlesManager.atlasBundlePrefix, AssetBundlesManager.globalBundlePrefix })
            Bundle.Load(Path.Combine(Engine.Host.ContentFolder, "Android", "assets", bundle));

        WaterShowcase? showcase = null;
        Stage.Define(nameof(WaterShowcase), scene => showcase = new WaterShowcase(scene));
        Stage.Load(nameof(WaterShowcase));
        return showcase!;
    }
}
