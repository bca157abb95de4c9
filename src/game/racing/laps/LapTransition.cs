namespace ScrumbleDorrin;

/// <summary>
/// One of the two look-alike stretches that join the end of a track to its start. A kart is carried from one to the
/// other, and while it is in either, a copy of it drives through the twin.
/// </summary>
public sealed class LapTransition : Component
{
    /// <summary>True for the area at the end of the track.</summary>
    public bool sender;

    public LapTransition otherArea = null!;
    public required Template<PlayerClone> playerCloneTemplate;
    public required Transform playerCloneHolder;

    private readonly List<PlayerClone> playerClones = [];

    /// <summary>Prank objects inside this area, and the twins made here of those in the other, which are not copied back.</summary>
    private readonly List<PrankObject> pranksInArea = [];
    private List<CarController> players = [];

    public LevelGameManager? gameManager { get; private set; }

    /// <summary>Before the copies' pictures follow the points that it places.</summary>
    protected override int StepOrder => -10;

    private bool initialised => gameManager is not null;

    public void SetUpTransition(List<CarController> cars, LevelGameManager manager)
    {
        players = cars;
        foreach (var car in cars)
        {
            playerClones.Add(playerCloneTemplate.Spawn(playerCloneHolder));
            playerClones[^1].SetUpPlayerClone(car);
        }

        gameManager = manager;
    }

    public Vector2 GetPositionInOtherArea(Vector2 position) => otherArea.Transform.ToWorld(Transform.ToLocal(position));

    public void TeleportPlayer(CarController car)
    {
        if (!car.canTeleport)
            return;

        car.playerController?.OnPlayerPreTeleport(this, otherArea);
        var chassis = car.GetRigidbody();
        chassis.Position = GetPositionInOtherArea(chassis.Position);
        car.playerController?.OnPlayerTeleport(this, otherArea);
        CloneOf(car)?.SetActive(true);
    }

    /// <summary>
    /// Carries a kart round that is already inside a gate of this area, which met it while it could not be carried and
    /// will not meet it again.
    /// </summary>
    public void TeleportIfInGate(CarController car)
    {
        List<Collider> found = [];
        car.kart.carPhysics.bodyCollider.collider.FindOverlaps(found);
        if (found.Any(collider => collider.Transform.Parent == Transform && collider.SceneObject.Get<OnTriggerFunction>() is not null))
            TeleportPlayer(car);
    }

    public void SetCollisionLayerOfClone(int playerIndex, int collisionLayer) =>
        playerClones[playerIndex].kart.SetCollisionLayers(collisionLayer);

    protected override void TriggerEnter(Collider other)
    {
        if (other.ChassisOf<CarController>() is { } car)
            otherArea.CloneOf(car)?.SetActive(true);
        else if (other.PrankOf() is { } prank && !pranksInArea.Contains(prank))
            CopyAcross(prank);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.ChassisOf<CarController>() is { } car)
            otherArea.CloneOf(car)?.SetActive(false);
        else if (other.PrankOf() is { } prank)
            pranksInArea.Remove(prank);
    }

    protected override void LateFrameStep()
    {
        if (!initialised || !otherArea.initialised)
            return;

        for (var slot = 0; slot < players.Count; slot++)
        {
            if (otherArea.playerClones[slot] is { active: true } clone)
                clone.SetClonePosition(GetPositionInOtherArea(players[slot].GetTransform().Position));
        }
    }

    /// <summary>A prank left by the seam is met on both sides of it.</summary>
    private void CopyAcross(PrankObject prank)
    {
        pranksInArea.Add(prank);
        prank.CompleteSpawnTween();
        var twin = prank.DuplicateAt(GetPositionInOtherArea(prank.rigidbody2D.Position));
        otherArea.pranksInArea.Add(twin);
        if (twin is SongNote note)
            gameManager?.initialiseCollectables?.TrackSongNote(note);
    }

    private PlayerClone? CloneOf(CarController car) => playerClones.ElementAtOrDefault(players.IndexOf(car));
}
