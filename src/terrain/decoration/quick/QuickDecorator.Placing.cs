/*
 * Rebuilds a decorator's whole set of objects from its settings and seeds. Redecorate clears the
 * old objects, restarts the random stream, prepares the parent node and order slots, then runs one
 * of three placing loops. Even and distance placing go through PlaceAt, while side-by-side placing
 * measures each decoration in NextPlacement and builds it in PlaceBeside; both end in PlaceSprite
 * and PlaceTemplate. Unit reads the stream and Advance moves it on, so adding, removing or
 * reordering either changes what later decorations look like. The current index, the free slots
 * and the parent node are shared state that the loops reset or replace.
 */
using static Zarvel2d.DecorationGroupData;

namespace Zarvel2d;

// The rebuild: where along the spline each decoration goes, and how it is sized, turned, offset and ordered.
public sealed partial class QuickDecorator
{
    private const float FLIP_ABOVE = 0.5f;
    private const float LEVEL_HEADING = 90f;
    private const float MIN_DENSITY = 0.001f;
    private const float MAX_DENSITY = 20f;
    /// <summary>
    /// Bounds the loop when the distance is tiny against the length: 0.001 along a length of 10
    /// would otherwise ask for 10000 objects.
    /// </summary>
    private const int MAX_DISTANCE_PLACEMENTS = 5000;
    private static readonly Vector2 EMPTY_TEMPLATE_SIZE = new(0.1f);

    /// <summary>
    /// Parent of what is being placed. Redecorate sets it, and PlaceAtDistances replaces it with a
    /// nested node.
    /// </summary>
    private Transform? node;

    // Where each template's root stands, read once a rebuild: reading it means building an instance.
    private readonly Dictionary<Template<SceneObject>, float> pivots = [];

    public void Redecorate()
    {
        // Clearing and seed handling come before the early return, so a disabled decorator or one
        // without a spline ends up empty.
        Clear();
        pivots.Clear();
        LoadSeeds();
        RestartgroupRandomizer(false);
        StoreSeeds();
        if (spline is null || !IsActive || !IsEnabled)
            return;

        // Must precede the placing loops, which read lengths, positions and directions from the
        // spline.
        spline.RefreshIfMissingData();
        node = Utils.CreateOrFindChildNode(this, decorationNodeName);
        ResetIndicesRenderOder();
        if (decorations.Count > 0)
        {
            switch (distribution)
            {
                case DistributionType.EVENLY_WITH_EDGES or DistributionType.EVENLY or DistributionType.EVENLY_FOR_LOOP:
                    PlaceEvenly();
                    break;
                case DistributionType.CONTIGUOUS or DistributionType.RANDOM:
                    PlaceSideBySide();
                    break;
                case DistributionType.DISTANCE:
                    PlaceAtDistances();
                    break;
            }
        }

        indicesRenderOder = [];
    }

    public void ResetIndicesRenderOder()
    {
        indicesRenderOder = [];
        int slots = 0;
        // Both ends of the range count: orders 0 to 3 give 4 slots, and depths 0 to 1 with a delta
        // of 0.25 give 5.
        if (renderOrderType == RenderOrderType.LAYERS_2D && sortingLayerOptions.orderInLayerMin != sortingLayerOptions.orderInLayerMax)
            slots = sortingLayerOptions.orderInLayerMax - sortingLayerOptions.orderInLayerMin + 1;
        else if (renderOrderType is RenderOrderType.Z_DEPTH_3D or RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D
            && renderZDepthMin != renderZDepthMax && renderZDepthDelta > 0f)
            slots = (int)((renderZDepthMax - renderZDepthMin) / renderZDepthDelta) + 1;
        // Enumerable.Range throws on a negative count, which a reversed range could produce, hence
        // the floor of 0.
        indicesRenderOder.AddRange(Enumerable.Range(0, Math.Max(slots, 0)));
    }

    private void PlaceEvenly()
    {
        orderedIndex = 0;
        var count = distributedAmount;
        // Three objects land on 0, 0.5 and 1 with edges, on 0.25, 0.5 and 0.75 for EVENLY, and on
        // 1/3, 2/3 and 1 in the remaining case.
        var (first, last, divisor) = distribution switch
        {
            DistributionType.EVENLY_WITH_EDGES => (0, count - 1, count - 1),
            DistributionType.EVENLY => (1, count, count + 1),
            _ => (1, count, count),
        };
        // A single object with edges has a divisor of 0; using 1 puts it at fraction 0 instead of
        // dividing by zero.
        divisor = divisor == 0 ? 1 : divisor;

        var created = 0;
        for (var i = first; i <= last && created < maxCreatedObjects; i++)
        {
            var fraction = distribution == DistributionType.EVENLY && count == 1 ? 0.5f : i / (float)divisor;
            // Only positions that produced something count towards the maximum. An empty one is
            // passed over and the loop goes on.
            if (PlaceAt(fraction) is not null)
                created++;
        }
    }

