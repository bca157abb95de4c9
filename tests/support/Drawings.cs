namespace Cutout.Testing;

/// <summary>Makes small bundles of sprites for tests.</summary>
public static class Drawings
{
    /// <summary>A sprite of one colour, pivoted at its centre.</summary>
    public static string Block(string colour, float width = 100f, float height = 100f, string attributes = "") => Drawing(
        $"""viewBox="{-width / 2f} {-height / 2f} {width} {height}" {attributes}""",
        $"""<rect x="{-width / 2f}" y="{-height / 2f}" width="{width}" height="{height}" fill="{colour}"/>""");

    public static string Drawing(string attributes, string body = "") =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""";

    /// <summary>Writes the files into a folder and gives the folder.</summary>
    public static string Write(string folder, params IEnumerable<(string Name, string Text)> files)
    {
        foreach (var (name, text) in files)
        {
            var path = Path.Combine(folder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, text);
        }

        return folder;
    }
}
