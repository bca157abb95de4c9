namespace Cutout;

/// <summary>A place in a skeleton's draw order that shows one sprite at a time.</summary>
[ClonedWithOwner]
public sealed class Slot
{
    public Colour Tint { get; set; } = Colour.White;

    /// <summary>When set, this is shown on the slot's bone instead of what skin and clips choose.</summary>
    public Sprite? Override { get; set; }
}
