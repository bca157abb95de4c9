namespace Cutout;

/// <summary>A picture with a size and a pivot, cut from a texture. All of it is known with no display too.</summary>
public sealed class Sprite
{
    public const float DEFAULT_PIXELS_PER_UNIT = 100f;

    private Texture? texture;
    private Rect uv;

    /// <summary>The sprite's id in its bundle.</summary>
    public string Name { get; init; } = "";

    /// <summary>Width and height in the drawing's own units, which are the interface's.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on the object, as fractions of the size from the bottom left.</summary>
    public Vector2 Pivot { get; }

    /// <summary>How many of the drawing's units make a world unit.</summary>
    public float PixelsPerUnit { get; }

    /// <summary>The sprite's box around its pivot, in world units.</summary>
    public Rect Bounds { get; }

    /// <summary>In the drawing's own units.</summary>
    public Border Border { get; init; }

    /// <summary>The drawing covers its whole box.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>Null for a sprite that could not be loaded, and while no loaded bundle holds it.</summary>
    public Texture? Texture => IsBound() ? texture : null;

    /// <summary>Where the sprite lies in its texture. It is the same at every window size.</summary>
    public Rect Uv => IsBound() ? uv : default;

    /// <summary>The state of the loaded bundles in which this sprite last looked for a lost texture.</summary>
    internal int LastSearch { get; set; } = -1;

    /// <summary>A sprite of a whole texture, pivoted at its centre.</summary>
    public Sprite(Texture texture, float pixelsPerUnit = DEFAULT_PIXELS_PER_UNIT)
        : this(texture, Rect.Unit, new Vector2(texture.Width, texture.Height), new Vector2(0.5f), pixelsPerUnit)
    {
    }

    public Sprite(Texture? texture, Rect uv, Vector2 size, Vector2 pivot, float pixelsPerUnit = DEFAULT_PIXELS_PER_UNIT)
    {
        this.texture = texture;
        this.uv = uv;
        Size = size;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;

        var worldSize = size / pixelsPerUnit;
        Bounds = new Rect(-pivot.X * worldSize.X, -pivot.Y * worldSize.Y, worldSize.X, worldSize.Y);
    }

    public override string ToString() => Name;

    /// <summary>Takes the picture of the same sprite from a bundle that was loaded later.</summary>
    internal void BindTo(Sprite loaded)
    {
        texture = loaded.texture;
        uv = loaded.uv;
    }

    private bool IsBound()
    {
        if (texture is { IsAlive: false } && Name.Length > 0)
            Assets.Rebind(this);

        return texture is { IsAlive: true };
    }
}
