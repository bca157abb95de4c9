namespace Cutout;

/// <summary>The calls that a running component can get over and over.</summary>
[Flags]
internal enum StepKind
{
    None = 0,
    Physics = 1,
    Frame = 2,
    LateFrame = 4,
}
