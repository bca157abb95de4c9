namespace Zarvel2d;

public sealed partial class Terrain2DMaterial
{
    public enum CornerType { TopLeft, TopRight, BottomLeft, BottomRight, None }

    /// <summary>Whether the solid wraps round a corner or sticks out at it.</summary>
    public enum CornerSide { Interior, Exterior, None }

    /// <summary>One corner piece. Its offset is in fractions of the sprite's size.</summary>
    public sealed class CornerElement(Sprite? sprite = null)
    {
        public MaterialTextureInfo textureInfo = new(sprite);

        public void SetSprite(Sprite? spr) => textureInfo.sprite = spr;

        public void SetOffset(Vector2 offset) => textureInfo.offset = offset;

        public void CopyFrom(CornerElement? other) => textureInfo = other?.textureInfo ?? textureInfo;
    }

    /// <summary>The eight corner pieces of a material, and how they are shown.</summary>
    public sealed class CornerSpritesData
    {
        public enum CornerDisplayType { MESH, SPRITE }

        /// <summary>For corners that are not morphed.</summary>
        public CornerDisplayType cornerDisplayType = CornerDisplayType.SPRITE;

        /// <summary>Bends each piece to the two edges that meet under it.</summary>
        public bool morphCorners = true;

        /// <summary>Leaves joints bare whose angle is outside the two limits.</summary>
        public bool restrictCornerCreation;
        public float morphCornersAngleMin = 30f;
        public float morphCornersAngleMax = 150f;
        public CornerElement inTopLeft = new(), inTopRight = new(), inBotLeft = new(), inBotRight = new();
        public CornerElement exTopLeft = new(), exTopRight = new(), exBotLeft = new(), exBotRight = new();

        /// <summary>In the order of the sides, then of the types.</summary>
        private CornerElement[] Elements =>
            [inTopLeft, inTopRight, inBotLeft, inBotRight, exTopLeft, exTopRight, exBotLeft, exBotRight];

        public CornerElement? GetCornerElement(CornerType type, CornerSide side) =>
            type == CornerType.None || side == CornerSide.None ? null : Elements[(int)side * (int)CornerType.None + (int)type];

        public MaterialTextureInfo GetCornerTextureInfo(CornerType type, CornerSide side) =>
            GetCornerElement(type, side)?.textureInfo ?? default;

        public Sprite? GetCornerSprite(CornerType type, CornerSide side) => GetCornerTextureInfo(type, side).sprite;

        public Vector2 GetCornerOffset(CornerType type, CornerSide side) => GetCornerTextureInfo(type, side).offset;

        public bool IsEmpty() => Elements.All(element => element.textureInfo.sprite is null);

        public bool AllowsAngle(float degrees) =>
            !restrictCornerCreation || (degrees >= morphCornersAngleMin && degrees <= morphCornersAngleMax);

        /// <summary>Copies the pieces, but not how they are shown.</summary>
        public void CopyFrom(CornerSpritesData? other)
        {
            foreach (var (own, theirs) in Elements.Zip(other?.Elements ?? []))
                own.CopyFrom(theirs);
        }
    }
}
