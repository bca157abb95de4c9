namespace Cutout;

/// <summary>A pad's buttons, the face buttons by where they lie.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Back,
    Start,
    LeftShoulder,
    RightShoulder,
    Up,
    Down,
    Left,
    Right,
}
