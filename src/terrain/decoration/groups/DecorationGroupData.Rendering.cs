/*
 * Describes how a group's objects are layered, ordered in depth and tinted. RenderOptions owns one
 * SortingLayerOptions and one Sorting3DOptions, and copying it makes new ones of both while the
 * material stays shared. Private tuples of plain fields serve both the copying and the SameAs
 * comparisons, so a field added to a class but not to its tuple would be missed by both.
 */
namespace Zarvel2d;

public sealed partial class DecorationGroupData
{
    /// <summary>Whether decorations are told apart by sorting order, by depth, or by both.</summary>
    public enum RenderOrderType { NONE, LAYERS_2D, Z_DEPTH_3D, LAYERS_2D_AND_Z_DEPTH_3D }

    public sealed class SortingLayerOptions()
    {
        /// <summary>The object layer, used with <see cref="RenderOptions.setObjectLayer"/>.</summary>
        public int layer;

        public int sortingLayerId;
        public int orderInLayerMin;
        public int orderInLayerMax;

        /// <summary>Makes all of a template's object sort as one.</summary>
        public bool useSortingGroupsForObjects = true;

        /// <summary>
        /// The order must match that of Values, as swapped integers would still compile.
        /// </summary>
        public SortingLayerOptions(SortingLayerOptions other) : this() =>
            (layer, sortingLayerId, orderInLayerMin, orderInLayerMax, useSortingGroupsForObjects) = other.Values;

        private (int, int, int, int, bool) Values =>
            (layer, sortingLayerId, orderInLayerMin, orderInLayerMax, useSortingGroupsForObjects);

        /// <summary>
        /// A null argument gives a null tuple, which equals no real one, so the answer is false.
        /// </summary>
        public bool SameAs(SortingLayerOptions? other) => Values == other?.Values;
    }

    public sealed class Sorting3DOptions()
    {
        /// <summary>The step between depths; 0 allows any depth in the range.</summary>
        public float depthDelta;

        public float depthMin;
        public float depthMax = 1f;

        public Sorting3DOptions(Sorting3DOptions other) : this() => CopyFrom(other);

        private (float, float, float) Values => (depthDelta, depthMin, depthMax);

        public void CopyFrom(Sorting3DOptions other) => (depthDelta, depthMin, depthMax) = other.Values;

        /// <summary>
        /// Depths are compared exactly, without a tolerance.
        /// </summary>
        public bool SameAs(Sorting3DOptions? other) => Values == other?.Values;
    }

    public sealed class RenderOptions()
    {
        public bool setObjectLayer;
        public bool setObjectTag;
        public RenderOrderType renderOrderType = RenderOrderType.LAYERS_2D;
        public SortingLayerOptions sortLayers = new();
        public Sorting3DOptions sort3D = new();
        public Material? renderMaterial;
        public Colour tintColor = Colour.White;
        public bool useTint;

        public RenderOptions(RenderOptions other) : this()
        {
            (setObjectLayer, setObjectTag, renderOrderType) = other.Switches;
            (renderMaterial, tintColor, useTint) = (other.renderMaterial, other.tintColor, other.useTint);
            sortLayers = new SortingLayerOptions(other.sortLayers);
            sort3D = new Sorting3DOptions(other.sort3D);
        }

        /// <summary>
        /// Null, not white, stands for no tint: GetCurrentColor falls through to its next source on
        /// null, whereas white would end the search.
        /// </summary>
        internal Colour? Tint => useTint ? tintColor : null;

        /// <summary>
        /// Leaves out the material and the tint, because SameAs compares those only on request.
        /// </summary>
        private (bool, bool, RenderOrderType) Switches => (setObjectLayer, setObjectTag, renderOrderType);

        /// <summary>
        /// Comparing with both flags false ignores looks, as
        /// IsEquivalentSettingsForDecoratePurposesThan does to ask only about placement.
        /// </summary>
        public bool SameAs(RenderOptions? other, bool compareRenderMaterial, bool compareTint) =>
            other is not null
            && Switches == other.Switches
            && sortLayers.SameAs(other.sortLayers)
            && sort3D.SameAs(other.sort3D)
            && (!compareRenderMaterial || renderMaterial == other.renderMaterial)
            && (!compareTint || (useTint, tintColor) == (other.useTint, other.tintColor));
    }
}
