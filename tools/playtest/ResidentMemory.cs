using System.Globalization;
using ScrumbleDorrin.Desktop;
using SkiaSharp;

namespace ScrumbleDorrin.Playtest;

/// <summary>
/// What this process holds in memory, by the mappings the system reports, in megabytes: whose code, and whose data. Only
/// on Linux; elsewhere it is empty.
/// </summary>
internal static class ResidentMemory
{
    private const string MAPS = "/proc/self/smaps";

    /// <summary>The software GL driver and the compiler that it turns shaders into machine code with.</summary>
    private static readonly string[] driverFiles = ["libLLVM", "_dri.so", "libgallium", "libGLX_mesa", "libEGL_mesa", "libglapi"];

    /// <summary>The runtime's just-compiled code, written through one mapping and run through another.</summary>
    private const string COMPILED_CODE = "doublemapper";

    public static Dictionary<string, double> Measure(Window? window)
    {
        var kilobytes = new Dictionary<string, long>();
        if (!File.Exists(MAPS))
            return [];

        var group = "";
        foreach (var line in File.ReadLines(MAPS))
        {
            if (IsMappingLine(line))
                group = GroupOf(line);
            else if (line.StartsWith("Rss:", StringComparison.Ordinal))
                kilobytes[group] = kilobytes.GetValueOrDefault(group) + long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture);
        }

        var megabytes = kilobytes.OrderByDescending(pair => pair.Value).ToDictionary(pair => pair.Key, pair => Round(pair.Value / 1024.0));
        megabytes["total"] = Round(kilobytes.Values.Sum() / 1024.0);

        // The anonymous memory is shared out by what its owners say they hold; the rest is the runtime's own and stacks.
        megabytes["of anonymous: managed heap committed"] = Round(GC.GetGCMemoryInfo().TotalCommittedBytes / 1048576.0);
        if (NativeHeap.Usage() is { } heap)
        {
            megabytes["of anonymous and [heap]: C heap in use"] = Round(heap.InUse / 1048576.0);
            megabytes["of anonymous and [heap]: C heap kept free"] = Round(heap.Kept / 1048576.0);
            megabytes["of anonymous: C heap large blocks"] = Round(heap.LargeBlocks / 1048576.0);
        }

        megabytes["of C heap: the painting library's caches"] =
            Round((SKGraphics.GetFontCacheUsed() + SKGraphics.GetResourceCacheTotalBytesUsed()) / 1048576.0);
        if (window is not null)
            megabytes["of large blocks: textures in the driver"] = Round(window.TextureBytes.Sum(texture => texture.Bytes) / 1048576.0);

        return megabytes;
    }

    /// <summary>The driver's textures, in megabytes, by the bundle whose sprites they hold; the rest are glyph pages and such.</summary>
    public static Dictionary<string, double> TexturesByBundle(Window window)
    {
        var owners = Assets.Bundles
            .SelectMany(bundle => bundle.Sprites.Select(sprite => (sprite.Texture, bundle.Name)))
            .Where(pair => pair.Texture is not null)
            .DistinctBy(pair => pair.Texture)
            .ToDictionary(pair => pair.Texture!, pair => pair.Name);
        return window.TextureBytes
            .GroupBy(texture => owners.GetValueOrDefault(texture.Texture, "none"))
            .OrderByDescending(bundle => bundle.Sum(texture => texture.Bytes))
            .ToDictionary(bundle => bundle.Key, bundle => Round(bundle.Sum(texture => texture.Bytes) / 1048576.0));
    }

    /// <summary>Each texture that the driver holds: its bundle, its size, its halvings and how much of it sprites cover.</summary>
    public static List<string> Pages(Window window)
    {
        var sprites = Assets.Bundles.SelectMany(bundle => bundle.Sprites.Select(sprite => (bundle.Name, Sprite: sprite)))
            .Where(pair => pair.Sprite.Texture is not null)
            .ToLookup(pair => pair.Sprite.Texture!);
        return window.TextureBytes
            .OrderByDescending(texture => texture.Bytes)
            .Select(texture =>
            {
                var owned = sprites[texture.Texture].ToList();
                var covered = owned.Sum(pair => pair.Sprite.Uv.Width * pair.Sprite.Uv.Height);
                var bundle = owned.Count > 0 ? owned[0].Name : "none";
                return $"{bundle} {texture.Texture.Width}x{texture.Texture.Height} halvings {texture.Texture.Reductions} "
                    + $"{Round(texture.Bytes / 1048576.0)} MB, {owned.Count} sprites cover {Math.Round(covered * 100)}%";
            })
            .ToList();
    }

    private static bool IsMappingLine(string line)
    {
        var dash = line.IndexOf('-');
        return dash > 0 && line.AsSpan(0, dash).IndexOfAnyExcept("0123456789abcdef") < 0;
    }

    private static string GroupOf(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
        var path = fields.Length > 5 ? fields[5].Trim() : "";
        var file = Path.GetFileName(path);
        if (path.Length == 0)
            return "anonymous";
        if (path.StartsWith('['))
            return path;
        if (path.Contains(COMPILED_CODE, StringComparison.Ordinal))
            return "runtime's compiled code";
        if (file.StartsWith("libLLVM", StringComparison.Ordinal))
            return "GL driver's shader compiler";
        if (Array.Exists(driverFiles, name => file.Contains(name, StringComparison.Ordinal)))
            return "GL driver";
        if (path.StartsWith(Path.GetDirectoryName(typeof(object).Assembly.Location)!, StringComparison.Ordinal))
            return "runtime";
        if (path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal))
            return file.EndsWith(".dll", StringComparison.Ordinal) ? "game and its packages" : "game's native libraries";

        return "other libraries";
    }

    private static double Round(double megabytes) => Math.Round(megabytes, 1);
}
