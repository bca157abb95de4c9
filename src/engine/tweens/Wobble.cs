namespace Cutout;

/// <summary>The dying swings of a punch, as a path from rest through some extremes and back to rest.</summary>
internal sealed class Wobble
{
    private const int FEWEST_SWINGS = 2;

    private readonly Vector2[] extremes;

    private Wobble(float seconds, int vibrations, Func<int, Vector2> direction)
    {
        var swings = Math.Max((int)(vibrations * seconds), FEWEST_SWINGS);
        extremes = new Vector2[swings + 1];
        for (var i = 0; i < swings - 1; i++)
            extremes[i + 1] = direction(i) * (1f - (float)i / swings);
    }

    /// <summary>Swings out by the amount, then to and fro; elasticity is how far it swings the other way.</summary>
    public static Wobble Punch(Vector2 amount, float seconds, int vibrations, float elasticity) =>
        new(seconds, vibrations, swing => swing % 2 == 0 ? amount : -amount * elasticity);

    public Vector2 At(float progress)
    {
        var swings = Math.Clamp(progress, 0f, 1f) * (extremes.Length - 1);
        var swing = Math.Min((int)swings, extremes.Length - 2);
        return Vector2.Lerp(extremes[swing], extremes[swing + 1], Ease.InOutSine.At(swings - swing));
    }
}
