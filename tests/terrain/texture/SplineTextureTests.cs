/*
 * Checks the band of one repeated sprite that SplineTexture lays along a spline, with optional
 * pieces at both ends. The Texture helper attaches a band with a fixed tint and sorting and
 * refreshes it once; tests then read BaseObject, CreatedMeshes, BeginObject and EndObject. There
 * are two ways to draw the band: a single tiled sprite for a straight line of one step, which
 * OneStep sets up, and otherwise a mesh for each repeat. Reading CreatedMeshes makes sense only
 * for the second.
 */
using static Zarvel2d.MaterialTextureInfo;

namespace Zarvel2d.Tests;

public sealed class SplineTextureTests : BuiltTerrainTest
{
    private static readonly Material Layered = new() { Name = "Layered" };

    [Fact]
    public void AStraightLineOfOneStepTakesOneTiledSpriteAndAnythingElseMeshPieces()
    {
        var straight = Line(new(2, 1), new(12, 1));
        OneStep(straight);
        var band = Texture(straight, Blank(4, 1));
        var renderer = band.BaseObject!.Require<SpriteRenderer>();
        Assert.Empty(band.CreatedMeshes);
        // The one sprite is as long as the line and sits at its middle: from (2, 1) to (12, 1)
        // that is 10 units, centred on (7, 1).
        Assert.Equal(SpriteDrawMode.TiledToFit, renderer.DrawMode);
        Near(new(10f, 1f), renderer.Size);
        Near(new(7f, 1f), band.BaseObject.Transform.LocalPosition);
        Assert.Equal(0f, band.BaseObject.Transform.LocalRotation, 3);

        var rising = Line(new(0, 0), new(0, 6));
        OneStep(rising);
        var up = Texture(rising, Blank(4, 1), texture => (texture.scale, texture.textureBase.rotation) = (2f, RotationMode.FLIP_HORIZONTAL));
        // The size is given before scaling: 3 by 1 at scale 2 covers the line's 6 units. The
        // horizontal flip shows up as a negative X scale rather than as other UVs.
        Near(new(3f, 1f), up.BaseObject!.Require<SpriteRenderer>().Size);
        Assert.Equal(90f, up.BaseObject.Transform.LocalRotation, 3);
        Near(new(-2f, 2f), up.BaseObject.Transform.LocalScale);

        // The same line as the first one, but without OneStep. It is just as straight, yet with
        // more than one step it is drawn as meshes.
        var sampled = Texture(Line(new(2, 1), new(12, 1)), Blank(4, 1));
        Assert.Null(sampled.BaseObject!.Get<SpriteRenderer>());
        Assert.Equal(2, sampled.CreatedMeshes.Count);
    }

    /// <summary>
    /// Adaptive tiles are stretched or squeezed to a whole number, at least one: 10 / 4 = 2.5
    /// settles on two of 5, while 10.1 / 4 = 2.525 gives three. At scale 2 a tile is 8 long, so one
    /// covers the 10. Continuous tiles keep their 4 and cut the last one short, but a rest of 0.005
    /// is left uncovered.
    /// </summary>
    [Theory]
    [InlineData(10f, SpriteStretchType.ADAPTATIVE, 1f, new[] { 5f, 5f })]
    [InlineData(10.1f, SpriteStretchType.ADAPTATIVE, 1f, new[] { 3.3667f, 3.3667f, 3.3667f })]
    [InlineData(10f, SpriteStretchType.ADAPTATIVE, 2f, new[] { 10f })]
    [InlineData(1f, SpriteStretchType.ADAPTATIVE, 1f, new[] { 1f })]
    [InlineData(10f, SpriteStretchType.CONTINUOUS, 1f, new[] { 4f, 4f, 2f })]
    [InlineData(8.005f, SpriteStretchType.CONTINUOUS, 1f, new[] { 4f, 4f })]
    public void TilesSettleOnWholeRepeatsOrKeepTheirLengthAndLeaveNoSliver(
        float length, SpriteStretchType stretch, float scale, float[] pieces)
    {
        var band = Texture(Line(new(0, 0), new(length, 0)), Blank(4, 1), texture =>
            (texture.textureBase.stretchType, texture.scale) = (stretch, scale));
        Assert.Equal(pieces, band.CreatedMeshes.Select(mesh => MathF.Round(mesh.Bounds.Width, 4)));
        Assert.All(band.CreatedMeshes, mesh => Assert.Equal(scale, mesh.Bounds.Height, 4));
        // The meshes may fall short of the line by up to 0.01, the room needed for a dropped
        // sliver, but may hardly run past its end.
        Assert.InRange(length - band.CreatedMeshes.Sum(mesh => mesh.Bounds.Width), -0.001f, 0.01f);
    }

