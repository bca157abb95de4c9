namespace Cutout;

/// <summary>What the sprite masks whose range takes in a renderer do to it.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
