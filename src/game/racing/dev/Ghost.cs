namespace ScrumbleDorrin;

/// <summary>Records a kart's drive through a race and replays the shortest one as a see-through rival.</summary>
public sealed class Ghost : Component
{
    public const string handlerTag = "GhostHandler";

    public Template<SceneObject>? ghostPreset;

    private List<Vector3> newGhost = [];
    private List<Vector3> ghostPositions = [];
    private SceneObject? setGhost;
    private SceneObject? ghost;
    private LevelGameManager? race;
    private int tick;
    private bool end;
    private bool start;

    /// <summary>The best drive so far: x, y and the turn as a share of half a circle, one a physics step.</summary>
    public IReadOnlyList<Vector3> BestDrive => ghostPositions;

    public SceneObject? GhostObject => ghost;

    public void SetGhostObject(SceneObject kart)
    {
        setGhost = kart;
        race = Stage.Find<LevelGameManager>();
        newGhost = [];
        (start, end) = (true, false);
        if (ghost is null && ghostPreset is not null)
            ghost = ghostPreset.Spawn(SceneObject);
    }

    protected override void Created()
    {
        // One recorder lasts the whole run; one that finds another already there gives way to it.
        if (Stage.FindTagged(handlerTag).Any(other => other != SceneObject))
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.Tag = handlerTag;
        if (SceneObject.Transform.Parent is null)
            Stage.Persistent.Add(SceneObject);
    }

    protected override void PhysicsStep()
    {
        Record();
        Replay();
    }

    private void Record()
    {
        if (!start || end)
            return;

        // Only a race is recorded: a drive through a menu or a minigame is dropped.
        if (race is not { IsAlive: true } || setGhost is not { IsAlive: true } kart)
        {
            (start, newGhost) = (false, []);
            return;
        }

        if ((kart.GetInParents<CarController>() ?? kart.GetInChildren<CarController>()) is { CurrentState: CarController.PlayerState.Finished })
        {
            if (ghostPositions.Count == 0 || newGhost.Count < ghostPositions.Count)
                ghostPositions = newGhost;
            end = true;
            return;
        }

        var chassis = kart.GetInChildren<CarPhysics>()?.Transform ?? kart.Transform;
        newGhost.Add(new Vector3(chassis.Position.X, chassis.Position.Y, chassis.Rotation / 180f));
    }

    private void Replay()
    {
        if (ghost is not { IsAlive: true } || ghostPositions.Count == 0)
            return;

        tick = Math.Min(tick + 1, ghostPositions.Count - 1);
        var (x, y, turn) = (ghostPositions[tick].X, ghostPositions[tick].Y, ghostPositions[tick].Z);
        ghost.Transform.Position = new Vector2(x, y);
        ghost.Transform.Rotation = turn * 180f;
    }
}