    [Fact]
    public void APieceBendsWithTheCurveAndRunsAcrossItsSpriteOnce()
    {
        var arch = Curve(new(0, 0), new(6, 4), new(12, 0));
        var band = Texture(arch, Blank(4, 1), texture => (texture.offsetUnits, texture.relativeOffset, texture.scale) = (0.5f, 1f, 2f));
        var mesh = band.CreatedMeshes[0];
        var columns = mesh.Vertices.Length / 2;
        Assert.True(columns > 2, "A bent piece has a column at every sample it covers.");

        // The rows lie 2 apart, with the middle of the band 0.5 + 1 x 1 x 2 above the line.
        var middle = (mesh.Vertices[0] + mesh.Vertices[columns]) / 2f;
        Assert.Equal(2f, Vector2.Distance(mesh.Vertices[0], mesh.Vertices[columns]), 3);
        Near(arch.GetPosition(0) + Utils.GetNormal(arch.allStepPoints[1] - arch.allStepPoints[0]) * 2.5f, middle, 0.01f);

        var alongSprite = mesh.Uvs.Take(columns).Select(uv => uv.X).ToList();
        Assert.Equal(0f, alongSprite[0], 4);
        Assert.Equal(1f, alongSprite[^1], 4);
        // U may only grow along the piece; a step back would show part of the picture twice.
        Assert.Equal(alongSprite.Order(), alongSprite);

        var renderer = band.BaseObject!.GetAllInChildren<MeshRenderer>()[0];
        Assert.NotSame(Layered, renderer.Material);
        Assert.Same(band.textureBase.sprite!.Texture, renderer.Material!.Texture);
        Assert.Equal(new Colour(0.5f, 0.2f, 0.1f), renderer.Material.Colour);
        // The band's own order of 2 plus the additional 5, both set in Texture.
        Assert.Equal(7, renderer.SortingOrder);
    }

    [Fact]
    public void ALoopIsCoveredAllRoundAndItsBandMeetsItselfAtTheSeam()
    {
        var square = Polygon(ClockwiseSquare);
        var band = Texture(square, Blank(4, 1));
        // The way round is 40, so ten sprites of 4 fit, including those on the closing side.
        Assert.Equal(10, band.CreatedMeshes.Count);

        var (first, last) = (band.CreatedMeshes[0], band.CreatedMeshes[^1]);
        var lastColumns = last.Vertices.Length / 2;
        Near(first.Vertices[0], last.Vertices[lastColumns - 1], 0.001f);
        Near(first.Vertices[first.Vertices.Length / 2], last.Vertices[^1], 0.001f);
    }

    [Theory]
    [InlineData(0f, 4)]
    [InlineData(-1f, 4)]
    [InlineData(1f, 0)]
    public async Task ABandOfNoScaleOrNoTileLengthIsRefusedInsteadOfLoopingForEver(float scale, int tileLength)
    {
        // Both ways of drawing are tried, the meshes first and then the single sprite, since each
        // has to refuse the bad size.
        foreach (var straight in (bool[])[false, true])
        {
            var spline = Line(new(0, 0), new(10, 0));
            if (straight)
                OneStep(spline);

            // Run aside, so that a build that never ends fails the test instead of stalling the run.
            var band = await Task.Run(() => Texture(spline, Sized(tileLength, 1f), texture => texture.scale = scale))
                .WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Null(band.BaseObject);
            Assert.Empty(band.CreatedMeshes);
            ExpectError("needs a tile length and a scale above 0");
        }
    }

