/*
 * Keeps a sorting layer, an order and a depth for the ground, both walls, the ceiling, the fill
 * and the corners. The three getters and most of CopyFrom go through one lookup by side. The
 * corners have no case in that lookup, so their fields are read directly.
 */
namespace Zarvel2d;

public sealed partial class Terrain2DMaterial
{
    public enum RenderOrderType { LAYERS_2D, Z_DEPTH_3D, LAYERS_2D_AND_Z_DEPTH_3D }

    /// <summary>The sorting layer, order and depth of each kind of piece. Plain walls are the right ones.</summary>
    [ClonedWithOwner]
    public sealed class SortingSettings
    {
        /// <summary>
        /// Starts as LAYERS_2D, the zero value. The getters ignore it and answer for layer, order
        /// and depth whichever value is set.
        /// </summary>
        public RenderOrderType renderOrderType;
        public int groundLayer, wallLayer, leftWallLayer, ceilingLayer, fillLayer, cornersLayer;
        public int groundOrder = 3, wallOrder = 2, leftWallOrder = 2, ceilingOrder = 1, fillOrder, cornerOrder = 4;
        public float groundZ, wallZ = -0.1f, leftWallZ = -0.1f, ceilingZ, fillZ = 0.1f, cornerZ = -0.2f;

        /// <summary>The usual stack on one sorting layer: the fill at that order, the rest in the four above.</summary>
        public static SortingSettings On(int layer, int order = 0)
        {
            var sorting = new SortingSettings();
            sorting.groundLayer = sorting.wallLayer = sorting.leftWallLayer = layer;
            sorting.ceilingLayer = sorting.fillLayer = sorting.cornersLayer = layer;
            // Added to the initial values: with order 10 the fill lies at 10, the ceiling at 11,
            // both walls at 12, the ground at 13 and the corners at 14. Depths keep their
            // defaults.
            sorting.groundOrder += order;
            sorting.wallOrder += order;
            sorting.leftWallOrder += order;
            sorting.ceilingOrder += order;
            sorting.fillOrder += order;
            sorting.cornerOrder += order;
            return sorting;
        }

        public int GetSortingLayer(TerrainType type) => Of(type).Layer;

        public int GetOrderInLayer(TerrainType type) => Of(type).Order;

        public float GetZDepth(TerrainType type) => Of(type).Depth;

        /// <summary>Copies all but the order type, the left walls and the fill's depth.</summary>
        public void CopyFrom(SortingSettings other)
        {
            (groundLayer, groundOrder, groundZ) = other.Of(TerrainType.GROUND);
            (wallLayer, wallOrder, wallZ) = other.Of(TerrainType.RIGHT_WALL);
            (ceilingLayer, ceilingOrder, ceilingZ) = other.Of(TerrainType.CEILING);
            (fillLayer, fillOrder, _) = other.Of(TerrainType.FILL);
            (cornersLayer, cornerOrder, cornerZ) = (other.cornersLayer, other.cornerOrder, other.cornerZ);
        }

        /// <summary>
        /// LEFT_WALL reads its own fields even while wall sprites are mirrored, unless the caller
        /// maps the type through GetCurrentTerrainType first. Types without a case get layer -1,
        /// order 0 and depth 0.
        /// </summary>
        private (int Layer, int Order, float Depth) Of(TerrainType type) => type switch
        {
            TerrainType.GROUND => (groundLayer, groundOrder, groundZ),
            TerrainType.LEFT_WALL => (leftWallLayer, leftWallOrder, leftWallZ),
            TerrainType.RIGHT_WALL => (wallLayer, wallOrder, wallZ),
            TerrainType.CEILING => (ceilingLayer, ceilingOrder, ceilingZ),
            TerrainType.FILL => (fillLayer, fillOrder, fillZ),
            _ => (-1, 0, 0f),
        };
    }
}
