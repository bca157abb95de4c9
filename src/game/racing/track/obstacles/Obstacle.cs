namespace ScrumbleDorrin;

/// <summary>
/// Something on the track that a kart drives into: it keeps the kart a share of its speed, less for the leader, and may
/// give way until it comes back. It hears of karts and pranks only from the relays on its zones.
/// </summary>
public class Obstacle : Component
{
    public const float FADE_SECONDS = 0.5f;
    public const float DEFAULT_RANGE_MIN = DistanceBasedAudio.MIN_DISTANCE;
    public const float DEFAULT_RANGE_MAX = DistanceBasedAudio.MAX_DISTANCE;

    private const float LANE_OFFSET = 0.5f;
    private const float LIGHTEST = 0.9f, HEAVIEST = 1.1f;

    public bool allPlayers;
    public bool disableOnCollision;
    public bool disableTrigger;
    public bool disableSprite;
    public bool fadeOnDisable;
    public bool offsetTrigger;
    public bool destroyFromPrank;

    /// <summary>The racer whose lane this copy stands in; ignored with <see cref="allPlayers"/>.</summary>
    public int playerIndex;

    /// <summary>Seconds until it comes back after a kart knocked it away; 0 leaves it away until its racer's next lap.</summary>
    public float respawnTime;

    /// <summary>The share of speed that the leader keeps.</summary>
    public float minSpeedPercentage = 0.5f;

    /// <summary>The share of speed that the last kart keeps.</summary>
    public float maxSpeedPercentage = 0.75f;

    public SpriteRenderer[] spriteRenderers = [];
    public Collider? trigggerZone;
    public Collider? prankTrigger;
    public bool playCharacterCrashAnimation = true;
    public bool active = true;

    /// <summary>How it scatters, drawn apart from the racers' chances.</summary>
    protected Rng rng;
    public float respawnTimer;

    /// <summary>Raised with a lane index on every hit that counts.</summary>
    public event Action<int>? OnObstacleHit;

    /// <summary>Raised when a prank has switched it off.</summary>
    public event Action? OnPrankKnockedOver;

    /// <summary>The share of its speed that a kart in this race position keeps; 0 leads.</summary>
    public float KeptShare(int racePosition) => racePosition switch
    {
        0 => minSpeedPercentage,
        1 => Maths.Lerp(minSpeedPercentage, maxSpeedPercentage, 0.33f),
        2 => Maths.Lerp(minSpeedPercentage, maxSpeedPercentage, 0.66f),
        _ => maxSpeedPercentage,
    };

    public void OnPlayerCollision(CarController car)
    {
        if (!active || !allPlayers && car.playerController?.playerIndex != playerIndex)
            return;

        var share = KeptShare(car.playerController?.racePosition ?? PlayerController.UNRANKED);
        if (share != 1f && !car.UsingTransformation())
            car.ReduceMovement(share);

        respawnTimer = respawnTime;
        OnObstacleHit?.Invoke(playerIndex);
        if (playCharacterCrashAnimation)
            car.kart.carSprite.PlayCharacterCrash();
        PlayHitSFX(car);

        if (disableOnCollision)
            SetActive(false);
    }

    /// <summary>A heavy kart keeps more of its speed; it is neither a racer's hit nor shown as one.</summary>
    public void OnKartCollision(KartHandler kart)
    {
        if (!active)
            return;

        var share = Maths.Lerp(minSpeedPercentage, maxSpeedPercentage, Maths.InverseLerp(LIGHTEST, HEAVIEST, kart.carStats.mass));
        if (share != 1f)
            kart.carPhysics.SlowCurrentVelocity(share);

        respawnTimer = respawnTime;
        OnObstacleHit?.Invoke(0);
        if (disableOnCollision)
            SetActive(false);
    }

    /// <summary>A prank that reached its prank zone; each prank counts once, however often it comes back in.</summary>
    public void OnPrankCollision(PrankObject prank)
    {
        if (active && prank.TakeObstacle(this))
            OnPrankCollision(prank.throwingPlayer, prank.GetActive(), prank.Activate);
    }

    /// <summary>
    /// A prank that reached it, with the racer who threw it. Something that nobody threw, such as a song note, is not a
    /// prank of any lane and passes by. <paramref name="goOff"/> sets the prank off; it is not called for one that already has.
    /// </summary>
    public void OnPrankCollision(CarController? thrower, bool prankActive, Action goOff)
    {
        if (!active || thrower is null)
            return;

        if (allPlayers)
        {
            goOff();
            KnockOver();
            return;
        }

        if (thrower.playerController?.playerIndex != playerIndex)
            return;

        OnObstacleHit?.Invoke(playerIndex);
        if (prankActive)
            goOff();
        if (destroyFromPrank)
            KnockOver();
    }

    private void KnockOver()
    {
        SetActive(false);
        OnPrankKnockedOver?.Invoke();
    }

    /// <summary>For the transformations that smash what is in their way.</summary>
    public void DestroyFromTransformation()
    {
        if (!destroyFromPrank)
            return;

        OnObstacleHit?.Invoke(playerIndex);
        SetActive(false);
    }

    /// <summary>Switches whether it counts hits, with its zone and pictures as its flags say; its object stays alive to come back.</summary>
    public new void SetActive(bool value)
    {
        active = value;
        if (disableTrigger && trigggerZone is not null)
            trigggerZone.IsEnabled = value;
        if (!disableSprite)
            return;

        foreach (var sprite in spriteRenderers)
        {
            if (fadeOnDisable)
                sprite.FadeTo(value ? 1f : 0f, FADE_SECONDS);
            else
                sprite.IsEnabled = value;
        }
    }

    /// <summary>Brings it back; for a lane's copy, when its racer starts a new lap.</summary>
    public virtual void Reset() => SetActive(true);

    /// <summary>By default the kart's own crash.</summary>
    protected virtual void PlayHitSFX(CarController car) => car.PlayCrashAudio();

    /// <summary>A sound from the obstacle's place on the track, as loud as the nearest human hears it.</summary>
    protected void PlayHere(string id) =>
        DistanceBasedAudio.Current?.WaitAndPlayAtPosition(id, Transform.Position, 1f, DEFAULT_RANGE_MIN, DEFAULT_RANGE_MAX);

    protected override void Created()
    {
        rng = Rng.Shared.Split();
        var sortingLayer = SortingLayers.Id(allPlayers ? GameLayers.GROUND : $"Player {playerIndex + 1}");
        foreach (var sprite in spriteRenderers)
        {
            sprite.SortingLayer = sortingLayer;
            sprite.SortingOrder--;
        }

        if (trigggerZone is not null)
            trigggerZone.SceneObject.Layer = allPlayers ? Layers.Index(GameLayers.ALL_PLAYERS) : GameLayers.Collision(playerIndex);

        if (offsetTrigger)
        {
            foreach (var zone in (Collider?[])[trigggerZone, prankTrigger])
            {
                if (zone is not null)
                    zone.Transform.LocalPosition += new Vector2(0f, -LANE_OFFSET * playerIndex);
            }
        }
    }

    protected override void FrameStep()
    {
        if (respawnTimer <= 0f || active)
            return;

        respawnTimer -= Time.Delta;
        if (respawnTimer <= 0f)
            Reset();
    }
}
