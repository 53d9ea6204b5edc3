/*
 * Opens the default playback device and keeps it fed from a mixer. The constructor wraps the mixer
 * in a GCHandle, whose value SDL hands back to Feed whenever the stream wants samples. If no
 * device opens, the stream stays null and Feed is not called.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zephrin.Engine.Sound;
using static SDL.SDL3;

namespace Zephrin.Desktop.Windowing;

/// <summary>The sound device, which draws samples from a mixer on a thread of its own.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public Speaker(Mixer mixer)
    {
        // Must come before the audio subsystem starts, since that is when the library would print.
        HushAlsa();
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        // A stream opened this way starts paused, so it has to be resumed before anything sounds.
        if (_stream == null)
            Log.Warning("There is no sound device, so the game plays silently.");
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // The stream goes first: Feed may run until it is destroyed, and needs the handle to find
        // the mixer.
        if (_stream != null)
            SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    // Without a sound card the library prints eight lines of its own, which look like a crash.
    private static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var block = stackalloc float[BlockSamples];
        // Feeds whole blocks, so a request for one and a half gets two, and the surplus waits in
        // the stream.
        for (var fed = 0; fed < bytesNeeded; fed += BlockSamples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
