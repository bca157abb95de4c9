/*
 * Turns trigger contacts into splashes and buoyancy for the bodies in the water. The inner
 * triggers queue columns in the enter and exit maps, and FrameStep settles those queues, entries
 * before exits, moving columns into or out of touchingCollidersOther and letting strong enough
 * splashes change velocities. UpdateFloatingObjects reads the same map and hands live bodies to
 * ApplyForce, which measures depth on the rest grid. The settling order matters: a body that came
 * and went between two frames must be listed before its exit can find it.
 */
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d;

public sealed partial class SplineWater2DSurface
{
    private const float FORCE_SCALE = 20f;
    /// <summary>
    /// The slowdowns are factors on velocity, so entering keeps 60% of it and leaving keeps 90%.
    /// </summary>
    private const float ENTER_SLOWDOWN = 0.6f;
    private const float EXIT_SLOWDOWN = 0.9f;
    /// <summary>
    /// Applied again on each call that finds the body beyond the edge, so it compounds: after 50
    /// calls about 36% of the speed is left.
    /// </summary>
    private const float EDGE_SLOWDOWN = 0.98f;
    /// <summary>
    /// Replaces a float threshold of exactly 0, which ApplyForce would otherwise divide by.
    /// </summary>
    private const float LEAST_FLOAT_THRESHOLD = 0.001f;

    /// <summary>
    /// Scratch list for ForgetDestroyed, kept as a field so that it is reused from frame to frame.
    /// </summary>
    private readonly List<Collider> gone = [];

    /// <summary>A touch by something already in the water adds columns at once; a new one waits for its splash.</summary>
    public void AddInnerColliderTouch(int id, Collider other)
    {
        if (water?.currCollisions is null)
            return;

        if (touchingCollidersOther.TryGetValue(other, out var touching))
            AddColumns(touching, id);
        else
            AddColumns(ListFor(touchingCollidersOther_enter, other), id);
    }

    /// <summary>
    /// Only queues the columns. The body keeps them, and its buoyancy, until
    /// HandleCollidersExitingList runs.
    /// </summary>
    public void RemoveInnerColliderTouch(int id, Collider other)
    {
        if (water?.currCollisions is null)
            return;

        AddColumns(ListFor(touchingCollidersOther_exit, other), id);
    }

    public void HandleCollidersEnteringList()
    {
        foreach (var (collider, columns) in touchingCollidersOther_enter)
        {
            if (!collider.IsAlive || columns.Count == 0)
                continue;

            // The columns must be listed before the splash, because NewTriggerEnter2D looks them
            // up in touchingCollidersOther to know what to push.
            ListFor(touchingCollidersOther, collider).AddRange(columns);
            NewTriggerEnter2D(collider);
        }

        touchingCollidersOther_enter.Clear();
    }

    /// <summary>Something still touching other triggers gives up only the columns it left; the rest has left the water.</summary>
    public void HandleCollidersExitingList()
    {
        foreach (var (collider, columns) in touchingCollidersOther_exit)
        {
            if (!collider.IsAlive || columns.Count == 0 || !touchingCollidersOther.TryGetValue(collider, out var touching))
                continue;

            // Fewer columns left than held means the body is still partly in: holding 3 to 8 and
            // leaving 3 to 5, it keeps 6 to 8 and makes no splash.
            if (columns.Count < touching.Count)
            {
                columns.ForEach(column => touching.Remove(column));
                continue;
            }

            // The splash comes before the removal, since NewTriggerExit2D still needs the body's
            // columns.
            NewTriggerExit2D(collider);
            touchingCollidersOther.Remove(collider);
        }

        touchingCollidersOther_exit.Clear();
        ForgetDestroyed();
    }

