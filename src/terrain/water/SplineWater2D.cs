using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d;

/// <summary>Water along the spline on the same object: one or more surfaces, each over a range of its control points.</summary>
public sealed class SplineWater2D : SplineModifierWithCallbacks
{
    public enum FillType { None, Polygon }

    public enum PhysicsType { Manual, Integrated, Effector2D }

    public const int FLUIDITY_PASSES = 8;
    public const int FAST_FLUIDITY_PASSES = 3;

    private static readonly PerRun<Water2DMaterial?> lastUsedMaterial = new();

    public List<SplineWater2DSurface> surfaces = [];
    public WaterMaterialHolder holder = new();

    /// <summary>Added to every sorting order of the water.</summary>
    public int additiveSortInLayer;

    /// <summary>Optional polygons drawn with the mask and the background material; any renderer of the spline will do.</summary>
    public Renderer? polygonFill;
    public Renderer? polygonBackground;
    public bool fillCollidersUsedByComposite;
    public bool createExtraColliders;
    public bool extraCollidersUsedByComposite;

    /// <summary>Step between the columns that the outline trigger uses.</summary>
    public int simplifyExtraColliderPoints;

    /// <summary>Spreading passes for each physics step.</summary>
    public int fluidityPasses = FLUIDITY_PASSES;
    public bool updateLineRenderer;
    public bool useLineRendererGradient;
    public Gradient? lineRendererGradient;

    /// <summary>Columns at each end that get edge damping; a build lowers it to half its surface's columns.</summary>
    public int restrictedEdgePointCount = 5;
    public WaterWavesSettings? currWaves;
    public WaterRenderSettings? currRender;
    public WaterCollisionsSettings? currCollisions;
    public WaterPhysicsSettings? currPhysics;
    public FillType fillType;
    public PhysicsType physicsType = PhysicsType.Integrated;

    public static Water2DMaterial? LastUsedMaterial => lastUsedMaterial.Value;

    /// <summary>Spline segments: a loop has one more, back to its first point.</summary>
    public int SegmentCount => spline.Loop ? spline.LastIndex + 1 : spline.LastIndex;

    /// <summary>The waves are repaired as they come into force, since values that a column cannot settle from would
    /// send the whole surface off to infinity within seconds.</summary>
    public void RefreshCurrentSettings()
    {
        currWaves = GetCurrentSurface();
        currWaves?.ValidateValues();
        currRender = GetCurrentRender();
        currCollisions = GetCurrentCollisions();
        currPhysics = GetCurrentPhysics();
    }

    public WaterWavesSettings? GetCurrentSurface() => holder.Waves;

    public WaterRenderSettings? GetCurrentRender() => holder.Render;

    public WaterCollisionsSettings? GetCurrentCollisions() => holder.Collisions;

    public WaterPhysicsSettings? GetCurrentPhysics() => holder.Physics;

    public override void OnUpdateCallback()
    {
        if (!IsActive || !IsEnabled)
            return;

        RefreshCurrentSettings();
        CreateMeshes();
        if (currRender is null)
            return;

        if (polygonFill is not null)
        {
            SetMaterial(polygonFill, currRender.watermaskMaterial);
            ApplyOrderToFill(true);
        }

        if (polygonBackground is not null)
        {
            SetMaterial(polygonBackground, currRender.backgroundMaterial);
            ApplyOrderToMaskedBackground(true);
        }
    }

    public void ApplyOrderToFill(bool refreshAfter) => ApplyOrder(polygonFill, currRender?.watermaskOrderInLayer, refreshAfter);

    public void ApplyOrderToMaskedBackground(bool refreshAfter) =>
        ApplyOrder(polygonBackground, currRender?.backgroundOrderInLayer, refreshAfter);

    public void CreateMeshes()
    {
        if (!IsActive || !IsEnabled)
            return;

        foreach (var surface in surfaces.Where(surface => surface is { IsAlive: true, IsActive: true }))
        {
            surface.RefreshParentWater(this);
            surface.CreateMeshes();
        }
    }

    public void ClearAll() => surfaces.Where(surface => surface.IsAlive).ToList().ForEach(surface => surface.ClearAll());

    /// <summary>With a guess, the new range is as long as the last surface's and follows it.</summary>
    public SplineWater2DSurface AddNewSurface(bool guessPosition)
    {
        var (from, to) = (0, SegmentCount);
        if (guessPosition && surfaces.Count > 0 && surfaces[^1] is var last && last.indexEnd < spline.LastIndex)
        {
            from = last.indexEnd + 1;
            if (to == from)
                from = last.indexEnd;
            else
                to = Math.Min(2 * last.indexEnd - last.indexBegin + 1, to);
        }

        return AddSurface(from, to);
    }

    public SplineWater2DSurface AddSurface(int from, int to)
    {
        var node = new SceneObject("Water Surface") { Tag = SceneObject.Tag, Layer = SceneObject.Layer }.Spawn(this);
        var surface = node.Add(new SplineWater2DSurface());
        surface.SetParent(this, from, to);
        surface.CreateMeshes();
        surfaces.Add(surface);
        return surface;
    }

    public void RemoveSurface(int index)
    {
        if (index < 0 || index >= surfaces.Count)
            return;

        surfaces[index].SceneObject.DestroyNow();
        surfaces.RemoveAt(index);
    }

    public void RemoveSurface(SplineWater2DSurface surface) => RemoveSurface(surfaces.IndexOf(surface));

    /// <summary>Nothing is rebuilt until the next refresh.</summary>
    public void SetWaterMaterial(Water2DMaterial? material)
    {
        holder.waterMat = material;
        lastUsedMaterial.Value = material;
    }

    public bool ContainsEnabledWaterMaterial(Water2DMaterial? waterMat) =>
        waterMat is not null && holder.enabled && holder.waterMat == waterMat;

    public void SetUpdateLineRenderer(bool value)
    {
        updateLineRenderer = value;
        foreach (var surface in surfaces.Where(surface => surface is { IsAlive: true, IsActive: true }))
        {
            if (value)
                surface.CreateLineRendererIfNeeded();
            else
                surface.DisableLineRenderer();
        }
    }

    public int GetMaxPointCount() =>
        surfaces.Where(surface => surface is { IsAlive: true, IsActive: true }).Select(surface => surface.nodecount).DefaultIfEmpty(0).Max();

    private static void SetMaterial(Renderer polygon, Material? material)
    {
        if (polygon is MeshRenderer mesh && mesh.Material != material)
            mesh.Material = material;
    }

    private void ApplyOrder(Renderer? polygon, int? order, bool refreshAfter)
    {
        if (currRender is null || polygon is null || order is null)
            return;

        polygon.SortingLayer = currRender.sortingLayer;
        polygon.SortingOrder = additiveSortInLayer + order.Value;
        if (refreshAfter && polygon.Get<SplineModifierWithCallbacks>() is { } modifier && modifier != this)
            modifier.Refresh(false);
    }
}
