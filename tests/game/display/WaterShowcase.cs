/*
 * Sets up four pools in a row, one for each preset, with a weightless crate above each and a
 * common floor below. The steps have an order: construct the scene, let it run, build the water,
 * then drop the crates. Pools and crates are filled in the order of the presets, so the same index
 * means the same pool in each list.
 */
using ScrumbleDorrin.Scenes;
using Zarvel2d;
using static Zarvel2d.Water2DMaterial.WaterWavesSettings;

namespace ScrumbleDorrin.Tests;

/// <summary>A pool of each kind of water, side by side, with a crate held above each until it is let go.</summary>
public sealed class WaterShowcase
{
    public const float POOL_WIDTH = 8f;
    public const float DEPTH = 2.5f;
    private const float GAP = 1f;
    private const float DROP = 1.8f;

    public static readonly DefaultAppearence[] Presets =
        [DefaultAppearence.WATER, DefaultAppearence.JELLY, DefaultAppearence.SLOW_WATER, DefaultAppearence.SOFT];

    public WaterShowcase(Scene scene)
    {
        // Four pools of 8 with a gap of 1 each make 36. The last gap has no pool after it, so the
        // middle of the row is 17.5, where the camera stands.
        var width = Presets.Length * (POOL_WIDTH + GAP);
        scene.Add(new Camera { OrthographicSize = 10.5f, ClearColour = Palette.Sky }.At(width / 2f - GAP / 2f, -1f));
        for (var i = 0; i < Presets.Length; i++)
        {
            var left = i * (POOL_WIDTH + GAP);
            waters.Add(Pool(scene, Presets[i], left));
            // Without gravity the crate hangs where it is placed, above the middle of its pool.
            Crates.Add(scene.Add(new PhysicsBody { Mass = 1f, GravityScale = 0f }.With(
                new BoxCollider { Size = new(0.7f, 0.7f) },
                new SpriteRenderer { Sprite = Assets.Sprite("kit/star"), SortingOrder = 1 }).At(left + POOL_WIDTH / 2f, DROP)));
        }

        // The box is 1 high and centred half a unit below the depth, so its top is level with the
        // bottom of the pools, at y = -2.5.
        scene.Add(new SceneObject("Floor", new BoxCollider { Size = new(width, 1f) }).At(width / 2f, -DEPTH - 0.5f));
    }

    /// <summary>
    /// Kept from construction until the build, which needs each water again.
    /// </summary>
    private readonly List<SplineWater2D> waters = [];

    /// <summary>Filled by <see cref="Build"/>.</summary>
    public List<SplineWater2DSurface> Pools { get; } = [];

    public List<PhysicsBody> Crates { get; } = [];

    /// <summary>Water builds only when asked, and only once it is in a running scene.</summary>
    public void Build()
    {
        foreach (var water in waters)
        {
            // The water is refreshed before its surface is added. Call this once: a second call
            // would add another entry to the pools for each water.
            water.Refresh(true);
            Pools.Add(water.AddSurface(0, water.spline.SegmentCount));
        }
    }

    public void Drop() => Crates.ForEach(crate => crate.GravityScale = 1f);

    /// <summary>
    /// Makes one pool whose surface lies at y = 0, starting at the given left edge.
    /// </summary>
    private static SplineWater2D Pool(Scene scene, DefaultAppearence preset, float left)
    {
        var material = new Water2DMaterial();
        // The preset sets only the wave behaviour. Depth and tint are the same for all, so the
        // pools differ in how they move.
        material.waves.ResetAppearance(preset);
        material.render.ValidateDefaultMaterials();
        (material.render.depth, material.render.useTint, material.render.tint) = (DEPTH, true, Palette.Sky.WithAlpha(0.9f) * new Colour(0.6f, 0.8f, 1f));
        material.render.meshSegmentType = Water2DMaterial.MeshSegmentType.Vertical;
        var spline = new BezierSpline();
        var water = new SplineWater2D { holder = { waterMat = material.Loaded() }, updateLineRenderer = true };
        scene.Add(new SceneObject(preset.ToString(), spline, water));
        // Three points in line give a flat surface, with linear tangents to keep it from bulging.
        spline.SetPoints([new(left, 0f), new(left + POOL_WIDTH / 2f, 0f), new(left + POOL_WIDTH, 0f)], false, ShapeTangentMode.Linear);
        return water;
    }
}
