using ControlType = Zarvel2d.DecorationMaterial.DecorationMaterialControlType;

namespace Zarvel2d;

/// <summary>
/// A group's place in a <see cref="DecorationMaterial"/>: whether it is used, with which settings and at which orders.
/// </summary>
public sealed class DecorationGroupHolder
{
    public bool enabled = true;
    public bool unfolded = true;
    public bool hasDifferencesWithBaseGroupSettings;
    public GroupSettingsDataSource groupSettingsDataSource = GroupSettingsDataSource.BASE_GROUP;

    /// <summary>The holder's own copy of the group's settings, which applies while the source is LOCAL.</summary>
    public DecorationGroupData overrideGroupData = new();

    public RenderRange range_manual = new();
    public RenderRange range_auto = new();
    public RenderRange range_default = new();

    /// <summary>Orders derived from the manual depths.</summary>
    public RenderRange range_2D_dependency = new();

    public bool needsToRefreshTemporalData;
    public Colour tintFromMaterial = Colour.White;

    private DecorationGroup? group;

    public DecorationGroupHolder(DecorationGroup? g) => SetGroup(g);

    public DecorationGroupHolder(DecorationGroupHolder other) => CopyFrom(other);

    public enum GroupSettingsDataSource { LOCAL, BASE_GROUP }

    /// <summary>Setting a group here switches to a local copy of its settings; <see cref="SetGroup"/> does not.</summary>
    public DecorationGroup? Group
    {
        get => group;
        set
        {
            group = value;
            if (group is null)
                return;

            ResetOverridenSettings();
            groupSettingsDataSource = GroupSettingsDataSource.LOCAL;
        }
    }

    public DecorationGroupData? GetCurrentGroupData() =>
        groupSettingsDataSource == GroupSettingsDataSource.LOCAL ? overrideGroupData : group?.groupData;

    public RenderRange GetRenderRange(ControlType controlType) => controlType switch
    {
        ControlType.AUTO => range_auto,
        ControlType.MANUAL => range_manual,
        _ => range_default,
    };

    public bool IsEnabledAndActiveForEveryone() => enabled && group is { disabledForEveryone: false };

    public void SetGroup(DecorationGroup? g)
    {
        group = g;
        Reset();
    }

    public void Reset()
    {
        (enabled, unfolded, groupSettingsDataSource) = (true, true, GroupSettingsDataSource.BASE_GROUP);
        ResetOverridenSettings();
        ResetAllRanges();
        tintFromMaterial = Colour.White;
    }

    public void ResetOverridenSettings()
    {
        if (group is null)
            overrideGroupData.ResetValues();
        else
            overrideGroupData.CopyFrom(group.groupData);

        hasDifferencesWithBaseGroupSettings = false;
    }

    public void ResetAllRanges()
    {
        range_2D_dependency = new RenderRange();
        RefreshRangesAutoAndDefault();
        range_manual = new RenderRange(range_auto);
    }

    /// <summary>Goes back to the group's own range; a manual range that was set stays.</summary>
    public void RefreshRangesAutoAndDefault()
    {
        range_auto = group is null ? new RenderRange() : Utils.RangesHelper.GetRangeFromGroup(group);
        range_default = new RenderRange(range_auto);
        if (group is null || range_manual.range2D.Count < 0)
            range_manual = new RenderRange(range_auto);
    }

    /// <summary>The group itself is shared.</summary>
    public void CopyFrom(DecorationGroupHolder other)
    {
        (group, enabled, unfolded, tintFromMaterial) = (other.group, other.enabled, other.unfolded, other.tintFromMaterial);
        hasDifferencesWithBaseGroupSettings = other.hasDifferencesWithBaseGroupSettings;
        groupSettingsDataSource = other.groupSettingsDataSource;
        overrideGroupData = new DecorationGroupData(other.overrideGroupData);
        range_manual = new RenderRange(other.range_manual);
        range_auto = new RenderRange(other.range_auto);
        range_default = new RenderRange(other.range_default);
        range_2D_dependency = new RenderRange(other.range_2D_dependency);
        needsToRefreshTemporalData = false;
    }

    /// <summary>Whether the holder has a record apart from the group's, whatever the values in it.</summary>
    public bool HasDifferencesWithBaseGroupSettings() => group is not null && overrideGroupData != group.groupData;

    public void RecalculateOverridenSettings() => hasDifferencesWithBaseGroupSettings = HasDifferencesWithBaseGroupSettings();

    public bool IsEquivalentSettingsForDecoratePurposesThanBaseSettings() =>
        group is not null && overrideGroupData.IsEquivalentSettingsForDecoratePurposesThan(group.groupData);

    public (int Min, int Max, int Count) getRange2D() => group is null ? default : Utils.RangesHelper.GetRange2D(group);

    public (float Min, float Max, float Size) getRange3D() => group is null ? default : Utils.RangesHelper.GetRange3D(group);
}
