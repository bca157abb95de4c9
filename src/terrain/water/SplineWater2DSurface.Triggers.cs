/*
 * Lays trigger colliders over the water so that touching bodies can be traced to columns. The row
 * is built either flat or gathered under group boxes, with the same spans of column gaps in both;
 * each trigger carries its first column, which it reports back to the surface on contact. Both
 * builders drop the recorded touches first and read corners from meshVertices, so the mesh grid
 * has to exist before they run. The composite outline is separate: a single polygon taken from the
 * rest grid.
 */
using static Zarvel2d.Water2DMaterial;

namespace Zarvel2d;

public sealed partial class SplineWater2DSurface
{
    /// <summary>The column gaps that the triggers cover: a loop closes its last one.</summary>
    private int GapCount => IsClosed ? ColumnCount : nodecount - 1;

    /// <summary>A row of triggers, one every <see cref="WaterCollisionsSettings.pointsPerCollider"/> columns.</summary>
    public void CreateInnerColliders(bool enabled)
    {
        if (water?.currCollisions is not { } collisions || Render is not { } render)
            return;

        ForgetTouches();
        collidersObject = CreateTriggersObject();
        var (m, step) = (GapCount, collisions.ColumnsPerCollider);
        // The last trigger may be shorter: 10 gaps in steps of 3 start at 0, 3, 6 and 9, and the
        // one at 9 ends at 10.
        for (var a = 0; a < m; a += step)
        {
            var e = Math.Min(a + step, m);
            var trigger = new SceneObject($"Trigger {a}") { Layer = SceneObject.Layer, Tag = SceneObject.Tag }.Spawn(collidersObject);
            var (t0, t1, b0, b1) = CornersOf(a, e);
            if (collisions.colliderType == ColliderType.Pollygon)
            {
                // The object sits at the centre of its corners, so the points are given relative
                // to that centre.
                var centre = (t0 + t1 + b1 + b0) / 4f;
                trigger.Transform.LocalPosition = centre;
                trigger.Add(new PolygonCollider { Points = [t0 - centre, t1 - centre, b1 - centre, b0 - centre], IsTrigger = true });
            }
            else
            {
                PlaceBox(trigger.Transform, t0, t1, render.depth);
                // The depth may be negative, which PlaceBox handles by moving the box to the other
                // side; the size needs the plain length.
                trigger.Add(new BoxCollider { Size = new(Vector2.Distance(t0, t1), MathF.Abs(render.depth)), IsTrigger = true });
            }

            AddInternal(trigger, a);
        }
    }

    /// <summary>The same triggers, gathered into groups that wake only while a solid body is in their box.</summary>
    public void CreateInnerColliders_withGroups(bool enabled)
    {
        if (water?.currCollisions is not { } collisions || Render is not { } render)
            return;

        ForgetTouches();
        internalColliderGroups = [];
        internalColliders = [];
        collidersObject = CreateTriggersObject();
        var (m, step, perGroup) = (GapCount, collisions.ColumnsPerCollider, (int)collisions.collidersPerGroup);
        var groups = GroupCount(collisions);
        for (var id = 0; id < groups; id++)
        {
            var node = new SceneObject($"InnerGroup ({id})") { Layer = collisions.groupObjectLayer, Tag = collisions.groupObjectTag }
                .Spawn(collidersObject);
            var bounds = GetGroupBounds(id);
            node.Transform.LocalPosition = bounds.Centre;
            // Added to the whole size about the centre, so a margin of 1 reaches 0.5 further on
            // each side.
            var margin = new Vector2(collisions.groupColliderMargin);
            node.Add(new BoxCollider { Size = bounds.Size + margin, IsTrigger = true });
            var group = node.Add(new SplineWaterInternalColliderGroup());
            internalColliderGroups.Add(group);
        }

        foreach (var group in internalColliderGroups)
        {
            // CreateContainer also gives the group its id, which the column formula below depends
            // on, and leaves the container inactive until a solid body enters the box.
            var container = group.CreateContainer(internalColliderGroups.IndexOf(group));
            for (var k = 0; k < perGroup; k++)
            {
                // Continues the numbering across groups: with a step of 3 and 2 triggers per
                // group, group 1 starts its triggers at columns 6 and 9.
                var a = step * (k + perGroup * group.id);
                if (a >= m)
                    break;

                var e = Math.Min(m, a + step);
                var trigger = new SceneObject($"Trigger {a}") { Layer = SceneObject.Layer, Tag = SceneObject.Tag }.Spawn(container);
                var (t0, t1, b0, b1) = CornersOf(a, e);
                if (collisions.colliderType == ColliderType.Pollygon)
                {
                    // The corners are in the surface's space while the trigger hangs under a group
                    // placed at its box centre. Moving back by the group's position cancels that
                    // offset.
                    trigger.Transform.LocalPosition = -group.Transform.LocalPosition;
                    trigger.Add(new PolygonCollider { Points = [t0, t1, b1, b0], IsTrigger = true });
                }
                else
                {
                    PlaceBox(trigger.Transform, t0, t1, render.depth);
                    // PlaceBox assigns a position in the surface's space, so the group's offset
                    // can only be taken off afterwards.
                    trigger.Transform.LocalPosition -= group.Transform.LocalPosition;
                    trigger.Add(new BoxCollider { Size = new(Vector2.Distance(t0, t1), MathF.Abs(render.depth)), IsTrigger = true });
                }

                AddInternal(trigger, a);
                if (a + step >= m)
                    break;
            }
        }
    }

