namespace ScrumbleDorrin;

/// <summary>One of the bodies a kart can have.</summary>
public sealed class KartBodyData : KartPartData
{
    public BodyType bodyType;

    /// <summary>The key of the body's designs in <see cref="PatternSaveDataHandler"/>.</summary>
    public int bodyIndex;

    public float airRotation;
    public float mass;

    /// <summary>What the race makes this body's kart from.</summary>
    public Template<SceneObject>? kartTemplate;

    /// <summary>The asset id of <see cref="mask"/>.</summary>
    public required string maskId;

    /// <summary>Where the middle of the mask lies, in canvas units from the point between the axles.</summary>
    public Vector2 maskPosition;

    public Vector2 menuSkeletonOffset;

    public enum BodyType
    {
        Boat,
        Bat,
        Modern,
        Blue,
        Hotrod,
        Pink,
    }

    /// <summary>The outline within which the pattern and the stickers show.</summary>
    public Sprite mask => Assets.Sprite(maskId);
}