    public void NewTriggerEnter2D(Collider hit)
    {
        if (water?.currWaves is not { onEnter: true } waves || hit.Body is not { } body)
            return;

        var force = SplashForce(body, waves);
        if (testPanel is not null)
        {
            // Has to run first: it sets lastForceAfterMultiplier, which the comparison below
            // reads. A result of -1 marks a splash under the threshold.
            RecordSplash(body, waves);
            (testPanel.lastForceClamped, testPanel.lastForceAfterClamp) = waves.forceThreshold > force
                ? (false, -1f)
                : (testPanel.lastForceAfterMultiplier != Clamp(force, waves), Clamp(force, waves));
        }

        // Tested before clamping, so the lower clamp cannot rescue a weak splash: with a threshold
        // of 1 and a low clamp of 2, a force of 0.5 is dropped, not raised to 2.
        if (force < waves.forceThreshold)
            return;

        force = Clamp(force, waves);
        if (waves.slowdownOnEnterOrLeave)
            body.Velocity *= ENTER_SLOWDOWN;
        // Without columns an entering body has already been slowed, but nothing is pushed and no
        // event is raised.
        if (!touchingCollidersOther.TryGetValue(hit, out var columns) || columns.Count == 0)
            return;

        // SplashForce drops the multiplier's sign, so it is put back here. A positive multiplier
        // gives the columns a negative velocity on entering and, in NewTriggerExit2D, a positive
        // one on leaving.
        if (waves.forceMultiplier > 0f)
            force = -force;
        PushColumns(columns, force);
        water.holder.onEnterEvent?.Invoke(force);
    }

    public void NewTriggerExit2D(Collider hit)
    {
        if (water?.currWaves is not { onExit: true } waves || hit.Body is not { } body)
            return;

        if (testPanel is not null)
        {
            RecordSplash(body, waves);
            var signed = waves.forceMultiplier * body.Speed * body.Mass / FORCE_SCALE;
            (testPanel.lastForceAfterClamp, testPanel.lastForceClamped) = MathF.Abs(signed) >= waves.forceThreshold
                ? (signed, signed != testPanel.lastForceAfterMultiplier)
                : (-1f, false);
        }

        var force = SplashForce(body, waves);
        if (force < waves.forceThreshold)
            return;

        force = Clamp(force, waves);
        if (waves.slowdownOnEnterOrLeave)
            body.Velocity *= EXIT_SLOWDOWN;
        if (touchingCollidersOther.TryGetValue(hit, out var columns) && columns.Count > 0)
        {
            if (waves.forceMultiplier < 0f)
                force = -force;
            PushColumns(columns, force);
        }

        // Raised even when no columns were found, unlike the enter event; the force then keeps its
        // positive sign.
        water.holder.onExitEvent?.Invoke(force);
    }

    /// <summary>Lifts and pushes everything in the water, each by the column in the middle of those it touches.</summary>
    public void UpdateFloatingObjects()
    {
        if (water?.currPhysics is not { } physics)
            return;

        // Written back into the settings, so the correction lasts beyond this call.
        if (physics.floatThreshold == 0f)
            physics.floatThreshold = LEAST_FLOAT_THRESHOLD;
        foreach (var (collider, columns) in touchingCollidersOther)
        {
            if (!collider.IsAlive || columns.Count == 0)
                continue;

            // The middle is taken in list order, which is the order of touching: for 3, 4, 5, 6,
            // 7, 8 it is index 3, column 6.
            var k = columns[columns.Count / 2];
            switch (physics.forceDirection)
            {
                case ForceDirection.NormalToSpline:
                    ApplyForceTowardsSplineNormal(collider, k);
                    break;
                case ForceDirection.Spline:
                    ApplyForceTowardsSplineDirection(collider, k);
                    break;
                default:
                    ApplyForceTowardsGravity(collider, k);
                    break;
            }
        }
    }

    public void ApplyForceTowardsGravity(Collider coll, int pointIndex) => ApplyForce(coll, pointIndex, ForceDirection.Gravity);

    public void ApplyForceTowardsSplineNormal(Collider coll, int pointIndex) => ApplyForce(coll, pointIndex, ForceDirection.NormalToSpline);

    public void ApplyForceTowardsSplineDirection(Collider coll, int pointIndex) => ApplyForce(coll, pointIndex, ForceDirection.Spline);

    private static List<int> ListFor(Dictionary<Collider, List<int>> map, Collider collider)
    {
        if (!map.TryGetValue(collider, out var list))
            map[collider] = list = [];
        return list;
    }

    /// <summary>
    /// Speed 10, mass 4 and a multiplier of -0.5 give 10 * 4 / 20 * 0.5 = 1. Callers choose the
    /// direction.
    /// </summary>
    private static float SplashForce(PhysicsBody body, WaterWavesSettings waves) =>
        body.Speed * body.Mass / FORCE_SCALE * MathF.Abs(waves.forceMultiplier);

