/*
 * Maps layer names to indices and bit masks through one per-run table, where slot 0 starts as
 * "Default" and the others stay null until Define fills them.
 */
namespace Cutout;

/// <summary>The names of the 32 object layers. A mask has one bit a layer.</summary>
public static class Layers
{
    public const int COUNT = 32;
    public const int EVERYTHING = ~0;

    private static readonly PerRun<string?[]> names = new(() => ["Default", .. new string?[COUNT - 1]]);

    public static void Define(int index, string name) => names.Value[index] = name;

    public static string NameOf(int index) => names.Value[index] ?? "";

    public static int Index(string name) => Array.IndexOf(names.Value, name) is var index and >= 0
        ? index
        : throw new ArgumentException($"There is no layer named '{name}'.", nameof(name));

    public static int Mask(params ReadOnlySpan<string> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << Index(layer);
        return mask;
    }

    /// <summary>
    /// The shift binds tighter than the &amp;, so layer 3 tests mask &amp; 8.
    /// </summary>
    public static bool Contains(int mask, int layer) => (mask & 1 << layer) != 0;
}
