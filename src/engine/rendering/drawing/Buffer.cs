namespace Cutout;

/// <summary>A list of structs that is refilled every frame and keeps its memory.</summary>
internal sealed class Buffer<T>
{
    private const int FIRST_CAPACITY = 256;

    private T[] items = new T[FIRST_CAPACITY];

    public int Count { get; private set; }

    public Span<T> Span => items.AsSpan(0, Count);

    public ref T this[int index] => ref items[index];

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Makes room at the end; the caller fills all of it.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > items.Length)
            Array.Resize(ref items, Math.Max(Count + count, items.Length * 2));

        Count += count;
        return items.AsSpan(Count - count, count);
    }

    public void Truncate(int count)
    {
        // A stale entry would keep a destroyed scene or a freed texture in memory.
        if (System.Runtime.CompilerServices.RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            Span[count..].Clear();

        Count = count;
    }

    public void Clear() => Truncate(0);
}
