namespace Cutout;

/// <summary>The four margins of a sprite that keep their size when its middle is stretched.</summary>
public readonly record struct Border(float Left, float Top, float Right, float Bottom)
{
    public bool IsEmpty => this == default;
}
