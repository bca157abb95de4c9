namespace Cutout;

/// <summary>A place in a view's drawing order. The members of a sorting group lie together, after everything ungrouped.</summary>
/// <param name="Group">The number of the group that this belongs to; 0 for none.</param>
/// <param name="Item">A renderer's slot, or a group's number negated.</param>
internal readonly record struct SortKey(int Group, long Rank, float Depth, long Serial, int Item) : IComparable<SortKey>
{
    public static long RankOf(int layer, int order) => (long)layer << 32 | (uint)(order ^ int.MinValue);

    public int CompareTo(SortKey other)
    {
        if (Group != other.Group)
            return Group.CompareTo(other.Group);
        if (Rank != other.Rank)
            return Rank.CompareTo(other.Rank);

        var farFirst = other.Depth.CompareTo(Depth);
        return farFirst != 0 ? farFirst : Serial.CompareTo(other.Serial);
    }
}
