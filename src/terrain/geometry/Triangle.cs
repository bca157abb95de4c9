namespace Zarvel2d;

/// <summary>Three vertex indices, counter-clockwise.</summary>
internal readonly record struct Triangle(int A, int B, int C);
