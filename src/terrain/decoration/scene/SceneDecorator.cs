namespace Zarvel2d;

/// <summary>Themes every spline below it by the spline object's tag, in full or as a gray box of coloured lines.</summary>
public sealed partial class SceneDecorator : Component
{
    /// <summary>What an object without a tag counts as.</summary>
    public const string untaggedTag = "Untagged";

    private static readonly PerRun<Terrain2DMaterial?> defaultMaterial = new();

    public Transform? transformParent;
    public SceneMode sceneMode = SceneMode.COMPLETE;

    /// <summary>Every lookup takes the first entry of a tag.</summary>
    public List<TagDecorator> tagDecorators = [];
    public float grayBoxLineWidth = 0.5f;

    /// <summary>The same entries as the authoring tool orders them; nothing here reads it.</summary>
    public TagDecoratorArray tagDecorators2 = new();

    public enum SceneMode { GRAYBOX, COMPLETE }

    public enum ViewMode
    {
        /// <summary>Only the splines that this one themes.</summary>
        IN_USE,
        ALL_CHILDREN,
    }

    /// <summary>The tag that a spline's theme is chosen by.</summary>
    public static string TagOf(SceneNode node) => node.SceneObject.Tag is { Length: > 0 } tag ? tag : untaggedTag;

    public bool IsTagInUse(string tag) => Entry(tag) is not null;

    public DecorationMaterial? GetDecorationMaterial(string tag) => Entry(tag)?.decoMaterial;

    public RenderGradientColor? GetDecoRenderGradientColor(string tag) => Entry(tag)?.gradientColor;

    public Terrain2DMaterial? GetTerrain2DMaterial(string tag) => Entry(tag)?.terrainMaterial;

    public RenderTintColor? GetTerrainRenderTint(string tag) => Entry(tag)?.terrainTintColor;

    public bool IsDecorationUsedOnGrayBox(string tag) => Entry(tag)?.displayDecoratorOnGrayBox ?? false;

    public bool IsTerrainUsedOnGrayBox(string tag) => Entry(tag)?.displayTerrainOnGrayBox ?? false;

    public Colour GetColorOnGrayBox(string tag) => Entry(tag)?.grayBoxColor ?? Colour.White;

    /// <summary>An empty tag becomes <see cref="untaggedTag"/>; a tag is entered once.</summary>
    public void AddNewTag(string? tag)
    {
        tag = string.IsNullOrEmpty(tag) ? untaggedTag : tag;
        if (!IsTagInUse(tag))
            tagDecorators.Add(new TagDecorator(tag));
    }

    public void RemoveTag(string tag)
    {
        if (Entry(tag) is { } entry)
            tagDecorators.Remove(entry);
    }

    /// <summary>Drops a tag, and lets the splines that wore it rebuild in their own materials.</summary>
    public void RemoveTagAndRefreshRemovedSplines(string tag)
    {
        var splines = GetAllSceneSplines(tag, false, ViewMode.ALL_CHILDREN);
        RemoveTag(tag);
        foreach (var spline in splines)
            spline.Callbacks();
    }

    public void RemoveTagAndRefreshAll(string tag)
    {
        RemoveTagAndRefreshRemovedSplines(tag);
        RefreshScene(null, true);
    }

    public void PurgeDecorationMaterials()
    {
        foreach (var entry in tagDecorators)
            entry.decoMaterial?.Purge();
    }

    public void Purge()
    {
        tagDecorators ??= new(1);
        tagDecorators2 ??= new();
    }

    public bool IsEmpty() => tagDecorators is not { Count: > 0 };

    /// <summary>The nearest scene decorator above the object, switched on, that themes the object's tag.</summary>
    public static SceneDecorator? FindActiveParentSceneDecoratorUntilRoot(SceneNode node)
    {
        var tag = TagOf(node);
        for (var above = node.Transform.Parent; above is not null; above = above.Parent)
        {
            if (Candidates(above).FirstOrDefault(found => found.IsTagInUse(tag)) is { } owner)
                return owner;
        }

        return null;
    }

    /// <summary>The nearest scene decorator above another one, switched on, whatever it themes.</summary>
    public static SceneDecorator? FindActiveParentSceneDecoratorUntilRoot(SceneDecorator child) =>
        FindAllParentsSceneDecorators(child).FirstOrDefault(found => found is { IsActive: true, IsEnabled: true });

    /// <summary>The others on the same object and above it, nearest first.</summary>
    public static List<SceneDecorator> FindAllParentsSceneDecorators(SceneDecorator child)
    {
        List<SceneDecorator> found = [];
        for (var above = child.Transform; above is not null; above = above.Parent)
            found.AddRange(above.SceneObject.Components.OfType<SceneDecorator>().Where(other => other != child));
        return found;
    }

    /// <summary>The others on the same object and below it.</summary>
    public static List<SceneDecorator> FindAllChildrenSceneDecorators(SceneDecorator parent) =>
        parent.GetAllInChildren<SceneDecorator>().FindAll(other => other != parent);

    /// <summary>A plain material to draw gray-box lines with.</summary>
    public static Material? GetDefaultMaterialCopy() => new() { Name = "Sprites/Default" };

    /// <summary>One white, flat-coloured terrain material with colliders, shared by the whole run.</summary>
    public static Terrain2DMaterial GetDefaultTerrainMaterial()
    {
        if (defaultMaterial.Value is null)
        {
            var physics = new PhysicsSettings { enabled = true, material = new PhysicsMaterial() };
            defaultMaterial.Value = new Terrain2DMaterial
            {
                material = GetDefaultMaterialCopy(),
                colliderSettings = { edgeCollider = physics, polygonCollider = physics },
            };
        }

        defaultMaterial.Value.fillType = Terrain2DMaterial.FillType.COLOR;
        defaultMaterial.Value.colorFill = Colour.White;
        return defaultMaterial.Value;
    }

    protected override void Enabled() => RefreshScene(null, true);

    protected override void Disabled() => RefreshScene(null, true);

    private static IEnumerable<SceneDecorator> Candidates(Transform node) =>
        node.SceneObject.Components.OfType<SceneDecorator>().Where(found => found is { IsActive: true, IsEnabled: true });

    private TagDecorator? Entry(string tag) => tagDecorators.Find(entry => entry.tag == tag);
}
