/*
 * Reads orders, depths and the depth step from a group's render options. GetRangeFromGroup joins
 * them into a new validated RenderRange, from which a holder fills its automatic and default
 * ranges.
 */
namespace Zarvel2d;

public static partial class Utils
{
    /// <summary>The sorting orders and depths that a decoration group asks for itself.</summary>
    public static class RangesHelper
    {
        public static (int Min, int Max, int Count) GetRange2D(DecorationGroupData data)
        {
            var layers = data.renderOptions.sortLayers;
            // The third value is the plain difference, one less than the Count that Validate works
            // out: orders 2 to 5 give 3 here and 4 there.
            return (layers.orderInLayerMin, layers.orderInLayerMax, layers.orderInLayerMax - layers.orderInLayerMin);
        }

        public static (int Min, int Max, int Count) GetRange2D(DecorationGroup group) => GetRange2D(group.groupData);

        public static (float Min, float Max, float Size) GetRange3D(DecorationGroupData data)
        {
            var depths = data.renderOptions.sort3D;
            return (depths.depthMin, depths.depthMax, depths.depthMax - depths.depthMin);
        }

        public static (float Min, float Max, float Size) GetRange3D(DecorationGroup group) => GetRange3D(group.groupData);

        public static RenderRange GetRangeFromGroup(DecorationGroup group)
        {
            var range = new RenderRange
            {
                range2D = GetRange2D(group),
                range3D = GetRange3D(group),
                depthDelta = group.groupData.renderOptions.sort3D.depthDelta,
            };
            // Replaces the plain difference by the true count, and raises a highest value that
            // lies below the lowest.
            range.Validate();
            return range;
        }
    }
}