    private void PlaceAtDistances()
    {
        var length = spline.Length;
        // Written as a negation so that NaN is refused along with zero and negative lengths; the
        // length is a divisor below.
        if (!(length > 0f))
            return;

        ResetIndicesRenderOder();
        orderedIndex = 0;
        var settings = distanceDistributionSettings ??= new DistanceDistributionSettings();
        // Runs before startAt, coverage and distance are read, since the loop relies on the
        // validated values.
        settings.Validate();

        // The distance kind puts a second node of the same name inside the first.
        node = Utils.CreateOrFindChildNode(node!, decorationNodeName);
        var at = settings.startAt;
        // Coverage counts from startAt, so 2 and 5 end at 7, and zero stands for the full length.
        // The loop also stops at the spline's own end.
        var end = settings.coverage == 0f ? length : settings.startAt + settings.coverage;
        for (var placed = 0; at < end && at < length && placed < MAX_DISTANCE_PLACEMENTS; placed++, at += settings.distance)
        {
            // Unlike even placing, the first position that yields nothing ends the whole pass.
            if (PlaceAt(at / length) is null)
                return;
        }
    }

    /// <summary>One object at an even or a fixed position; null where no decoration was there to place.</summary>
    private SceneObject? PlaceAt(float fraction)
    {
        var decoration = GetCurrentDecoration();
        // Moves on before the null check, so an empty entry still uses up its turn in the
        // sequence.
        MoveToNextDecoration();
        if (decoration is null)
            return null;

        var own = OwnScale(decoration);
        // Does not advance the stream, so the random flip below is decided by the same unit as
        // this scale.
        var common = Maths.Lerp(scaleMin, scaleMax, Unit);
        var flip = false;
        if (decoration.randomFlipX)
        {
            flip = Unit > FLIP_ABOVE;
            Advance();
        }

        var position = spline.Transform.ToWorld(spline.GetPositionFromLength01(fraction));
        var direction = spline.GetDirectionFromLength01(fraction);
        var angle = LEVEL_HEADING - Utils.GetAngleFromDir(direction);
        var size = own * common * spline.Transform.LocalScale.X;
        var drawScale = new Vector2(flip ? -size : size, size);

        SceneObject? made = null;
        if (decoration.spr is { } sprite)
            made = PlaceSprite(sprite, decoration, position, drawScale, angle);
        if (decoration.objToInstantiate is { } template)
        {
            var height = size * decoration.GetBounds().Height;
            // With both a sprite and a template, both are created but the template's object
            // replaces the sprite as the result. Facing then turns only that object.
            made = PlaceTemplate(template, decoration, position, drawScale, angle, height == 0f ? 1f : height);
        }

        // Only what was made at this very position turns; a position left empty turns nothing.
        if (facingTowardsSpline && made is not null)
            Face(made, direction);
        return made;
    }

