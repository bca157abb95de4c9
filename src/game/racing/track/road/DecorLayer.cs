using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>One line of scenery along a ground: props, a strip of terrain, or both.</summary>
/// <param name="OffsetY">Its height above the ground line, or above the road's far edge.</param>
/// <param name="AboveRoad">Whether it stands behind the road.</param>
/// <param name="Props">What is scattered along it.</param>
/// <param name="Strip">What is laid along it.</param>
/// <param name="Angles">The slopes that count as ground, where they are not the usual ones.</param>
public sealed record DecorLayer(
    float OffsetY, bool AboveRoad, DecorationMaterial? Props = null, Terrain2DMaterial? Strip = null,
    Terrain2DArchitectureAngles? Angles = null)
{
    private const int SUBDIVISIONS = 20;

    public static void SetTerrainMaterial(Terrain2D terrain2D, Terrain2DMaterial material)
    {
        terrain2D.materialHolders.Add(new Terrain2D.Terrain2DMaterialHolder());
        terrain2D.materialHolders[0].SetTerrainMaterial(material);
    }

    /// <summary>Builds what <see cref="Lay"/> has prepared.</summary>
    public static void Build(BezierSpline spline)
    {
        spline.Refresh();
        spline.Get<SplineDecorator>()?.Refresh(false);
        spline.Get<Terrain2D>()?.Refresh(false);
    }

    /// <summary>Makes the layer's spline and components, but builds nothing yet.</summary>
    /// <param name="roadGenerator">Makes the spline.</param>
    /// <param name="ground">The line to follow.</param>
    /// <param name="seed">The same seed on the same shape gives the same props.</param>
    public BezierSpline Lay(RoadGenerator roadGenerator, BezierSpline ground, int seed = 0)
    {
        var spline = roadGenerator.CreateDecoratorSpline(ground, OffsetY, AboveRoad);
        spline.quality.level = BezierSplineQuality.QualityLevel.USER;
        spline.quality.userSubdivisionsPerSegment = SUBDIVISIONS;

        if (Props is not null)
            spline.With(new SplineDecorator { decorationMaterial = Props, seeds = [.. Enumerable.Range(seed, Props.groupHolders.Count)] });
        if (Strip is not null)
            SetTerrainMaterial(spline.SceneObject.Add(new Terrain2D()), Strip);
        if (Angles is not null)
            spline.Require<Terrain2DArchitecture>().overrideAngle = Angles;
        return spline;
    }
}
