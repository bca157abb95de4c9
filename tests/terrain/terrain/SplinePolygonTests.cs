/*
 * Checks the component that fills a closed spline with a single mesh and can add colliders. Fill
 * creates it with known colour, sorting and collider settings, attaches it to the spline's object
 * and refreshes it once; tests then change something, refresh again and look at the child nodes.
 * Colliders of a SplineColliderCreator on the same object show up in the same searches, which the
 * last test relies on.
 */
namespace Zarvel2d.Tests;

public sealed class SplinePolygonTests : TerrainTest
{
    private static readonly Vector2[] square = [new(0, 0), new(0, 10), new(10, 10), new(10, 0)];

    [Fact]
    public void RebuildsLeaveOneFilledMeshAndAnOpenedSplineLosesIt()
    {
        var polygon = Fill(Polygon(square), edges: true);
        for (var i = 0; i < 10; i++)
            polygon.Refresh(false);

        var meshes = polygon.Transform.Children.Where(child => child.SceneObject.Name == SplinePolygon.meshNodeName).ToList();
        var mesh = Assert.Single(meshes).SceneObject.Require<MeshRenderer>();
        Assert.Same(polygon.GetMeshObject(), mesh.SceneObject);
        // The renderer has to use a material of its own, so that tinting it leaves the assigned
        // one alone.
        Assert.NotSame(polygon.material, mesh.Material);
        Assert.Equal((3, 7), (mesh.SortingLayer, mesh.SortingOrder));
        Assert.NotNull(polygon.Transform.Find(SplineColliderCreator.decorationNodeName));

        polygon.spline.Loop = false;
        polygon.Refresh(false);
        Assert.Null(polygon.GetMeshObject());
        Assert.Null(polygon.Transform.Find(SplinePolygon.meshNodeName));
        var edge = Assert.Single(polygon.GetAllInChildren<ChainCollider>());
        // An opened spline's edge has exactly as many points as the spline, with none added to
        // close it.
        Assert.Equal(polygon.spline.allStepPoints.Count, edge.Points.Length);
    }

    /// <summary>
    /// NONE still makes a mesh, but it keeps the material's colour.
    /// </summary>
    [Theory]
    [InlineData(Terrain2DMaterial.FillType.COLOR, true)]
    [InlineData(Terrain2DMaterial.FillType.NONE, false)]
    [InlineData(Terrain2DMaterial.FillType.TEXTURE, true)]
    public void OnlyAPaintedFillIsTinted(Terrain2DMaterial.FillType fillType, bool tinted)
    {
        var polygon = Fill(Polygon(square), edges: false, setUp: polygon => (polygon.fillType, polygon.useTint) = (fillType, true));

        var material = polygon.GetMeshObject()!.Require<MeshRenderer>().Material!;
        Assert.Equal(tinted ? polygon.tint : polygon.material!.Colour, material.Colour);
        Assert.Null(material.Texture);
    }

    [Fact]
    public void ASwitchedOnColliderCreatorKeepsItsOwnColliders()
    {
        var spline = Polygon(square);
        var creator = spline.SceneObject.Add(new SplineColliderCreator { physicsSettings = { polygonCollider = { enabled = true } } });
        creator.Refresh(false);
        var polygon = Fill(spline, edges: true);

        // While the creator is enabled, the polygon neither adds its own edge nor removes the
        // creator's collider, even on ClearAll. Once the creator is disabled, the next refresh
        // swaps one for the other.
        polygon.Refresh(false);
        Assert.Single(polygon.GetAllInChildren<PolygonCollider>());
        Assert.Empty(polygon.GetAllInChildren<ChainCollider>());

        polygon.ClearAll();
        Assert.Single(polygon.GetAllInChildren<PolygonCollider>());

        creator.IsEnabled = false;
        polygon.Refresh(false);
        Assert.Empty(polygon.GetAllInChildren<PolygonCollider>());
        Assert.Single(polygon.GetAllInChildren<ChainCollider>());
    }

    private static SplinePolygon Fill(BezierSpline spline, bool edges, Action<SplinePolygon>? setUp = null)
    {
        var polygon = new SplinePolygon
        {
            material = new Material { Colour = new Colour(0.2f, 0.4f, 0.6f) },
            sortinglayerID = 3,
            orderInLayer = 7,
            colliderSettings = { edgeCollider = { enabled = edges } },
        };
        // Runs after the defaults and before the first refresh, so a test can override them for
        // that build.
        setUp?.Invoke(polygon);
        spline.SceneObject.Add(polygon).Refresh(false);
        return polygon;
    }
}
