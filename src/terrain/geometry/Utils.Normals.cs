namespace Zarvel2d;

public static partial class Utils
{
    /// <summary>The unit vector a quarter turn counter-clockwise of a direction.</summary>
    public static Vector2 GetNormal(Vector2 direction) => direction.Perpendicular().Normalised();

    public static Vector2[] GetNormalsFromDirections(IReadOnlyList<Vector2> directions, bool loop, int smoothLevel)
    {
        var normals = new Vector2[directions.Count];
        for (var i = 0; i < normals.Length; i++)
            normals[i] = GetNormal(directions[i]);
        return smoothLevel > 0 ? SmoothtNormals(normals, loop, smoothLevel) : normals;
    }

    /// <summary>The normal of the step that leaves each point; the last point takes that of the step that reaches it.</summary>
    public static Vector2[] GetNormalsFromPositions(IReadOnlyList<Vector2> points, bool loop, int smoothLevel) =>
        GetNormalsFromDirections(GetChords(points, loop: false), loop, smoothLevel);

    /// <summary>A smoothed copy. The first pass blends each normal with the one before, later ones its two neighbours.</summary>
    public static Vector2[] SmoothtNormals(Vector2[] normals, bool loop, int smoothLevel)
    {
        Vector2[] smooth = [.. normals];
        for (var pass = 0; pass < smoothLevel; pass++)
        {
            Vector2[] before = pass == 0 ? normals : [.. smooth];
            for (var i = 1; i < smooth.Length - 1; i++)
                smooth[i] = (before[i - 1] + before[pass == 0 ? i : i + 1]).Normalised();

            if (!loop)
                continue;

            var seam = (before[^2] + before[0]).Normalised();
            smooth[0] = smooth[^1] = pass == 0 ? seam : (seam + (before[^1] + before[1]).Normalised()).Normalised();
        }

        return smooth;
    }

    /// <summary>The vector from each point to the next. The last repeats the first on a loop, else the one before it.</summary>
    internal static List<Vector2> GetChords(IReadOnlyList<Vector2> points, bool loop)
    {
        var chords = new List<Vector2>(points.Count);
        for (var i = 1; i < points.Count; i++)
            chords.Add(points[i] - points[i - 1]);
        chords.Add(loop ? chords[0] : chords[^1]);
        return chords;
    }
}