    private void PlaceSideBySide()
    {
        orderedIndex = 0;
        // The clamped value is written back to the setting, and keeps the division by density
        // below away from zero.
        density = Maths.Clamp(density, MIN_DENSITY, MAX_DENSITY);
        var length = spline.Length;
        // The do loop runs its body before testing the count, so a maximum below 1 has to be
        // refused here.
        if (!(length > 0f) || maxCreatedObjects < 1)
            return;

        // Measured as a fraction of the spline's length, like the widths in Placement, so 1 is the
        // end.
        var along = 0f;
        var sum = 0f;
        var placements = 0;
        var first = true;
        do
        {
            // Null means there is no valid current decoration or the next centre lies beyond the
            // end; either one finishes the pass.
            if (NextPlacement(along, first, length) is not { } next)
                return;

            MoveToNextDecoration();
            float step;
            if (distribution == DistributionType.RANDOM)
            {
                // The small addition keeps the step above zero when the unit is 0.
                var f = Unit + 0.0001f;
                Advance();
                sum += 1f - f;
                step = next.HalfWidthWithMargin * f * 1.5f / density;
                // Shortfalls below 1 add up until they exceed the current draw, and then one step
                // is stretched to open a gap. With f at 0.8 the sum is 0.2 and nothing happens;
                // with 0.4 next it is 0.8, so the step is multiplied by 0.4 * 6 = 2.4 and the sum
                // starts again.
                if (f < sum)
                {
                    step *= f < 0.3f ? f + 1f : f < 0.5f ? f * 6f : f * 8f;
                    sum = 0f;
                }
            }
            else
            {
                // The first decoration has no margin before it, so its step is shorter by one
                // margin. For sprites with half width 0.1 and margin 0.02, the steps are 0.22 and
                // then 0.24, giving centres 0.1, 0.34 and 0.58.
                step = first ? next.HalfWidth + next.HalfWidthWithMargin : 2f * next.HalfWidthWithMargin;
            }

            var placed = PlaceBeside(next);
            if (facingTowardsSpline && placed is not null)
                Face(placed, spline.GetDirectionFromLength01(along + next.HalfWidth));

            // Advances only after facing, which still needs the start of the decoration just
            // placed.
            along += step;
            placements++;
            first = false;
        }
        while (along < 1f && placements < maxCreatedObjects);
    }

    private Placement? NextPlacement(float along, bool first, float length)
    {
        if (GetCurrentDecoration() is not { } decoration || !decoration.IsValid())
            return null;

        // The object's bounds take precedence over the sprite's when both are set. Reading the
        // sprite without a null check relies on IsValid having passed.
        var size = decoration.objToInstantiate is not null ? decoration.GetBounds().Size : decoration.spr!.Bounds.Size;
        // A template without size would give zero width, and without a margin the walk could not
        // move forward.
        if (decoration.objToInstantiate is not null && size == Vector2.Zero)
            size = EMPTY_TEMPLATE_SIZE;

        var own = OwnScale(decoration);
        var common = Maths.Lerp(scaleMin, scaleMax, Unit);
        Advance();
        // Uses a fresh unit, since the stream advanced after the common scale, and leaves it in
        // place for the next reader.
        var flip = decoration.randomFlipX && Unit > FLIP_ABOVE;

        var k = spline.Transform.LocalScale.X;
        var m = margin / length;
        // The spline's scale cancels out: a width of 2 at scale 1.5 on a length of 10 gives a half
        // width of 0.15.
        var halfWidth = MathF.Abs(k * own * common) * size.X * 0.5f / (MathF.Abs(k) * length);
        var centre = first ? along + halfWidth : along + m + halfWidth;
        // Tests the plain centre, before a template's pivot correction below replaces it.
        if (centre > 1f)
            return null;

        if (decoration.objToInstantiate is { } template)
        {
            var bounds = decoration.GetBounds();
            // Building an instance only to read its root is costly, so the result is reused for
            // the rest of the rebuild.
            if (!pivots.TryGetValue(template, out var pivot))
                pivots[template] = pivot = template.Build().Transform.Position.X;
            centre = along + halfWidth - (own * common) * (bounds.Centre.X - pivot) * 0.5f / (k * length);
        }

        var position = spline.Transform.ToWorld(spline.GetPositionFromLength01(centre));
        var angle = Utils.GetAngleFromDir(spline.GetDirectionFromLength01(centre));
        return new Placement(decoration, position, angle, new Vector2(own * common), flip, halfWidth, m + halfWidth);
    }

    private SceneObject? PlaceBeside(Placement next)
    {
        var decoration = next.Decoration;
        var angle = LEVEL_HEADING - next.Angle;
        // The lean limit applies only when neither default flag is set: a heading of 120 leans
        // -30, which a maxRotation of 15 cuts to -15.
        if (!decoration.allDefault && !decoration.defaultRotation)
            angle = Maths.Clamp(angle, -decoration.maxRotation, decoration.maxRotation);

        var drawScale = next.Scale * new Vector2(next.Flip ? -1f : 1f, 1f);
        SceneObject? made = null;
        if (decoration.spr is { } sprite)
            made = PlaceSprite(sprite, decoration, next.Position, drawScale, angle);
        if (decoration.objToInstantiate is { } template)
        {
            var height = decoration.GetBounds().Height * next.Scale.Y;
            made = PlaceTemplate(template, decoration, next.Position, drawScale, angle, height == 0f ? 1f : height);
        }

        return made;
    }

