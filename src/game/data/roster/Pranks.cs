namespace ScrumbleDorrin;

/// <summary>The kinds of prank. A value is also the index of the prank's picture.</summary>
public enum Pranks
{
    SNOTBAGS,
    STINK_BOMB,
    SPRINGY_WHEELS,
    GROSS_GOO,
    SLIMY_SODA,
    BANANA_SKIN,
    GREASY_SPILL,
    PAPER_PLANE,

    /// <summary>The power behind the start, flip and recovery boosts.</summary>
    SMALL_BOOST,

    /// <summary>A box that holds a random prank.</summary>
    MULTIPLAYER,

    NONE,
}
