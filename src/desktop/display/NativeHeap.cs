using System.Runtime.InteropServices;

namespace ScrumbleDorrin.Desktop;

/// <summary>Settings for the memory that pictures are painted and kept in.</summary>
internal static partial class NativeHeap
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

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
