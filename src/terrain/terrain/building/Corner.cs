using static Zarvel2d.Terrain2DMaterial;

namespace Zarvel2d;

/// <summary>A joint of an outline that gets a corner piece, with the step points on either side of it.</summary>
internal readonly record struct Corner(
    Vector2 Before, Vector2 Joint, Vector2 After, CornerType Type, CornerSide Side, float Width)
{
    public bool IsExterior => Side == CornerSide.Exterior;

    public bool IsRight => Type is CornerType.TopRight or CornerType.BottomRight;

    public bool IsTop => Type is CornerType.TopLeft or CornerType.TopRight;

    /// <summary>Whether the level edge here is ground rather than ceiling.</summary>
    public bool IsOnGround => IsTop == IsExterior;

    /// <summary>The way out of the solid, across the wall and across the level edge.</summary>
    public Vector2 Outwards => new(IsRight == IsExterior ? 1f : -1f, IsOnGround ? 1f : -1f);
}
