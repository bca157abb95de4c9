/*
 * Names five lines of park scenery, two marked as below the road and three above it, for the
 * inherited SetTheme to lay along the selected spline.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Lamps, hedge, trees and meadow.</summary>
public sealed class GenerateParkDecorations : LocationDecorations
{
    public required Terrain2DMaterial parkRoadEdgeGrassOverMaterial;
    public required Terrain2DMaterial parkBackgroundHillsMaterial;
    public required DecorationMaterial parkForegroundLamppostMaterial;
    public required DecorationMaterial parkForegroundMaterial;
    public required DecorationMaterial parkBackgroundMaterial;

    public override DecorLayer[] DecorLayers =>
    [
        new(0f, AboveRoad: false, parkForegroundLamppostMaterial),
        new(0f, AboveRoad: false, parkForegroundMaterial),
        new(0f, AboveRoad: true, parkBackgroundMaterial),
        new(0.85f, AboveRoad: true, Strip: parkRoadEdgeGrassOverMaterial),
        new(0f, AboveRoad: true, Strip: parkBackgroundHillsMaterial),
    ];

    /// <summary>
    /// The list of new splines that SetTheme returns is dropped here, so a caller that needs to
    /// keep or remove them has to call SetTheme itself.
    /// </summary>
    public void SetParkTheme() => SetTheme();
}
