namespace Cutout;

/// <summary>How a bone sits on its parent.</summary>
/// <param name="Swing">The share of a clip's turns that it makes, so that a wing can follow clips made for arms.</param>
internal readonly record struct Socket(Pose Rest, float Swing);
