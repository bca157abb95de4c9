namespace Cutout;

/// <summary>What moves a <see cref="PhysicsBody"/>.</summary>
public enum BodyKind
{
    /// <summary>Forces, gravity and whatever it hits.</summary>
    Dynamic,

    /// <summary>Only its own velocity and the moves it is told to make.</summary>
    Kinematic,

    Static,
}
