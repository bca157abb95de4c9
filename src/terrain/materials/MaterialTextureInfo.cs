namespace Zarvel2d;

/// <summary>A sprite and how it is laid along an outline.</summary>
public partial record struct MaterialTextureInfo
{
    /// <summary>Whether a tiled sprite settles on a whole number of repeats or keeps the fraction.</summary>
    public enum SpriteStretchType { ADAPTATIVE, CONTINUOUS }

    public const float DEFAULT_STRETCH = 0.5f;

    public Sprite? sprite;
    public RotationMode rotation;
    public SpriteStretchType stretchType;

    /// <summary>The fraction of a repeat beyond which <see cref="SpriteStretchType.ADAPTATIVE"/> adds another.</summary>
    public float stretchValue = DEFAULT_STRETCH;
    public Vector2 scale = Vector2.One;
    public Vector2 offset;

    public MaterialTextureInfo() { }

    public MaterialTextureInfo(
        Sprite? sprite,
        RotationMode rotation = RotationMode.NONE,
        SpriteStretchType stretchType = SpriteStretchType.ADAPTATIVE,
        float stretchValue = DEFAULT_STRETCH)
    {
        this.sprite = sprite;
        this.rotation = rotation;
        this.stretchType = stretchType;
        this.stretchValue = stretchValue;
    }

    public void Reset() => this = new MaterialTextureInfo();

    public void CopyFrom(MaterialTextureInfo other) => this = other;

    /// <summary>Gives a record that was never constructed a usable scale.</summary>
    public void Validate()
    {
        if (scale.IsSameAs(Vector2.Zero))
            scale = Vector2.One;
    }

    public readonly bool IsSpriteRotated() => IsSpriteRotated(rotation);

    /// <summary>The sprite's size in world units once it is turned; zero without a sprite.</summary>
    public readonly Vector2 GetSpriteRotatedSize()
    {
        var size = sprite?.Bounds.Size ?? Vector2.Zero;
        return IsSpriteRotated() ? new Vector2(size.Y, size.X) : size;
    }

    public readonly float GetSpriteRotatedWidth() => GetSpriteRotatedSize().X;

    public readonly float GetSpriteRotatedHeight() => GetSpriteRotatedSize().Y;

    /// <summary>A quad of the turned size around the origin: the top row, then the bottom row.</summary>
    public readonly Vector2[] GetMeshVerticesWithRotation()
    {
        var half = GetSpriteRotatedSize() / 2f;
        return [new(-half.X, half.Y), half, -half, new(half.X, -half.Y)];
    }
}
