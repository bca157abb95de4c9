using Theme = ScrumbleDorrin.LevelEditor.UserLevelTheme;

namespace ScrumbleDorrin.Tests;

public sealed class LevelCodeTests : EngineTest
{
    private static StringLevelData Codec => StringLevelData.Instance;

    [Fact]
    public void AKnownCodeDecodesAndEncodesExactly()
    {
        Codec.GetLevelData("vr7BVhfBhTmGTm8Y", out var heights, out var pranks, out var tokens, out var theme);

        Assert.Equal([20, 24, 28, 28, 24, 16, 16, 20, 28, 36, 36, 32, 24, 20, 20, 24, 24, 20], heights);
        Assert.Equal([10, 17], pranks.Select(prank => prank.bezierIndex));
        Assert.Equal([5, 14], tokens.Select(token => token.bezierIndex));
        Assert.Equal(Theme.School, theme);

        // Neither a prank that is not placed nor one under a token leaves a trace.
        pranks.AddRange([new PrankMarker(false, 2), new PrankMarker(true, 5)]);
        Assert.Equal(
            "vr7B-VhfB-hTmG-Tm8Y", StringLevelData.FormatCodeString(Codec.GenerateLevelString(heights, pranks, tokens, theme)));
    }

    [Fact]
    public void RandomTracksRoundTrip()
    {
        var random = new Rng(1);
        for (int track = 0; track < 200; track++)
        {
            List<int> heights = [4 * random.Range(0, 11)];
            while (heights.Count < 18)
                heights.Add(heights[^1] + 4 * random.Range(-3, 3));
            var slots = Enumerable.Range(2, 18).ToLookup(_ => random.Range(0, 3));
            var theme = (Theme)random.Range(0, 4);

            string code = Codec.GenerateLevelString(
                heights, [.. slots[1].Select(i => new PrankMarker(true, i))], [.. slots[2].Select(i => new TokenMarker(true, i))],
                theme);
            Assert.True(Codec.CheckLevelValidity(code));
            Codec.GetLevelData(code, out var decoded, out var pranks, out var tokens, out var decodedTheme);

            Assert.Equal(heights, decoded);
            Assert.Equal(slots[1], pranks.Select(prank => prank.bezierIndex));
            Assert.Equal(slots[2], tokens.Select(token => token.bezierIndex));
            Assert.Equal(theme, decodedTheme);
        }
    }

    [Theory]
    [InlineData("TTTTTTTTTTTTTTTT", true)]
    [InlineData("WWWWWWWWWyyyyyyP", true)]
    [InlineData("TTTTTTTTTBTTTTTT", false)]
    [InlineData("TTTTTTTTTTTTTTT2", false)]
    [InlineData("TTTTTTTTTTTTTTT", false)]
    [InlineData("TTTTTTTTTTTTTTTTT", false)]
    [InlineData("TTTTaTTTTTTTTTTT", false)]
    [InlineData("TTTT\0TTTT日TTTTTT", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void ValidationAnswersForAnyText(string? text, bool isValid) => Assert.Equal(isValid, Codec.CheckLevelValidity(text));
}
