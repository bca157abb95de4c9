/*
 * Walks Dorrin along legs between waypoints with a small state machine: SetState does the entry
 * work, the physics step moves him while Running, and the frame step counts the Hiding and Fallen
 * timers down to Running again. Reaching targetNode leads to Hiding, and leaving it picks the next
 * leg. A puddle trigger throws him into Fallen, while obstacle triggers switch on the foreground
 * test that keeps hidden up to date. The game manager starts and stops him through SetState and
 * hears of trips through OnDorrinHit. Both previousNode and targetNode must be set before Created
 * runs.
 */
namespace ScrumbleDorrin;

/// <summary>
/// Dorrin strolling round the park from waypoint to waypoint: larger and quicker nearer the front, stopping here and
/// there, passing behind bushes, and tripping over any slime he steps in where he can be seen.
/// </summary>
public sealed class SlimeSquirt_DorrinMovement : Component
{
    public const float MIN_SCALE = 0.3f;
    public const float MAX_SCALE = 0.5f;
    public const float MIN_SPEED = 4.6f;
    public const float MAX_SPEED = 6.5f;
    public const float FALL_TIMER = 0.8f;
    public const string OBSTACLE_TAG = "Obstacle";

    private const float AT_NODE = 0.00001f;
    private const float TINT_SECONDS = 0.2f;
    private static readonly Colour SLIMED = Colour.Hex("#6fe05a");

    public SlimeSquirt_GameManager gameManager = null!;
    public SlimeSquirt_DorrinNode previousNode = null!;
    public SlimeSquirt_DorrinNode targetNode = null!;
    public Skeleton dorrinSprite = null!;
    public PhysicsBody rigidbody2D = null!;
    public Transform floorPosition = null!;
    public Transform animatedSkeleton = null!;
    public Animator skeletonAnimator = null!;
    public Renderer skeletonMeshRenderer = null!;

    public DorrinState currentState { get; private set; }
    public float speed { get; private set; } = MIN_SPEED;
    public float hideTimer { get; private set; }
    public float fallTimer { get; private set; }
    public float node_t { get; private set; }
    public float currentScale { get; private set; }
    public bool insideCollider { get; private set; }
    public bool hidden { get; private set; }

    private float previousNode_t;
    private Vector2 previousPosition;
    private Vector2 skeletonScale = Vector2.One;

    public enum DorrinState
    {
        Running = 0,
        Hiding = 1,
        Fallen = 2,
        Finished = 3,
    }

    public Vector2 Position => rigidbody2D.Position;

    /// <summary>
    /// Asking for Fallen again while he is down counts another trip and restarts the timer; asking
    /// for Running in mid-leg keeps the leg.
    /// </summary>
    public void SetState(DorrinState state)
    {
        currentState = state;
        switch (state)
        {
            case DorrinState.Running:
                MoveOntoNextNode();
                skeletonAnimator.SetFloat("speed", 1f);
                break;
            case DorrinState.Hiding:
                hideTimer = targetNode.GetWaitTime();
                skeletonAnimator.SetFloat("speed", 0f);
                break;
            case DorrinState.Fallen:
                fallTimer = FALL_TIMER;
                gameManager.OnDorrinHit();
                // An earlier tint may still be running, and two of them would pull the colour both
                // ways.
                dorrinSprite.KillTweens();
                dorrinSprite.ColourTo(SLIMED, TINT_SECONDS).OnComplete(() => dorrinSprite.ColourTo(Colour.White, TINT_SECONDS));
                skeletonAnimator.SetTrigger("hit");
                Audio.Play("slime_hit");
                break;
            case DorrinState.Finished:
                skeletonAnimator.SetFloat("speed", 0f);
                break;
        }
    }

    public void MoveOntoNextNode()
    {
        // After a fall he may be between two waypoints, so the leg is kept until the body stands
        // on targetNode. Without this he would turn off towards a new node in mid-leg.
        if (previousNode != null && Vector2.Distance(Position, targetNode.Position) > AT_NODE)
            return;

        var next = targetNode.GetNextNode(previousNode);
        previousNode = targetNode;
        targetNode = next;
        previousNode_t = 0f;
        node_t = 0f;
    }

