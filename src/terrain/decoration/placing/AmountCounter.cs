using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d;

/// <summary>Counts a group's decorations against its limit.</summary>
internal sealed class AmountCounter(AmountLimitData limits)
{
    private readonly int[] createdDecorationsPerType = new int[(int)TerrainType.NONE + 1];

    public bool IsLimitReached(TerrainType type) => GetCreatedAmount(type) >= limits.GetLimit(type);

    public void Count(TerrainType type) => GetCreatedAmount(type)++;

    /// <summary>A limit per segment starts again once it has been reached; a count below it is carried on.</summary>
    public void EndSegment(TerrainType type)
    {
        if (limits.amountLimitType == AmountLimitType.PER_SEGMENT && IsLimitReached(type))
            GetCreatedAmount(type) = 0;
    }

    private ref int GetCreatedAmount(TerrainType type) =>
        ref createdDecorationsPerType[
            (int)(limits.amountLimitType == AmountLimitType.PER_SEGMENT_TYPE ? type : TerrainType.NONE)];
}
