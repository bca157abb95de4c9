using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Pavement, picket fence, houses and lawns.</summary>
public sealed class GenerateTownDecorations : LocationDecorations
{
    public required Terrain2DMaterial roadGateMaterial;
    public required Terrain2DMaterial backgroundGateMaterial;
    public required Terrain2DMaterial backgroundGrassMaterial;
    public required DecorationMaterial townForegroundMaterial;
    public required DecorationMaterial townBackgroundMaterial;

    public override DecorLayer[] DecorLayers =>
    [
        new(0f, AboveRoad: false, townForegroundMaterial),
        new(0f, AboveRoad: true, Strip: roadGateMaterial),
        new(0.5f, AboveRoad: true, townBackgroundMaterial, backgroundGateMaterial),
        new(1f, AboveRoad: true, Strip: backgroundGrassMaterial),
    ];

    public void SetTownTheme() => SetTheme();
}
