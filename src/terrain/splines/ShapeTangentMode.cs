namespace Zarvel2d;

/// <summary>How the two handles of a control point are kept.</summary>
public enum ShapeTangentMode
{
    /// <summary>No handles: both read as zero and ignore writes.</summary>
    Linear,

    /// <summary>The handles mirror each other.</summary>
    Continuous,

    /// <summary>The handles are independent.</summary>
    Broken,

    /// <summary>The handles are worked out from the neighbouring points.</summary>
    Automatic,
}
