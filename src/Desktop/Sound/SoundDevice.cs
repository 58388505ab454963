/*
 * Opens the default playback device and lets SDL pull sound through Feed, which asks the mixer for
 * blocks and passes them on as stereo. The mixer reaches that static callback through a GCHandle
 * made in Open and freed in Dispose. If no stream can be opened, the mixer is told that it isn't
 * heard and drops its voices.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Toppleton.Desktop;

/// <summary>
/// Feeds the system's sound output from a <see cref="VoiceMixer"/>. Without a device the game plays on in silence.
/// </summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int FramesPerBlock = 256;

    /// <summary>
    /// Keeps the mixer reachable while native code holds nothing but a number for it.
    /// </summary>
    private GCHandle mixerHandle;
    private SDL_AudioStream* stream;

    public VoiceMixer Mixer { get; } = new();

    /// <summary>Stops asking the mixer, so that a paused game costs nothing.</summary>
    public bool IsSuspended
    {
        get;
        set
        {
            if (field != value && stream != null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Open()
    {
        mixerHandle = GCHandle.Alloc(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = SoundClip.SampleRate };
        // Has to precede the initialisation, which is when the search for a card happens.
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        // SDL opens such a stream paused, so it must be resumed before any sound is asked for.
        Mixer.IsHeard = stream != null && SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed can't run with a freed handle.
        if (stream != null)
            SDL_DestroyAudioStream(stream);
        if (mixerHandle.IsAllocated)
            mixerHandle.Free();
    }

    /// <summary>On a machine with no sound card the library would fill the terminal with its search for one.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)set)(&Ignore);
        }
    }

    /// <summary>
    /// Takes none of the arguments the library passes; under cdecl the caller cleans them up.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        Span<float> mono = stackalloc float[FramesPerBlock];
        var stereo = stackalloc Vector2[FramesPerBlock];
        // Whole blocks of 256 * 8 = 2048 bytes are sent, so a request for 3000 gets 4096 and the
        // surplus waits in the stream. A request for 0 mixes nothing.
        for (var bytes = 0; bytes < bytesNeeded; bytes += FramesPerBlock * sizeof(Vector2))
        {
            ((VoiceMixer)GCHandle.FromIntPtr(mixer).Target!).Mix(mono);
            for (var i = 0; i < FramesPerBlock; i++)
                stereo[i] = new(mono[i]);
            SDL_PutAudioStreamData(stream, (nint)stereo, FramesPerBlock * sizeof(Vector2));
        }
    }
}
