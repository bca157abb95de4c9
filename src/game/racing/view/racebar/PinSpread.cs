namespace ScrumbleDorrin;

/// <summary>
/// Where to draw racers' pins along a bar so that none hides another: in the racers' order, each at least its gap from
/// the next, and kept between the bar's ends. A bunch of pins stands round a player's own pin, which stays where the
/// player really is, beside the bar's fill; a bunch without one is centred where its racers are.
/// </summary>
public sealed class PinSpread(int count)
{
    /// <summary>How close two pins may stand, as a share of their widths: their rims overlap, their faces do not.</summary>
    public const float GAP_SHARE = 0.8f;

    /// <summary>How much more a player's own pin counts than another where a bunch is set: enough that it barely moves.</summary>
    private const float OWN_WEIGHT = 1000f;

    /// <summary>Where each racer's pin really stands, by racer, filled before each spread.</summary>
    public readonly float[] at = new float[count];

    /// <summary>How wide each racer's pin is drawn, in the same units.</summary>
    public readonly float[] widths = new float[count];

    /// <summary>Which pins are players' own, which the others make way for.</summary>
    public readonly bool[] own = new bool[count];

    private readonly int[] order = new int[count];
    private readonly float[] offsets = new float[count];
    private readonly float[] placed = new float[count];
    private readonly float[] drawn = new float[count];
    private readonly int[] bunchStart = new int[count];
    private readonly float[] bunchSum = new float[count];
    private readonly float[] bunchWeight = new float[count];

    public int Count => at.Length;

    /// <summary>Spreads the pins between <paramref name="from"/> and <paramref name="to"/>; the result holds until the next call.</summary>
    public ReadOnlySpan<float> Spread(float from, float to)
    {
        var n = at.Length;
        for (var i = 0; i < n; i++)
        {
            var k = i;
            for (; k > 0 && at[order[k - 1]] > at[i]; k--)
                order[k] = order[k - 1];
            order[k] = i;
        }

        // Every pin starts as a bunch of its own, set where it stands less its offset from the first pin. Two bunches
        // whose pins would come too close are one, set where its pins stand on (weighted) average.
        var bunches = 0;
        for (var k = 0; k < n; k++)
        {
            offsets[k] = k == 0 ? 0f : offsets[k - 1] + Gap(k);
            var weight = own[order[k]] ? OWN_WEIGHT : 1f;
            (bunchStart[bunches], bunchSum[bunches], bunchWeight[bunches]) = (k, (at[order[k]] - offsets[k]) * weight, weight);
            bunches++;
            while (bunches > 1 && Base(bunches - 2) > Base(bunches - 1))
            {
                bunchSum[bunches - 2] += bunchSum[bunches - 1];
                bunchWeight[bunches - 2] += bunchWeight[bunches - 1];
                bunches--;
            }
        }

        for (var b = 0; b < bunches; b++)
        {
            for (var k = bunchStart[b]; k < (b + 1 < bunches ? bunchStart[b + 1] : n); k++)
                placed[k] = Base(b) + offsets[k];
        }

        for (var k = 0; k < n; k++)
            placed[k] = MathF.Max(placed[k], k == 0 ? from : placed[k - 1] + Gap(k));
        for (var k = n - 1; k >= 0; k--)
            placed[k] = MathF.Min(placed[k], k == n - 1 ? to : placed[k + 1] - Gap(k + 1));

        for (var k = 0; k < n; k++)
            drawn[order[k]] = placed[k];
        return drawn.AsSpan(0, n);
    }

    private float Base(int bunch) => bunchSum[bunch] / bunchWeight[bunch];

    private float Gap(int k) => (widths[order[k - 1]] + widths[order[k]]) / 2f * GAP_SHARE;
}