    /// <summary>The box around the surface and bottom of a group's columns.</summary>
    public Rect GetGroupBounds(int id)
    {
        if (water?.currCollisions is not { } collisions || meshVertices is null || id < 0 || id >= GroupCount(collisions))
            return default;

        var step = collisions.ColumnsPerCollider;
        var g = (int)collisions.collidersPerGroup * step;
        var m = GapCount;
        var a0 = id * g;
        var e = Math.Min(a0 + g, m);
        // Starts as an empty box on a real vertex, so the unions never draw in the origin.
        var box = new Rect(meshVertices[a0], Vector2.Zero);
        // Samples only the trigger boundaries. From 6 to 10 in steps of 3 that is 6 and 9, and the
        // final Include adds the end at 10.
        for (var a = a0; a <= e; a += step)
            box = Include(box, a);
        return Include(box, e);

        Rect Include(Rect rect, int column) =>
            rect.Union(new Rect(meshVertices[column], Vector2.Zero)).Union(new Rect(meshVertices[nodecount + column], Vector2.Zero));
    }

    /// <summary>One trigger around the whole body at rest, for a composite collider to take in.</summary>
    public void CreateExtraCollidersForComposite()
    {
        if (water?.currCollisions is null || Render is null || baseVertices is null)
            return;

        // A step below 1 would keep the loops from advancing; the corrected value is also stored
        // on the water.
        var step = water.simplifyExtraColliderPoints = Math.Max(1, water.simplifyExtraColliderPoints);
        var outline = new List<Vector2>();
        // Goes along the surface and back along the bottom, so the outline does not cross itself.
        // End points are added outside the loops to survive any step: 6 samples in steps of 2 give
        // 0, 2, 4, 5, then 11, 9, 7, 6.
        for (var i = 0; i < nodecount - 1; i += step)
            outline.Add(baseVertices[i]);
        outline.Add(baseVertices[nodecount - 1]);
        for (var i = nodecount - 1; i > 0; i -= step)
            outline.Add(baseVertices[nodecount + i]);
        outline.Add(baseVertices[nodecount]);

        // Looks for an existing child by name before making one, so repeated calls reuse the same
        // object.
        extraCollidersObject ??= Transform.Find("Additional Collider")?.SceneObject
            ?? new SceneObject("Additional Collider").Spawn(this);
        (extraCollidersObject.Layer, extraCollidersObject.Tag) = (SceneObject.Layer, SceneObject.Tag);
        extraCollidersObject.Transform.LocalPosition = Vector2.Zero;
        extraCollidersObject.IsActiveSelf = true;
        var polygon = extraCollidersObject.GetOrAdd<PolygonCollider>();
        polygon.Points = [.. outline];
        polygon.IsTrigger = true;
        usedByComposite = water.extraCollidersUsedByComposite;
    }

    /// <summary>Whether the outline trigger is meant to be merged into a composite collider.</summary>
    [NotCloned]
    public bool usedByComposite;

    /// <summary>Groups of <see cref="WaterCollisionsSettings.collidersPerGroup"/> triggers; one for all when that is 0.</summary>
    private int GroupCount(WaterCollisionsSettings collisions)
    {
        var g = (int)collisions.collidersPerGroup * collisions.ColumnsPerCollider;
        var m = GapCount;
        // Rounds up so that a partly filled group counts: 10 gaps at 6 per group give (10 + 5) / 6
        // = 2. Zero is handled apart, as it cannot be divided by.
        return g == 0 ? (m > 0 ? 1 : 0) : (m + g - 1) / g;
    }

    /// <summary>
    /// Recorded column numbers belong to the old row of triggers, so bodies have to be reported
    /// afresh by the new one.
    /// </summary>
    private void ForgetTouches()
    {
        touchingCollidersOther = [];
        touchingCollidersOther_enter = [];
        touchingCollidersOther_exit = [];
    }

    private SceneObject CreateTriggersObject() =>
        new SceneObject("Triggers") { Layer = SceneObject.Layer, Tag = SceneObject.Tag }.Spawn(this);

    /// <summary>
    /// Returned as surface pair, then bottom pair; a polygon must list them as T0, T1, B1, B0 to go
    /// round the edge.
    /// </summary>
    private (Vector2 T0, Vector2 T1, Vector2 B0, Vector2 B1) CornersOf(int a, int e) =>
        (meshVertices![a], meshVertices[Math.Min(e, nodecount - 1)], meshVertices[nodecount + a], meshVertices[nodecount + Math.Min(e, nodecount - 1)]);

    /// <summary>
    /// Centres the box half the depth below the chord from t0 to t1: for (0, 0), (2, 0) and a depth
    /// of 1 that is (1, -0.5). Only curved segments turn the box.
    /// </summary>
    private void PlaceBox(Transform box, Vector2 t0, Vector2 t1, float depth)
    {
        var up = localMeshSegmentType == MeshSegmentType.Curve ? UpBetween(t0, t1) : flatNormal;
        if (localMeshSegmentType == MeshSegmentType.Curve)
            box.LocalRotation = -Utils.GetAngleFromDir(up);
        box.LocalPosition = (t0 + t1) / 2f - up * depth / 2f;
    }

    /// <summary>
    /// Depends on the order of the points: (0, 0) to (2, 0) gives (0, 1), and the reverse gives (0,
    /// -1).
    /// </summary>
    private static Vector2 UpBetween(Vector2 t0, Vector2 t1)
    {
        var s = (t0 - t1).Normalised();
        return new Vector2(s.Y, -s.X);
    }

    private void AddInternal(SceneObject trigger, int a)
    {
        var inner = trigger.Add(new SplineWaterInternalCollider());
        inner.SetParent(this, a);
        internalColliders.Add(inner);
    }
}
