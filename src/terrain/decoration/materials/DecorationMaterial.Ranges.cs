/*
 * Works out which sorting orders and depths each holder gets, with automatic, manual and default
 * ranges kept both per holder and for the whole material. On the automatic side, a refresh takes
 * the holders' ranges from their groups and encloses them in the global one, then
 * RecalculateAutoValues overwrites the holders' ranges with shares of it. On the manual side the
 * holders' ranges come first and the global one encloses them; RecalculateDependecy2DRanges can
 * then turn their depths into orders. Several methods read Count and Size, which are right only
 * after a Validate.
 */
using static Zarvel2d.DecorationGroupData;
using ControlType = Zarvel2d.DecorationMaterial.DecorationMaterialControlType;

namespace Zarvel2d;

// The sorting orders and depths that each holder gets.
public sealed partial class DecorationMaterial
{
    /// <summary>
    /// Divides a holder's depth span into steps when depthDelta3DManagementType is AUTO: a span of
    /// 5 gives a step of 0.25.
    /// </summary>
    private const float AUTO_DEPTH_STEPS = 20f;

    /// <summary>Shared out among the holders under AUTO.</summary>
    public RenderRange global_range_auto = new(0, 100, -5f, 5f);

    public RenderRange global_range_manual = new();
    public RenderRange global_range_default = new();

    /// <summary>The orders that manual depths are mapped onto.</summary>
    public RenderRange global_range_2D_dependency = new();

    /// <summary>
    /// Set by RecalculateAutoValues, so that a later WorkOutRangesOnce does not overwrite shares
    /// that were already dealt out.
    /// </summary>
    private bool rangesAreWorkedOut;

    private bool UsesDepth => renderOrderType is RenderOrderType.Z_DEPTH_3D or RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D;

    /// <summary>
    /// Returns the holder's live range, not a copy. RecalculateAutoValues changes that object in
    /// place, whereas a refresh puts a new one in the holder, so a reference kept across a refresh
    /// goes stale.
    /// </summary>
    public RenderRange GetRangeFromHolder(DecorationGroupHolder holder) => holder.GetRenderRange(globalManagementType);

    /// <summary>Takes every holder's range afresh from its group.</summary>
    public void RefreshDefaultRange() => global_range_default.Enclose(RefreshHolders().Select(holder => holder.range_default));

    /// <summary>As <see cref="RefreshDefaultRange"/>, and makes what the groups span the range to share out.</summary>
    public void RefreshDefaultAndAutoRanges()
    {
        // Enclosing no ranges at all would leave the limits at the extremes of int and float, so
        // without filled groups the range stays as it was set.
        if (!IsEmpty())
            global_range_auto.Enclose(RefreshHolders().Select(holder => holder.range_auto));

        global_range_auto.Validate();
        global_range_default.CopyFrom(global_range_auto);
    }

    /// <summary>
    /// Gives each holder an equal share of the automatic range: the first the highest orders and nearest depths.
    /// </summary>
    public void RecalculateAutoValues()
    {
        rangesAreWorkedOut = true;
        global_range_auto.Validate();
        foreach (var (index, holder) in groupHolders.Index())
        {
            // Whole orders only: 101 orders from 0 among four holders make 25 each, so the first
            // gets 75 to 99, the last 0 to 24, and 100 is left over. With more holders than orders
            // this is 0, and the closing Validate lifts each Max back to Min, so that they all
            // share the lowest order.
            int orders = global_range_auto.range2D.Count / groupHolders.Count;
            float depths = global_range_auto.range3D.Size / groupHolders.Count;
            var range = holder.range_auto;
            range.Validate();

            if (UsesDepth && depthDelta3DManagementType != ControlType.DEFAULT)
            {
                // The automatic step comes from the span the holder had before this share, because
                // range3D is overwritten only further down. Under DEFAULT the holder keeps the
                // step it has.
                bool isManual = depthDelta3DManagementType == ControlType.MANUAL;
                range.depthDelta = isManual ? global_range_auto.depthDelta : range.range3D.Size / AUTO_DEPTH_STEPS;
            }

            // Each share stops one step short of the next, so that no two groups meet.
            range.range2D.Min = global_range_auto.range2D.Min + orders * (groupHolders.Count - 1 - index);
            range.range2D.Max = range.range2D.Min + orders - 1;
            range.range3D.Min = global_range_auto.range3D.Min + depths * index;
            // A step as large as the share would leave no depth at all, so in that case the share
            // is kept whole.
            range.range3D.Max = range.range3D.Min + (depths > range.depthDelta ? depths - range.depthDelta : depths);
            range.Validate();
        }
    }

    public void RecalculateManualValues()
    {
        if (!IsEmpty())
            global_range_manual.Enclose(groupHolders.Select(holder => holder.range_manual));
    }

