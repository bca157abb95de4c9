/*
 * Checks the strips of sprites laid along a terrain's sides: size, joints, sprite order, sorting,
 * UVs and behaviour on rebuild. Tests build a terrain and read its strips through Pieces, in the
 * order they were laid. The column helpers rely on how a strip stores its vertices: the first half
 * is one long edge and the second half the other, both running the same way, so entry i and entry
 * i plus half form one column.
 */
using static Zarvel2d.MaterialTextureInfo;
using static Zarvel2d.TerrainTextureList.TextureOrder;

namespace Zarvel2d.Tests;

public sealed class StripTests : BuiltTerrainTest
{
    [Fact]
    public void WholeSpritesAreSqueezedToFitAndTakeTheirHeightFromThePoints()
    {
        // Ten units hold two and a half sprites of 4, and three whole ones are expected, each
        // squeezed to 10 / 3. Their middle lies 3 above the line, the list's offset of 2 plus the
        // material's 1.
        var material = new Terrain2DMaterial { grounds = new(Blank(4, 1)) { offset = 2f }, offset = 1f };
        var terrain = Build(Line(new(0, 0), new(10, 0)), material, t => t.perPointData = [new(), new() { width = 4f }]);

        var strips = Pieces(terrain, "GROUND");
        Assert.Equal(3, strips.Count);
        foreach (var (i, strip) in strips.Index())
        {
            // The box takes the height of the taller right end. The numbers fit a width growing
            // evenly from 1 at the first point to 4 at the last, which is 2, 3 and 4 at the ends
            // of the three strips.
            Near(new(10f / 3f, 2f + i), strip.Mesh!.Bounds.Size);
            Near(new(10f / 3f * (i + 0.5f), 3f), strip.Mesh.Bounds.Centre);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StripsOnRandomHillsMeetExactlyAndNeverFold(bool splitPaths)
    {
        var random = new Random(3);
        var material = new Terrain2DMaterial { grounds = new(Blank(4, 2), Blank(3, 2)), splitPaths = splitPaths };
        for (var round = 0; round < 30; round++)
        {
            var spline = RandomHills(random);
            var meshes = Pieces(Build(spline, material)).ConvertAll(strip => strip.Mesh!);

            // The middle of the strip's end column must lie on the spline's end point, so the
            // strips cover the whole line and stay centred on it.
            Near(spline.allStepPoints[0], (FirstColumn(meshes[0])[0] + FirstColumn(meshes[0])[1]) / 2f);
            Near(spline.allStepPoints[^1], (LastColumn(meshes[^1])[0] + LastColumn(meshes[^1])[1]) / 2f);
            Assert.All(meshes.Zip(meshes.Skip(1)), pair => AssertJoined(pair.First, pair.Second));

            var areas = meshes.SelectMany(TrianglesOf).Select(SignedArea).ToList();
            // A folded triangle winds the other way and its area has the opposite sign. The two
            // sums agree only if all triangles turn alike.
            Assert.Equal(areas.Sum(Math.Abs), Math.Abs(areas.Sum()), 0.001);
        }
    }

    [Fact]
    public void ASideThatRunsOverALoopsClosingPointHasNoSeamThere()
    {
        // The loop starts at the top of the circle, in the middle of the ground, so the first and
        // last strips are neighbours on the same side.
        var circle = Spline([new(0, 9), new(9, 0), new(0, -9), new(-9, 0)], true, ShapeTangentMode.Automatic);
        var strips = Pieces(Build(circle, new Terrain2DMaterial { grounds = new(Blank(4, 2)) }));

        AssertJoined(strips[^1].Mesh!, strips[0].Mesh!);
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, false)]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(true, true, true)]
    public void EveryPieceOfASquareShowsAsDrawnButForMirroredLeftWalls(bool reversed, bool cave, bool mirrorWalls)
    {
        var sprites = new TerrainTextureList(Blank(2, 2));
        var material = CornerTests.WithCorners();
        (material.grounds, material.walls, material.wallsLeft, material.ceilings) = (sprites, sprites, sprites, sprites);
        material.mirrorWallSprites = mirrorWalls;

        var square = Polygon(reversed ? [.. Enumerable.Reverse(ClockwiseSquare)] : ClockwiseSquare);
        var pieces = Pieces(Build(square, material, cave ? AsCave : null));

        // Each side of 10 takes five sprites of 2, and the four corners add one piece each: 24.
        Assert.Equal(4 * 5 + 4, pieces.Count);
        foreach (var piece in pieces)
        {
            var (mesh, box) = (piece.Mesh!, piece.Mesh!.Bounds);
            // In a cave the sides change roles, so the left wall is the one on the right of the
            // square. Without a cave, walls with a centre below X = 5 are mirrored; with one,
            // those above it.
            var isMirrored = mirrorWalls && piece.SceneObject.Name.Contains("WALL") && box.Centre.X < 5f != cave;
            // A UV read as a position within the piece's box must land on its own vertex, so a
            // turned or flipped picture fails. For a mirrored wall X is counted from the other
            // side.
            foreach (var (vertex, uv) in mesh.Vertices.Zip(mesh.Uvs))
                Near(box.PointAt(isMirrored ? uv with { X = 1f - uv.X } : uv), vertex);
        }
    }

