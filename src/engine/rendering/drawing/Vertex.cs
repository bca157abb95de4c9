namespace Cutout;

/// <summary>A corner of a textured, tinted triangle.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Colour Colour);
