/*
 * Tests the codec between a track and its 16-character code. A track is 18 heights, pranks and
 * tokens at indexes 2 to 19, and a theme. The codec is a shared instance with state: the first
 * height of the last encoded track is where the next decoded one starts, so the order of encoding
 * and decoding matters in these tests. Fixed seeds repeat the same random cases on each run.
 */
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
            // Heights come in fours: the first is 0 to 40 and each step goes from -12 to +8, as
            // Range leaves out its upper end.
            List<int> heights = [4 * random.Range(0, 11)];
            while (heights.Count < 18)
                heights.Add(heights[^1] + 4 * random.Range(-3, 3));
            // Gives each index from 2 to 19 one kind, 0 for nothing, 1 for a prank, 2 for a token,
            // so the two never share a place and each group stays in ascending order.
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

    [Fact]
    public void AnyTextIsAnsweredAndEveryValidCodeComesBackFromItsTrack()
    {
        // The order is part of the format: a character's position is its value, so 27 and 4 below
        // pick from the first characters only, those allowed for items and themes.
        const string ALPHABET = "TGYP2346789bdfghjZmnpqrtvwyBDKLMNQRVW";
        const string OTHERS = "015AaEeIiOoUuXxz -\0日";
        var random = new Rng(7);
        int valid = 0;
        for (int attempt = 0; attempt < 3000; attempt++)
        {
            int length = random.Range(0, 4) == 0 ? random.Range(0, 21) : StringLevelData.LEVEL_STRING_LENGTH;
            // Mostly near misses: item characters and themes are drawn mainly from the values that they may take.
            string text = new([.. Enumerable.Range(0, length).Select(place => random.Range(0, 40) == 0
                ? OTHERS[random.Range(0, OTHERS.Length)]
                : ALPHABET[random.Range(0, place switch
                {
                    >= 9 and < 15 when random.Range(0, 5) > 0 => 27,
                    15 when random.Range(0, 2) > 0 => 4,
                    _ => ALPHABET.Length,
                })])]);

            if (!Codec.CheckLevelValidity(text))
                continue;

            valid++;
            Codec.GetLevelData(text, out var heights, out var pranks, out var tokens, out var theme);

            // The first step of a code fills a pair on its own, so the other half of that character carries nothing.
            string expected = ALPHABET[ALPHABET.IndexOf(text[0]) / 6 * 6] + text[1..];
            // A text that starts with G, position 1, comes back with T, position 0, because 1 / 6
            // * 6 is 0.
            Assert.Equal(expected, Codec.GenerateLevelString(heights, pranks, tokens, theme));
        }

        // Guards against a loop that passes because hardly any text was valid.
        Assert.InRange(valid, 100, 3000);
    }

    [Fact]
    public void TheLastEncodedTrackDecidesWhereACodeStarts()
    {
        List<int> low = [8, .. Enumerable.Repeat(8, 17)];
        Codec.GenerateLevelString(low, [], [], Theme.Park);
        Codec.GetLevelData("vr7BVhfBhTmGTm8Y", out var heights, out _, out _, out _);
        // Each height is 12 less than in the first test, which starts at 20 rather than 8.
        Assert.Equal([8, 12, 16, 16, 12, 4, 4, 8, 16, 24, 24, 20, 12, 8, 8, 12, 12, 8], heights);

        // From 44 the same steps would peak at 60, and the code is refused. Starting from 8 again
        // makes it valid.
        Codec.GenerateLevelString([44, .. Enumerable.Repeat(44, 17)], [], [], Theme.Park);
        Assert.False(Codec.CheckLevelValidity("vr7BVhfBhTmGTm8Y"));
        Codec.GenerateLevelString(low, [], [], Theme.Park);
        Assert.True(Codec.CheckLevelValidity("vr7BVhfBhTmGTm8Y"));
    }

    /// <summary>
    /// The second case takes the highest value in each part; B and 2 are one above the highest item
    /// and theme characters, y and P.
    /// </summary>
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
