/*
 * Checks what a water surface builds from its spline and material: columns, vertices, triangles,
 * texture scale, render meshes and the optional line. Most tests get a finished surface from the
 * WaterTest helpers and read its arrays. Those that change a column height call UpdateMeshes
 * before reading, because that call carries the heights in y over to the vertices and the line.
 * Two tests assemble the water by hand to reach a surface that was not built beforehand or a range
 * that cannot be built.
 */
using static Zarvel2d.Water2DMaterial;
using RenderType = Zarvel2d.Water2DMaterial.WaterRenderSettings.RenderType;

namespace Zarvel2d.Tests;

public sealed class WaterBuildTests : WaterTest
{
    /// <summary>
    /// At 8 points a unit, 12.5 units give 100 gaps and 101 columns. The first nodecount vertices
    /// run along the surface and the next nodecount along the bottom, so vertex 101 lies under 0
    /// and 102 under 1.
    /// </summary>
    [Fact]
    public void ColumnsStandEvenlyAlongTheRangeWithTheBodyBelow()
    {
        var surface = Surface(Water(Flat(), Material()));
        Assert.Equal((101, 101), (surface.GetPointCount(), surface.GetIndexCount()));
        Assert.All(surface.y, height => Assert.Equal(1f, height));
        for (var i = 0; i < surface.nodecount; i++)
        {
            Near(new(i * 0.125f, 0f), surface.baseVertices![i]);
            Near(new(i * 0.125f, -1f), surface.baseVertices[surface.nodecount + i]);
        }

        Assert.Equal([0, 1, 102, 102, 101, 0], surface.triangles[..6]);
        Assert.Equal(100, surface.surfacePoints.Count);
    }

    /// <summary>
    /// The second row now lies above the line. Keeping the usual order 0, 1, 102 would turn the
    /// triangles from clockwise to anticlockwise, so the order is reversed to keep them facing the
    /// same way.
    /// </summary>
    [Fact]
    public void NegativeDepthBuildsAboveTheLineAndTurnsEveryCell()
    {
        var surface = Surface(Water(Flat(), Material(material => material.render.depth = -1f)));
        Near(new(0f, 1f), surface.baseVertices![surface.nodecount]);
        Assert.Equal([0, 101, 102, 102, 1, 0], surface.triangles[..6]);
    }

    /// <summary>
    /// The material asks for vertical columns, but a closed spline overrides that. Its last column
    /// sits on the first, so it is left out of the simulation and must copy column 0; raising y[0]
    /// would otherwise open the seam.
    /// </summary>
    [Fact]
    public void AClosedSplineUsesCurvedColumnsAndOneFewerSimulated()
    {
        var material = Material(material => material.render.meshSegmentType = MeshSegmentType.Vertical);
        var surface = Surface(Water(Polygon(ClockwiseSquare), material));
        Assert.Equal(MeshSegmentType.Curve, surface.localMeshSegmentType);
        Assert.Equal(surface.nodecount - 1, surface.GetIndexCount());

        surface.y[0] = 1.5f;
        surface.UpdateMeshes();
        var last = surface.nodecount - 1;
        Near(surface.meshVertices![0], surface.meshVertices[last]);
    }

    /// <summary>
    /// The expected scales fit a 400 by 50 sprite covering 4 by 0.5 units. CONTINUOUS gives 10 / 4
    /// = 2.5 repeats. ADAPTATIVE takes a whole number, at least 1: 2.5 goes to 2, 2.51 to 3 and 0.3
    /// to 1. Across the depth of 1, 1 / 0.5 gives 2.
    /// </summary>
    [Theory]
    [InlineData(10f, MaterialTextureInfo.SpriteStretchType.ADAPTATIVE, 2f)]
    [InlineData(10.04f, MaterialTextureInfo.SpriteStretchType.ADAPTATIVE, 3f)]
    [InlineData(1.2f, MaterialTextureInfo.SpriteStretchType.ADAPTATIVE, 1f)]
    [InlineData(10f, MaterialTextureInfo.SpriteStretchType.CONTINUOUS, 2.5f)]
    public void TilingRepeatsTheSpriteAlongTheSurface(float length, MaterialTextureInfo.SpriteStretchType stretch, float repeats)
    {
        var surface = Surface(Water(Flat(), Material()));
        var sprite = new Sprite(null, default, new Vector2(400f, 50f), new Vector2(0.5f));
        var info = new MaterialTextureInfo(sprite, stretchType: stretch);
        Assert.Equal(repeats, surface.GetScaleAfterStretch(info, length).X, 4);
        Assert.Equal(2f, surface.GetScaleAfterStretch(info, length).Y, 4);

        // Turned on its side, the sprite's 0.5 side runs along the surface. That is 0.125 of its
        // long side, so a length scaled by 0.125 gives the same repeats, now in Y.
        info.rotation = MaterialTextureInfo.RotationMode.LEFT;
        Assert.Equal(repeats, surface.GetScaleAfterStretch(info, length * 0.125f).Y, 4);
    }

