using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>Holds the loop to the game's frame rate, whatever the display's own.</summary>
public sealed class FramePacer
{
    private const ulong NANOSECONDS_PER_SECOND = 1_000_000_000;
    private const ulong PERIOD = NANOSECONDS_PER_SECOND / Time.FRAMES_PER_SECOND;

    private ulong frameStart = SDL_GetTicksNS() - PERIOD;

    /// <summary>Sleeps until the next frame is due, and gives the seconds that it covers.</summary>
    public float WaitForNextFrame()
    {
        var previous = frameStart;
        var now = SDL_GetTicksNS();
        frameStart += PERIOD;
        if (now < frameStart)
            SDL_DelayNS(frameStart - now);

        // A little lateness is made up by the next frames, so movement stays even. More than that is time that has passed.
        if (now > frameStart + PERIOD / 2)
            frameStart = now;

        return (float)(frameStart - previous) / NANOSECONDS_PER_SECOND;
    }
}