    public void HidingUpdate()
    {
        hideTimer -= Time.Delta;
        // He does not step out of a stop while the blaster fires or refills, but a connecting node
        // lets him go as soon as its wait is over.
        if (hideTimer <= 0f && (!gameManager.IsFiringLaser() || targetNode.connectingNode))
            SetState(DorrinState.Running);
    }

    public void FallenUpdate()
    {
        fallTimer -= Time.Delta;
        if (fallTimer <= 0f)
            SetState(DorrinState.Running);
    }

    public void RunningUpdate()
    {
        // The new place is kept in a local and used for the rest of the step, because the body
        // itself has not moved yet.
        var position = Maths.MoveTowards(Position, targetNode.Position, speed * Time.PhysicsStep);
        rigidbody2D.MovePosition(position);

        previousNode_t = node_t;
        node_t = Maths.Clamp01(VKUtilities.Vector3InverseLerp(previousNode.Position, targetNode.Position, position));
        // Scale follows the progress along the leg and speed follows scale: halfway from a node of
        // 0.3 to one of 0.5 the scale is 0.4, which gives 4.6 + 1.9 * 0.5 = 5.55. That speed
        // applies from the next step.
        ApplyScale(previousNode.dorrinScale + (targetNode.dorrinScale - previousNode.dorrinScale) * node_t);
        speed = MIN_SPEED + (MAX_SPEED - MIN_SPEED) * Maths.Clamp01((currentScale - MIN_SCALE) / (MAX_SCALE - MIN_SCALE));
        // The draw order changes once, in the step that crosses the middle of the leg.
        if (previousNode_t < 0.5f && node_t >= 0.5f)
            skeletonMeshRenderer.SortingOrder = targetNode.sortOrder;

        if (insideCollider)
            hidden = gameManager.PointOverlappingForeground(FootAt(position));

        // Equal x leaves him facing as he was, so a walk straight up or down does not flip him.
        if (position.X < previousPosition.X)
            Face(-1f);
        else if (position.X > previousPosition.X)
            Face(1f);
        previousPosition = position;

        if (Vector2.Distance(position, targetNode.Position) <= AT_NODE)
            SetState(DorrinState.Hiding);
    }

    protected override void Created()
    {
        skeletonScale = animatedSkeleton.LocalScale;
        previousPosition = previousNode.Position;
        ApplyScale(previousNode.dorrinScale);
        skeletonMeshRenderer.SortingOrder = previousNode.sortOrder;
    }

    protected override void Started() => SetState(DorrinState.Running);

    protected override void FrameStep()
    {
        if (currentState == DorrinState.Hiding)
            HidingUpdate();
        else if (currentState == DorrinState.Fallen)
            FallenUpdate();
    }

    protected override void PhysicsStep()
    {
        if (currentState == DorrinState.Running)
            RunningUpdate();
    }

    /// <summary>
    /// Being hidden is judged at the moment he touches the puddle. The flag is refreshed only in
    /// RunningUpdate, so while he stands still it keeps its last value.
    /// </summary>
    protected override void TriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == OBSTACLE_TAG)
            insideCollider = true;
        // Once the whistle has gone he stands as he is, and a late splat scores nothing.
        else if (other.SceneObject.Get<SlimeSquirt_SlimePuddle>() != null && !hidden && currentState != DorrinState.Finished)
            SetState(DorrinState.Fallen);
    }

    protected override void TriggerExit(Collider other)
    {
        if (other.SceneObject.Tag != OBSTACLE_TAG)
            return;

        insideCollider = false;
        hidden = false;
    }

    // The body has not reached its new place yet within the step, so the foot is measured from where it is going.
    private Vector2 FootAt(Vector2 position) => position + (floorPosition.Position - Position);

    private void ApplyScale(float scale)
    {
        currentScale = scale;
        Transform.LocalScale = new Vector2(scale);
    }

    /// <summary>
    /// The sign alone chooses the side; the size comes from the scale stored in Created, so
    /// repeated turns do not add up.
    /// </summary>
    private void Face(float side) =>
        animatedSkeleton.LocalScale = new Vector2(side * MathF.Abs(skeletonScale.X), skeletonScale.Y);
}