    [Fact]
    public void NewSurfacesFollowTheLastOne()
    {
        var spline = Line([.. Enumerable.Range(0, 8).Select(i => new Vector2(i * 2f, 0f))]);
        var water = Water(spline, Material());
        water.RemoveSurface(0);
        water.AddSurface(0, 2);
        // Passing true continues after the last surface: 0 to 2 is followed by a range of the same
        // length from 3 to 5. Passing false takes the whole spline, and so does true when the last
        // surface already ends at 7, leaving no room.
        Assert.Equal((3, 5), Range(water.AddNewSurface(true)));
        Assert.Equal((0, 7), Range(water.AddNewSurface(false)));
        Assert.Equal((0, 7), Range(water.AddNewSurface(true)));

        // There is no surface 5, so the call changes nothing and the four added ones remain.
        water.RemoveSurface(5);
        Assert.Equal(4, water.surfaces.Count);

        static (int, int) Range(SplineWater2DSurface surface) => (surface.indexBegin, surface.indexEnd);
    }

    /// <summary>
    /// A length of 0.6 gives 4.8 gaps, rounded up to 5, hence 6 columns. The damped edge is held to
    /// 3 so that the two ends cannot overlap.
    /// </summary>
    [Fact]
    public void EdgeDampingReachesAtMostHalfTheColumns()
    {
        var water = Water(Line(new(0, 0), new(0.6f, 0)), Material());
        Assert.Equal(6, Surface(water).GetIndexCount());
        Assert.Equal(3, water.restrictedEdgePointCount);
    }

    [Theory]
    [InlineData(RenderType.Textured, "Textured Mesh")]
    [InlineData(RenderType.Mask, "Mask Mesh,NegativeMesh")]
    [InlineData(RenderType.Texture_and_Mask, "Mask Mesh,NegativeMesh,Textured Mesh")]
    public void EachRenderTypeBuildsItsMeshes(RenderType type, string pieces)
    {
        var surface = Surface(Water(Flat(), Material(material => material.render.renderType = type)));
        // Sorting by name keeps the comparison independent of the order in which the children are
        // created.
        var built = surface.Transform.Children.Select(child => child.SceneObject.Name).Where(name => name.Contains("Mesh")).Order();
        Assert.Equal(pieces, string.Join(',', built));
    }

    [Fact]
    public void AMaskedSurfaceThatWasNeverBuiltBuildsOnItsFirstUpdate()
    {
        var spline = Flat();
        var water = spline.SceneObject.Add(new SplineWater2D());
        water.SetWaterMaterial(Material(material => material.render.renderType = RenderType.Mask));
        water.RefreshCurrentSettings();
        // Adding the surface by hand bypasses AddSurface, so the mesh has to come from the
        // stepping below.
        var surface = new SceneObject("Water Surface").Spawn(water).Add(new SplineWater2DSurface());
        surface.SetParent(water, 0, 2);
        water.surfaces.Add(surface);

        Step(4);
        Assert.True(surface.isMeshCreated);
        Assert.NotNull(surface.maskMesh);
        Assert.Equal(surface.meshVertices, surface.maskMesh.Vertices);
    }

    [Theory]
    [InlineData(0, 0, 2, "point a unit")]
    [InlineData(-5, 0, 2, "point a unit")]
    [InlineData(20, 1, 1, "no stretch")]
    [InlineData(20, 2, 1, "no stretch")]
    public void ARangeOrDensityThatGivesNoColumnsIsRefusedWithoutNumbersGoingBad(int pointsPerUnit, int from, int to, string error)
    {
        // Put together by hand because the Water helper always adds the spline's full range, while
        // these cases need an empty (1 to 1) or backward (2 to 1) one.
        var spline = Flat();
        var water = spline.SceneObject.Add(new SplineWater2D());
        water.SetWaterMaterial(Material(material => material.render.pointsPerUnit = pointsPerUnit));
        water.RefreshCurrentSettings();
        var surface = water.AddSurface(from, to);
        ExpectError(error);

        Step(3);
        Assert.Equal((0, null), (surface.GetIndexCount(), surface.meshVertices));
        Assert.Null(surface.GetMesh());
    }

    [Fact]
    public void ALineFollowsTheSurfaceWhenAskedFor()
    {
        var water = Water(Flat(), Material(), water => water.updateLineRenderer = true);
        var surface = Surface(water);
        Assert.Equal(101, surface.lineRenderer!.PointCount);

        surface.y[10] = 1.5f;
        surface.UpdateMeshes();
        // Column 10 is at x 1.25, and its height of 1.5 less the depth of 1 puts the point 0.5
        // above the spline.
        Near(new(1.25f, 0.5f), surface.lineRenderer.Points[10]);

        water.SetUpdateLineRenderer(false);
        Assert.False(surface.lineRenderer.IsEnabled);
    }
}
