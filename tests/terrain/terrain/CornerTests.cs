/*
 * Checks which corner pieces a built terrain gets, where they sit and what they are called. Tests
 * take a material from WithCorners or make a barer one, build a terrain from it and read the
 * pieces back through Corners, which finds them by the start of their object name. WithCorners
 * also serves other test classes, so a change to its sprites or slots reaches their counts too.
 */
namespace Zarvel2d.Tests;

public sealed class CornerTests : BuiltTerrainTest
{
    internal static Terrain2DMaterial WithCorners()
    {
        // One element fills all eight slots, so the sprite can't tell which slot was used; tests
        // have to go by the object's name.
        var piece = new Terrain2DMaterial.CornerElement(Blank(2, 2));
        var set = new Terrain2DMaterial.CornerSpritesData();
        set.inTopLeft = set.inTopRight = set.inBotLeft = set.inBotRight = piece;
        set.exTopLeft = set.exTopRight = set.exBotLeft = set.exBotRight = piece;
        return new Terrain2DMaterial { cornerSprites = set };
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void EachCornerOfASquareGetsItsOwnPieceUprightWhereTheStripsCross(bool reversed, bool cave, bool morph)
    {
        var material = WithCorners();
        (material.walls, material.offset, material.cornerSprites.morphCorners) = (new(Blank(1, 2)), 1f, morph);
        var square = Polygon(reversed ? [.. Enumerable.Reverse(ClockwiseSquare)] : ClockwiseSquare);

        var corners = Corners(Build(square, material, cave ? AsCave : null));

        Assert.Equal(4, corners.Count);
        foreach (var corner in corners)
        {
            var name = corner.SceneObject.Name;
            // The name gives the direction from the square's middle at (5, 5). The material offset
            // of 1 moves the strips out to 6 from the middle, or in to 4 for a cave, so the outer
            // top right piece belongs at (11, 11) and the cave's at (9, 9).
            var outwards = new Vector2(name.Contains("Right") ? 1 : -1, name.Contains("Top") ? 1 : -1);
            Assert.Contains(cave ? "Interior" : "Exterior", name);
            Near(new Vector2(5f) + outwards * (cave ? 4f : 6f), corner.Bounds.Centre);
            Near(Vector2.UnitX, corner.Transform.Right);
        }
    }

    /// <summary>
    /// The row ending at -10 runs right to left, yet the left cap must still be the one at the
    /// smaller X: names follow position, not the direction of the line.
    /// </summary>
    [Theory]
    [InlineData(10f, Terrain2DArchitecture.ArchitectureMode.PER_SUBDIVISION_POINT)]
    [InlineData(-10f, Terrain2DArchitecture.ArchitectureMode.PER_SUBDIVISION_POINT)]
    [InlineData(10f, Terrain2DArchitecture.ArchitectureMode.PER_SPLINE_POINT)]
    public void ALoneStretchOfGroundIsCappedAtBothEnds(float endX, Terrain2DArchitecture.ArchitectureMode mode)
    {
        var terrain = Build(Line(new(0, 0), new(endX, 0)), WithCorners(), terrain => terrain.arch!.architectureMode = mode);

        var names = Corners(terrain).OrderBy(cap => cap.Transform.Position.X).Select(cap => cap.SceneObject.Name);
        Assert.Equal(["corner  Exterior-TopLeft", "corner  Exterior-TopRight"], names);
    }

    /// <summary>
    /// The triangle's angles are about 76, 90 and 14 degrees. Only the number of pieces is checked,
    /// one fewer once creation is restricted.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void ASpikeIsLeftBareWhenAnglesAreRestricted(bool restrict, int expected)
    {
        var material = WithCorners();
        material.cornerSprites.restrictCornerCreation = restrict;
        Assert.Equal(expected, Corners(Build(Polygon(new(0, 0), new(0, 5), new(20, 5)), material)).Count);
    }

    [Fact]
    public void AlmostStraightJointsKeepTheirPiecesUnbent()
    {
        var corners = Corners(Build(Spline(ClockwiseSquare, true, ShapeTangentMode.Automatic), WithCorners()));

        // Counting only sprite renderers is the point here: a corner drawn by another kind of
        // renderer would drop out of the count.
        Assert.Equal(4, corners.OfType<SpriteRenderer>().Count());
    }

    [Fact]
    public void GroundThatRunsIntoABareWallBorrowsItsEndPiece()
    {
        // Walls have no sprites and exTopRight is the only filled slot, so the start of the ground
        // stays bare and the single piece must stand at the foot of the wall, at (10, 0).
        var material = new Terrain2DMaterial { grounds = new(Blank(2, 1)), cornerSprites = { exTopRight = new(Blank(1, 1)) } };
        var corner = Assert.Single(Corners(Build(Line(new(0, 0), new(10, 0), new(10, 5)), material)));

        Assert.Equal("corner  Exterior-TopRight", corner.SceneObject.Name);
        Near(new(10, 0), corner.Transform.Position);
    }

    [Fact]
    public void APiecePutStraightIntoItsTextureRecordIsLostOnFirstUseButOneSetAsASpriteStays()
    {
        var material = WithCorners();
        var (direct, copied) = (new Terrain2DMaterial.CornerElement(), new Terrain2DMaterial.CornerElement());
        direct.textureInfo.sprite = Blank(2, 2);
        // CopyFrom keeps the sprite of the source element but not the scale set on its texture
        // record: after the build the scale reads 1, not 2, and the sprite is still 3 wide.
        copied.CopyFrom(new Terrain2DMaterial.CornerElement(Blank(3, 3)) { textureInfo = { scale = new(2f, 2f) } });
        (material.cornerSprites.exTopLeft, material.cornerSprites.exTopRight) = (direct, copied);

        var names = Corners(Build(Polygon(ClockwiseSquare), material)).Select(corner => corner.SceneObject.Name);

        Assert.DoesNotContain(names, name => name.EndsWith("Exterior-TopLeft"));
        Assert.Contains(names, name => name.EndsWith("Exterior-TopRight"));
        Assert.Equal((Vector2.One, 3f), (copied.textureInfo.scale, copied.textureInfo.sprite!.Bounds.Width));
    }

    private static List<Renderer> Corners(Terrain2D terrain) =>
        terrain.GetAllInChildren<Renderer>().FindAll(piece => piece.SceneObject.Name.StartsWith("corner"));
}
