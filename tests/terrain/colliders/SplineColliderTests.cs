/*
 * Builds terrains over splines and compares their colliders with the outline, the side settings or
 * the fill mesh. The random tests use fixed seeds, so a failing outline comes back on the next
 * run. After a change to settings or points, a test calls Refresh before it looks at the colliders
 * again.
 */
namespace Zarvel2d.Tests;

public sealed class SplineColliderTests : BuiltTerrainTest
{
    [Fact]
    public void EdgesFollowEveryStepPointOfRandomOutlines()
    {
        var random = new Random(5);
        var material = new Terrain2DMaterial { colliderSettings = { edgeCollider = { enabled = true } } };
        for (var round = 0; round < 40; round++)
        {
            var spline = round % 2 == 0 ? RandomHills(random) : RandomBlob(random);
            var mode = (Terrain2DArchitecture.ArchitectureMode)random.Next(2);
            Build(spline, material, terrain => terrain.arch!.architectureMode = mode);
            var edges = spline.GetAllInChildren<ChainCollider>();

            // Compares steps between neighbouring points, not the points, because an outline may
            // be split into several chains. Chains A-B and B-C give the steps AB and BC, the same
            // as the line A-B-C; a gap between chains would lose a step.
            Assert.Equal(Steps(spline.allStepPoints), edges.SelectMany(edge => Steps(edge.Points)));
            // A chain of one point yields no step, so the comparison above would not notice it.
            Assert.All(edges, edge => Assert.True(edge.Points.Length > 1));
        }

        static IEnumerable<(Vector2, Vector2)> Steps(IEnumerable<Vector2> line) => line.Zip(line.Skip(1));
    }

    [Fact]
    public void EachSideUsesItsOwnSettingsAndFallsBackToTheEdges()
    {
        var material = new Terrain2DMaterial { objectLayer = 9 };
        var settings = material.colliderSettings;
        settings.wallCollider = new() { enabled = true, radius = 1f };
        settings.leftWallCollider = new() { enabled = true, radius = 2f };
        var terrain = Build(Polygon(ClockwiseSquare), material);
        // While walls are mirrored, both take the wall settings and the left wall's radius of 2 is
        // ignored. Floor and ceiling have no collider, as the edge collider is not enabled yet.
        Assert.Equal([1f, 1f], Radii());

        settings.mirrorWallColliders = false;
        settings.edgeCollider = new() { enabled = true, radius = 3f };
        terrain.Refresh(false);
        Assert.Equal([2f, 3f, 1f, 3f], Radii());
        Assert.Equal(9, terrain.GetInChildren<ChainCollider>()!.SceneObject.Layer);

        IEnumerable<float> Radii() => terrain.GetAllInChildren<ChainCollider>().Select(edge => edge.EdgeRadius);
    }

    [Fact]
    public void TheBodyIsSolidExactlyWhereTheFillIs()
    {
        var random = new Random(6);
        var material = Filled();
        material.colliderSettings.polygonCollider.enabled = true;
        for (var round = 0; round < 18; round++)
        {
            var spline = round % 3 == 0 ? RandomHills(random, 4) : RandomBlob(random);
            var terrain = Build(spline, material, round % 3 == 1 ? AsCave : WithSkirt);
            var body = terrain.GetInChildren<PolygonCollider>()!;
            var fill = FillOf(terrain).Mesh!;
            for (var i = 0; i < 30; i++)
            {
                // Expanding the bounds by 2 makes some points fall outside the fill, so both
                // answers are tested.
                var point = fill.Bounds.Expanded(2f).PointAt(new(random.NextSingle(), random.NextSingle()));
                Assert.Equal(TrianglesOf(fill).Any(t => PolygonUtils.IsPointInsidePolygon(point, t)), body.Contains(point));
            }
        }
    }

    [Fact]
    public void AColliderComponentTakesOverFromTheTerrainAndFollowsEdits()
    {
        var spline = Line(new(0, 0), new(10, 0));
        spline.SceneObject.Add(new SplineColliderCreator { physicsSettings = { edgeCollider = { enabled = true } } });
        var terrain = Build(spline, Filled());

        spline.SetPointPosition(1, new(20, 0), true);
        Step();
        terrain.Refresh(false);

        // At x = 15 the ray passes beyond the old end at 10, so it hits only if the collider
        // followed the edit.
        Assert.True(Physics.CastRay(new(15, 5), -Vector2.Up, 10f, Layers.EVERYTHING, out var hit));
        Near(new(15, 0), hit.Point);
    }
}
