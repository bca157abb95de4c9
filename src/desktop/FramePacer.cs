using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>
/// Holds the loop to the game's frame rate, whatever the display's own. A display too slow to show every frame still gets
/// every frame played, each as long as any other, so that a race runs the same on a busy machine as on an idle one and as
/// on the playtest's stepped clock.
/// </summary>
/// <param name="nanoseconds">The clock, in nanoseconds.</param>
/// <param name="sleep">Sleeps for so many nanoseconds.</param>
public sealed class FramePacer(Func<ulong> nanoseconds, Action<ulong> sleep)
{
    /// <summary>The seconds that every frame covers.</summary>
    public const float FRAME = 1f / Time.FRAMES_PER_SECOND;

    /// <summary>Frames played for one that is shown, at most: 0.1 s. Time beyond it passes unplayed, and the game slows.</summary>
    public const int MOST_FRAMES_A_SHOWING = 6;

    private const ulong NANOSECONDS_PER_SECOND = 1_000_000_000;
    private const ulong PERIOD = NANOSECONDS_PER_SECOND / Time.FRAMES_PER_SECOND;

    private ulong due = nanoseconds();

    public FramePacer()
        : this(SDL_GetTicksNS, SDL_DelayNS)
    {
    }

    /// <summary>Sleeps until the next frame is due, and gives how many frames have come due by then.</summary>
    public int WaitForNextFrames()
    {
        var now = nanoseconds();
        if (now < due)
        {
            sleep(due - now);
            now = Math.Max(nanoseconds(), due);
        }

        var frames = 1 + (now - due) / PERIOD;
        if (frames > MOST_FRAMES_A_SHOWING)
        {
            due = now + PERIOD;
            return MOST_FRAMES_A_SHOWING;
        }

        due += frames * PERIOD;
        return (int)frames;
    }
}
