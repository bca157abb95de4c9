/*
 * Casts a ray through the solver, which calls Report for fixtures in no set order. Each accepted
 * hit shortens the ray, so the last one kept is the nearest. Cast and Report pass the query and
 * result through fields, so one cast must end before another begins.
 */
using nkast.Aether.Physics2D.Dynamics;
using SolverVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Cutout;

/// <summary>Finds the nearest solid collider along a ray, without allocating.</summary>
internal sealed class RayCaster
{
    private const float LONGEST_RAY = 1e4f;
    private const float RETRY_SHIFT = 0.001f;
    /// <summary>
    /// The solver reads a negative fraction as leaving this fixture out and going on with the ray
    /// unshortened.
    /// </summary>
    private const float IGNORE_FIXTURE = -1f;

    private readonly World solver;
    private readonly RayCastReportFixtureDelegate report;
    private (int Mask, float MaxDepth, float Length) query;
    private RayHit? nearest;

    public RayCaster(World solver)
    {
        this.solver = solver;
        report = Report;
    }

    public bool Cast(Vector2 origin, Vector2 direction, float length, int mask, float maxDepth, out RayHit hit)
    {
        direction = direction.Normalised();
        // The cap keeps an infinite length from producing an end point that is not finite.
        query = (mask, maxDepth, MathF.Min(length, LONGEST_RAY));
        nearest = null;

        if (length > 0f && direction != Vector2.Zero)
        {
            Trace(origin, direction);

            // A ray exactly through a chain's corner can slip between its two edges.
            if (nearest is null)
                Trace(origin + direction.Perpendicular() * RETRY_SHIFT, direction);
        }

        hit = nearest.GetValueOrDefault();
        return nearest is not null;
    }

    private void Trace(Vector2 origin, Vector2 direction)
    {
        var end = origin + direction * query.Length;
        // A tiny ray far from the world's origin can round away to no length, which gives the
        // solver no direction to trace.
        if (end != origin)
            solver.RayCast(report, origin.ToSolver(), end.ToSolver());
    }

    private float Report(Fixture fixture, SolverVector point, SolverVector normal, float fraction)
    {
        var collider = fixture.Owner();
        var isWanted = Layers.Contains(query.Mask, collider.SceneObject.Layer) && collider.Transform.Depth <= query.MaxDepth;
        if (collider.IsTrigger || !isWanted)
            return IGNORE_FIXTURE;

        // The fraction is of the capped length, so 0.25 of a 20-unit ray is a distance of 5.
        nearest = new RayHit(collider, point.ToEngine(), normal.ToEngine(), fraction * query.Length);
        return fraction;
    }
}
