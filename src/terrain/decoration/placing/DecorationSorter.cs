using static Zarvel2d.DecorationGroupData;
using static Zarvel2d.DecorationMaterial;

namespace Zarvel2d;

/// <summary>Hands out a holder's sorting orders and depths, using each once before any comes again.</summary>
internal sealed class DecorationSorter
{
    /// <summary>Keeps a minute depth step from making a pool of millions.</summary>
    private const int MOST_STEPS = 10_000;

    private readonly List<int> indicesRenderOder = [];
    private readonly RenderOrderType orderType;
    private readonly SortingLayerOptions layers;
    private readonly RenderRange range;
    private readonly int highestOrder;
    private readonly int orderSpan;

    public DecorationSorter(DecorationMaterial material, DecorationGroupHolder holder, SortingLayerOptions layers, int addedOrder)
    {
        this.layers = layers;
        orderType = material.renderOrderType;
        range = material.GetRangeFromHolder(holder);

        bool usingDependancy2D = material is
        {
            renderOrderType: RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D,
            globalManagementType: DecorationMaterialControlType.MANUAL,
            globalOrderDependanceType: RenderOrderDependanceType._2D_DEPENDS_ON_3D,
        };
        var (lowest, highest, _) = (usingDependancy2D ? holder.range_2D_dependency : range).range2D;
        orderSpan = Math.Max(highest - lowest, 0);
        highestOrder = lowest + orderSpan + addedOrder;
    }

    private float DepthSpan => range.range3D.Max - range.range3D.Min;

    public void ResetIndicesRenderOder() => indicesRenderOder.Clear();

    /// <summary>Sorts a placed object; <paramref name="unit"/> is the random value, from 0 to 1, that decides where.</summary>
    public void ApplyOrderWithRange(SceneObject placed, Renderer? renderer, float unit, bool isObject)
    {
        if (orderType == RenderOrderType.NONE)
            return;

        float? farness = null;
        if (orderType != RenderOrderType.LAYERS_2D)
        {
            float depth = DrawDepth(unit);
            placed.Transform.LocalDepth += range.range3D.Min + depth;
            farness = DepthSpan > 0f ? depth / DepthSpan : null;
        }

        if (orderType == RenderOrderType.Z_DEPTH_3D || renderer is null)
            return;

        // Where depths differ the order follows them, so that the two never disagree.
        renderer.SortingLayer = layers.sortingLayerId;
        renderer.SortingOrder = highestOrder - (farness is { } share ? (int)(share * orderSpan) : DrawStep(unit, orderSpan));

        if (isObject && layers.useSortingGroupsForObjects)
        {
            var group = placed.GetOrAdd<SortingGroup>();
            (group.SortingLayer, group.SortingOrder) = (renderer.SortingLayer, renderer.SortingOrder);
        }
    }

    /// <summary>How far behind the nearest depth the object lies.</summary>
    private float DrawDepth(float unit)
    {
        if (DepthSpan <= 0f)
            return 0f;

        return range.depthDelta > 0f ? range.depthDelta * DrawStep(unit, (int)(DepthSpan / range.depthDelta)) : DepthSpan * unit;
    }

    private int DrawStep(float unit, int lastStep)
    {
        if (indicesRenderOder.Count == 0)
            indicesRenderOder.AddRange(Enumerable.Range(0, Math.Min(lastStep, MOST_STEPS) + 1));

        int index = Math.Min((int)(unit * indicesRenderOder.Count), indicesRenderOder.Count - 1);
        int step = indicesRenderOder[index];
        indicesRenderOder.RemoveAt(index);
        return step;
    }
}
