using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>Turns a scene's grounds into the road that is seen, the line that wheels touch and the path of flying karts.</summary>
public sealed partial class RoadGenerator : Component
{
    public const float extraSchoolSpacing = 2.2232189f;

    /// <summary>Four lanes, and a margin beyond the farthest.</summary>
    private const int LAYERS_OF_ROAD = 5;
    private const float RAY_LENGTH = 1000f;
    private const string DECORATOR_PARENT = "Decorator Splines";

    public LevelGameManager? gameManager;

    /// <summary>A spline with a terrain that has a material holder.</summary>
    public required Template<BezierSpline> roadSplineTemplate;

    /// <summary>A spline of two points; decorator splines are made from it too.</summary>
    public required Template<BezierSpline> flightPathTemplate;
    public bool isSchoolLevel;
    public List<BezierSpline> generatedRoads = [];
    public List<SceneObject> generatedGroundColliders = [];
    public BezierSpline? generatedFlightPath;
    public required Terrain2DMaterial roadMaterial;
    public PhysicsMaterial? materialOverride;
    public required Transform groundHolder;
    public required Transform flightPathHolder;
    public float additionalRoadHeight;
    public int segmentSubdivisions = 20;
    public float flightPathOffset;
    public float flightNodeDistance = 10f;
    public float raycastStartHeight = 200f;

    /// <summary>The surface of every ground that does not name its own.</summary>
    public GroundTerrain surface = GroundTerrain.none;

    private float layerSpacing = 0.5f;

    /// <summary>From the ground line to the far edge of the road.</summary>
    public float RoadHeight => layerSpacing * LAYERS_OF_ROAD + additionalRoadHeight + (isSchoolLevel ? extraSchoolSpacing : 0f);

    /// <summary>From the ground line to the line that wheels touch.</summary>
    public float DrivingHeight => layerSpacing;

    /// <summary>Builds everything over three frames. The grounds' own terrains must have been built.</summary>
    public Routine? GenerateLevelElements() => StartRoutine(GenerateLevelElementsRoutine());

    public void CreateRoad()
    {
        foreach (var road in generatedRoads)
            road.SceneObject.DestroyNow();
        generatedRoads = [.. Grounds().Select(MakeRoad)];
        RefreshRoad();
    }

    public void CreatePlayerGround()
    {
        foreach (var playerGround in generatedGroundColliders)
            playerGround.DestroyNow();
        generatedGroundColliders = [.. Grounds().SelectMany(MakePlayerGround)];
    }

    public void GenerateFlightPath()
    {
        if (gameManager is null)
            throw new InvalidOperationException("A flight path runs between the lap areas of a race manager, and none is set.");

        GenerateFlightPath(gameManager.lapTransitionReceiver.Transform.Position, gameManager.lapTransitionSender.Transform.Position.X);
        gameManager.flightPath?.SetFlightPathSpline(generatedFlightPath);
    }

    /// <summary>Re-samples the roads. Their terrains follow only if their points were edited.</summary>
    public void RefreshRoad()
    {
        foreach (var road in generatedRoads)
        {
            road.Require<Terrain2D>().materialHolders[0].SetTerrainMaterial(roadMaterial);
            road.quality.level = BezierSplineQuality.QualityLevel.USER;
            road.quality.userSubdivisionsPerSegment = segmentSubdivisions;
            road.Loop = true;
            road.Refresh();
        }
    }

    public void SetRoadMaterial(Terrain2DMaterial material)
    {
        roadMaterial = material;
        foreach (var road in generatedRoads)
            FirstHolder(road.Require<Terrain2D>());
        RefreshRoad();
    }

    public void SetGroundMaterial(Terrain2DMaterial material)
    {
        foreach (var terrain in Grounds().Select(ground => ground.Require<Terrain2D>()))
        {
            FirstHolder(terrain).SetTerrainMaterial(material);
            terrain.Refresh(false);
        }
    }

    /// <summary>A raised copy of a ground spline for scenery to stand on. It belongs to the caller.</summary>
    public BezierSpline CreateDecoratorSpline(BezierSpline groundSpline, float offsetY, bool aboveGround)
    {
        var parent = Transform.Find(DECORATOR_PARENT) ?? SceneObject.Create(DECORATOR_PARENT, this).Transform;
        var position = groundSpline.Transform.Position + new Vector2(0f, offsetY + (aboveGround ? RoadHeight : 0f));
        var copy = flightPathTemplate.Spawn(position, parent: parent).Named("Decorator Spline").OnLayer(GameLayers.BACKGROUND);
        copy.Transform.Depth = 0f;
        SplinePoint.Shape(copy, SplinePoint.AllOf(groundSpline));
        return copy;
    }

