/*
 * Answers overlap queries in two passes: the solver's broad phase gathers fixture pieces whose
 * boxes meet, then an exact shape test decides. Both searches empty the caller's list and fill it
 * with distinct colliders from the layer mask. They share one scratch list, so a search must not
 * start inside another.
 */
using nkast.Aether.Physics2D.Collision;
using nkast.Aether.Physics2D.Dynamics;
using Narrowphase = nkast.Aether.Physics2D.Collision.Collision;

namespace Cutout;

/// <summary>Finds the colliders that share space with a point or with another collider.</summary>
internal sealed class OverlapFinder
{
    private readonly IBroadPhase broadPhase;
    private readonly BroadPhaseQueryCallback collect;
    private readonly List<FixtureProxy> nearby = [];

    public OverlapFinder(IBroadPhase broadPhase)
    {
        this.broadPhase = broadPhase;
        // Made once and reused, so that a query allocates no delegate. Returning true tells the
        // broad phase to carry on to the next proxy.
        collect = id =>
        {
            nearby.Add(broadPhase.GetProxy(id));
            return true;
        };
    }

    public void FindAt(Vector2 point, int mask, List<Collider> found)
    {
        found.Clear();
        var solverPoint = point.ToSolver();
        foreach (var candidate in Near(new AABB(solverPoint, solverPoint)))
        {
            if (IsWanted(candidate, mask, found) && candidate.Fixture.TestPoint(ref solverPoint))
                found.Add(candidate.Fixture.Owner());
        }
    }

    public void Find(Collider collider, int mask, bool triggersOnly, List<Collider> found)
    {
        found.Clear();
        foreach (var fixture in collider.Fixtures)
        {
            var pose = fixture.Body.GetTransform();
            // A shape such as a chain has a child for each edge, and boxes and overlap tests work
            // on one child at a time.
            for (var piece = 0; piece < fixture.Shape.ChildCount; piece++)
            {
                fixture.Shape.ComputeAABB(out var box, ref pose, piece);
                foreach (var candidate in Near(box))
                {
                    var other = candidate.Fixture.Owner();
                    // These checks are cheaper than the exact test below, so they come first.
                    if (other == collider || (triggersOnly && !other.IsTrigger) || !IsWanted(candidate, mask, found))
                        continue;

                    var (shape, otherPose) = (candidate.Fixture.Shape, candidate.Fixture.Body.GetTransform());
                    if (Narrowphase.TestOverlap(fixture.Shape, piece, shape, candidate.ChildIndex, ref pose, ref otherPose))
                        found.Add(other);
                }
            }
        }
    }

    private static bool IsWanted(in FixtureProxy candidate, int mask, List<Collider> found) =>
        Layers.Contains(mask, candidate.Fixture.Owner().SceneObject.Layer) && !found.Contains(candidate.Fixture.Owner());

    /// <summary>
    /// The result is the shared scratch list, good only until the next call.
    /// </summary>
    private List<FixtureProxy> Near(AABB box)
    {
        nearby.Clear();
        broadPhase.Query(collect, ref box);
        return nearby;
    }
}
