namespace Cutout;

/// <summary>The named layers that renderers are drawn in. A layer's id is its distance in front of "Default".</summary>
public static class SortingLayers
{
    public const int DEFAULT = 0;

    private const string DEFAULT_NAME = "Default";

    private static readonly PerRun<List<string>> names = new(() => [DEFAULT_NAME]);

    /// <summary>Sets the layers, back to front; one of them is "Default".</summary>
    public static void Define(params string[] backToFront)
    {
        if (!backToFront.Contains(DEFAULT_NAME))
            throw new ArgumentException($"The sorting layers must include \"{DEFAULT_NAME}\"", nameof(backToFront));

        names.Value.Clear();
        names.Value.AddRange(backToFront);
    }

    /// <summary>An unknown name logs an error and gives the default layer.</summary>
    public static int Id(string name)
    {
        var index = names.Value.IndexOf(name);
        if (index >= 0)
            return index - names.Value.IndexOf(DEFAULT_NAME);

        Log.Error($"There is no sorting layer \"{name}\"");
        return DEFAULT;
    }
}
