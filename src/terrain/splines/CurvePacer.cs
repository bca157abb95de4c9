namespace Zarvel2d;

/// <summary>Follows the samples of a curve and marks a point each time it has covered a set distance.</summary>
internal struct CurvePacer(Vector2 start, float spacing)
{
    private float covered;

    /// <summary>The sample reached last.</summary>
    public Vector2 Position { get; private set; } = start;

    /// <summary>Moves on to the next sample. Marks at most one point; any excess counts towards the next.</summary>
    public bool Advance(Vector2 sample, out Vector2 mark)
    {
        var back = Position - sample;
        Position = mark = sample;
        covered += back.Length();
        if (covered < spacing)
            return false;

        covered -= spacing;
        mark += back.Normalised() * covered;
        return true;
    }
}
