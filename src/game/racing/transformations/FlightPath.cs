using Zarvel2d;

namespace ScrumbleDorrin;

/// <summary>
/// The line through the sky above a track that carries the flying transformations. It moves what is attached along it,
/// eases it up from where it took off, and brings it round from the end of the track to the start like a lap teleport.
/// </summary>
public sealed class FlightPath : Component
{
    private const float DIRECTION_REACH = 5f;
    private const float TURN_SPEED = 100f;

    public LevelGameManager? gameManager;

    public BezierSpline? flightPathSpline { get; private set; }

    public float length { get; private set; }

    private readonly List<PathObject> objectsToMove = [];

    public IReadOnlyList<PathObject> attached => objectsToMove;

    public sealed class PathObject
    {
        public required Transform transform;
        public PlayerController? player;
        public float transitionDuration;
        public float transitionTimer;
        public float movementSpeed;
        public float splinePosition;

        /// <summary>The length of the route that was still to fly when it was attached.</summary>
        public float distance;

        /// <summary>How far above the path it took off.</summary>
        public float initialOffset;

        public bool rotate;
    }

    public void SetFlightPathSpline(BezierSpline? spline)
    {
        flightPathSpline = spline;
        SetUpFlightPath();
    }

    public void SetUpFlightPath() => length = flightPathSpline is { PointCount: > 1 } spline ? spline.Length : 0f;

    public void AttachToPath(PlayerController? player, Transform transform, float speed, float duration, float transitionDuration, bool canRotate)
    {
        var start = GetClosestIndexFromPos(transform.Position) is var index and >= 0 && length > 0f
            ? flightPathSpline!.GetLength01FromIndex(index) * length
            : 0f;
        objectsToMove.Add(new PathObject
        {
            transform = transform,
            player = player,
            splinePosition = start,
            movementSpeed = speed,
            distance = speed * duration,
            transitionDuration = transitionDuration,
            initialOffset = transform.Position.Y - PointAt(start).Y,
            rotate = canRotate,
        });
    }

    public void RemoveFromPath(Transform transform) => objectsToMove.RemoveAll(entry => entry.transform == transform);

    public Vector2 GetDirectionVectorPathObject(Transform transform) =>
        objectsToMove.Find(entry => entry.transform == transform) is { } entry ? GetDirectionVector(entry.splinePosition) : Vector2.Zero;

    public Vector2 GetDirectionVector(float splinePosition) =>
        (PointAt(splinePosition + DIRECTION_REACH) - PointAt(splinePosition - DIRECTION_REACH)).Normalised();

    /// <summary>The control point nearest to a position, the first of equals; -1 without a path.</summary>
    public int GetClosestIndexFromPos(Vector2 position)
    {
        if (flightPathSpline is not { } spline)
            return -1;

        var (closest, best) = (-1, float.MaxValue);
        for (var i = 0; i < spline.PointCount; i++)
        {
            var distance = Vector2.DistanceSquared(spline.Transform.ToWorld(spline.GetPosition(i)), position);
            if (distance < best)
                (closest, best) = (i, distance);
        }

        return closest;
    }

    /// <summary>Where the object will be along the rest of its flight, every so far, with the heading of the path there.</summary>
    public List<(Vector2 Position, float Angle)>? GetEvenlySpacedTransformsFromObject(Transform transform, float spacing)
    {
        if (objectsToMove.Find(entry => entry.transform == transform) is not { } entry || spacing <= 0f || length <= 0f)
            return null;

        var points = new List<(Vector2, float)>();
        var count = (int)MathF.Floor(entry.distance / spacing);
        var easing = entry.transitionDuration * entry.movementSpeed;
        var along = entry.splinePosition;
        for (var j = 0; j < count; j++)
        {
            var point = PointAt(along);
            var flown = j * spacing;
            var y = flown <= easing && easing > 0f ? Maths.Lerp(point.Y + entry.initialOffset, point.Y, flown / easing) : point.Y;
            points.Add((point with { Y = y }, GetDirectionVector(along).Angle()));
            along += spacing;
            if (along > length)
                along -= length;
        }

        return points;
    }

    /// <summary>Points along the whole path, every so far, with the path's own control points among them.</summary>
    public List<Vector2> GetEvenlySpacedPositions(float spacing)
    {
        if (flightPathSpline is not { PointCount: > 1 } spline || spacing <= 0f)
            return [];

        spline.GetEvenlySpacedPointsVec2(
            spacing, out var positions, out _, out _, out _, 0, spline.PointCount, includeLastPoint: false, divisionsPerUnit: 2f, touchPoints: true);
        return positions;
    }

    protected override void Started() => SetUpFlightPath();

    protected override void PhysicsStep()
    {
        if (length <= 0f)
            return;

        var step = Time.PhysicsStep;
        foreach (var entry in objectsToMove.ToArray())
        {
            if (!entry.transform.IsAlive)
                continue;
            Move(entry, step);
        }
    }

    private void Move(PathObject entry, float step)
    {
        entry.splinePosition += entry.movementSpeed * step;
        var teleport = entry.splinePosition >= length;
        if (teleport)
            entry.splinePosition = 0f;

        var point = PointAt(entry.splinePosition);
        var y = point.Y;
        if (entry.transitionTimer < entry.transitionDuration)
        {
            entry.transitionTimer += step;
            y = Maths.Lerp(point.Y + entry.initialOffset, point.Y, entry.transitionTimer / entry.transitionDuration);
        }

        var sender = gameManager?.lapTransitionSender;
        var receiver = gameManager?.lapTransitionReceiver;
        if (teleport && entry.player is not null && sender is not null && receiver is not null)
            entry.player.OnPlayerPreTeleport(sender, receiver);

        Carry(entry.transform, point with { Y = y }, teleport, step);

        if (entry.rotate && !teleport && entry.transform.Get<PhysicsBody>() is { } body)
            body.MoveRotation(Maths.MoveTowardsAngle(body.Rotation, GetDirectionVector(entry.splinePosition).Angle(), TURN_SPEED * step));

        if (teleport && entry.player is not null && sender is not null && receiver is not null)
            entry.player.OnPlayerTeleport(sender, receiver, teleportFromSender: true);
    }

    /// <summary>
    /// Bodies travel with a real speed, or the kart would count as stuck, and get it anew every step, so that gravity
    /// never piles up. Only the jump back to the start is a teleport, and that carries the bodies below along.
    /// </summary>
    private static void Carry(Transform moved, Vector2 goal, bool teleport, float step)
    {
        var bodies = moved.GetAllInChildren<PhysicsBody>();
        if (bodies.Count == 0)
        {
            moved.Position = goal;
            return;
        }

        var root = moved.Get<PhysicsBody>() ?? bodies[0];
        var shift = goal - root.Position;
        if (teleport)
        {
            // The bodies keep their speed through the jump, so they are put where this step's travel ends on the goal.
            var speeds = bodies.Select(body => body.Velocity).ToArray();
            root.Position = goal - root.Velocity * step;
            for (var i = 0; i < bodies.Count; i++)
                bodies[i].Velocity = speeds[i];
            return;
        }

        foreach (var body in bodies)
        {
            body.MovePosition(body.Position + shift);
            body.Velocity = shift / step;
        }
    }

    /// <summary>A point of the path in the world, a distance along it; beyond either end, that end.</summary>
    private Vector2 PointAt(float distance)
    {
        if (flightPathSpline is not { } spline || length <= 0f)
            return Vector2.Zero;

        var fraction = Maths.Clamp01(distance / length);
        return spline.Transform.ToWorld(spline.GetPositionFromLength01(fraction));
    }
}
