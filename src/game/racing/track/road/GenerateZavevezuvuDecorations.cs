/*
 * Supplies six layers, four below the road and two above, from which SetTheme makes six splines
 * along the selected one.
 */
using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Pillars, boulders, pipes and giant mushrooms.</summary>
public sealed class GenerateZavevezuvuDecorations : LocationDecorations
{
    public required Terrain2DMaterial zavevezuvuRoadEdgeMaterial;
    public required Terrain2DMaterial zavevezuvuForegroundMaterialRocksContinuous;
    public required DecorationMaterial zavevezuvuBackgroundMaterial;
    public required DecorationMaterial zavevezuvuForegroundDecorationPillars;
    public required DecorationMaterial zavevezuvuForegroundObjectsMaterial;
    public required DecorationMaterial zavevezuvuForegroundPipesMaterial;
    /// <summary>
    /// Reaches the pillar layer alone; the other five entries leave Angles at its default.
    /// </summary>
    public required Terrain2DArchitectureAngles zavevezuvuForgroundPillarAngleOverride;

    /// <summary>
    /// The list is made afresh at each read, so a material or angle set changed on this component
    /// is picked up by the next SetZavevezuvuTheme call, while layers handed out earlier keep the
    /// old one.
    /// </summary>
    public override DecorLayer[] DecorLayers =>
    [
        new(0f, AboveRoad: false, zavevezuvuForegroundDecorationPillars, Angles: zavevezuvuForgroundPillarAngleOverride),
        new(0f, AboveRoad: false, Strip: zavevezuvuForegroundMaterialRocksContinuous),
        new(0f, AboveRoad: false, zavevezuvuForegroundObjectsMaterial),
        new(0f, AboveRoad: false, zavevezuvuForegroundPipesMaterial),
        new(0f, AboveRoad: true, Strip: zavevezuvuRoadEdgeMaterial),
        new(0f, AboveRoad: true, zavevezuvuBackgroundMaterial),
    ];

    public void SetZavevezuvuTheme() => SetTheme();
}
