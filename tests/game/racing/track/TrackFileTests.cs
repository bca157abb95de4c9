/*
 * Checks how TrackFile reads track text and how Profile gives heights between ground points. Good
 * lines must become laps and items, and bad ones must throw a FormatException that names the file,
 * the line and the mistake. The class does not extend GameTest, since parsing needs no running
 * game.
 */
using ScrumbleDorrin.Scenes;

namespace ScrumbleDorrin.Tests;

public sealed class TrackFileTests
{
    private const string HEAD = "location park\nground 0 0, 100 0\n";

    [Fact]
    public void ALineGivesOneItemForEachOfItsPlaces()
    {
        // One surface line with two places gives two items that share the name and the grip. Only
        // the second has a height, from ^3, and an option not given falls back to the caller's
        // default, here 7.
        var track = TrackFile.Parse("a.track", HEAD + "laps 2 # short\r\nsurface wood 10..20, 40..50^3 grip=0.5");

        Assert.Equal(2, track.Laps);
        Assert.Equal(new (float, float, float?)[] { (10f, 20f, null), (40f, 50f, 3f) }, track.Items.Select(item => (item.X, item.End, item.Height)));
        Assert.All(track.Items, item => Assert.Equal(("wood", 0.5f, 7f), (item.Name, item.Number("grip", 1f), item.Number("other", 7f))));
    }

    /// <summary>
    /// Only the start of the message is compared, so its ending may change freely.
    /// </summary>
    [Theory]
    [InlineData("sky purple", "there is no sky 'purple'; choose from day")]
    [InlineData("laps 0", "laps takes a whole number")]
    [InlineData("bar round", "there is no bar 'round'; choose from straight, looped")]
    [InlineData("tokn 5", "there is no item 'tokn'")]
    [InlineData("flag", "say where the flag is")]
    [InlineData("flag 1o", "'1o' is not a number")]
    [InlineData("flag 101", "this flag is off the track")]
    [InlineData("mud 30..20", "the stretch 30..20 must run forwards")]
    [InlineData("ground 120", "ground points are pairs")]
    [InlineData("ground 90 0", "x 90 must be at least 1 beyond")]
    [InlineData("ground 130 40", "the ground between x 100 and 130 is steeper")]
    [InlineData("ground 103 2", "the ground between x 100 and 103 bends too sharply")]
    public void AMistakeIsReportedWithItsFileAndLine(string line, string complaint) => Assert.StartsWith(
        $"a.track line 3: {complaint}",
        Assert.Throws<FormatException>(() => TrackFile.Parse("a.track", $"{HEAD}{line}\n\n")).Message);

    [Fact]
    public void TheGroundNeverOvershootsItsPoints()
    {
        // A gentle rise of 0.5 next to a steep one of 8.5 is where a smooth curve would tend to
        // swing past its points.
        var ground = new Profile([new(0f, 0f), new(10f, 0.5f), new(20f, 9f), new(60f, 10f), new(70f, 4f)]);

        foreach (var (from, to) in ground.Points.Zip(ground.Points.Skip(1)))
        {
            Assert.Equal(from.Y, ground.HeightAt(from.X));
            for (var x = from.X; x < to.X; x += 0.5f)
                Assert.InRange(ground.HeightAt(x), MathF.Min(from.Y, to.Y), MathF.Max(from.Y, to.Y));
        }
    }
}
