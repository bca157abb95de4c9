using System.Text.Json;
using System.Xml;

namespace Cutout;

/// <summary>What a look through a bundle's folder finds. It touches no game state, so any thread can make it.</summary>
internal sealed class BundleContents
{
    /// <summary>By path inside the bundle, suffix included.</summary>
    public Dictionary<string, AssetFile> Files { get; } = [];

    public List<SvgTexture> Textures { get; }

    public List<string> Problems { get; } = [];

    public BundleContents(string folder)
    {
        var drawings = new List<SvgFile>();
        foreach (var path in Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
        {
            var name = Path.GetRelativePath(folder, path).Replace('\\', '/');
            var suffixStart = name.IndexOf('.', name.LastIndexOf('/') + 1);
            var file = new AssetFile(suffixStart < 0 ? name : name[..suffixStart], path);
            Files.Add(name, file);
            try
            {
                if (name == file.Id + SvgFile.SUFFIX)
                    drawings.Add(SvgFile.Read(file));
            }
            catch (Exception fault) when (fault is XmlException or FormatException or IOException)
            {
                Problems.Add(file.Complaint(fault));
            }
        }

        Textures = SpriteSheets.LayOut(drawings, ReadSheets());
    }

    // Without its sheets a bundle still draws the same, only with more draw calls.
    private Dictionary<string, string[]>? ReadSheets()
    {
        if (!Files.TryGetValue(SpriteSheets.FILE, out var file))
            return null;

        try
        {
            return file.ReadJson<Dictionary<string, string[]>>();
        }
        catch (Exception fault) when (fault is JsonException or IOException)
        {
            Problems.Add(file.Complaint(fault));
            return null;
        }
    }
}
