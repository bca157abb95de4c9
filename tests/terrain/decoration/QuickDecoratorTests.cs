/*
 * Checks where a QuickDecorator puts its sprites along a spline and how it chooses, turns, orders
 * and tints them. Dress builds a spawned spline with a decorator, lets the test change the
 * settings first and then refreshes it; Placed, Xs and Picture read the result back from the
 * sprite renderers below the decorator. Later changes to the decorator's own fields show only
 * after another Refresh, while an edit of the spline needs just a frame.
 */
using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d.Tests;

public sealed class QuickDecoratorTests : TerrainTest
{
    private static readonly Vector2[] flat = [new(0, 0), new(10, 0)];

    /// <summary>Flat, then rising: the two ends point different ways.</summary>
    private static readonly Vector2[] bent = [new(0, 0), new(10, 0), new(10, 10)];

    /// <summary>
    /// On a line of 10 units, five points with edges stand 10 / 4 = 2.5 apart, and a limit of 2
    /// cuts the row short without widening the gaps. EVENLY leaves out both ends, so three points
    /// use 10 / 4 as well, and the loop kind leaves out only the start, which on a closed line is
    /// also the end. DISTANCE stops at 8 because 11.5 is past the end. CONTIGUOUS steps by 2: a box
    /// one unit wide with a margin of 0.5 on either side.
    /// </summary>
    [Theory]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, 5, 1000, new[] { 0f, 2.5f, 5f, 7.5f, 10f })]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, 5, 2, new[] { 0f, 2.5f })]
    [InlineData(DistributionType.EVENLY, 1, 1000, new[] { 5f })]
    [InlineData(DistributionType.EVENLY, 3, 1000, new[] { 2.5f, 5f, 7.5f })]
    [InlineData(DistributionType.EVENLY_FOR_LOOP, 4, 1000, new[] { 2.5f, 5f, 7.5f, 10f })]
    [InlineData(DistributionType.DISTANCE, 0, 1000, new[] { 1f, 4.5f, 8f })]
    [InlineData(DistributionType.CONTIGUOUS, 0, 3, new[] { 0.5f, 2.5f, 4.5f })]
    public void EachDistributionPlacesItsPoints(DistributionType kind, int amount, int limit, float[] expected)
    {
        var decorator = Dress(flat, quick =>
        {
            (quick.distribution, quick.distributedAmount, quick.maxCreatedObjects, quick.margin) = (kind, amount, limit, 0.5f);
            quick.distanceDistributionSettings = new() { startAt = 1f, distance = 3.5f };
        });

        Assert.Equal(expected, Xs(decorator));
    }

    [Fact]
    public void TheSameSeedGivesTheSameSceneryAndTheDecorationsFollowAnEdit()
    {
        var decorator = Dress(flat, quick =>
        {
            (quick.distribution, quick.order, quick.density) = (DistributionType.RANDOM, SequenceType.RANDOM_NO_REPEAT, 50f);
            quick.decorations.Add(new Decoration(Box("b")));
            (quick.scaleMin, quick.scaleMax, quick.seed) = (0.5f, 1.5f, 42);
        });
        var first = Picture(decorator);
        // The density of 50 asked for above is held to 20.
        Assert.Equal(20f, decorator.density);
        Assert.True(Placed(decorator).Count > 3);

        decorator.Refresh(false);
        Assert.Equal(first, Picture(decorator));
        // A refresh must replace the earlier decorations; a second child here would mean that they
        // pile up.
        Assert.Single(decorator.Transform.Children);

        decorator.RestartgroupRandomizer(randomize: true);
        decorator.Refresh(false);
        Assert.NotEqual(first, Picture(decorator));

        decorator.spline.SetPointPosition(1, new Vector2(20, 0), refresh: true);
        Step();
        // The line used to end at 10, so a sprite beyond 12 shows that the decorations were spread
        // over the longer line.
        Assert.Contains(Placed(decorator), sprite => sprite.Transform.Position.X > 12f);
    }

    [Fact]
    public void OnlyWhatWasPlacedAtAPositionTurnsToFaceTheSpline()
    {
        var decorator = Dress(bent, quick =>
        {
            (quick.distributedAmount, quick.facingTowardsSpline) = (2, true);
            quick.decorations.Add(new Decoration());
        });
        // There are two positions and two decorations taken in order. The empty one places nothing
        // but still uses up its position, so the only sprite stands on the flat part and keeps
        // rotation 0.
        Assert.Equal(0f, Assert.Single(Placed(decorator)).Transform.Rotation, 3);

        // With the order reversed, the empty decoration takes the first position and the sprite
        // moves to the rising part, where it turns by 90 degrees.
        decorator.decorations.Reverse();
        decorator.Refresh(false);
        Assert.Equal(90f, Assert.Single(Placed(decorator)).Transform.Rotation, 3);
    }

    [Theory]
    [InlineData(DecorationGroupData.RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D, 0, 3, 0f, 0f)]
    [InlineData(DecorationGroupData.RenderOrderType.LAYERS_2D, 5, 2, 0f, 0f)]
    [InlineData(DecorationGroupData.RenderOrderType.Z_DEPTH_3D, 0, 0, 4f, 1f)]
    public void AnOrderRangeThatGivesNoSlotsStillOrdersEveryObject(
        DecorationGroupData.RenderOrderType kind, int orderMin, int orderMax, float depthMin, float depthMax)
    {
        var decorator = Dress(flat, quick =>
        {
            (quick.renderOrderType, quick.renderZDepthMin, quick.renderZDepthMax, quick.renderZDepthDelta) = (kind, depthMin, depthMax, 0.5f);
            (quick.sortingLayerOptions.orderInLayerMin, quick.sortingLayerOptions.orderInLayerMax) = (orderMin, orderMax);
        });

        Assert.Equal(10, Placed(decorator).Count);
        // One case gives its range backwards, 5 to 2, so the bounds are sorted before the check;
        // orders from 2 to 5 pass.
        Assert.All(Placed(decorator), sprite => Assert.InRange(sprite.SortingOrder, Math.Min(orderMin, orderMax), Math.Max(orderMin, orderMax)));
    }

    [Fact]
    public void TemplatesAreClonedSideBySideTintedAndRebuiltWithTheirOwnTerrain()
    {
        // The template nests a terrain with its own spline inside the stone, so a clone is
        // complete only when its own fill mesh has been built too.
        var template = new Template<SceneObject>(() =>
        {
            var ground = new Terrain2D { materialHolders = [new(new Terrain2DMaterial { fillType = Terrain2DMaterial.FillType.COLOR })] };
            var mound = new SceneObject("Mound", new BezierSpline().As(out var spline), ground);
            spline.SetPoints([new(-0.5f, 0f), new(0f, 0.5f), new(0.5f, 0f)], loop: true, ShapeTangentMode.Linear);
            return new SceneObject("Stone", new SpriteRenderer { Sprite = Box("stone") }, mound);
        });
        var red = new Colour(1f, 0f, 0f);
        var decorator = Dress(flat, quick =>
        {
            (quick.distribution, quick.useTint, quick.tint) = (DistributionType.CONTIGUOUS, true, red);
            quick.decorations = [new Decoration(template)];
        });

        var mounds = decorator.GetAllInChildren<Terrain2D>();
        Assert.Equal(10, mounds.Count);
        Assert.All(mounds, mound => Assert.NotNull(mound.GetFillMeshObject()));
        // Stones one unit wide touch each other, so their centres start at half a width and go up
        // by 1, which makes ten on the line.
        Assert.Equal([0.5f, 1.5f, 2.5f], mounds.Take(3).Select(mound => MathF.Round(mound.Transform.Position.X, 2)));
        Assert.All(decorator.GetAllInChildren<SpriteRenderer>(), stone => Assert.Equal(red, stone.Colour));
    }

    /// <summary>
    /// Has no texture, only a size. The pivot at the bottom centre makes the sprite's position the
    /// point on the spline where it stands.
    /// </summary>
    private static Sprite Box(string name) => new(null, default, new Vector2(100f, 100f), new Vector2(0.5f, 0f)) { Name = name };

    /// <summary>
    /// Both scale limits are 1 so that positions can be worked out by hand. The test's settings are
    /// applied before the spawn, so they hold from the first build on; a test may override the
    /// defaults set here.
    /// </summary>
    private static QuickDecorator Dress(Vector2[] points, Action<QuickDecorator> setUp)
    {
        var decorator = new QuickDecorator { scaleMin = 1f, scaleMax = 1f, decorations = [new Decoration(Box("a"))] };
        setUp(decorator);
        var spline = new BezierSpline().With(decorator).Spawn();
        spline.SetPoints(points, loop: false, ShapeTangentMode.Linear);
        decorator.Refresh(false);
        return decorator;
    }

    private static List<SpriteRenderer> Placed(QuickDecorator decorator) => decorator.GetAllInChildren<SpriteRenderer>();

    private static float[] Xs(QuickDecorator decorator) =>
        [.. Placed(decorator).Select(sprite => MathF.Round(sprite.Transform.Position.X, 2))];

    /// <summary>
    /// Puts the sprites and their world matrices in one string, so a change of place, turn, scale,
    /// number or order makes two pictures differ.
    /// </summary>
    private static string Picture(QuickDecorator decorator) =>
        string.Join('\n', Placed(decorator).Select(sprite => $"{sprite.Sprite} {sprite.Transform.LocalToWorld}"));
}
