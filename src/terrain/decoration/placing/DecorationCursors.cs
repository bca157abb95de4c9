/*
 * Keeps a separate position per terrain type, so that one side of the outline does not disturb the
 * sequence of another. GetCurrentDecoration looks without advancing, and MoveToNextDecorationIndex
 * advances. Depending on the sequence, the index comes from a counter, a shuffled queue or the
 * randomizer.
 */
using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d;

/// <summary>Which decoration of a group comes next, for each side of the outline.</summary>
internal sealed class DecorationCursors(DecorationGroup group, SequenceType sequence, DecorationGroupRandomizer randomizer)
{
    /// <summary>
    /// NONE needs a slot of its own, since callers advance it too.
    /// </summary>
    private const int TYPE_COUNT = (int)TerrainType.NONE + 1;

    private readonly int[] orderedIndices = new int[TYPE_COUNT];
    private readonly List<int>[] noRepeatIndices = [.. Enumerable.Range(0, TYPE_COUNT).Select(_ => new List<int>())];

    private bool UsesQueue => sequence is SequenceType.RANDOM_NO_REPEAT or SequenceType.RANDOM_REPEAT_MAX_3;

    /// <summary>Starts the counters and queues again; the random streams go on.</summary>
    public void Reset()
    {
        Array.Clear(orderedIndices);
        foreach (var queue in noRepeatIndices)
            queue.Clear();
    }

    public Decoration? GetCurrentDecoration(TerrainType type) =>
        group.GetDecorationByTypeAndIndex(type, GetCurrentIndexFromGroup(type));

    public void MoveToNextDecorationIndex(TerrainType type)
    {
        var queue = noRepeatIndices[(int)type];
        if (!UsesQueue)
            orderedIndices[(int)type]++;
        else if (queue.Count > 0)
            queue.RemoveAt(0);
        else
            GenerateNonRepeatedIndices(type);

        // Advances the random stream whatever the sequence, even when a counter or queue supplies
        // the index.
        randomizer.GetNextIndex(type);
    }

    private int GetCurrentIndexFromGroup(TerrainType type)
    {
        if (!UsesQueue)
            return sequence == SequenceType.SORT ? orderedIndices[(int)type] : randomizer.GetCurrentIndex(type);

        var queue = noRepeatIndices[(int)type];
        if (queue.Count == 0)
            GenerateNonRepeatedIndices(type);

        // The queue is still empty when the type has no decorations, and the index is then 0.
        return queue.FirstOrDefault();
    }

    private void GenerateNonRepeatedIndices(TerrainType type)
    {
        var queue = noRepeatIndices[(int)type];
        int count = group.GetDecorationCountFromType(type);
        int rounds = sequence == SequenceType.RANDOM_REPEAT_MAX_3 ? 2 : 1;
        // Three decorations in two rounds give 0, 1, 2, 0, 1, 2 before the shuffle.
        for (int i = 0; i < count * rounds; i++)
            queue.Add(i % count);

        randomizer.Shuffle(queue, type);
    }
}
