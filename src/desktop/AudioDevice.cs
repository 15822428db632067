using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GlassJaw.Desktop;

/// <summary>The default sound output. Its own thread pulls the mix, so a slow frame leaves no gap.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    public bool Paused
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    /// <summary>Call once the engine has started. Null when there is no device: the game then plays silently.</summary>
    public static AudioDevice? Open()
    {
        // About 10 ms, so that a blow is heard in the frame that shows it.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "512"u8);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Audio.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"no sound: {SDL_GetError()}");
            return null;
        }

        // Making every sound and song leaves the collector's heap about a fifth empty, and it would keep that room for good. One
        // compacting collection gives it back, for a pause of a few tens of milliseconds, mostly while the player is in the menus.
        _ = Audio.StartOutput().ContinueWith(static _ => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true), TaskScheduler.Default);
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var samples = bytesNeeded / sizeof(float); samples > 0; samples -= ChunkSamples)
        {
            // Always whole frames, or left and right would swap.
            var count = Math.Min((samples + 1) / 2 * 2, ChunkSamples);
            Audio.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
