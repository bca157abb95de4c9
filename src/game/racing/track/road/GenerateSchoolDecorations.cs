/*
 * Describes the school look as four layers, two below the road and two above, which SetTheme lays
 * in list order before it builds any of them.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Playground paint, railings, play things and classrooms.</summary>
public sealed class GenerateSchoolDecorations : LocationDecorations
{
    public required Terrain2DMaterial schoolPlaygroundOverlayMaterial;
    public required Terrain2DMaterial schoolBushesMaterial;
    public required DecorationMaterial schoolForegroundMaterial;
    public required DecorationMaterial schoolBackgroundMaterial;

    public override DecorLayer[] DecorLayers =>
    [
        new(0f, AboveRoad: false, Strip: schoolPlaygroundOverlayMaterial),
        new(0f, AboveRoad: false, schoolForegroundMaterial),
        new(0f, AboveRoad: true, schoolBackgroundMaterial),
        new(0f, AboveRoad: true, Strip: schoolBushesMaterial),
    ];

    /// <summary>
    /// Set roadGenerator and selectedSpline first, since SetTheme hands both, with the seed, to
    /// each layer.
    /// </summary>
    public void SetSchoolTheme() => SetTheme();
}