    public void ReverseSplinePoints(BezierSpline? spline)
    {
        if (spline is null)
            Log.Error(NO_SELECTION);
        else
            SplinePoint.Shape(spline, SplinePoint.Reversed(SplinePoint.AllOf(spline)), spline.Loop);
    }

    internal void GenerateFlightPath(Vector2 start, float endX)
    {
        var path = flightPathTemplate.Spawn(flightPathHolder);
        var nodes = new Vector2[Math.Max(0, Maths.CeilToInt((endX - start.X) / flightNodeDistance))];
        var ground = Layers.Mask(GameLayers.GROUND);
        var height = start.Y;
        for (var i = 0; i < nodes.Length; i++)
        {
            var x = i == nodes.Length - 1 ? endX : start.X + i * flightNodeDistance;
            if (Physics.CastRay(new Vector2(x, raycastStartHeight), -Vector2.Up, RAY_LENGTH, ground, out var hit))
                height = hit.Point.Y + flightPathOffset;
            nodes[i] = new Vector2(x, height);
        }

        if (nodes.Length > 0)
            path.SetPoints(nodes.Length > 1 ? nodes : [start with { Y = height }, nodes[0]]);

        generatedFlightPath?.SceneObject.DestroyNow();
        generatedFlightPath = path;
    }

    private static IEnumerable<BezierSpline> Grounds() => Stage.FindTagged(Tags.GROUND).Select(ground => ground.Require<BezierSpline>());

    private static Terrain2D.Terrain2DMaterialHolder FirstHolder(Terrain2D terrain)
    {
        if (terrain.materialHolders.Count == 0)
            terrain.materialHolders.Add(new Terrain2D.Terrain2DMaterialHolder());
        return terrain.materialHolders[0];
    }

    /// <summary>Out along the ground, and back along a copy that is raised by <paramref name="diff"/>.</summary>
    private static void SetBezierPointsForRoad(BezierSpline baseGroundSpline, BezierSpline newGroundSpline, float diff)
    {
        var near = SplinePoint.AllOf(baseGroundSpline);
        var far = SplinePoint.Reversed(near).Select(point => point with { Position = point.Position + new Vector2(0f, diff) });
        SplinePoint.Shape(newGroundSpline, [.. near, .. far], loop: true);
        newGroundSpline.CenterPivotAndRefresh();
    }

    private IEnumerator<Wait> GenerateLevelElementsRoutine()
    {
        CreateRoad();

        // A new terrain is built only when asked, and a road that is never built is never seen.
        foreach (var road in generatedRoads)
            road.Require<Terrain2D>().Refresh(false);
        yield return Wait.EndOfFrame;
        CreatePlayerGround();
        yield return Wait.EndOfFrame;
        GenerateFlightPath();
    }

    private BezierSpline MakeRoad(BezierSpline ground)
    {
        var road = roadSplineTemplate.Spawn(ground.Transform.Position, parent: groundHolder).Named("Road");
        SetBezierPointsForRoad(ground, road.OnLayer(GameLayers.BACKGROUND), RoadHeight);
        return road;
    }

    /// <summary>A raised copy of each of the ground's colliders, cut wherever the surface changes.</summary>
    private IEnumerable<SceneObject> MakePlayerGround(BezierSpline ground)
    {
        var stretches = ground.Get<GroundSurfaces>()?.stretches ?? [];
        foreach (var edge in ground.GetAllInChildren<ChainCollider>())
        {
            foreach (var (points, kind) in GroundSurfaces.Split([.. edge.Points.Select(edge.Transform.ToWorld)], stretches, surface))
            {
                var copy = new ChainCollider { Points = points, EdgeRadius = edge.EdgeRadius, Material = materialOverride ?? edge.Material };
                yield return new SceneObject("Player Ground", copy)
                    .Tagged(kind.ToString())
                    .OnLayer(GameLayers.GROUND)
                    .At(groundHolder.ToLocal(new Vector2(0f, layerSpacing)))
                    .Spawn(groundHolder);
            }
        }
    }
}