    [Fact]
    public void EndPiecesFollowTheLineAndSimpleControlSizesThem()
    {
        var slope = Line(new(0, 0), new(4, 4), new(8, 8));
        var band = Texture(slope, Blank(4, 1), texture =>
        {
            // The slope rises at 45 degrees, and the angles set here are added to that.
            texture.scale = 2f;
            texture.assetBegin = new MaterialAssetInfo { sprite = Blank(2, 1), rotationAngle = 15f, offset = new(0.5f, 0f, 0f) };
            texture.assetEnd = new MaterialAssetInfo { sprite = Blank(2, 1), rotationAngle = 30f };
            (texture.sortingLayerIDEnd, texture.orderInLayerEnd, texture.additionalOrderInLayer) = (3, 4, 5);
        });

        // Under simple control the refresh writes to the end piece's own settings: its angle of 30
        // is replaced by 0 and its scale by the band's 2. The begin piece keeps its angle of 15.
        Assert.Equal((15f, 0f), (band.assetBegin.rotationAngle, band.assetEnd.rotationAngle));
        Near(new(2f, 2f), band.assetEnd.scale);
        var (begin, end) = (band.BeginObject!.Transform, band.EndObject!.Transform);
        Assert.Equal(45f + 15f, begin.LocalRotation, 3);
        Assert.Equal(45f, end.LocalRotation, 3);
        Near(new(8f, 8f), end.LocalPosition);
        Near(new(2f, 2f), end.LocalScale);

        // Half the sprite's width, scaled by 2, along the begin piece's own axis.
        Near(Maths.Direction(60f) * 2f, begin.LocalPosition);
        var endPicture = band.EndObject.Require<SpriteRenderer>();
        // The end piece's order of 4 plus the additional 5, on its own sorting layer.
        Assert.Equal((3, 9), (endPicture.SortingLayer, endPicture.SortingOrder));

        // Advanced control leaves the end piece's settings alone, so the same angle now counts: 45
        // + 30 = 75. Angle and scale have to be set again because the earlier refresh overwrote
        // them.
        band.controlMode = SplineTexture.ControlMode.ADVANCED;
        band.assetEnd = band.assetEnd with { rotationAngle = 30f, scale = Vector2.One };
        band.Refresh(false);
        Assert.Equal(75f, band.EndObject!.Transform.LocalRotation, 3);
        Near(Vector2.One, band.EndObject.Transform.LocalScale);
    }

    [Fact]
    public void AnEditOfTheSplineRebuildsEverythingOnTheNextFrame()
    {
        var spline = Line(new(0, 0), new(5, 0), new(10, 0));
        var band = Texture(spline, Blank(4, 1), texture => texture.assetEnd = new MaterialAssetInfo { sprite = Blank(1, 1) });
        // Taken before the edit, because the rebuild puts new objects into these properties and
        // the old ones could no longer be checked.
        var (oldBand, oldEnd) = (band.BaseObject!, band.EndObject!);
        Assert.Equal(2, band.CreatedMeshes.Count);

        spline.SetPointPosition(2, new(20, 0), refresh: true);
        Step();
        // Both old objects have to be gone, not just one of them.
        Assert.False(oldBand.IsAlive || oldEnd.IsAlive);
        Assert.Equal(5, band.CreatedMeshes.Count);
        Near(new(20f, 0f), band.EndObject!.Transform.LocalPosition);
        Assert.Single(band.SceneObject.Transform.Children, child => child.SceneObject.Name.StartsWith("Base - "));
        Assert.Equal(20f, band.CreatedMeshes.Sum(mesh => mesh.Bounds.Width), 2);
    }

    /// <summary>A sprite of any size, even none, on a texture of its own.</summary>
    private static Sprite Sized(float width, float height) =>
        new(new PixelTexture(4, 4), new Rect(0f, 0f, 1f, 1f), new Vector2(width, height), new Vector2(0.5f), pixelsPerUnit: 1f);

    private static void OneStep(BezierSpline spline)
    {
        // Both settings are needed: the level hands the choice to the user value, and a value of 1
        // gives each segment a single step. Only the refresh samples the spline again.
        spline.quality.level = BezierSplineQuality.QualityLevel.USER;
        spline.quality.userSubdivisionsPerSegment = 1;
        spline.Refresh();
    }

    private static SplineTexture Texture(BezierSpline spline, Sprite sprite, Action<SplineTexture>? setUp = null)
    {
        var texture = new SplineTexture
        {
            textureBase = new MaterialTextureInfo(sprite),
            material = Layered,
            useTint = true,
            tint = new Colour(0.5f, 0.2f, 0.1f),
            orderInLayerSpline = 2,
            additionalOrderInLayer = 5,
        };
        // Comes before the component is attached and refreshed, so the first build already uses
        // the test's settings.
        setUp?.Invoke(texture);
        spline.SceneObject.Add(texture).Refresh(false);
        return texture;
    }
}
