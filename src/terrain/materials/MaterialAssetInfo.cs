namespace Zarvel2d;

/// <summary>A sprite, or an object to copy in its stead, and how to place it.</summary>
public record struct MaterialAssetInfo()
{
    public Sprite? sprite;
    public Template<SceneObject>? assetObject;
    public Vector2 scale = Vector2.One;

    /// <summary>Its z is a depth.</summary>
    public Vector3 offset;
    public float rotationAngle;
    public int orderInLayer;
    public int layer2D;

    /// <summary>Restores all but the sorting.</summary>
    public void Reset() => this = new MaterialAssetInfo { orderInLayer = orderInLayer, layer2D = layer2D };
}
