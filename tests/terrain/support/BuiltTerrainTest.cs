/*
 * Gives terrain tests the means to build a Terrain2D on a spline and measure its meshes. Build
 * adds the terrain, runs setUp and refreshes; AsCave and WithSkirt fit the signature setUp takes.
 * Pieces and FillOf then find the renderers, while TrianglesOf and AreaOf work on a mesh.
 */
namespace Zarvel2d.Tests;

/// <summary>Builds terrains from blank sprites, and finds their pieces.</summary>
public abstract class BuiltTerrainTest : TerrainTest
{
    /// <summary>A sprite of that many world units, with a texture of its own to tell it by.</summary>
    protected static Sprite Blank(int width, int height) => new(new PixelTexture(width, height), pixelsPerUnit: 1f);

    protected static Terrain2DMaterial Filled() => new() { fillType = Terrain2DMaterial.FillType.COLOR };

    protected static Terrain2D Build(BezierSpline spline, Terrain2DMaterial material, Action<Terrain2D>? setUp = null)
    {
        var terrain = spline.SceneObject.Add(new Terrain2D { materialHolders = [new(material)] });
        // Runs before Refresh, so that the first build already has these settings.
        setUp?.Invoke(terrain);
        terrain.Refresh(false);
        return terrain;
    }

    protected static void AsCave(Terrain2D terrain) => terrain.arch!.aspect = Terrain2DArchitecture.Aspect.INTERIOR;

    protected static void WithSkirt(Terrain2D terrain) => terrain.skirtType = Terrain2D.SkirtType.BOTTOM;

    /// <summary>
    /// The name is matched as a prefix, and the empty default lets all pieces through.
    /// </summary>
    protected static List<MeshRenderer> Pieces(Terrain2D terrain, string name = "") =>
        terrain.GetAllInChildren<MeshRenderer>().FindAll(piece => piece.SceneObject.Name.StartsWith(name));

    protected static MeshRenderer FillOf(Terrain2D terrain) => terrain.GetFillMeshObject()!.Require<MeshRenderer>();

    protected static IEnumerable<Vector2[]> TrianglesOf(Mesh mesh) =>
        mesh.Triangles.Select(index => mesh.Vertices[index]).Chunk(3);

    /// <summary>Positive when counter-clockwise.</summary>
    protected static double SignedArea(IReadOnlyList<Vector2> outline) =>
        outline.Zip(outline.Skip(1), (a, b) => (double)(a - outline[0]).Cross(b - outline[0])).Sum() / 2.0;

    /// <summary>
    /// Areas are made positive before summing, so triangles of opposite winding do not cancel;
    /// overlaps count twice.
    /// </summary>
    protected static double AreaOf(Mesh mesh) => TrianglesOf(mesh).Sum(triangle => Math.Abs(SignedArea(triangle)));
}
