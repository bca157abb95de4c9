namespace ScrumbleDorrin;

/// <summary>Sorts the mesh on its object among the sprites.</summary>
public sealed class MeshRendererSpriteLayer : Component
{
    public required string sortingLayer;
    public int sortingOrder;

    protected override void Created()
    {
        var renderer = Require<MeshRenderer>();
        renderer.SortingLayer = SortingLayers.Id(sortingLayer);
        renderer.SortingOrder = sortingOrder;
    }
}
