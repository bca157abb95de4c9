/*
 * Stores a sticker's kind, place and turn in simple serializable forms, and converts them to and
 * from the engine's types through its getters and setters. A new sticker has the kind none.
 */
namespace ScrumbleDorrin;

/// <summary>One sticker on a kart body.</summary>
public sealed class StickerSaveData
{
    public int stickerType = (int)StickerType.none;

    /// <summary>In world units, relative to the kart body.</summary>
    public SerializableVector2 position = new();

    /// <summary>In degrees.</summary>
    public float rotation;

    public StickerSaveData()
    {
    }

    public StickerSaveData(StickerType type, Vector2 position, float rotation)
    {
        SetStickerType(type);
        SetPosition(position);
        SetRotation(rotation);
    }

    /// <summary>
    /// The number is what gets stored, so a kind inserted before another would change what existing
    /// designs show.
    /// </summary>
    public enum StickerType
    {
        crazy,
        crossbones,
        crown,
        jolly_roger,
        ossley,
        robot,
        rocket,
        saturn,
        spider,
        worm,
        none,
    }

    public Vector2 GetPosition() => position.Vector2;

    public void SetPosition(Vector2 value) => position = new SerializableVector2(value);

    public StickerType GetStickerType() => (StickerType)stickerType;

    public void SetStickerType(StickerType type) => stickerType = (int)type;

    public float GetRotationAsFloat() => rotation;

    public Quaternion GetRotationAsQuaternion() =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(rotation));

    public void SetRotation(float degrees) => rotation = degrees;

    /// <summary>
    /// Turns the unit X vector by the rotation and measures its angle; adding 360 before the
    /// remainder makes -90 into 270.
    /// </summary>
    public void SetRotation(Quaternion value) =>
        rotation = (VKUtilities.GetAngleFromVector(Vector2.Transform(Vector2.UnitX, value)) + 360f) % 360f;

    /// <summary>
    /// A null position becomes a new one, and a number outside the enum, such as 11, becomes none.
    /// </summary>
    internal void Repair()
    {
        position ??= new SerializableVector2();
        if (!Enum.IsDefined(GetStickerType()))
            SetStickerType(StickerType.none);
    }
}
