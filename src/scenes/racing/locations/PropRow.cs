using Zarvel2d;

namespace ScrumbleDorrin.Scenes;

/// <summary>Props that stand one after another along a line, in a shuffled order.</summary>
/// <param name="Folder">Where their sprites are.</param>
/// <param name="Names">Their names, between spaces. One that ends in / leans with the ground; the rest stand upright.</param>
/// <param name="Order">What they are drawn in front of.</param>
/// <param name="Gap">The space between two of them.</param>
internal sealed record PropRow(string Folder, string Names, SceneryOrder Order, float Gap)
{
    private const int MOST_PROPS = 5000;

    /// <summary>The least and the most that a prop stands above the line.</summary>
    public (float Min, float Max) Lift { get; init; }

    public (float Min, float Max) Scale { get; init; } = (1f, 1f);

    /// <summary>Off where there is writing or an arrow to keep the right way round.</summary>
    public bool Mirrors { get; init; } = true;

    public static DecorationMaterial Material(params PropRow[] rows)
    {
        var material = new DecorationMaterial
        {
            renderOrderType = DecorationGroupData.RenderOrderType.LAYERS_2D,
            globalManagementType = DecorationMaterial.DecorationMaterialControlType.DEFAULT,
        };
        foreach (var row in rows)
            material.AddExistingGroup(row.ToGroup());
        material.RefreshDefaultRange();
        return material;
    }

    private DecorationGroup ToGroup()
    {
        var group = new DecorationGroup { name = Folder, grounds = [.. Names.Split(' ').Select(ToDecoration)] };
        var data = group.groupData;
        data.sequenceType = DecorationGroupData.SequenceType.RANDOM_NO_REPEAT;
        data.continuousDistributionSettings.margin = Gap / 2f;
        data.amountLimitData.SetLimitToEachTerrainType(MOST_PROPS);
        (data.absoluteOffsetMin, data.absoluteOffsetMax) = Lift;
        (data.minScale, data.maxScale) = Scale;
        data.renderOptions.setObjectLayer = true;

        var sorting = data.renderOptions.sortLayers;
        sorting.layer = Layers.Index(GameLayers.BACKGROUND);
        sorting.sortingLayerId = Scenery.LayerOf(Order);
        sorting.orderInLayerMin = sorting.orderInLayerMax = (int)Order;
        return group;
    }

    private Decoration ToDecoration(string name) => new()
    {
        spr = Assets.Sprite($"{Folder}/{name.TrimEnd('/')}"),
        allDefault = false,
        defaultRotation = name.EndsWith('/'),
        randomFlipX = Mirrors,
    };
}
