using static Zarvel2d.MaterialTextureInfo.RotationMode;

namespace Zarvel2d;

/// <summary>Lays a sprite on a strip: a mesh whose vertices are all of its first row, then all of its second.</summary>
public static class SplineMeshCreator
{
    /// <summary>The texture coordinates of both rows, given how far along the sprite each column is.</summary>
    public static Vector2[] GetMeshUVsFromPointsAndUV01(
        IReadOnlyList<float> uvs01, Sprite sprite, MaterialTextureInfo.RotationMode rotation)
    {
        var box = sprite.Uv;
        var uvs = new Vector2[uvs01.Count * 2];
        for (var i = 0; i < uvs01.Count; i++)
        {
            var along = Maths.Clamp01(uvs01[i]);
            uvs[i] = box.PointAt(PointInSprite(rotation, along, 1f));
            uvs[uvs01.Count + i] = box.PointAt(PointInSprite(rotation, along, 0f));
        }

        return uvs;
    }

    /// <summary>Two triangles between each pair of columns. Meshes are two-sided, so one winding serves every strip.</summary>
    public static int[] GetMeshTrianglesFromPoints(int columns)
    {
        const int QUAD_INDICES = 6;

        var triangles = new int[Math.Max(columns - 1, 0) * QUAD_INDICES];
        for (var i = 0; i < columns - 1; i++)
        {
            ReadOnlySpan<int> quad = [i, i + 1, columns + i + 1, columns + i + 1, columns + i, i];
            quad.CopyTo(triangles.AsSpan(i * QUAD_INDICES));
        }

        return triangles;
    }

    private static Vector2 PointInSprite(MaterialTextureInfo.RotationMode rotation, float along, float across) => rotation switch
    {
        LEFT => new(across, 1f - along),
        RIGHT => new(1f - across, along),
        _180 => new(1f - along, 1f - across),
        FLIP_180 => new(along, 1f - across),
        FLIP_HORIZONTAL => new(1f - along, across),
        FLIP_LEFT => new(1f - across, 1f - along),
        FLIP_RIGHT => new(across, along),
        _ => new(along, across),
    };
}
