/*
 * Checks the filled inside of a terrain: its area, the skirt that closes an open line, texture
 * size, tint, and what happens when an outline can't be filled. Most tests build a terrain and
 * measure the mesh of its fill object, comparing triangle areas with the area of the outline it
 * came from. The last few call the grid, normalising and subdividing helpers directly, without a
 * terrain.
 */
using static Zarvel2d.Terrain2D.SkirtType;

namespace Zarvel2d.Tests;

public sealed class FillTests : BuiltTerrainTest
{
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 1)]
    [InlineData(false, 6)]
    public void TrianglesAddUpToTheOutlineOfRandomHillsBandsBlobsAndCaves(bool grid, int subdivision)
    {
        // Each row has its own seed, 1, 101 or 6, so a failing round comes back on the next run.
        var random = new Random(subdivision + (grid ? 100 : 0));
        for (var round = 0; round < 40; round++)
        {
            var (isHill, isBand, isCave) = (round % 4 == 0, round % 4 == 1, round % 4 == 2);
            var spline = isHill ? RandomHills(random) : isBand ? BandOver(RandomHills(random)) : RandomBlob(random);
            var terrain = Build(spline, Filled(), terrain =>
            {
                (terrain.useGridMesh, terrain.meshSubdivision) = (grid, subdivision);
                WithSkirt(terrain);
                if (isCave)
                    AsCave(terrain);
            });

            // Hills are open, so their area is taken from the skirt outline, while closed shapes
            // use their own points. A cave fills the frame around the shape, the bounds grown by
            // 10, minus the shape itself.
            var enclosed = Math.Abs(SignedArea(isHill ? terrain.GetSkirtOutline()! : spline.allStepPoints));
            var frame = spline.GetBounds().Expanded(10f);
            var mesh = FillOf(terrain).Mesh!;
            Assert.Equal(isCave ? frame.Width * frame.Height - enclosed : enclosed, AreaOf(mesh), 0.05);
            // Equal counts mean that each vertex is used by at least one triangle, so no stray
            // points are left in the mesh.
            Assert.Equal(mesh.Vertices.Length, mesh.Triangles.Distinct().Count());
        }
    }

    [Theory]
    [InlineData(BOTTOM, 10, -10, 0, -10)]
    [InlineData(TOP, 10, 12, 0, 12)]
    [InlineData(LEFT, -10, 2, -10, 0)]
    [InlineData(RIGHT, 20, 2, 20, 0)]
    [InlineData(FIRST_LAST_POINT, 10, -3, 0, -5)]
    [InlineData(Y_GLOBAL_POSITION, 10, -12, 0, -12)]
    [InlineData(X_GLOBAL_POSITION, -11, 2, -11, 0)]
    public void EachSkirtClosesTheLineInItsOwnPlace(Terrain2D.SkirtType skirt, float x1, float y1, float x2, float y2)
    {
        // The spline stands at (1, 2) while the expected points are local to it. That only shows
        // in the two global rows: a world height of -10 is -12 locally, and a world X of -10 is
        // -11.
        var terrain = Build(Line(new(0, 0), new(10, 2)).At(1, 2), Filled(), terrain => terrain.skirtType = skirt);

        var outline = terrain.GetSkirtOutline()!;
        Near(new(x1, y1), outline[^2]);
        Near(new(x2, y2), outline[^1]);
        Assert.Equal(Math.Abs(SignedArea(outline)), AreaOf(FillOf(terrain).Mesh!), 0.01);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheTextureRepeatsAtItsOwnSize(bool cave, bool grid)
    {
        var material = new Terrain2DMaterial { fillType = Terrain2DMaterial.FillType.TEXTURE, fills = new(Blank(4, 2)) };
        var fill = FillOf(Build(Polygon(ClockwiseSquare), material, terrain =>
        {
            terrain.useGridMesh = grid;
            if (cave)
                AsCave(terrain);
        }));

        var mesh = fill.Mesh!;
        // Measured from the first vertex, so a shift of the whole texture doesn't matter. With a 4
        // by 2 sprite, a vertex 8 to the right must be exactly two repeats further on.
        foreach (var (vertex, uv) in mesh.Vertices.Zip(mesh.Uvs))
            Near((vertex - mesh.Vertices[0]) / new Vector2(4, 2), (uv - mesh.Uvs[0]) * fill.Material!.TextureScale);
    }

    [Fact]
    public void AColourFillIsAveragedWithTheTintAndLeavesTheSharedMaterialAlone()
    {
        var material = Filled();
        var holder = new Terrain2D.Terrain2DMaterialHolder(material) { useTint = true, tint = new(1f, 0f, 0.5f) };
        var terrain = Build(Polygon(ClockwiseSquare), material, terrain => terrain.materialHolders = [holder]);

        // The result is halfway between fill colour and tint, which fits a fill of 0.5 in each
        // channel: (0.5 + 1) / 2 = 0.75 for red and (0.5 + 0) / 2 = 0.25 for green.
        Assert.Equal(new Colour(0.75f, 0.25f, 0.5f), FillOf(terrain).Material!.Colour);
        Assert.Equal(Colour.White, material.material!.Colour);
    }

    /// <summary>
    /// The first outline crosses itself and the second lies flat on one line with no area.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 10, 0, 0, 12)]
    [InlineData(10, 0, 20, 0, 30, 0)]
    public void AnUnfillableOutlineStillGetsStripsAndColliders(float x1, float y1, float x2, float y2, float x3, float y3)
    {
        var material = Filled();
        material.grounds = new(Blank(4, 1));
        material.colliderSettings.edgeCollider.enabled = true;

        var terrain = Build(Polygon(new(0, 0), new(x1, y1), new(x2, y2), new(x3, y3)), material);

        ExpectError("gets no fill");
        Assert.Null(terrain.GetFillMeshObject());
        Assert.NotEmpty(Pieces(terrain, "GROUND"));
        Assert.NotEmpty(terrain.GetAllInChildren<ChainCollider>());
    }

    [Fact]
    public void OnlyTheTrianglesNearAViewReachIntoIt()
    {
        var level = Curve([.. Enumerable.Range(0, 38).Select(i => new Vector2(i * 24f, 0f))]);
        var triangles = TrianglesOf(FillOf(Build(level, Filled(), WithSkirt)).Mesh!).ToList();

        var view = new Rect(440f, -6f, 20f, 12f);
        var seen = triangles.Index().Where(entry => Rect.Around(entry.Item).Overlaps(view)).Select(entry => entry.Index).ToList();
        // Positions in the triangle list stand for places along the level: those touching a view
        // 20 wide in a level of 888 must lie within a fifteenth of the list.
        Assert.InRange(seen.Max() - seen.Min(), 1, triangles.Count / 15);
    }

    /// <summary>
    /// A tile of 2 in a box of 10 leaves 4 by 4 points, which fits 2, 4, 6 and 8 on each axis, with
    /// 0 and 10 left out. A tile of zero or less gives an empty list.
    /// </summary>
    [Theory]
    [InlineData(2f, 16)]
    [InlineData(0f, 0)]
    [InlineData(-1f, 0)]
    public void GridPointsKeepOffEveryEdge(float tile, int expected) => Assert.Equal(
        expected, PolygonUtils.Grid.GetGridPointsInsideMesh(ClockwiseSquare, new Rect(0, 0, 10, 10), tile).Count);

    /// <summary>
    /// Dividing by the height would be 0 / 0 here, which is not a number, so Y has to come out as
    /// 0.
    /// </summary>
    [Fact]
    public void ABoxWithNoHeightPutsTexturePointsAlongItsFloor() => Assert.Equal(
        [new(0f, 0f), new(0.5f, 0f), new(1f, 0f)], Utils.Normalize([new(0, 3), new(5, 3), new(10, 3)], new Rect(0, 3, 10, 0)));

    /// <summary>
    /// Level 5 is rounded up to 6 parts a side, giving 7 x 7 = 49 vertices. Level 512 gives 513 x
    /// 513 = 263169, more than a 16-bit index can reach.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    [InlineData(5, 6)]
    [InlineData(512, 512)]
    public void SubdividingSharesVerticesHoweverManyThereAre(int level, int parts)
    {
        var mesh = new Mesh { Vertices = ClockwiseSquare, Uvs = ClockwiseSquare, Triangles = [0, 1, 2, 2, 3, 0] };
        Utils.MeshHelper2.Subdivide(mesh, level);

        Assert.Equal((parts + 1) * (parts + 1), mesh.Vertices.Length);
        // UVs start equal to the vertices, so they stay equal only if both are split in the same
        // way.
        Assert.True(mesh.Vertices.SequenceEqual(mesh.Uvs));
        Assert.Equal(-100.0, TrianglesOf(mesh).Sum(SignedArea), 0.01);
    }

    /// <summary>A road: out along the ground and back a little above it.</summary>
    private static BezierSpline BandOver(BezierSpline ground)
    {
        // The raised copy runs backwards so that the outline goes round the band; in forward order
        // the two long edges would be joined by crossing diagonals.
        var line = ground.allStepPoints;
        return Polygon([.. line, .. line.Select(point => point + new Vector2(0f, 2.5f)).Reverse()]);
    }
}
