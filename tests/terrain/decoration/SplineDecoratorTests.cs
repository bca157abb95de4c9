/*
 * Checks where a SplineDecorator puts its pieces along a spline, and how they are scaled, tinted
 * and sorted. A test builds settings with Group, adjusts groupData, and passes them to Dress,
 * which makes the spline, attaches the decorator and refreshes it. Placed, Xs and Picture then
 * read the pieces back. Tests that change settings after Dress must refresh again to see the
 * effect.
 */
using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d.Tests;

public sealed class SplineDecoratorTests : EngineTest
{
    private static readonly Vector2[] flat = [new(0f, 0f), new(10f, 0f)];

    /// <summary>Four units of ground, a wall two high, and four more of ground.</summary>
    private static readonly Vector2[] stair = [new(0f, 0f), new(4f, 0f), new(4f, 2f), new(8f, 2f)];

    /// <summary>
    /// Rows with several even points have a gap of 2.5: 10 / 4 with both edges, 10 / (3 + 1)
    /// without them, and 10 / 4 for FOR_LOOP, which drops the start but keeps the end. DISTANCE
    /// stops at 8 because 11.5 is past the end. CONTIGUOUS steps by 2: a width of 1 plus a margin
    /// of 0.5 on both sides.
    /// </summary>
    [Theory]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, 5, 1000, new[] { 0f, 2.5f, 5f, 7.5f, 10f })]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, 1, 1000, new[] { 0f })]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, 5, 3, new[] { 0f, 2.5f, 5f })]
    [InlineData(DistributionType.EVENLY, 3, 1000, new[] { 2.5f, 5f, 7.5f })]
    [InlineData(DistributionType.EVENLY_FOR_LOOP, 4, 1000, new[] { 2.5f, 5f, 7.5f, 10f })]
    [InlineData(DistributionType.EVENLY, 0, 1000, new float[0])]
    [InlineData(DistributionType.DISTANCE, 0, 1000, new[] { 1f, 4.5f, 8f })]
    [InlineData(DistributionType.CONTIGUOUS, 0, 3, new[] { 0.5f, 2.5f, 4.5f })]
    public void EachDistributionPlacesItsPoints(DistributionType kind, int amount, int limit, float[] expected)
    {
        var group = Group(kind);
        group.groupData.evenlyDistributionSettings = new() { distributedAmount = amount, distributionType = EvenlyDistributionType.ALL_SPLINE };
        group.groupData.distanceDistributionSettings = new() { startAt = 1f, distance = 3.5f };
        group.groupData.continuousDistributionSettings.margin = 0.5f;
        // The limit cuts the list short without respacing it: five points limited to three stay at
        // 0, 2.5 and 5.
        group.groupData.amountLimitData.SetLimitToEachTerrainType(limit);

        Assert.Equal(expected, Xs(Dress(flat, group)));
    }

    /// <summary>
    /// The stair is 10 long, its wall lies from length 4 to 6, and Group supplies only ground
    /// pieces. Over the whole spline DISTANCE reaches 0.5, 3, 5.5 and 8: 5.5 hits the wall and is
    /// dropped, and 8 lands at x = 6. With decorated segments only, the wall takes up no length, so
    /// 5.5 stays, and two even points split 8 units at 2.67 and 5.33.
    /// </summary>
    [Theory]
    [InlineData(DistributionType.EVENLY, EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS, new[] { 2.67f, 5.33f })]
    [InlineData(DistributionType.EVENLY_WITH_EDGES, EvenlyDistributionType.ON_EACH_SEGMENT, new[] { 0f, 4f, 4f, 8f })]
    [InlineData(DistributionType.DISTANCE, EvenlyDistributionType.ALL_SPLINE, new[] { 0.5f, 3f, 6f })]
    [InlineData(DistributionType.DISTANCE, EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS, new[] { 0.5f, 3f, 5.5f })]
    [InlineData(DistributionType.DISTANCE, EvenlyDistributionType.ON_EACH_SEGMENT, new[] { 0.5f, 3f, 4.5f, 7f })]
    public void AWallWithoutDecorationsStaysBare(DistributionType kind, EvenlyDistributionType along, float[] expected)
    {
        var group = Group(kind);
        group.groupData.evenlyDistributionSettings = new() { distributedAmount = 2, distributionType = along };
        group.groupData.distanceDistributionSettings = new() { startAt = 0.5f, distance = 2.5f, coverage = 7.4f, distributionType = along };
        // Coverage along the whole spline has to include the wall's two units: 9.4 reaches the
        // piece at length 8, which 7.4 would not.
        group.groupData.distanceDistributionSettings.coverage += along == EvenlyDistributionType.ALL_SPLINE ? 2f : 0f;

        Assert.Equal(expected, Xs(Dress(stair, group)));
    }

    /// <summary>
    /// With ON_EACH_SEGMENT the count carries over between segments: two pieces on the lower ground
    /// leave room for one on the upper, so x = 7 is missing.
    /// </summary>
    [Theory]
    [InlineData(EvenlyDistributionType.ALL_SPLINE, 2, new[] { 0.5f, 3f })]
    [InlineData(EvenlyDistributionType.ALL_SPLINE__ONLY_SEGMENTS_WITH_DECORATIONS, 2, new[] { 0.5f, 3f })]
    [InlineData(EvenlyDistributionType.ON_EACH_SEGMENT, 3, new[] { 0.5f, 3f, 4.5f })]
    public void TheDistanceLimitCountsOverTheWholeSpline(EvenlyDistributionType along, int limit, float[] expected)
    {
        var group = Group(DistributionType.DISTANCE);
        group.groupData.distanceDistributionSettings = new() { startAt = 0.5f, distance = 2.5f, distributionType = along };
        group.groupData.amountLimitData.SetLimitToEachTerrainType(limit);

        Assert.Equal(expected, Xs(Dress(stair, group)));
    }

    [Fact]
    public void TheSameSeedGivesTheSameSceneryAndRebuildsLeaveNothingBehind()
    {
        var group = Group(DistributionType.RANDOM, "a", "b", "c");
        group.groupData.maxScale = 2f;
        var decorator = Dress([new(0f, 0f), new(40f, 5f), new(90f, 0f)], group);
        var first = Picture(decorator);

        // Moves the shared generator on; a rebuild that drew from it would now give other scenery.
        Rng.Shared.Value();
        decorator.Refresh(false);
        Assert.Equal(first, Picture(decorator));
        Assert.Single(decorator.Transform.Children);

        decorator.RandomizeDecorations();
        var second = Picture(decorator);
        decorator.Refresh(false);
        Assert.NotEqual(first, second);
        Assert.Equal(second, Picture(decorator));

        decorator.decorationMaterial = null;
        decorator.Refresh(false);
        Assert.Empty(decorator.Transform.Children);
    }

    [Fact]
    public void ALineFromRightToLeftIsSpacedAtRandomAndStandsUpright()
    {
        var placed = Placed(Dress([new(100f, 0f), new(0f, 0f)], Group(DistributionType.RANDOM)));

        var gaps = placed.Zip(placed.Skip(1), (a, b) => MathF.Round(a.Transform.Position.X - b.Transform.Position.X, 2)).ToList();
        // Even spacing would repeat one gap. The strict comparison also fails when nothing was
        // placed, as 0 > 0 is false.
        Assert.True(gaps.Distinct().Count() > gaps.Count / 2);
        Assert.All(placed, sprite => Assert.Equal(1f, sprite.Transform.Up.Y, 3));
    }

    [Theory]
    [InlineData(SequenceType.SORT)]
    [InlineData(SequenceType.RANDOM_NO_REPEAT)]
    public void EveryDecorationComesOnceBeforeAnyRepeats(SequenceType sequence)
    {
        var group = Group(DistributionType.CONTIGUOUS, "a", "b", "c");
        group.groupData.sequenceType = sequence;

        // Chunks of three follow placing order, and sorting the names within a round lets the
        // random sequence deal them in any order.
        var rounds = Placed(Dress(flat, group)).Take(9).Select(sprite => sprite.Sprite!.Name).Chunk(3).ToList();

        Assert.Equal(3, rounds.Count);
        Assert.All(rounds, round => Assert.Equal(["a", "b", "c"], round.Order()));
    }

    /// <summary>
    /// The range 4 to 7 plus additiveSortInLayer gives 14 to 17, so four pieces use it up and the
    /// fifth starts again. With a depth step of 1, depth mirrors order: 17 lies at 0 and 14 at 3,
    /// which is depthMax.
    /// </summary>
    [Theory]
    [InlineData(RenderOrderType.LAYERS_2D, 1f, 0f)]
    [InlineData(RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D, 0f, 0f)]
    [InlineData(RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D, 3f, 1f)]
    public void OrdersStayInTheGroupsRangeAndDoNotRepeat(RenderOrderType orderType, float depthMax, float depthDelta)
    {
        var group = Group(DistributionType.CONTIGUOUS);
        group.groupData.renderOptions.sortLayers = new() { orderInLayerMin = 4, orderInLayerMax = 7 };
        group.groupData.renderOptions.sort3D = new() { depthMax = depthMax, depthDelta = depthDelta };
        var decorator = Dress(flat, group);
        decorator.decorationMaterial!.renderOrderType = orderType;
        decorator.additiveSortInLayer = 10;
        decorator.Refresh(false);

        var rounds = Placed(decorator).Take(8).Chunk(4).ToList();

        Assert.Equal(2, rounds.Count);
        Assert.All(rounds, round => Assert.Equal([14, 15, 16, 17], round.Select(sprite => sprite.SortingOrder).Order()));
        Assert.All(Placed(decorator), sprite => Assert.True(depthDelta == 0f || sprite.Transform.Depth == 17 - sprite.SortingOrder));
    }

    /// <summary>
    /// A sprite 400 wide covers 4 units, which puts the centres at 2 and 6. The red and blue tints
    /// come out as their average.
    /// </summary>
    [Fact]
    public void ATemplateIsSpacedByItsSizeLiftedAndTinted()
    {
        var group = Group(DistributionType.CONTIGUOUS);
        var post = new Template<SceneObject>(() => new SceneObject("Post", new SpriteRenderer { Sprite = Box("post", 400f) }));
        group.grounds = [new Decoration(post) { allDefault = false, useTint = true, tint = new Colour(1f, 0f, 0f), relativeOffsetY = 0.5f }];
        group.groupData.renderOptions = new() { useTint = true, tintColor = new Colour(0f, 0f, 1f) };

        var placed = Placed(Dress(flat, group));

        Assert.Equal(6f, placed[1].Transform.Position.X, 2);
        Assert.Equal(0.5f, placed[1].Transform.Position.Y, 2);
        Assert.Equal(new Colour(0.5f, 0f, 0.5f), placed[1].Colour);
        Assert.NotNull(placed[1].Get<SortingGroup>());
    }

    /// <summary>
    /// CONTIGUOUS moves on by the width of each piece, so a width of 0 would make no headway along
    /// the line.
    /// </summary>
    [Fact]
    public void ADecorationOfNoWidthIsNotPlaced()
    {
        var thin = Group(DistributionType.CONTIGUOUS);
        thin.grounds = [new Decoration(Box("thin", 0f))];

        Assert.Empty(Placed(Dress(flat, thin)));
    }

    /// <summary>
    /// Four groups share the orders 0 to 99, 25 each, dealt from the top because a higher order
    /// draws in front.
    /// </summary>
    [Fact]
    public void AutomaticRangesPutTheFirstGroupInFront()
    {
        var material = new DecorationMaterial(Enumerable.Range(0, 4).Select(_ => Group(DistributionType.RANDOM)));

        material.RecalculateAutoValues();

        Assert.Equal([(75, 99, 25), (50, 74, 25), (25, 49, 25), (0, 24, 25)], material.groupHolders.Select(h => h.range_auto.range2D));
        Assert.Equal([-5f, -2.5f, 0f, 2.5f], material.groupHolders.Select(holder => holder.range_auto.range3D.Min));
    }

    /// <summary>
    /// The edits reach into nested objects, because a copy that shared those would still look
    /// separate at the top level.
    /// </summary>
    [Fact]
    public void ACopiedGroupSharesNoSettings()
    {
        var source = Group(DistributionType.RANDOM);
        var copy = new DecorationGroup(source);
        Assert.True(copy.groupData.IsEquivalentSettingsForDecoratePurposesThan(source.groupData));

        copy.groupData.amountLimitData.SetLimitToEachTerrainType(5);
        copy.groupData.renderOptions.sort3D.depthMax = 9f;
        copy.grounds[0].allDefault = false;

        Assert.False(copy.groupData.IsEquivalentSettingsForDecoratePurposesThan(source.groupData));
        Assert.Equal(1000, source.groupData.amountLimitData.GetLimit(TerrainType.GROUND));
        Assert.Equal(1f, source.groupData.renderOptions.sort3D.depthMax);
        Assert.True(source.grounds[0].allDefault);
    }

    /// <summary>
    /// The pivot is at the bottom centre, so a piece's position is its middle in x and its foot in
    /// y. A width of 100 makes one world unit.
    /// </summary>
    private static Sprite Box(string name, float width = 100f) =>
        new(null, default, new Vector2(width, 100f), new Vector2(0.5f, 0f)) { Name = name };

    /// <summary>
    /// Without names it yields one decoration called box. Equal scale bounds pin the size at 1,
    /// which the expected positions rely on.
    /// </summary>
    private static DecorationGroup Group(DistributionType kind, params string[] names) => new()
    {
        grounds = [.. names.DefaultIfEmpty("box").Select(name => new Decoration(Box(name)))],
        groupData = { distributionType = kind, minScale = 1f, maxScale = 1f },
    };

    /// <summary>
    /// The points go in before Refresh, which places pieces along them. Linear tangents keep
    /// segments straight, so lengths can be worked out by hand.
    /// </summary>
    private static SplineDecorator Dress(Vector2[] points, DecorationGroup group)
    {
        var material = new DecorationMaterial(group)
        {
            globalManagementType = DecorationMaterial.DecorationMaterialControlType.DEFAULT,
            renderOrderType = RenderOrderType.LAYERS_2D,
        };
        var spline = new BezierSpline().With(new SplineDecorator { decorationMaterial = material }.As(out var decorator)).Spawn();
        spline.SetPoints(points, loop: false, ShapeTangentMode.Linear);
        decorator.Refresh(false);
        return decorator;
    }

    private static List<SpriteRenderer> Placed(SplineDecorator decorator) => decorator.GetAllInChildren<SpriteRenderer>();

    private static float[] Xs(SplineDecorator decorator) =>
        [.. Placed(decorator).Select(sprite => MathF.Round(sprite.Transform.Position.X, 2))];

    /// <summary>
    /// Covers the sprite and its full transform, but not its colour or sorting order.
    /// </summary>
    private static string Picture(SplineDecorator decorator) =>
        string.Join('\n', Placed(decorator).Select(sprite => $"{sprite.Sprite} {sprite.Transform.LocalToWorld}"));
}
