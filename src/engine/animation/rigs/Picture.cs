namespace Cutout;

/// <summary>A sprite as it hangs on a slot's bone.</summary>
internal sealed record Picture(Sprite Sprite, Matrix3x2 Placement);
