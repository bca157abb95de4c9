namespace Zarvel2d;

/// <summary>Small helpers on vectors and lists.</summary>
public static class ExtensionMethods
{
    private const float SAME_POINT_SQUARED = 1e-10f;

    /// <summary>To whole numbers; a half goes to the even neighbour.</summary>
    public static Vector2 Round(this Vector2 vector) => Vector2.Round(vector);

    /// <summary>Equal but for rounding.</summary>
    public static bool IsSameAs(this Vector2 a, Vector2 b) => Vector2.DistanceSquared(a, b) < SAME_POINT_SQUARED;

    /// <summary>Appends new entries, or drops the last ones, until the list has that many.</summary>
    internal static void Resize<T>(this List<T> list, int count) where T : new()
    {
        while (list.Count < count)
            list.Add(new T());
        list.RemoveRange(count, list.Count - count);
    }
}
