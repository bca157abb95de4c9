namespace Cutout;

/// <summary>How a tween goes on from one lap to the next.</summary>
public enum Loop
{
    /// <summary>Jumps back to the start.</summary>
    Restart,

    /// <summary>Runs every second lap backwards.</summary>
    Yoyo,

    /// <summary>Makes the same change again from where the last lap ended. A sequence restarts instead.</summary>
    Incremental,
}
