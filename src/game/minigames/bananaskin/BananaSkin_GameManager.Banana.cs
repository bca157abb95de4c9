namespace ScrumbleDorrin;

// The one banana skin: thrown from the roadside onto its spot, lying there, skidded on or picked away.
public sealed partial class BananaSkin_GameManager
{
    public const float THROW_DURATION = 0.7f;
    public const float BANANA_DESPAWN_TIME = 0.9f;

    private const float ICON_SECONDS = 0.5f;
    private const float SHRINK_SECONDS = 0.5f;
    private const float SLIDE_DISTANCE = 3f;
    private const float SLIDE_SECONDS = 0.5f;

    public Transform bananaTransform = null!;
    public SpriteRenderer bananaSprite = null!;
    public Curve throwCurve = Curve.Linear((0f, 0f), (1f, 1f));
    public Transform throwTransform = null!;
    public Transform landTransform = null!;

    public float bananaDespawnTimer { get; private set; }
    public bool bananaThrown { get; private set; }
    public bool bananaOnField { get; private set; }
    public int numOfThrownBananas { get; private set; }

    private Sequence? throwSequence;

    public void ThrowControllerButtonPressed(InputEvent eventData)
    {
        if (CanThrowBanana())
            ThrowBanana();
    }

    /// <summary>Not before the first kart, and not while a kart stands over the spot, where the skin would land on it.</summary>
    public bool CanThrowBanana()
    {
        if (activeKart == null)
            return false;

        float spot = landTransform.Position.X;
        return !karts.Any(kart => kart.CheckPointIsWithinKart(spot));
    }

    public void ThrowBanana()
    {
        // There is only the one skin: one already lying in the road is this kart's, and is not snatched back to throw.
        if (bananaThrown || numOfThrownBananas >= TOTAL_BANANAS || bananaOnField)
            return;

        bananaTransform.SetActive(true);
        bananaTransform.KillTweens();
        bananaSprite.KillTweens();
        throwSequence?.Kill();
        bananaSprite.Colour = Colour.White;
        bananaTransform.Position = throwTransform.Position;
        bananaTransform.LocalScale = Vector2.Zero;

        throwerTransform.KillTweens();
        throwerTransform.MoveLocalTo(throwingPosition, THROWER_SECONDS).Eased(Ease.OutBack);
        throwerSkeleton?.Play("throw");
        throwerSkeleton?.Queue("idle", loop: true);

        var land = landTransform.Position;
        throwSequence = new Sequence(bananaTransform);
        throwSequence.Append(bananaTransform.MoveYTo(land.Y, THROW_DURATION).Eased(throwCurve))
            .Join(bananaTransform.MoveXTo(land.X, THROW_DURATION).Eased(Ease.Linear))
            .Join(bananaTransform.ScaleTo(1f, THROW_DURATION).Eased(Ease.OutSine))
            .AppendCall(OnBananaLand);

        bananaThrown = true;
        bananaIcons[numOfThrownBananas].KillTweens();
        bananaIcons[numOfThrownBananas].ScaleTo(0f, ICON_SECONDS).Eased(Ease.InBack);
        numOfThrownBananas++;
        Audio.Play("banana_throw");
    }

    public void OnBananaLand()
    {
        throwSequence = null;
        MoveThrower(hidePosition, "crouch");
        Audio.Play("minigame_banana_land");
        if (activeKart?.currentMovementState == BananaSkin_Kart.MovementState.FinishWalking)
            DespawnBanana();
        else
            bananaOnField = true;
    }

    public void DespawnBanana()
    {
        bananaTransform.KillTweens();
        bananaTransform.ScaleTo(0f, SHRINK_SECONDS).Eased(Ease.InBack)
            .OnComplete(() => bananaTransform.SetActive(false));
        bananaOnField = false;
        foreach (var kart in karts)
            kart.seenBanana = false;
    }

    /// <summary>Called by a kart as it reaches the spot: true, and the skin skids away under it, when one lies there.</summary>
    public bool CheckBananaHit(BananaSkin_Kart kart)
    {
        if (!bananaOnField)
            return false;

        float onwards = kart.direction == BananaSkin_Kart.Direction.Right ? SLIDE_DISTANCE : -SLIDE_DISTANCE;
        bananaTransform.KillTweens();
        bananaTransform.MoveXTo(bananaTransform.Position.X + onwards, SLIDE_SECONDS).Eased(Ease.OutQuad);
        bananaSprite.FadeTo(0f, SLIDE_SECONDS);
        bananaOnField = false;
        bananaDespawnTimer = 0f;
        successfulHits++;
        return true;
    }

    /// <summary>Starts the countdown after which a skin that a kart drives round is taken away.</summary>
    public void SeenBanana() => bananaDespawnTimer = BANANA_DESPAWN_TIME;

    // A skin left in flight or in the road by the last play must not meet the first kart of the next.
    private void ClearBanana()
    {
        throwSequence?.Kill();
        throwSequence = null;
        bananaTransform.KillTweens();
        bananaSprite.KillTweens();
        bananaTransform.LocalScale = Vector2.Zero;
        bananaTransform.SetActive(false);
    }
}
