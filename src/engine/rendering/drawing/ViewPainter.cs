/*
 * Turns one camera's view into drawing calls. Paint collects a sort key for each renderer whose
 * measured extent and layer the camera sees, sorts the keys, then walks them from group 0,
 * stepping into a sorting group where that group's own key stands. Extents are read by slot, so
 * RendererSet.Measure must have run since renderers were last added or removed.
 */
namespace Cutout;

/// <summary>Draws what one camera sees: culls, sorts, and applies the sprite masks.</summary>
internal sealed class ViewPainter(RendererSet renderers, Dictionary<Transform, SortingGroup> groups, List<SpriteMask> masks)
{
    private readonly Buffer<SortKey> keys = new();
    private readonly Buffer<int> firstKeyOfGroup = new();
    private int view;
    private int groupCount;

    public void Paint(Camera camera, DrawList list)
    {
        list.BeginView(camera);
        Collect(camera);
        keys.Span.Sort();

        firstKeyOfGroup.Clear();
        // Group numbers have no gaps and no group is empty, so the first key whose group equals
        // the count so far starts the next group.
        for (var i = 0; i < keys.Count; i++)
        {
            if (keys[i].Group == firstKeyOfGroup.Count)
                firstKeyOfGroup.Add(i);
        }

        if (keys.Count > 0)
            DrawGroup(0, list);
    }

    private static bool Shows(Camera camera, Component thing) => Layers.Contains(camera.CullingMask, thing.SceneObject.Layer);

    private void Collect(Camera camera)
    {
        // A new number outdates what the groups stored in Sorted for earlier views, without
        // visiting them.
        view++;
        groupCount = 0;
        keys.Clear();

        var seen = Extent.Of(camera.WorldRect);
        var extents = renderers.Extents;
        for (var slot = 0; slot < extents.Length; slot++)
        {
            if (!extents[slot].Overlaps(seen) || !Shows(camera, renderers[slot]))
                continue;

            var renderer = renderers[slot];
            var rank = SortKey.RankOf(renderer.SortingLayer, renderer.SortingOrder);
            keys.Add(new SortKey(GroupAround(renderer.Transform), rank, renderer.Transform.Depth, renderer.Serial, slot));
        }
    }

    /// <summary>The number of the nearest group on or above a transform. A group's first member enters it for sorting.</summary>
    private int GroupAround(Transform? transform)
    {
        for (; transform is not null && groups.Count > 0; transform = transform.Parent)
        {
            if (!groups.TryGetValue(transform, out var group))
                continue;

            if (group.Sorted.View != view)
            {
                // Numbered before the outer group is looked up, so an inner group gets the lower
                // number. Slot 5 in group 1, itself inside group 2, gives the group and item pairs
                // (0, -2), (2, -1) and (1, 5).
                group.Sorted = (view, ++groupCount);
                var rank = SortKey.RankOf(group.SortingLayer, group.SortingOrder);
                keys.Add(new SortKey(GroupAround(transform.Parent), rank, transform.Depth, group.Serial, -group.Sorted.Number));
            }

            return group.Sorted.Number;
        }

        return 0;
    }

    private void DrawGroup(int number, DrawList list)
    {
        for (var i = firstKeyOfGroup[number]; i < keys.Count && keys[i].Group == number; i++)
        {
            // Group numbers start at 1, so a group's negated number can't be mistaken for slot 0.
            if (keys[i].Item < 0)
                DrawGroup(-keys[i].Item, list);
            else
                Draw(renderers[keys[i].Item], list);
        }
    }

    // Inside means inside any of the masks, so it is drawn through each in turn; outside means outside all of them at once.
    private void Draw(Renderer renderer, DrawList list)
    {
        var inside = renderer.MaskInteraction == MaskInteraction.VisibleInside;
        for (var i = 0; i < masks.Count && renderer.MaskInteraction != MaskInteraction.None; i++)
        {
            if (!Shows(list.Camera!, masks[i]) || !masks[i].ActsOn(renderer))
                continue;

            // DrawGuarded clears the masks after each draw, so inside masks don't nest, while
            // outside masks pile up for the single draw below.
            masks[i].Push(list, inverted: !inside);
            if (inside)
                DrawOnce(renderer, list);
        }

        // An inside renderer that no mask acts on is not drawn at all.
        if (!inside)
            DrawOnce(renderer, list);
    }

    private static void DrawOnce(Renderer renderer, DrawList list) =>
        list.DrawGuarded(renderer, static (renderer, list) => renderer.Draw(list));
}
