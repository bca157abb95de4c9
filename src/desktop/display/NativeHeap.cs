using System.Runtime.InteropServices;

namespace ScrumbleDorrin.Desktop;

/// <summary>Settings for the memory that pictures are painted and kept in.</summary>
public static partial class NativeHeap
{
    private const int TRIM_THRESHOLD_OPTION = -1;
    private const int MMAP_THRESHOLD_OPTION = -3;
    private const int ARENA_MAX_OPTION = -8;
    private const int ARENAS = 2;
    private const int LARGE_BLOCK_BYTES = 1024 * 1024;
    private const int SPARE_BYTES = 32 * 1024 * 1024;

    /// <summary>Left alone, the GNU C library keeps every freed atlas for the thread that happened to paint it.</summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;

        _ = SetOption(MMAP_THRESHOLD_OPTION, LARGE_BLOCK_BYTES);
        // Every thread that paints would get a heap of its own, and each keeps what it once held: tens of megabytes in all.
        _ = SetOption(ARENA_MAX_OPTION, ARENAS);
        // Software GL takes and frees megabytes of small blocks every frame; handing those back too costs more than drawing.
        _ = SetOption(TRIM_THRESHOLD_OPTION, SPARE_BYTES);
    }

    /// <summary>
    /// Gives the system back the whole free pages between blocks still in use. Trimming only at the heap's end, as the C
    /// library does by itself, leaves the resident size climbing over scene changes while what is in use stays flat.
    /// </summary>
    public static void HandBackFreePages()
    {
        if (OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            _ = Trim(0);
    }

    /// <summary>
    /// Bytes of the C heap in use, free but kept, and handed out as blocks of their own; null where the C library cannot
    /// tell. Free bytes that climb while those in use stay put are a heap breaking up, not a leak.
    /// </summary>
    public static (long InUse, long Kept, long LargeBlocks)? Usage()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return null;

        try
        {
            var info = HeapInfo();
            return ((long)info.InUse, (long)info.Free, (long)info.MappedBytes);
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint spare);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapFigures HeapInfo();

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapFigures
    {
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastChunks;
        public readonly nuint MappedChunks;
        public readonly nuint MappedBytes;
        public readonly nuint Unused;
        public readonly nuint FastFree;
        public readonly nuint InUse;
        public readonly nuint Free;
        public readonly nuint TopFree;
    }
}
