namespace Zarvel2d;

public sealed partial class Terrain2DMaterial
{
    public enum CornerType { TopLeft, TopRight, BottomLeft, BottomRight, None }

    /// <summary>Whether the solid wraps round a corner or sticks out at it.</summary>
    public enum CornerSide { Interior, Exterior, None }

    /// <summary>
    /// One corner piece. Its offset is in fractions of the sprite's size. The first three fields are the piece's first form,
    /// which is moved into <see cref="textureInfo"/> the first time a material is used: a sprite put straight into
    /// <see cref="textureInfo"/> of a new piece is lost then, so set it with <see cref="SetSprite"/>.
    /// </summary>
    public sealed class CornerElement
    {
        public Sprite? spr;
        public Vector2 offset;

        /// <summary>Not carried into the current form, which has its own rotation mode.</summary>
        public int rotation;

        public MaterialTextureInfo textureInfo = new();

        private bool isUsingV2;

        public CornerElement(Sprite? sprite = null) => SetSprite(sprite);

        public void SetSprite(Sprite? sprite) => (spr, textureInfo.sprite) = (sprite, sprite);

        public void SetOffset(Vector2 value) => (offset, textureInfo.offset) = (value, value);

        public void UpdateDataToV2()
        {
            if (isUsingV2)
                return;

            isUsingV2 = true;
            (textureInfo.sprite, textureInfo.rotation) = (spr, MaterialTextureInfo.RotationMode.NONE);
            (textureInfo.offset, textureInfo.scale) = (offset, Vector2.One);
        }

        /// <summary>Takes the other's piece, in its current form; whether this one has been moved stays as it was.</summary>
        public void CopyFrom(CornerElement? other)
        {
            if (other is null)
                return;

            other.UpdateDataToV2();
            (spr, offset, rotation, textureInfo) = (other.spr, other.offset, other.rotation, other.textureInfo);
        }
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

        public void UpdateCornersToV2()
        {
            foreach (var element in Elements)
                element.UpdateDataToV2();
        }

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