    /// <summary>
    /// The first ground, 7 long, takes four sprites of 2 and the second, 3 long, takes two. After
    /// 0, 1, 2, 0 the second ground either carries on with 1, 2 or starts again with 0, 1.
    /// </summary>
    [Theory]
    [InlineData(SORT, new[] { 0, 1, 2, 0, 1, 2 })]
    [InlineData(SORT_RESTART_ON_EACH_SEGMENT, new[] { 0, 1, 2, 0, 0, 1 })]
    public void OrderedSpritesCarryOnOrRestartAfterAWall(TerrainTextureList.TextureOrder order, int[] expected)
    {
        // The null sprite must not enter the list: the indexes expected run from 0 to 2, and
        // reading the texture of an empty entry below would throw.
        var grounds = new TerrainTextureList(Blank(2, 1), null, Blank(2, 1), Blank(2, 1)) { textureOrder = order };
        var terrain = Build(Line(new(0, 0), new(7, 0), new(7, 5), new(10, 5)), new() { grounds = grounds });

        var listed = grounds.materialInfos.ConvertAll(info => info.sprite!.Texture);
        Assert.Equal(expected, Textures(terrain).Select(used => listed.IndexOf(used)));
    }

    [Fact]
    public void RebuildsRepeatTheSameRandomSpritesAndLeaveNothingBehind()
    {
        var material = Filled();
        material.grounds = new(Blank(2, 1), Blank(3, 1), Blank(4, 1));
        material.colliderSettings.edgeCollider.enabled = true;
        var terrain = Build(RandomHills(new Random(4)), material, WithSkirt);
        var (textures, componentCount) = (Textures(terrain), terrain.GetAllInChildren<Component>().Count);

        // Moves the shared generator on by one draw, so the textures can only match if a rebuild
        // doesn't depend on where that generator stands.
        Rng.Shared.Value();
        terrain.Refresh(true);
        Assert.Equal(textures, Textures(terrain));
        Assert.Equal(componentCount, terrain.GetAllInChildren<Component>().Count);

        terrain.RandomizeTextures();
        terrain.Refresh(false);
        Assert.NotEqual(textures, Textures(terrain));
    }

