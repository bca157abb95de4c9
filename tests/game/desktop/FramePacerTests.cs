using ScrumbleDorrin.Desktop;

namespace ScrumbleDorrin.Tests;

/// <summary>The window's loop on a clock of its own, with a display that takes so long to show each frame.</summary>
public sealed class FramePacerTests
{
    private const ulong MILLISECOND = 1_000_000;

    private ulong now = 1_000 * MILLISECOND;

    [Theory]
    // A display that keeps up shows every frame; a slow one shows fewer, and the same frames are still played; one slower
    // than the longest frame slows the game down, never to fewer frames than one in 0.1 s.
    [InlineData(5, 600, 600)]
    [InlineData(16, 600, 600)]
    [InlineData(45, 600, 222)]
    [InlineData(70, 600, 142)]
    [InlineData(250, 240, 40)]
    public void PlaysSixtyFramesASecondWhateverTheDisplayTakes(int showingMilliseconds, int played, int shown)
    {
        var (frames, showings) = Run(10_000 * MILLISECOND, _ => (ulong)showingMilliseconds * MILLISECOND);

        // The ten seconds end partway through a showing, whose frames are played after.
        Assert.InRange(frames, played - FramePacer.MOST_FRAMES_A_SHOWING, played + 1);
        Assert.InRange(showings, shown - 1, shown + 1);
    }

    [Fact]
    public void AStallIsNotMadeUpBeyondTheLongestFrame()
    {
        var counts = new List<int>();
        var pacer = new FramePacer(() => now, nanoseconds => now += nanoseconds);
        for (var showing = 0; showing < 10; showing++)
        {
            counts.Add(pacer.WaitForNextFrames());
            now += showing == 3 ? 2_000 * MILLISECOND : MILLISECOND;
        }

        Assert.Equal([1, 1, 1, 1, FramePacer.MOST_FRAMES_A_SHOWING, 1, 1, 1, 1, 1], counts);
    }

    private (int Frames, int Showings) Run(ulong length, Func<int, ulong> showingTakes)
    {
        var pacer = new FramePacer(() => now, nanoseconds => now += nanoseconds);
        var end = now + length;
        var (frames, showings) = (0, 0);
        while (now < end)
        {
            frames += pacer.WaitForNextFrames();
            now += showingTakes(showings++);
        }

        return (frames, showings);
    }
}
