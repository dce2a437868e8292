/*
 * Opens the default playback device and lets SDL ask for sound as it needs it. SDL calls Feed,
 * which may be on a thread of its own, and Feed has the Mixer fill small chunks that it puts into
 * the stream. The Mixer reaches that static callback through a handle, which must outlive the
 * stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Glimmora.Window;

/// <summary>Pulls the mixer's samples to the speakers. Without a device the game plays silently.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 256 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer from being collected while only native code refers to it, and gives SDL a
    /// pointer-sized value to pass back to Feed.
    /// </summary>
    private GCHandle<Mixer> mixer;

    public SoundDevice(Mixer source)
    {
        QuietenAlsa();
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        if (stream is null)
            Console.Error.WriteLine("There is no sound device: playing silently.");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer be called with a freed handle.
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    /// <summary>On a machine without a sound card it would fill the console with its search for one.</summary>
    private static void QuietenAlsa()
    {
        // The handler is passed arguments that this does not declare; under cdecl the caller
        // clears them away, so they can be ignored.
        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        { }

        if (NativeLibrary.TryLoad("libasound.so.2", out nint alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint set))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        // Whole chunks are sent, so a request for one chunk and a byte gets two; the surplus waits
        // in the stream. A request of zero sends nothing.
        for (; wantedBytes > 0; wantedBytes -= chunkBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