    [Fact]
    public void ACloneRebuildsItselfAndNotTheTerrainItCameFrom()
    {
        var material = new Terrain2DMaterial { grounds = new(Blank(5, 1)) };
        var source = Build(Line(new(0, 0), new(9, 0)), material, terrain => terrain.serializeMeshes = true);
        var clone = source.Clone().Spawn();
        // The clone needs meshes of its own while still showing the same sprites; with a shared
        // mesh, rebuilding one terrain could change the other.
        Assert.NotSame(Pieces(source)[0].Mesh, Pieces(clone)[0].Mesh);
        Assert.Equal(Textures(source), Textures(clone));

        clone.spline.SetPointPosition(1, new(19, 0), true);
        Step();
        // Sprites of 5 give two pieces on the source's 9 units and four on the clone's 19, so only
        // the clone has followed the edit.
        Assert.Equal((2, 4), (Pieces(source).Count, Pieces(clone).Count));
    }

    [Fact]
    public void AShorterListOrASpriteOfNoWidthOnALaterHolderDoesNoHarm()
    {
        var first = new Terrain2DMaterial { grounds = new(Blank(5, 1), Blank(5, 1), Blank(5, 1)) { textureOrder = SORT } };
        var shorter = new Terrain2DMaterial { grounds = new(Blank(5, 1)) { textureOrder = SORT } };
        var flat = new Terrain2DMaterial { grounds = new(new Sprite(null, default, new Vector2(0, 1), default)) };

        // The three holders draw over the same line: two pieces from the first, two from the
        // shorter list and none from the sprite without width, 4 in all.
        var terrain = Build(Line(new(0, 0), new(9, 0)), first, t => t.materialHolders.AddRange(new(shorter), new(flat)));
        Assert.Equal(4, Pieces(terrain).Count);
    }

    [Fact]
    public void PiecesAreSortedBySideOnTopOfTheTerrainsOwnOrder()
    {
        var material = CornerTests.WithCorners();
        (material.fillType, material.walls, material.objectLayer) = (Terrain2DMaterial.FillType.COLOR, new(Blank(1, 2)), 7);
        material.sortingSettings = Terrain2DMaterial.SortingSettings.On(layer: 2, order: 10);
        material.sortingSettings.renderOrderType = Terrain2DMaterial.RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D;

        var pieces = Pieces(Build(Polygon(ClockwiseSquare), material, terrain => terrain.additiveSortInLayer = 100));

        // Distinct keeps the order of first appearance, so this also checks the order of the
        // pieces. The lowest rank, 110, is the material's order of 10 plus the terrain's 100.
        var ranks = pieces.Select(piece => (piece.SortingOrder, piece.Transform.Depth)).Distinct();
        Assert.Equal([(110, 0.1f), (112, -0.1f), (114, -0.2f)], ranks);
        Assert.All(pieces, piece => Assert.Equal((2, 7), (piece.SortingLayer, piece.SceneObject.Layer)));
    }

    [Fact]
    public void TurningAModeTurnsThePictureOnTheStrip()
    {
        var sprite = Blank(1, 1);
        foreach (var mode in Enum.GetValues<RotationMode>())
        {
            var uvs = Corners(mode);
            Assert.Equal([uvs[1], uvs[3], uvs[0], uvs[2]], Corners(RotateLeft(mode)));
            Assert.Equal([uvs[1], uvs[0], uvs[3], uvs[2]], Corners(MirrorHorizontal(mode)));
            Assert.Equal([uvs[2], uvs[3], uvs[0], uvs[1]], Corners(InvertRotation(mode)));
        }

        Vector2[] Corners(RotationMode mode) => SplineMeshCreator.GetMeshUVsFromPointsAndUV01([0f, 1f], sprite, mode);
    }

    private static List<Texture?> Textures(Terrain2D terrain) => Pieces(terrain).ConvertAll(piece => piece.Material!.Texture);

    private static Vector2[] FirstColumn(Mesh strip) => [strip.Vertices[0], strip.Vertices[strip.Vertices.Length / 2]];

    private static Vector2[] LastColumn(Mesh strip) => [strip.Vertices[strip.Vertices.Length / 2 - 1], strip.Vertices[^1]];

    private static void AssertJoined(Mesh before, Mesh after) =>
        Assert.All(LastColumn(before).Zip(FirstColumn(after)), pair => Near(pair.First, pair.Second, 0.0001f));
}
