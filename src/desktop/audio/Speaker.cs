/*
 * Opens the default playback device through SDL and feeds it from a Mixer that it owns. SDL calls
 * Feed when it wants sound, passing back the handle by which native code reaches the managed
 * mixer. Without a device the stream stays null, Mixer gives null and pausing does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vellmarch.Desktop;

/// <summary>The system's sound device, which draws on a <see cref="Desktop.Mixer"/>.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockFrames = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> handle;

    /// <summary>Opens the default device if there is one; else <see cref="Mixer"/> is null.</summary>
    public Speaker()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = Mixer.Rate,
        };
        handle = new GCHandle<Mixer>(new Mixer());
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
                &format,
                &Feed,
                GCHandle<Mixer>.ToIntPtr(handle)
            );
        if (stream == null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
        // SDL opens a device stream paused, so it must be resumed before anything is heard.
        SetPaused(false);
    }

    public Mixer? Mixer => stream == null ? null : handle.Target;

    public void SetPaused(bool paused)
    {
        if (stream != null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, as Feed may use the handle until then.
        SDL_DestroyAudioStream(stream);
        handle.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        int blockBytes = BlockFrames * sizeof(Vector2);
        Vector2* block = stackalloc Vector2[BlockFrames];
        // Whole blocks of 512 * 8 = 4096 bytes are put, so a request for 5000 gets 8192; the
        // surplus waits in the stream.
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<Vector2>(block, BlockFrames));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
