/*
 * Holds an ordered list of groups, each wrapped in a holder with its own settings and ranges,
 * together with the choices that decide how they are sorted and tinted. The order of groupHolders
 * matters: it decides both the automatic share of orders and depths and the place on the gradient.
 * Groups are shared between materials while holders are not, so an edit to a group reaches every
 * material that holds it. Changes here do not redraw anything by themselves;
 * RefreshAffectedDecoratorsInScene does that.
 */
namespace Zarvel2d;

/// <summary>What a <see cref="SplineDecorator"/> dresses a spline with: groups of decorations, front to back.</summary>
public sealed partial class DecorationMaterial
{
    /// <summary>
    /// DecorationSorter heeds this only under MANUAL with layers and depth combined; it then takes
    /// the orders from range_2D_dependency.
    /// </summary>
    public RenderOrderDependanceType globalOrderDependanceType = RenderOrderDependanceType._2D_DEPENDS_ON_3D;
    public DecorationMaterialControlType globalManagementType = DecorationMaterialControlType.AUTO;
    public DecorationGroupData.RenderOrderType renderOrderType = DecorationGroupData.RenderOrderType.Z_DEPTH_3D;
    /// <summary>
    /// Read by RecalculateAutoValues when depths are in use: DEFAULT keeps each holder's step,
    /// MANUAL takes the one in global_range_auto, and AUTO derives it from the holder's span.
    /// </summary>
    public DecorationMaterialControlType depthDelta3DManagementType = DecorationMaterialControlType.AUTO;
    public RenderGradientColor globalGradientColor = new();
    public GroupHoldersArray groupHolders;

    public DecorationMaterial(params IEnumerable<DecorationGroup> groups) =>
        groupHolders = [.. groups.Select(group => new DecorationGroupHolder(group))];

    /// <summary>Where the groups' orders and depths come from.</summary>
    public enum DecorationMaterialControlType
    {
        /// <summary>Each group's own settings.</summary>
        DEFAULT,

        /// <summary>Equal shares of one range, the first group in front.</summary>
        AUTO,

        /// <summary>The range set in each holder.</summary>
        MANUAL,
    }

    public enum RenderOrderDependanceType { INDEPENDENT, _2D_DEPENDS_ON_3D }

    public static TerrainType GetCurrentSegmentType(DecorationGroupData groupData, TerrainType terrType) =>
        groupData.GetCurrentSegmentType(terrType);

    public static HashSet<SplineDecorator> GetActiveDecoratorsInSceneUsingTheseGroups(HashSet<DecorationGroup> groups) =>
        [.. Stage.FindAll<SplineDecorator>().Where(
            decorator => decorator.IsEnabled && groups.Any(decorator.ContainsDecorationGroup))];

    public static void RefreshDecorators(HashSet<SplineDecorator> decorators)
    {
        foreach (var decorator in decorators)
            decorator.Redecorate(checkForSceneDecorator: true);
    }

    /// <summary>
    /// Also true when there are no groups at all, and groups of disabled holders count as well.
    /// </summary>
    public bool IsEmpty() => GetActiveGroups().All(group => group.IsEmpty());

    /// <summary>Drops the holders that have no group, and the decorations that have nothing to place.</summary>
    public void Purge()
    {
        // Removes null entries too, and has to run first because GetActiveGroups reads Group from
        // each entry unchecked.
        groupHolders.RemoveAll(holder => holder?.Group is null);
        foreach (var group in GetActiveGroups())
            group.Purge();
    }

    public bool ContainsDecorationGroup(DecorationGroup? g) => g is not null && groupHolders.Exists(holder => holder.Group == g);

    public bool ContainsEnabledDecorationGroup(DecorationGroup? g) => LastEnabledHolderOf(g) is not null;

    public bool ContainsHolderGroup(DecorationGroupHolder? h) => h is not null && groupHolders.Contains(h);

    /// <summary>
    /// The new holder starts with the group's own range; the automatic shares take it into account
    /// only once RecalculateAutoValues runs again. A group that is already present gets a second
    /// holder.
    /// </summary>
    public DecorationGroupHolder AddExistingGroup(DecorationGroup g)
    {
        groupHolders.Add(new DecorationGroupHolder(g));
        return groupHolders[^1];
    }

    /// <summary>
    /// Takes out at most one holder, the last enabled one: of two enabled holders and a disabled
    /// one for the same group, the second enabled one goes.
    /// </summary>
    public void RemoveDecorationGroup(DecorationGroup g)
    {
        if (LastEnabledHolderOf(g) is { } holder)
            groupHolders.Remove(holder);
    }

    /// <summary>
    /// Acts on the shared groups themselves, not on the holders' local copies. A group held twice
    /// is reset once, as the groups come in a set.
    /// </summary>
    public void ResetAllGroupValues()
    {
        foreach (var group in GetActiveGroups())
            group.ResetAllDecorationValues();
    }

    /// <summary>The groups of all holders, enabled or not.</summary>
    public HashSet<DecorationGroup> GetActiveGroups() =>
        [.. groupHolders.Select(holder => holder.Group).OfType<DecorationGroup>()];

    /// <summary>
    /// Decorators are matched by group, not by material: containing one of the groups is enough.
    /// </summary>
    public HashSet<SplineDecorator> GetActiveDecoratorsInSceneUsingThisMaterial() =>
        GetActiveDecoratorsInSceneUsingTheseGroups(GetActiveGroups());

    public void RefreshAffectedDecoratorsInScene() => RefreshDecorators(GetActiveDecoratorsInSceneUsingThisMaterial());

    /// <summary>
    /// Under a gradient type three holders get the colours at 0, 0.5 and 1, and a single holder the
    /// one at 0. Under GROUP_RANDOM each gets a random colour instead.
    /// </summary>
    public void SetGradientColorsToHolders()
    {
        foreach (var (index, holder) in groupHolders.Index())
            holder.tintFromMaterial = globalGradientColor.ColourOfGroup(index, groupHolders.Count);
    }

    public void RandomizeGradientColorToHolders()
    {
        foreach (var holder in groupHolders)
            holder.tintFromMaterial = globalGradientColor.RandomColour();
    }

    public void CopyFrom(DecorationMaterial? other)
    {
        if (other is null)
            return;

        (globalOrderDependanceType, globalManagementType) = (other.globalOrderDependanceType, other.globalManagementType);
        (renderOrderType, depthDelta3DManagementType) = (other.renderOrderType, other.depthDelta3DManagementType);
        CopyRangesFrom(other);
        globalGradientColor.CopyFrom(other.globalGradientColor);
        // The new holders replace the old ones, so a holder fetched before the copy no longer
        // belongs to this material.
        groupHolders = [.. other.groupHolders.Select(holder => new DecorationGroupHolder(holder))];
    }

    /// <summary>
    /// A null group finds nothing, rather than matching a holder that has no group.
    /// </summary>
    private DecorationGroupHolder? LastEnabledHolderOf(DecorationGroup? group) =>
        group is null ? null : groupHolders.FindLast(holder => holder.enabled && holder.Group == group);

    /// <summary>The holders, front to back.</summary>
    public sealed class GroupHoldersArray : List<DecorationGroupHolder>;
}
