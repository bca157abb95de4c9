using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>The pieces that any scene with a road is made of.</summary>
public static class Roadworks
{
    /// <summary>
    /// Low enough that a flying kart's body passes through the top of the reach of the boxes and tokens on the road below;
    /// higher, a flier missed every soda and token under its flight, and flying lost it the race.
    /// </summary>
    private const float FLIGHT_HEIGHT = 3f;
    private const float SOIL_DEPTH = 16f;
    private const int SUBDIVISIONS = 20;

    /// <summary>Only the square ends of a road are walls; a steep hill keeps its kerb and its fence.</summary>
    private const float STEEPEST_GROUND = 80f;

    /// <summary>A loose road builder set up for a location.</summary>
    public static RoadGenerator Generator(Location location)
    {
        var (grounds, flight) = (new SceneObject("Grounds"), new SceneObject("Flight"));
        return new RoadGenerator
        {
            roadSplineTemplate = new(() => new BezierSpline().With(Sides(), new Terrain2D { materialHolders = [new()] })),
            flightPathTemplate = new(Line),
            roadMaterial = location.RoadMaterial,
            surface = location.Surface,
            isSchoolLevel = location is School,
            materialOverride = new PhysicsMaterial(Friction: 1f),
            groundHolder = grounds.Transform,
            flightPathHolder = flight.Transform,
            flightPathOffset = FLIGHT_HEIGHT,
        }.With(grounds, flight);
    }

    /// <summary>A loose ground that has no material until <see cref="RoadGenerator.SetGroundMaterial"/> builds it.</summary>
    /// <param name="shape">Its line; the handles that point away from its two ends should be tiny.</param>
    /// <param name="lowest">The least world height of any ground in the scene.</param>
    public static BezierSpline Ground(SplinePoint[] shape, float lowest)
    {
        var spline = new BezierSpline().Named("Ground").Tagged(Tags.GROUND).OnLayer(GameLayers.BACKGROUND);
        spline.quality.level = BezierSplineQuality.QualityLevel.USER;
        spline.quality.userSubdivisionsPerSegment = SUBDIVISIONS;
        SplinePoint.Shape(spline, shape);

        var bottom = MathF.Floor((lowest - SOIL_DEPTH) / TrackLayout.TILE.Y) * TrackLayout.TILE.Y;
        return spline.With(Sides(), new Terrain2D { skirtType = Terrain2D.SkirtType.Y_GLOBAL_POSITION, skirtData = { posY = bottom } });
    }

    private static Terrain2DArchitecture Sides() => new() { overrideAngle = new(STEEPEST_GROUND, STEEPEST_GROUND) };

    private static BezierSpline Line()
    {
        var line = new BezierSpline().Named("Flight Path").With(Sides());
        line.SetPoints([Vector2.Zero, Vector2.UnitX]);
        return line;
    }
}
