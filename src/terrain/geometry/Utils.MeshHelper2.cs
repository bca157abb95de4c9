/*
 * Subdivides triangles by putting new vertices on their edges. Subdivide breaks a level into
 * passes that cut edges in three or in two. Each pass loads the mesh into lists, appends vertices
 * while it builds a new index list, and writes everything back at the end. Old vertices keep their
 * indices throughout.
 */
namespace Zarvel2d;

public static partial class Utils
{
    /// <summary>Refines a mesh in place without changing its picture. Neighbours share their new vertices.</summary>
    public sealed class MeshHelper2
    {
        private readonly List<Vector2> vertices;
        private readonly List<Vector2> uvs;
        private readonly List<Colour> colours;
        private readonly List<int> indices = [];
        private readonly Dictionary<(int, int), int> edgeVertices = [];

        private MeshHelper2(Mesh mesh)
        {
            vertices = [.. mesh.Vertices];
            uvs = [.. mesh.Uvs];
            colours = [.. mesh.Colours];
        }

        /// <summary>Cuts every edge into that many parts, rounded up to a product of twos and threes.</summary>
        public static void Subdivide(Mesh mesh, int level)
        {
            // A remainder with no factor of two or three is raised by one and tried again: 5
            // becomes 6, one pass of thirds and one of halves, while 10 is halved to 5 and ends as
            // 12 parts. A level of 1 or less changes nothing.
            while (level > 1)
            {
                for (; level % 3 == 0; level /= 3)
                    Subdivide9(mesh);
                for (; level % 2 == 0; level /= 2)
                    Subdivide4(mesh);
                if (level > 3)
                    level++;
            }
        }

        /// <summary>
        /// No area is below zero, so every triangle is split.
        /// </summary>
        public static void Subdivide4(Mesh mesh) => SubdivideByArea(mesh, 0f);

        public static void Subdivide9(Mesh mesh) => Pass(mesh, (pass, triangle) => pass.SplitInNine(triangle));

        /// <summary>Splits the triangles of at least that area in four, once.</summary>
        public static void SubdivideByArea(Mesh mesh, float maxArea) =>
            Pass(mesh, (pass, triangle) => pass.SplitInFour(triangle, maxArea));

        /// <summary>
        /// Each pass needs a new helper: edgeVertices is keyed by vertex pair alone, so a midpoint
        /// and a third point of one edge would be confused.
        /// </summary>
        private static void Pass(Mesh mesh, Action<MeshHelper2, Triangle> split)
        {
            var pass = new MeshHelper2(mesh);
            var old = mesh.Triangles;
            for (var i = 0; i < old.Length; i += 3)
                split(pass, new Triangle(old[i], old[i + 1], old[i + 2]));

            mesh.Vertices = [.. pass.vertices];
            mesh.Uvs = [.. pass.uvs];
            mesh.Colours = [.. pass.colours];
            mesh.Triangles = [.. pass.indices];
        }

        private void SplitInFour(Triangle triangle, float minArea)
        {
            var (a, b, c) = triangle;
            // Half the cross product is the area, whichever way the triangle winds. One exactly at
            // the limit is split.
            if (MathF.Abs((vertices[b] - vertices[a]).Cross(vertices[c] - vertices[a])) / 2f < minArea)
            {
                indices.AddRange(a, b, c);
                return;
            }

            var (ab, bc, ca) = (GetNewVertex4(a, b), GetNewVertex4(b, c), GetNewVertex4(c, a));
            indices.AddRange(a, ab, ca, b, bc, ab, c, ca, bc, ab, bc, ca);
        }

        private void SplitInNine(Triangle triangle)
        {
            var (a, b, c) = triangle;
            var (ab, ba) = (GetNewVertex9(a, b), GetNewVertex9(b, a));
            var (bc, cb) = (GetNewVertex9(b, c), GetNewVertex9(c, b));
            var (ca, ac) = (GetNewVertex9(c, a), GetNewVertex9(a, c));
            // Halfway between these two third points lies the centroid: (2a + b) / 3 and (2c + b)
            // / 3 average to (a + b + c) / 3. It belongs to one triangle, so it skips the edge
            // lookup.
            var centre = AddBlend(ab, cb, 1f / 2f);
            // Three triangles at the corners, then six around the centre, all wound like the one
            // they replace.
            indices.AddRange(a, ab, ac, b, bc, ba, c, ca, cb);
            indices.AddRange(centre, ab, ba, centre, bc, cb, centre, ca, ac);
            indices.AddRange(centre, ac, ab, centre, ba, bc, centre, cb, ca);
        }

        /// <summary>
        /// Sorted, because a neighbour may run along the same edge the other way and must find the
        /// same midpoint.
        /// </summary>
        private int GetNewVertex4(int a, int b) => EdgeVertex(Math.Min(a, b), Math.Max(a, b), 1f / 2f);

        /// <summary>
        /// Not sorted, since the order tells which third is meant: (a, b) lies nearer a, (b, a)
        /// nearer b.
        /// </summary>
        private int GetNewVertex9(int near, int far) => EdgeVertex(near, far, 1f / 3f);

        private int EdgeVertex(int from, int to, float share) =>
            edgeVertices.TryGetValue((from, to), out var known) ? known : edgeVertices[(from, to)] = AddBlend(from, to, share);

        /// <summary>
        /// Empty uvs or colours stay empty; filled ones must match the vertices in length, as one
        /// index serves all three lists.
        /// </summary>
        private int AddBlend(int from, int to, float share)
        {
            vertices.Add(Maths.Lerp(vertices[from], vertices[to], share));
            if (uvs.Count > 0)
                uvs.Add(Maths.Lerp(uvs[from], uvs[to], share));
            if (colours.Count > 0)
                colours.Add(Colour.Lerp(colours[from], colours[to], share));
            return vertices.Count - 1;
        }
    }
}