    private SceneObject PlaceSprite(Sprite sprite, Decoration decoration, Vector2 position, Vector2 drawScale, float angle)
    {
        var renderer = new SpriteRenderer { Sprite = sprite };
        var placed = SceneObject.Create("(decoration) " + sprite.Name);
        placed.Add(renderer);
        var transform = placed.Transform;
        transform.Position = position;
        transform.LocalScale = drawScale;
        // Read after scaling but before rotating, so the relative offset follows the drawn height
        // and not the extent of a tilted sprite.
        var height = renderer.Bounds.Height;
        transform.Rotation = spline.Transform.Rotation + angle;
        if (setObjectLayer)
            placed.Layer = SceneObject.Layer;

        ApplyOffset(decoration, transform, height);
        // Position and rotation were set in world terms, so the pose is kept when the parent is
        // attached.
        transform.SetParent(node, keepWorldPose: true);
        // A sprite has no material of its own, so it takes over what the shared one would do to it.
        if (material is not null)
            (renderer.IsAdditive, renderer.Colour) = (material.IsAdditive, material.Colour);
        // Multiplies the tint by the shared material's colour, or by white if there is none.
        // Without a tint, the colour taken over above remains.
        if (SpriteTint(decoration) is { } colour)
            renderer.Colour = colour * (material?.Colour ?? Colour.White);
        ApplyOrder(placed, renderer);
        return placed;
    }

    private SceneObject PlaceTemplate(
        Template<SceneObject> template, Decoration decoration, Vector2 position, Vector2 drawScale, float angle, float height)
    {
        var placed = template.Build();
        if (setObjectLayer)
            placed.SetLayerWithChildren(SceneObject.Layer);

        var renderer = placed.Get<Renderer>();
        if (renderer is not null)
            ApplyRendererTint(renderer, decoration);

        var transform = placed.Transform;
        transform.Position = position;
        // The order reads its unit before the offset can advance the stream. PlaceSprite does this
        // the other way round, so moving the call changes the slots templates receive.
        ApplyOrder(placed, renderer);
        transform.LocalScale = drawScale;
        transform.Rotation = spline.Transform.Rotation + angle;
        ApplyOffset(decoration, transform, height);
        transform.SetParent(node, keepWorldPose: true);
        // Comes last so that nested terrains rebuild with their final pose and parent.
        placed.GetAllInChildren<Terrain2D>().ForEach(terrain => terrain.Refresh(false));
        return placed;
    }

    private float OwnScale(Decoration decoration)
    {
        // Default scaling returns without advancing, so such a decoration takes no unit here.
        if (decoration.allDefault || decoration.defaultScale)
            return 1f;

        var scaled = Maths.Lerp(decoration.minScale, decoration.maxScale, Unit);
        Advance();
        return scaled;
    }

    private void ApplyOffset(Decoration decoration, Transform placed, float height)
    {
        var own = decoration.allDefault ? 0f : decoration.relativeOffsetY;
        var relative = 0f;
        if (relativeOffsetMin != 0f || relativeOffsetMax != 0f || own != 0f)
        {
            // The decoration's own share is added before multiplying by height: 0.1 and 0.2 on a
            // height of 2 give 0.6. The stream advances only when a range was drawn from.
            relative = relativeOffsetMin == relativeOffsetMax
                ? (own + relativeOffsetMin) * height
                : (own + Maths.Lerp(relativeOffsetMin, relativeOffsetMax, Unit)) * height;
            if (relativeOffsetMin != relativeOffsetMax)
                Advance();
        }

        var absolute = 0f;
        if (absoluteOffsetMin != 0f || absoluteOffsetMax != 0f)
        {
            absolute = absoluteOffsetMin == absoluteOffsetMax
                ? absoluteOffsetMin
                : Maths.Lerp(absoluteOffsetMin, absoluteOffsetMax, Unit);
            if (absoluteOffsetMin != absoluteOffsetMax)
                Advance();
        }

        if (relative + absolute != 0f)
            placed.Position += placed.Up * (relative + absolute);
    }

    private Colour? SpriteTint(Decoration decoration)
    {
        // The allDefault flag switches off the decoration's own tint. When both tints apply the
        // result is halfway between them, and null means no tint at all.
        var own = decoration.useTint && !decoration.allDefault;
        if (!useTint)
            return own ? decoration.tint : null;
        return own ? Colour.Lerp(tint, decoration.tint, 0.5f) : tint;
    }

