namespace Cutout;

/// <summary>How the direction keys lead from a control to the next.</summary>
public enum NavigationMode
{
    /// <summary>To the neighbour that is set for the direction, else to the nearest control that way.</summary>
    Automatic,

    /// <summary>Only to the neighbours that are set.</summary>
    Explicit,

    /// <summary>For the pointer alone: it neither takes the selection nor is reached by the keys.</summary>
    None,
}
