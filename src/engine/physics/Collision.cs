namespace Cutout;

/// <summary>A solid touch as one of its two colliders sees it; the normal points away from the other.</summary>
public readonly record struct Collision(Collider Own, Collider Other, Vector2 Point, Vector2 Normal);
