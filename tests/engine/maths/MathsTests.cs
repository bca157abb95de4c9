/*
 * Checks the random generator and the keyed curve by their results alone, without starting the
 * engine.
 */
namespace Cutout.Tests;

public sealed class MathsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-7)]
    public void RandomWholeNumbersAreEvenAndACopyRepeatsTheStream(int seed)
    {
        var rng = new Rng(seed);
        // Rng is a value, so this copies its state, and drawing from one leaves the other where it
        // was.
        var copy = rng;

        // ToList draws the numbers once; a lazy query would draw new ones at each use below. The
        // upper bound 3 is left out, so four values share 4000 draws, about 1000 each.
        var draws = Enumerable.Range(0, 4000).Select(_ => rng.Range(-1, 3)).ToList();

        Assert.Equal([-1, 0, 1, 2], draws.Distinct().Order());
        Assert.All(draws.CountBy(draw => draw), count => Assert.InRange(count.Value, 900, 1100));
        Assert.Equal(draws, draws.Select(_ => copy.Range(-1, 3)).ToList());
    }

    [Theory]
    [InlineData(-1f, 2f)]
    [InlineData(0.25f, 1.75f)]
    [InlineData(1.5f, 3f)]
    [InlineData(9f, 5f)]
    public void ALinearCurveIsStraightBetweenItsKeysAndLevelBeyond(float time, float value) =>
        Assert.Equal(value, Curve.Linear((0f, 2f), (1f, 1f), (2f, 5f)).Evaluate(time), 0.0001f);
}
