namespace ScrumbleDorrin;

/// <summary>The stretches of a ground that are not of the road's usual surface.</summary>
public sealed class GroundSurfaces : Component
{
    /// <summary>Keeps a cut from leaving an edge too short for the physics.</summary>
    private const float SHORTEST_EDGE = 0.05f;

    /// <summary>From one world x to another.</summary>
    public readonly record struct Stretch(float From, float To, GroundTerrain Surface);

    /// <summary>Where two overlap, the later one counts.</summary>
    public List<Stretch> stretches = [];

    /// <summary>Cuts a line of world points into runs of one surface each; neighbours share their end point.</summary>
    public static IEnumerable<(Vector2[] Points, GroundTerrain Surface)> Split(Vector2[] line, List<Stretch> stretches, GroundTerrain usual)
    {
        List<Vector2> run = [line[0]];
        var surface = usual;
        foreach (var point in WithCuts(line, [.. stretches.SelectMany(stretch => new[] { stretch.From, stretch.To })]))
        {
            var middle = (run[^1].X + point.X) / 2f;
            var found = stretches.FindLastIndex(stretch => stretch.From <= middle && middle < stretch.To);
            var next = found < 0 ? usual : stretches[found].Surface;
            if (next != surface && run.Count > 1)
            {
                yield return ([.. run], surface);
                run = [run[^1]];
            }

            surface = next;
            run.Add(point);
        }

        yield return ([.. run], surface);
    }

    /// <summary>Every point after the first, with one more wherever the line passes a border.</summary>
    private static IEnumerable<Vector2> WithCuts(Vector2[] line, float[] borders)
    {
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var (left, right) = (MathF.Min(from.X, to.X) + SHORTEST_EDGE, MathF.Max(from.X, to.X) - SHORTEST_EDGE);
            foreach (var t in borders.Where(x => x > left && x < right).Select(x => Maths.InverseLerp(from.X, to.X, x)).Distinct().Order())
                yield return Maths.Lerp(from, to, t);
            yield return to;
        }
    }
}
