using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d;

/// <summary>A row of spring columns over a range of the water's spline: its meshes, its triggers and its waves.</summary>
/// <remarks>Every grid and mesh is in the surface's own space, which is the spline's: the surface and its pieces sit
/// on the spline object's origin, so the renderers take the spline's placement themselves.</remarks>
public sealed partial class SplineWater2DSurface : Component
{
    public static readonly Vector2 flatNormal = new(0f, 1f);
    public const float minEnergyToCalculateWaves = 0.001f;

    public BezierSpline? spline;
    public SplineWater2D? water;

    /// <summary>The sample points of the range, all but the last.</summary>
    public List<Vector2> surfacePoints = [];
    public int indexBegin;
    public int indexEnd;
    public int edgecount;
    public int nodecount;

    /// <summary>Per simulated column: where it stands along the whole spline, from 0 to 1.</summary>
    public float[] x = [];

    /// <summary>Per simulated column: its height above the bottom row.</summary>
    public float[] y = [];
    public float[] velocities = [];
    public float[] accelerations = [];
    public bool isMeshCreated;
    public MeshSegmentType localMeshSegmentType;

    /// <summary>The rest grid: the surface row, then the bottom row.</summary>
    public Vector2[]? baseVertices;

    /// <summary>The grid as it moves, in the same layout.</summary>
    public Vector2[]? meshVertices;
    public Vector2[]? normals;
    public int[] triangles = [];
    public Material? copyMaterial;
    public SceneObject? meshObject;
    public Mesh? mesh;
    public MeshRenderer? meshRenderer;
    public SceneObject? subtractiveMaskObject;
    public Mesh? subtrativeMaskMesh;
    public MeshRenderer? subtractiveMaskMeshRenderer;
    public Vector2[]? subtractiveMaskVertices;
    public SceneObject? maskMeshObject;
    public Mesh? maskMesh;
    public MeshRenderer? maskMeshRenderer;
    public LineRenderer? lineRenderer;
    public SceneObject? lineRendererObject;
    public SceneObject? collidersObject;
    public SceneObject? extraCollidersObject;
    public Water2DTestPanel? testPanel;
    public Dictionary<Collider, List<int>> touchingCollidersOther = [];
    public List<SplineWaterInternalColliderGroup> internalColliderGroups = [];
    public List<SplineWaterInternalCollider> internalColliders = [];
    public Dictionary<Collider, List<int>> touchingCollidersOther_enter = [];
    public Dictionary<Collider, List<int>> touchingCollidersOther_exit = [];

    /// <summary>The simulated columns: a loop's last sample is its first again.</summary>
    public int ColumnCount => y.Length;

    private bool IsClosed => spline?.Loop ?? false;

    private WaterRenderSettings? Render => water?.currRender;

    public void SetParent(SplineWater2D parentWater, int indexBegin, int indexEnd)
    {
        water = parentWater;
        spline = parentWater.spline ?? parentWater.Get<BezierSpline>();
        (this.indexBegin, this.indexEnd) = (indexBegin, indexEnd);
        ValidateIndices();
    }

    public void RefreshParentWater(SplineWater2D parentWater)
    {
        if (water != parentWater)
            water = parentWater;
        if (spline != parentWater.spline)
            spline = parentWater.spline;
    }

    public SplineWater2D? GetWaterParent() => water;

    public void FindSpline()
    {
        if (water is not null && spline is null)
            spline = water.Get<BezierSpline>();
    }

    /// <summary>Pulls the range onto the spline; a begin at or past the end is left for the build to refuse.</summary>
    public void ValidateIndices()
    {
        if (spline is null)
            return;

        var segments = spline.SegmentCount;
        if (indexBegin < 0)
            indexBegin = 0;
        else if (indexBegin >= segments)
            indexBegin = segments - 1;
        if (indexEnd > segments)
            indexEnd = segments;
        else if (indexEnd <= 0)
            indexEnd = 1;
    }

    public void CreateMeshes()
    {
        FindSpline();
        if (water is null || !IsActive || !IsEnabled)
            return;

        CreateWaterMesh();
        CreateSubtractiveMesh();
        CreateMaskMesh();
    }

    public Mesh? GetMesh() => mesh;

    public int GetIndexCount() => y.Length;

    public int GetPointCount() => nodecount;

    public void SetTestPanel(Water2DTestPanel? panel) => testPanel = panel;

    public void ApplyOrderToTexturedMesh() => ApplyOrder(meshRenderer, Render?.orderInLayer);

    public void ApplyOrderToMask() => ApplyOrder(maskMeshRenderer, Render?.watermaskOrderInLayer);

    public void ApplyOrderToNegativeMask() => ApplyOrder(subtractiveMaskMeshRenderer, Render?.subtractiveMaskOrderInLayer);

    public void ApplyOrderToMeshes()
    {
        ApplyOrderToTexturedMesh();
        ApplyOrderToMask();
        ApplyOrderToNegativeMask();
    }

    protected override void Created() => FindSpline();

    protected override void Started() => FindSpline();

    protected override void FrameStep()
    {
        if (water is null)
            return;

        HandleCollidersEnteringList();
        HandleCollidersExitingList();
        UpdateMeshes();
    }

    protected override void PhysicsStep() => SimulateStep();

    private void ApplyOrder(Renderer? renderer, int? order)
    {
        if (Render is not { } render || renderer is null || order is null)
            return;

        renderer.SortingLayer = render.sortingLayer;
        renderer.SortingOrder = order.Value + (water?.additiveSortInLayer ?? 0);
    }
}
