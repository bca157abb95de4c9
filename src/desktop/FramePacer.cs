using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>Holds the loop to a steady rate, whatever the display's own.</summary>
public sealed class FramePacer
{
    private const ulong PERIOD_NANOSECONDS = 1_000_000_000 / Time.FRAMES_PER_SECOND;

    private ulong due = SDL_GetTicksNS();

    public void WaitForNextFrame()
    {
        var now = SDL_GetTicksNS();
        // A frame that was a little late is made up for; after a stall the loop does not race to catch up.
        due = now > due + 2 * PERIOD_NANOSECONDS ? now : due + PERIOD_NANOSECONDS;
        if (due > now)
            SDL_DelayPrecise(due - now);
    }
}