    /// <summary>Derives each holder's orders from its manual depths: the nearer, the higher.</summary>
    public void RecalculateDependecy2DRanges()
    {
        // Count and Size are read as they stand, so both global ranges have to be validated before
        // this call.
        var (lowestOrder, _, orderCount) = global_range_2D_dependency.range2D;
        float span = global_range_manual.range3D.Size;
        foreach (var holder in groupHolders)
        {
            holder.range_manual.Validate();
            var range = holder.range_2D_dependency;
            range.CopyFrom(holder.range_manual);
            // With orders 0 to 8 and manual depths 0 to 8, a holder at depths 2 to 4 gets 0.75 * 8
            // = 6 as its highest order and 6 - 0.25 * 8 = 4 as its lowest.
            range.range2D.Max = lowestOrder + (int)((1f - Share(range.range3D.Min)) * (orderCount - 1));
            range.range2D.Min = range.range2D.Max - (int)(Share(range.range3D.Size) * (orderCount - 1));
            range.Validate2D();
        }

        float Share(float depth) => span > 0f ? depth / span : 0f;
    }

    /// <summary>Writes the ranges in force into the holders' local settings.</summary>
    public void SaveOrderSettingsToHolders()
    {
        foreach (var holder in groupHolders)
        {
            // Only overrideGroupData is written, so the saved values count for a holder whose
            // settings source is LOCAL; the shared group stays untouched.
            var range = GetRangeFromHolder(holder);
            var options = holder.overrideGroupData.renderOptions;
            (options.sortLayers.orderInLayerMin, options.sortLayers.orderInLayerMax, _) = range.range2D;
            (options.sort3D.depthMin, options.sort3D.depthMax, _) = range.range3D;
            options.sort3D.depthDelta = range.depthDelta;
        }
    }

    public void CopyAllManualToAuto() => CopyRanges(ControlType.MANUAL, ControlType.AUTO, CopyWhole);

    public void CopyAllAutoToManual() => CopyRanges(ControlType.AUTO, ControlType.MANUAL, CopyWhole);

    public void CopyAllDefaultToManual() => CopyRanges(ControlType.DEFAULT, ControlType.MANUAL, CopyWhole);

    /// <summary>Copies only what <see cref="renderOrderType"/> makes use of.</summary>
    public void CopyCurrentDefaultToManual()
    {
        switch (renderOrderType)
        {
            case RenderOrderType.LAYERS_2D:
                CopyRanges(ControlType.DEFAULT, ControlType.MANUAL, (from, to) => to.range2D = from.range2D);
                break;
            case RenderOrderType.Z_DEPTH_3D:
                CopyRanges(ControlType.DEFAULT, ControlType.MANUAL, (from, to) => to.range3D = from.range3D);
                // The step is not part of range3D, so it has to be copied separately.
                foreach (var holder in groupHolders)
                    holder.range_manual.depthDelta = holder.range_default.depthDelta;
                break;
            case RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D:
                CopyAllDefaultToManual();
                // Has to follow the copy, as it reads the manual depths that were just written.
                RecalculateDependecy2DRanges();
                break;
        }
    }

    /// <summary>A material is put together in code, so its ranges are worked out when it is first used.</summary>
    internal void WorkOutRangesOnce()
    {
        if (rangesAreWorkedOut)
            return;

        // The refresh would replace the shares with the groups' own ranges if it ran second.
        RefreshDefaultAndAutoRanges();
        RecalculateAutoValues();
    }

    internal RenderRange GlobalRange(ControlType controlType) => controlType switch
    {
        ControlType.AUTO => global_range_auto,
        ControlType.MANUAL => global_range_manual,
        _ => global_range_default,
    };

    private static void CopyWhole(RenderRange from, RenderRange to) => to.CopyFrom(from);

    private List<DecorationGroupHolder> RefreshHolders()
    {
        var filled = groupHolders.FindAll(holder => holder.Group is not null);
        filled.ForEach(holder => holder.RefreshRangesAutoAndDefault());
        return filled;
    }

    /// <summary>
    /// Validates each source before copying, so that Count and Size arrive in step with the limits.
    /// With no holders the global target keeps its values.
    /// </summary>
    private void CopyRanges(ControlType from, ControlType to, Action<RenderRange, RenderRange> copy)
    {
        GlobalRange(from).Validate();
        foreach (var holder in groupHolders)
        {
            holder.GetRenderRange(from).Validate();
            copy(holder.GetRenderRange(from), holder.GetRenderRange(to));
        }

        if (groupHolders.Count > 0)
            copy(GlobalRange(from), GlobalRange(to));
    }

    private void CopyRangesFrom(DecorationMaterial other)
    {
        global_range_auto.CopyFrom(other.global_range_auto);
        global_range_manual.CopyFrom(other.global_range_manual);
        global_range_default.CopyFrom(other.global_range_default);
        global_range_2D_dependency.CopyFrom(other.global_range_2D_dependency);
        // Travels with the ranges, so that a copy of a finished material keeps its shares.
        rangesAreWorkedOut = other.rangesAreWorkedOut;
    }
}