    private void ApplyRendererTint(Renderer renderer, Decoration decoration)
    {
        if (!useTint && !decoration.useTint)
            return;

        // White is reached when only the decoration asks for a tint but its allDefault flag
        // cancels it.
        var colour = SpriteTint(decoration) ?? Colour.White;
        switch (renderer)
        {
            case SpriteRenderer sprite:
                sprite.Colour = colour;
                break;
            case MeshRenderer { Material: { } shared } mesh:
                // Colouring the shared material would recolour everything else that uses it, so
                // the mesh gets its own copy, recorded in createdMaterials.
                var copy = shared.Copy();
                copy.Colour = colour;
                createdMaterials.Add(copy);
                mesh.Material = copy;
                break;
        }
    }

    /// <summary>A free order slot, chosen by the stream; with no slots to give, the first.</summary>
    private int TakeSlot()
    {
        // Slots are handed out without repeats until none are left; then the full set returns and
        // a new round begins.
        if (indicesRenderOder.Count == 0)
            ResetIndicesRenderOder();
        if (indicesRenderOder.Count == 0)
            return 0;

        // Four slots and a unit of 0.6 pick index 2. A unit of exactly 1 would give index 4, so it
        // is held at 3. The stream is not advanced.
        var index = Math.Min((int)(Unit * indicesRenderOder.Count), indicesRenderOder.Count - 1);
        var slot = indicesRenderOder[index];
        indicesRenderOder.RemoveAt(index);
        return slot;
    }

    private void ApplyOrder(SceneObject placed, Renderer? renderer)
    {
        var layers = sortingLayerOptions;
        var (min, max) = (layers.orderInLayerMin, layers.orderInLayerMax);
        var (depthMin, depthMax, step) = (renderZDepthMin, renderZDepthMax, renderZDepthDelta);
        var unit = Unit;
        switch (renderOrderType)
        {
            case RenderOrderType.LAYERS_2D when renderer is not null:
                // Slots count down from the maximum: orders 2 to 5 have slots 0 to 3, giving 5
                // down to 2.
                renderer.SortingOrder = min == max ? min : max - TakeSlot();
                renderer.SortingLayer = layers.sortingLayerId;
                break;
            case RenderOrderType.Z_DEPTH_3D:
                // The whole conditional is added to the existing depth. A positive step uses
                // discrete slots, otherwise the unit picks any point in the range.
                placed.Transform.LocalDepth += depthMin == depthMax ? depthMin
                    : step > 0f ? depthMin + step * TakeSlot()
                    : Maths.Lerp(depthMin, depthMax, unit);
                break;
            case RenderOrderType.LAYERS_2D_AND_Z_DEPTH_3D:
                renderer?.SortingLayer = layers.sortingLayerId;
                float depth;
                var order = min;
                if (depthMin == depthMax)
                {
                    depth = depthMin;
                    if (min != max)
                        order = max - TakeSlot();
                }
                else if (min == max)
                {
                    depth = step > 0f ? depthMax - step * TakeSlot() : Maths.Lerp(depthMin, depthMax, unit);
                }
                else
                {
                    var share = unit;
                    if (step > 0f)
                    {
                        var slot = TakeSlot();
                        depth = depthMin + step * slot;
                        // Depth and order come from the same slot so that they agree: depths 0 to
                        // 1 with step 0.25 and slot 2 give depth 0.5 and share 0.5, and orders 0
                        // to 10 then give 5. Greater depth means lower order.
                        share = step * slot / (depthMax - depthMin);
                    }
                    else
                    {
                        depth = Maths.Lerp(depthMin, depthMax, unit);
                    }

                    order = max - (int)(share * (max - min));
                }

                placed.Transform.LocalDepth += depth;
                renderer?.SortingOrder = order;
                break;
        }
    }

    /// <summary>
    /// Sets the rotation outright, replacing the lean and the spline's own turn; a direction of (0,
    /// 1) gives 90 degrees. Offsets were applied earlier and keep the axis of the former angle.
    /// </summary>
    private static void Face(SceneObject placed, Vector2 direction) =>
        placed.Transform.Rotation = float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>
    /// Both half widths are fractions of the spline's length. Angle is the raw heading, which
    /// PlaceBeside subtracts from LEVEL_HEADING to get the lean.
    /// </summary>
    private readonly record struct Placement(
        Decoration Decoration, Vector2 Position, float Angle, Vector2 Scale, bool Flip, float HalfWidth, float HalfWidthWithMargin);
}
