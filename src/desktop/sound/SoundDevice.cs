using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace ScrumbleDorrin.Desktop;

/// <summary>The default sound output, which reads from a mixer on SDL's own audio thread.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int BATCH_FRAMES = 512;
    private const string SILENT_DRIVER = "dummy";

    private readonly Mixer mixer = new();
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundDevice()
    {
        mixerHandle = GCHandle.Alloc(mixer);
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BATCH_FRAMES}");
        stream = Open();

        // Without a sound card SDL starts up well enough, and only the device fails to open.
        if (stream is null || SDL_GetCurrentAudioDriver() == SILENT_DRIVER)
            return;

        Mixer = mixer;
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>For <see cref="Host.Mixer"/>. Null when nothing can be heard, so that nothing is synthesised.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        if (stream is not null)
        {
            SDL_DestroyAudioStream(stream);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        }

        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var source = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        Vector2* frames = stackalloc Vector2[BATCH_FRAMES];
        for (; wantedBytes > 0; wantedBytes -= BATCH_FRAMES * sizeof(Vector2))
        {
            source.Read(new Span<Vector2>(frames, BATCH_FRAMES));
            SDL_PutAudioStreamData(stream, (nint)frames, BATCH_FRAMES * sizeof(Vector2));
        }
    }

    private SDL_AudioStream* Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Cutout.Mixer.SAMPLE_RATE };
        var opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        if (opened is null)
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

        return opened;
    }
}
