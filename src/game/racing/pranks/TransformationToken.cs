/*
 * Pays a racer who drives through the token: TriggerEnter looks up the gift for its size, adds the
 * share to the mood gauge, asks CarController for a small boost and switches the token off. It
 * remembers who has taken it until Reset clears that list and switches it on again. The remaining
 * methods dress the token with its face, layers and shadow.
 */
namespace ScrumbleDorrin;

/// <summary>One racer's copy of a mood token: it fills some of the racer's gauge and gives a short push.</summary>
public sealed class TransformationToken : Component
{
    private const float BOOST_TOP_SPEED = 40f;
    private const float BOOST_PUSH = 40f;

    public enum TokenSize { Small, Large, Tutorial }

    public TokenSize size;
    public SceneObject? icon;
    public ParticleEmitter? glowParticle;
    public float xSpacingOverride;
    public required SpriteRenderer borderSprite;
    public required SpriteRenderer edgeSprite;
    public required SpriteRenderer fillSprite;
    public SpriteRenderer? shadowSprite;

    /// <summary>By character: the token wears the face of the racer who can take it.</summary>
    public Sprite[] blackSprites = [];
    public Sprite[] whiteSprites = [];
    public Sprite[] fillSprites = [];

    public int playerIndex;

    private readonly List<CarController> previousCollisions = [];

    /// <summary>The share of the gauge and the seconds of push that a token of a size gives.</summary>
    public static (float Share, float Boost) GiftOf(TokenSize size) => size switch
    {
        TokenSize.Small => (0.05f, 0.3f),
        TokenSize.Large => (0.2f, 0.6f),
        _ => (1f, 0.5f),
    };

    public void UpdateSprite()
    {
        // The character's number is the index into the sprite arrays. Only blackSprites is
        // measured, so the other two must be at least as long; a number past its end leaves the
        // sprites as they are.
        var character = (int)PlayerData.Instance.playerInformation[playerIndex].PlayerCharacter;
        if (character < blackSprites.Length)
            (borderSprite.Sprite, edgeSprite.Sprite, fillSprite.Sprite) = (blackSprites[character], whiteSprites[character], fillSprites[character]);
    }

    public void SetCollisionLayer(int layer) => SceneObject.SetLayerWithChildren(layer);

    public void SetSortingLayer(int sortingLayerID)
    {
        foreach (var part in (Renderer?[])[borderSprite, edgeSprite, fillSprite, glowParticle])
            part?.SortingLayer = sortingLayerID;
    }

    public void SetSpriteOffset(Vector2 offset)
    {
        // The shadow is laid first and then shifted. The offset adds to the present position, so
        // two calls with (0, 1) raise the icon by 2.
        RotateShadowToGround();
        icon?.Transform.LocalPosition += offset;
        shadowSprite?.Transform.LocalPosition += offset;
    }

    public void RotateShadowToGround()
    {
        if (shadowSprite is not null)
            PickupShadow.LayUnder(shadowSprite, Transform.Position);
    }

    public void Reset()
    {
        previousCollisions.Clear();
        SceneObject.IsActiveSelf = true;
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.ChassisOf<CarController>() is not { } car || previousCollisions.Contains(car))
            return;

        var (share, boost) = GiftOf(size);
        if (car.playerController is { isAI: false })
            DistanceBasedAudio.Current?.WaitAndPlay("token_pickup", car.GetTransform());
        car.playerController?.playerUI.AddToMoodGuage(share, Transform.Position);
        // A kart whose canBoost is off gets no push, yet it keeps its share of the gauge and still
        // uses up the token.
        car.ExecuteSmallBoost(boost, BOOST_TOP_SPEED, BOOST_PUSH);
        previousCollisions.Add(car);
        car.kart.carSprite.PlayCharacterCheer();
        SceneObject.IsActiveSelf = false;
    }
}
