namespace ScrumbleDorrin;

/// <summary>
/// One racer's copy of a prank box. Its trigger stays where the box was placed, on the racer's own layer, while its
/// pictures are drawn up in the racer's lane.
/// </summary>
public class PrankAmmo : Component
{
    /// <summary>The time that a random box's roulette takes before its prank can be fired.</summary>
    public const float RANDOM_ITEM_ADD_DELAY = 1.9f;

    private const float BOB_HEIGHT = 0.4f;
    private const float BOB_SECONDS = 0.5f;
    private const float BOB_STAGGER = 0.1f;
    private const float REGROW_SECONDS = 0.2f;

    public Pranks prankAmmoType;
    public required BoxCollider boxCollider;
    public required SpriteRenderer ammoSprite;
    public SpriteRenderer[] otherSprites = [];
    public SpriteRenderer? shadowSprite;
    public ParticleEmitter? glowParticle;
    public ParticleEmitter? collectParticle;

    /// <summary>The step between the racers' copies; 0 leaves it to the collectables.</summary>
    public float xSpacingOverride;

    protected readonly List<CarController> previousCollisions = [];

    private Vector2 pictureScale = Vector2.One;

    public int playerIndex { get; private set; }

    public virtual void SetPlayerIndex(int index)
    {
        playerIndex = index;
        var picture = ammoSprite.Transform;
        pictureScale = picture.LocalScale;
        picture.MoveLocalYTo(picture.LocalPosition.Y + BOB_HEIGHT, BOB_SECONDS).Delayed(index * BOB_STAGGER).Forever(Loop.Yoyo);
    }

    /// <summary>Only the racer on the matching layer meets this copy.</summary>
    public void SetCollisionLayer(int layer) => SceneObject.Layer = layer;

    public virtual void SetSortingLayer(int sortingLayerID)
    {
        foreach (var other in otherSprites)
            other.SortingLayer = sortingLayerID;
        ammoSprite.SortingLayer = sortingLayerID;
        glowParticle?.SortingLayer = sortingLayerID;
        collectParticle?.SortingLayer = sortingLayerID;
    }

    public virtual void SetSpriteOffset(Vector2 offset)
    {
        RotateShadowToGround();
        foreach (var part in (Renderer?[])[ammoSprite, glowParticle, collectParticle, shadowSprite])
            part?.Transform.LocalPosition += offset;
    }

    public void RotateShadowToGround()
    {
        if (shadowSprite is not null)
            PickupShadow.LayUnder(shadowSprite, Transform.Position);
    }

    public void PlayPrankCollect()
    {
        if (collectParticle is not null)
        {
            collectParticle.Stop();
            collectParticle.Clear();
            collectParticle.Play();
        }

        DistanceBasedAudio.Current?.WaitAndPlayAtPosition("pickup_prank_box", Transform.Position);
    }

    /// <summary>Shows or hides the box, and lets it be taken or not; the object itself stays on.</summary>
    public new void SetActive(bool active)
    {
        foreach (var part in (Renderer?[])[ammoSprite, glowParticle, shadowSprite])
            part?.SetActive(active);
        boxCollider.IsEnabled = active;
    }

    public void Reset()
    {
        previousCollisions.Clear();
        SetActive(true);
        Respawn();
    }

    public void Respawn()
    {
        ammoSprite.Transform.LocalScale = Vector2.Zero;
        ammoSprite.Transform.ScaleTo(pictureScale, REGROW_SECONDS);
    }

    protected override void TriggerEnter(Collider other)
    {
        if (other.ChassisOf<CarController>() is not { } car || previousCollisions.Contains(car))
            return;

        // The box is used up whether or not the kart had room for its prank.
        car.AddAmmoForPrank(prankAmmoType);
        previousCollisions.Add(car);
        car.kart.carSprite.PlayCharacterCheer();
        PlayPrankCollect();
        SetActive(false);
    }
}
