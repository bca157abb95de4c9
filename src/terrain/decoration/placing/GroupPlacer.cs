/*
 * Turns one group's settings into scene objects along the spline. Decorate picks a routine by
 * distribution type; the routine starts with BeginPass, builds candidates from the Draw methods
 * and StandAt, and hands them to Create, which calls Place for the sprite and for the object. The
 * cursors, the sorter and the random units in tempData are shared by the whole run, so the order
 * in which values are read or drawn affects the result. The group's node must exist before Place
 * runs, and BeginPass provides it.
 */
using static Zarvel2d.DecorationGroupData;
using static Zarvel2d.SplineDecorator;

namespace Zarvel2d;

/// <summary>Lays one group's decorations along a decorator's spline. A fraction is a share of the spline's length.</summary>
internal sealed partial class GroupPlacer
{
    private const float FLIP_ABOVE = 0.5f;

    /// <summary>The heading of level ground, along which a decoration stands upright.</summary>
    private const float LEVEL_HEADING = 90f;

    private readonly SplineDecorator decorator;
    private readonly SplineDecoratorTemporalData tempData;
    private readonly DecorationGroup group;
    private readonly DecorationGroupData data;
    private readonly BezierSpline spline;
    private readonly Terrain2DArchitecture arch;
    private readonly DecorationCursors cursors;
    private readonly DecorationSorter sorter;
    /// <summary>
    /// Null until the first BeginPass; Place parents everything to it.
    /// </summary>
    private Transform? groupNode;

    public GroupPlacer(SplineDecorator decorator, SplineDecoratorTemporalData tempData, DecorationGroup group)
    {
        (this.decorator, this.tempData, this.group) = (decorator, tempData, group);
        (spline, arch) = (decorator.spline, decorator.Require<Terrain2DArchitecture>());
        // Data held by the holder takes precedence over the group's own. It is settled before the
        // cursors and sorter, which are built from it.
        data = tempData.holder.GetCurrentGroupData() ?? group.groupData;
        cursors = new DecorationCursors(group, data.sequenceType, tempData.randomizer);
        sorter = new DecorationSorter(
            decorator.GetCurrentDecorationMaterial()!, tempData.holder, data.renderOptions.sortLayers,
            decorator.additiveSortInLayer);
    }

    public void Decorate()
    {
        switch (data.distributionType)
        {
            case DistributionType.CONTIGUOUS or DistributionType.RANDOM:
                DecorateByWidth();
                break;
            case DistributionType.DISTANCE:
                DecorateByDistance();
                break;
            case DistributionType.EVENLY_WITH_EDGES or DistributionType.EVENLY or DistributionType.EVENLY_FOR_LOOP:
                DecorateEvenly();
                break;
        }
    }

    private void BeginPass()
    {
        cursors.Reset();
        sorter.ResetIndicesRenderOder();
        // Created once and kept, so a routine that begins a pass per segment still fills a single
        // node. The id and name in the label tell one group's node from another's.
        groupNode ??= Utils.CreateOrFindChildNode(
            Utils.CreateOrFindChildNode(decorator, decorationNodeName), $"Group {tempData.id} : {group.name}");
    }

    private TerrainType TypeAt(float fraction) => data.GetCurrentSegmentType(arch.GetTerrainTypeFromSplineLength01(fraction));

    /// <summary>The side whose decorations a segment gets; null when the group has none for it.</summary>
    private TerrainType? DecorableType(SplineSegmentInfo segment) =>
        data.GetCurrentSegmentType(segment.terrType) is var type and not TerrainType.NONE && !group.IsEmpty(type) ? type : null;

    /// <summary>
    /// The three factors multiply: a spline scale of 2, an own scale of 0.5 and a group scale of
    /// (1.5, 1) give (1.5, 1).
    /// </summary>
    private Vector2 DrawScale(Decoration decoration, TerrainType type) =>
        spline.Transform.LocalScale.X * GetDecoScale(decoration, type) * GetRandomGroupScale(type);

    private float GetDecoScale(Decoration decoration, TerrainType type) => decoration.allDefault || decoration.defaultScale
        ? 1f
        : Maths.Lerp(decoration.minScale, decoration.maxScale, tempData.CurrentUnit(type));

