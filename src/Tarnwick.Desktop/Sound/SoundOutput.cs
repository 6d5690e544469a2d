/*
 * Opens an SDL audio stream that pulls its samples: whenever SDL wants more, it calls Feed on its
 * own thread, which has Audio mix them. Open returns null after any failure, having undone the
 * start of the subsystem. Audio.HasOutput is true from a successful Open until Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarnwick.Desktop;

/// <summary>Feeds the mix to the default sound device, on its own thread. Without a device the game is silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    const int Channels = 2;
    const int ChunkFrames = 512;

    readonly SDL_AudioStream* stream;

    SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is nothing to play on.</summary>
    public static SoundOutput? Open()
    {
        QuietenAlsa();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return Silence();

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = SoundClip.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream == null)
            return Silence();

        // SDL opens the device paused, so the flag is already set when resuming lets the first
        // Feed through.
        Audio.HasOutput = true;
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose()
    {
        Audio.HasOutput = false;
        // This also closes the device that was opened with the stream, so no Feed runs once the
        // subsystem quits.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    // Without a sound card the library would print a page of errors on the terminal.
    static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }
    }

    static SoundOutput? Silence()
    {
        Log.Info($"There is no sound device, so the game runs silently: {SDL_GetError()}");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int ChunkBytes = ChunkFrames * Channels * sizeof(float);
        float* chunk = stackalloc float[ChunkFrames * Channels];
        // Only whole chunks of 4096 bytes are mixed: a request for 5000 puts in 8192, and the
        // stream keeps the surplus for later. SDL copies the data, so one stack buffer serves each
        // round.
        for (; bytesWanted > 0; bytesWanted -= ChunkBytes)
        {
            Audio.Mix(new Span<float>(chunk, ChunkFrames * Channels));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkBytes);
        }
    }
}
