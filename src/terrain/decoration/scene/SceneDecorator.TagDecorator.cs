namespace Zarvel2d;

public sealed partial class SceneDecorator
{
    /// <summary>How one tag is themed, in full and as a gray box.</summary>
    [ClonedWithOwner]
    public sealed class TagDecorator(string tag)
    {
        public string tag = tag;
        public DecorationMaterial? decoMaterial;
        public RenderGradientColor gradientColor = new();
        public Terrain2DMaterial? terrainMaterial;
        public RenderTintColor terrainTintColor = new();
        public Colour grayBoxColor = new(0.5f, 0.5f, 0.5f);

        /// <summary>The gray box keeps this tag's decorations, tinted in <see cref="grayBoxColor"/>.</summary>
        public bool displayDecoratorOnGrayBox;

        /// <summary>The gray box keeps this tag's terrains, tinted in <see cref="grayBoxColor"/>.</summary>
        public bool displayTerrainOnGrayBox;
    }

    /// <summary>The tag entries in the order an authoring tool shows them.</summary>
    [ClonedWithOwner]
    public sealed class TagDecoratorArray
    {
        public List<TagDecorator> items = [];
    }
}