    /// <summary>
    /// The proportional form uses one unit for both axes and so keeps the shape. Otherwise each
    /// axis draws its own: from (1, 1) to (2, 3), two units of 0.5 give (1.5, 2).
    /// </summary>
    private Vector2 GetRandomGroupScale(TerrainType type) => data.useProportionalScale
        ? new Vector2(Maths.Lerp(data.minScale, data.maxScale, tempData.CurrentUnit(type)))
        : data.vecMinScale + (data.vecMaxScale - data.vecMinScale)
            * new Vector2(tempData.NextUnit(type), tempData.NextUnit(type));

    /// <summary>
    /// Reads the NONE unit without drawing a new one, so the next ranged offset starts from the
    /// same value.
    /// </summary>
    private bool DrawFlip(Decoration decoration) => decoration.randomFlipX && tempData.CurrentUnit(TerrainType.NONE) > FLIP_ABOVE;

    private void StandAt(ref SplineDecorationData candidate, float fraction)
    {
        candidate.pos = spline.Transform.ToWorld(spline.GetPositionFromLength01(fraction));
        candidate.angle = Utils.GetAngleFromDir(arch.GetDirectionFromLength01(fraction));
    }

    private void Create(in SplineDecorationData candidate, float mostLean = float.PositiveInfinity)
    {
        var decoration = candidate.decoration;
        // A heading of 90 gives no turn and one of 120 gives -30, or -20 when mostLean is 20. A
        // fixed rotation bypasses the limit, and the default of infinity disables it.
        float turn = data.useFixedRotation
            ? data.fixedRotationAngle
            : Maths.Clamp(LEVEL_HEADING - candidate.angle, -mostLean, mostLean);
        bool flip = candidate.flipX;

        if (decoration.spr is { } sprite)
        {
            var placed = new SceneObject("(decoration) " + sprite.Name, new SpriteRenderer { Sprite = sprite });
            Place(placed, candidate, turn, flip, sprite.Bounds.Height * MathF.Abs(candidate.vecScale.Y), isObject: false);

            // Of a sprite with an object, only the sprite is mirrored.
            flip = false;
        }

        if (decoration.objToInstantiate?.Build() is { } instance)
        {
            float height = decoration.GetBounds().Height * candidate.vecScale.Y;
            // Without bounds the height would be zero and cancel relative offsets, so 1 stands in
            // and they act as plain units.
            Place(instance, candidate, turn, flip, height == 0f ? 1f : height, isObject: true);
        }
    }

    private void Place(SceneObject placed, in SplineDecorationData candidate, float turn, bool flip, float height, bool isObject)
    {
        var transform = placed.Transform;
        transform.LocalScale = candidate.vecScale * new Vector2(flip ? -1f : 1f, 1f);
        transform.LocalRotation = spline.Transform.Rotation + turn;
        transform.LocalPosition = candidate.pos;
        transform.LocalDepth = spline.Transform.Depth;
        // Has to follow the rotation and position, because the offset is added to the position
        // along the turned Up axis.
        ApplyOffset(candidate.decoration, transform, height);
        if (data.renderOptions.setObjectLayer)
            placed.Layer = data.renderOptions.sortLayers.layer;

        transform.SetParent(groupNode);
        // Nested terrains are refreshed only after scale, rotation, offset and parent are set, so
        // they rebuild in their final place.
        if (isObject)
            placed.GetAllInChildren<Terrain2D>().ForEach(terrain => terrain.Refresh(false));

        var renderer = placed.Get<Renderer>();
        // An instance may have no renderer on its root; it still gets an order here, while
        // material and tint are passed over.
        sorter.ApplyOrderWithRange(placed, renderer, tempData.CurrentUnit(candidate.beginType), isObject);
        if (renderer is not null)
            decorator.ApplyMaterialAndTint(renderer, tempData, candidate.decoration);
    }

    private void ApplyOffset(Decoration decoration, Transform placed, float height)
    {
        float relative = DrawOffset(data.relativeOffsetMin, data.relativeOffsetMax);
        float own = decoration.allDefault ? 0f : decoration.relativeOffsetY;
        // Relative parts scale with height and the absolute part does not: relative 0.2, own 0.1,
        // height 2 and absolute 0.5 move it by 1.1. The relative draw comes before the absolute
        // one.
        placed.LocalPosition += placed.Up
            * ((relative + own) * height + DrawOffset(data.absoluteOffsetMin, data.absoluteOffsetMax));
    }

    private float DrawOffset(float min, float max)
    {
        // A range without width takes nothing from the stream, so later draws are unaffected.
        if (min == max)
            return min;

        float unit = tempData.CurrentUnit(TerrainType.NONE);
        tempData.NextUnit(TerrainType.NONE);
        return Maths.Lerp(min, max, unit);
    }
}
