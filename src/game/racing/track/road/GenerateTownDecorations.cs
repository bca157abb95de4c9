/*
 * Supplies the town's four layers to the inherited SetTheme, which turns each entry into one
 * spline along the selected ground.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Pavement, picket fence, houses and lawns.</summary>
public sealed class GenerateTownDecorations : LocationDecorations
{
    public required Terrain2DMaterial townRoadGateMaterial;
    public required Terrain2DMaterial townBackgroundGateMaterial;
    public required Terrain2DMaterial townBackgroundGrassMaterial;
    public required DecorationMaterial townForegroundMaterial;
    public required DecorationMaterial townBackgroundMaterial;

    /// <summary>
    /// The third entry carries a decoration material and a terrain material together, so both share
    /// one spline; the others carry a single material each.
    /// </summary>
    public override DecorLayer[] DecorLayers =>
    [
        new(0f, AboveRoad: false, townForegroundMaterial),
        new(0f, AboveRoad: true, Strip: townRoadGateMaterial),
        new(0.5f, AboveRoad: true, townBackgroundMaterial, townBackgroundGateMaterial),
        new(1f, AboveRoad: true, Strip: townBackgroundGrassMaterial),
    ];

    public void SetTownTheme() => SetTheme();
}
