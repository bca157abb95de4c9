namespace Zarvel2d;

public static partial class Utils
{
    /// <summary>Where lines meet. Parallel ones never do.</summary>
    public static class Intersections
    {
        private const float PARALLEL_TOLERANCE = 1e-4f;

        /// <summary>Whether the segment p to p2 meets q to q2; touching at an end counts.</summary>
        public static bool LineSegmentsIntersect(out Vector2 intersection, Vector2 p, Vector2 p2, Vector2 q, Vector2 q2)
        {
            intersection = Vector2.Zero;
            var (r, s) = (p2 - p, q2 - q);
            var across = r.Cross(s);
            if (IsZero(across))
                return false;

            var alongP = (q - p).Cross(s) / across;
            var alongQ = (q - p).Cross(r) / across;
            if (alongP is < 0f or > 1f || alongQ is < 0f or > 1f)
                return false;

            intersection = p + alongP * r;
            return true;
        }

        /// <summary>Whether two endless lines, each a point and a direction, meet.</summary>
        public static bool LinesIntersects(out Vector2 intersection, Vector2 point1, Vector2 dir1, Vector2 point2, Vector2 dir2)
        {
            var across = dir1.Cross(dir2);
            var meet = across * across > PARALLEL_TOLERANCE;
            intersection = meet ? point1 + dir1 * ((point2 - point1).Cross(dir2) / across) : Vector2.Zero;
            return meet;
        }
    }
}
