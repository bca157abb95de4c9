/*
 * Checks the material's settings records: wave presets, validation, resets, copying, and how a
 * holder chooses between its overrides and its material. Most tests work on plain records without
 * a scene; only the last one puts water on a spline, to show what missing records lead to.
 */
using static Zarvel2d.Water2DMaterial;
using static Zarvel2d.Water2DMaterial.WaterWavesSettings;

namespace Zarvel2d.Tests;

public sealed class WaterSettingsTests : WaterTest
{
    /// <summary>
    /// The value 7 names no preset and gets the WATER numbers. Spread starts at 0.3 and must end at
    /// 0.05 for each preset, while the multiplier and lastAppearence keep what the caller set.
    /// </summary>
    [Theory]
    [InlineData(DefaultAppearence.WATER, 1f, 0.02f, 0.03f)]
    [InlineData((DefaultAppearence)7, 1f, 0.02f, 0.03f)]
    [InlineData(DefaultAppearence.JELLY, 3f, 1f, 1.4f)]
    [InlineData(DefaultAppearence.SLOW_WATER, 30f, 0.5f, 0.7f)]
    [InlineData(DefaultAppearence.SOFT, 20f, 0.2f, 1f)]
    public void PresetsSetTheColumnsAndNothingElse(DefaultAppearence preset, float mass, float spring, float damping)
    {
        var waves = new WaterWavesSettings { spread = 0.3f, forceMultiplier = 2f, lastAppearence = DefaultAppearence.SOFT };
        waves.ResetAppearance(preset);
        Assert.Equal((mass, spring, damping, 0.05f), (waves.mass, waves.springconstant, waves.damping, waves.spread));
        Assert.Equal((2f, DefaultAppearence.SOFT), (waves.forceMultiplier, waves.lastAppearence));
    }

    /// <summary>
    /// Damping is raised to at least spring + 0.001 first, then mass to at least the damping. For
    /// -2, 0.9, 0.1 the damping becomes 0.901 and the mass follows to 0.901; in the opposite order
    /// the mass would stop at 0.1. Values that already satisfy both rules are left alone.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.5f, 1f, 0.501f)]
    [InlineData(1f, 0.2f, 1f, 1f, 1f)]
    [InlineData(0f, 0.02f, 0.03f, 0.03f, 0.03f)]
    [InlineData(-2f, 0.9f, 0.1f, 0.901f, 0.901f)]
    [InlineData(0.002f, 0f, 0.001f, 0.002f, 0.001f)]
    public void ValidationKeepsColumnsSettling(float mass, float spring, float damping, float validMass, float validDamping)
    {
        var waves = Waves(mass, spring, damping);
        waves.waveLimitDistance = -1f;
        waves.ValidateValues();
        Assert.Equal(validMass, waves.mass, 5);
        Assert.Equal(validDamping, waves.damping, 5);
        Assert.Equal(0f, waves.waveLimitDistance);
    }

    [Fact]
    public void ResetsDifferFromANewRecordWhereTheyShould()
    {
        var waves = new WaterWavesSettings { mass = 9f, lastAppearence = DefaultAppearence.JELLY };
        waves.ResetValues();
        // The reset damping is 0.04, not the 0.03 of the WATER preset, and the remembered preset
        // is kept.
        Assert.Equal((1f, 0.04f, DefaultAppearence.JELLY), (waves.mass, waves.damping, waves.lastAppearence));

        var render = new WaterRenderSettings { watermaskOrderInLayer = 7, depth = 4f };
        render.ResetValues();
        // The mask order of 7 outlives the reset, unlike the depth.
        Assert.Equal((1f, 3f, 7), (render.depth, render.subtractiveMaskDepth, render.watermaskOrderInLayer));
        Assert.Equal(WaterBuiltInMaterials.SPRITE, render.material?.Name);
    }

    [Fact]
    public void CopyingARenderRecordKeepsItsMaskOrdersUntilTheAssetLoads()
    {
        var source = new WaterRenderSettings { depth = 3f, autoOrderInLayerForMasks = true, watermaskOrderInLayer = 5 };
        var material = new Water2DMaterial();
        material.render.autoOrderInLayerForMasks = false;
        (material.render.watermaskOrderInLayer, material.render.subtractiveMaskOrderInLayer) = (10, 11);
        // Depth is taken from the source, but orders 10 and 11 stay although the source has
        // automatic ordering on. Copying from null changes nothing. Only Loaded renumbers the
        // orders, to -3, -2 and -1.
        material.render.CopyFrom(source);
        material.render.CopyFrom(null);
        Assert.Equal((3f, 10, 11), (material.render.depth, material.render.watermaskOrderInLayer, material.render.subtractiveMaskOrderInLayer));

        material.Loaded();
        Assert.Equal((-3, -2, -1), (material.render.watermaskOrderInLayer, material.render.subtractiveMaskOrderInLayer, material.render.backgroundOrderInLayer));
    }

    /// <summary>
    /// An override that is switched on wins over the material, and a record with neither is null.
    /// Disabling the holder does not change what it resolves to.
    /// </summary>
    [Fact]
    public void AHolderResolvesItsOverridesThenItsMaterial()
    {
        var holder = new WaterMaterialHolder { useOverrideRender = true };
        Assert.Same(holder.overrideRender, holder.Render);
        Assert.Null(holder.Waves);

        var material = new Water2DMaterial();
        holder.waterMat = material;
        holder.enabled = false;
        Assert.Same(material.waves, holder.Waves);
        Assert.Same(holder.overrideRender, holder.Render);
    }

    [Fact]
    public void WaterWithoutAnyRecordsBuildsNothing()
    {
        // The material is removed after SetWaterMaterial but before the settings are refreshed, so
        // the surface is added with no render or wave record to use.
        var water = Water(Flat(), Material(), water => water.holder.waterMat = null);
        var surface = Surface(water);
        Assert.Equal((0, 0), (surface.GetPointCount(), surface.GetIndexCount()));
        Assert.Empty(surface.SceneObject.Transform.Children);
    }
}