    /// <summary>
    /// Math.Clamp throws when its minimum exceeds its maximum, so a high limit below the low one is
    /// raised to it: 5 and 2 act as 5 and 5.
    /// </summary>
    private static float Clamp(float force, WaterWavesSettings waves) =>
        Math.Clamp(force, waves.forceClampLow, MathF.Max(waves.forceClampLow, waves.forceClampHigh));

    /// <summary>The columns that a trigger covers: from its first up to the next trigger's, within the surface.</summary>
    private void AddColumns(List<int> list, int id)
    {
        // Clipped because the numbers later index velocities: from column 9, with 3 per trigger
        // and 11 columns, only 9 and 10 are added.
        var end = Math.Min(id + (water!.currCollisions?.ColumnsPerCollider ?? 1), ColumnCount);
        for (var column = Math.Max(id, 0); column < end; column++)
            list.Add(column);
    }

    private void PushColumns(List<int> columns, float force)
    {
        // Callers make sure the list is not empty. The force is split, not repeated: -1 over 4
        // columns adds -0.25 to each.
        var share = force / columns.Count;
        foreach (var column in columns)
            velocities[column] += share;
    }

    private void RecordSplash(PhysicsBody body, WaterWavesSettings waves)
    {
        testPanel!.lastForceRaw = MathF.Abs(body.Speed * body.Mass / FORCE_SCALE);
        testPanel.lastForceAfterMultiplier = testPanel.lastForceRaw * waves.forceMultiplier;
        testPanel.lastForceIgnored = MathF.Abs(testPanel.lastForceAfterMultiplier) < waves.forceThreshold;
    }

    /// <summary>A destroyed body can never leave, and would otherwise stay listed, and keep the buoyancy running, for good.</summary>
    private void ForgetDestroyed()
    {
        gone.Clear();
        // Collected first and removed afterwards, so the map is not changed while its keys are
        // being read.
        gone.AddRange(touchingCollidersOther.Keys.Where(collider => !collider.IsAlive));
        gone.ForEach(collider => touchingCollidersOther.Remove(collider));
    }

    private void ApplyForce(Collider coll, int k, ForceDirection direction)
    {
        if (water?.currPhysics is not { } physics || coll.Body is not { } body || baseVertices is null || k < 0 || k >= nodecount)
            return;

        var bottom = Transform.ToWorld(baseVertices[nodecount + k]);
        var top = Transform.ToWorld(baseVertices[k]);
        var down = bottom - top;
        var toBody = bottom - body.Position;
        var (depth, distance) = (down.Length(), toBody.Length());
        // Both lengths start at the bottom vertex, so a larger distance means the body is farther
        // from the bottom than the resting surface is.
        if (depth < distance && physics.stayOnEdge)
        {
            body.Velocity *= EDGE_SLOWDOWN;
            body.AngularVelocity *= EDGE_SLOWDOWN;
            return;
        }

        var push = physics.forceMagnitude * (physics.forceProportionalToMass ? body.Mass : 1f);
        // The distance below the surface, or half the depth when distance is ignored. Gravity
        // takes it unsigned, so lift also fades above the surface; the other directions let it go
        // negative there, which raises lift above 1.
        var a = !physics.forceDependsOnDistance ? depth / 2f
            : direction == ForceDirection.Gravity ? MathF.Abs(depth - distance) : depth - distance;
        // With a depth of 10, a body 4 from the bottom and a threshold of 50, a is 6 and lift is
        // 0.88.
        var lift = 1f - a / physics.floatThreshold;
        // Written as a negation so that NaN stops here too.
        if (!(lift > 0f))
            return;

        // Rising reduces lift and sinking adds to it: at 0.88, moving up at 2 with a density of
        // 0.125 leaves 0.63. This follows the test above, so a fast rise can turn lift negative.
        lift -= body.Velocity.Y * physics.waterDensity;
        var weight = Physics.Gravity * body.Mass * body.GravityScale * lift;
        var u = down.Normalised();
        var along = direction switch
        {
            ForceDirection.NormalToSpline => u,
            ForceDirection.Spline => new Vector2(u.Y, -u.X).Normalised(),
            _ => new Vector2(0f, -1f),
        };
        // Both terms are subtracted because along and gravity point away from the wanted force. A
        // lift of 1 cancels the body's gravity exactly, and push comes on top.
        body.AddForce(-push * along - weight);
    }
}
