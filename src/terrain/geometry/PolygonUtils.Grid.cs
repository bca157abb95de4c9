namespace Zarvel2d;

public static partial class PolygonUtils
{
    /// <summary>Regular points for the inside of a fill. A tile of no size gives none.</summary>
    public static class Grid
    {
        /// <summary>A point nearer than this to an outline would only make slivers.</summary>
        private const float CLEARANCE = 0.2f;

        /// <summary>Column by column from the bottom left corner.</summary>
        public static List<Vector2> CreateGridPointsFromBounds(Rect bounds, float tileSize)
        {
            List<Vector2> points = [];
            for (var column = 0; tileSize > 0f && column * tileSize <= bounds.Width; column++)
            {
                for (var row = 0; row * tileSize <= bounds.Height; row++)
                    points.Add(bounds.Min + new Vector2(column, row) * tileSize);
            }

            return points;
        }

        public static List<Vector2> GetGridPointsInsideMesh(IReadOnlyList<Vector2> polygonPoints, Rect bounds, float tileSize) =>
            CreateGridPointsFromBounds(bounds, tileSize)
                .FindAll(point => IsPointInsidePolygon(point, polygonPoints) && IsClearOf(point, polygonPoints));

        /// <summary>The points between a hole and the frame around it.</summary>
        public static List<Vector2> GetGridPointsOutsideMesh(
            IReadOnlyList<Vector2> polygonPoints, IReadOnlyList<Vector2> exteriorPoints, Rect exteriorBounds, float tileSize) =>
            GetGridPointsInsideMesh(exteriorPoints, exteriorBounds, tileSize)
                .FindAll(point => !IsPointInsidePolygon(point, polygonPoints) && IsClearOf(point, polygonPoints));

        private static bool IsClearOf(Vector2 point, IReadOnlyList<Vector2> outline) =>
            GetDistanceToContour(point, outline, CLEARANCE) > CLEARANCE
            && GetDistanceToSegment(point, outline[^1], outline[0]) > CLEARANCE;
    }
}
