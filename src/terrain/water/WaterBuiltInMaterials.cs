namespace Zarvel2d;

/// <summary>The materials that water falls back on by name, one set for each run.</summary>
public static class WaterBuiltInMaterials
{
    public const string SPRITE = "Sprite-Diffuse-Layers";
    public const string ERASER = "WaterMaskEraser";
    public const string MASK = "WaterMask";
    public const string BACKGROUND = "WaterMaskBg";

    private static readonly PerRun<Dictionary<string, Material>> materials = new(() => new()
    {
        [SPRITE] = new Material { Name = SPRITE },
        [ERASER] = new Material { Name = ERASER, Colour = Colour.Clear },
        [MASK] = new Material { Name = MASK, Colour = new Colour(0.3f, 0.55f, 0.85f, 0.6f) },
        [BACKGROUND] = new Material { Name = BACKGROUND, Colour = new Colour(0.2f, 0.35f, 0.6f, 0.5f) },
    });

    /// <summary>None when nothing of that name is built in.</summary>
    public static Material? Find(string name) => materials.Value.GetValueOrDefault(name);
}
