/*
 * Keeps a mono float stream on the default device while the object lives. SDL calls Feed when it
 * wants samples, and Feed finds the mixer through a GCHandle, since native code cannot hold a
 * managed reference. If the sound cannot start, that is logged and the game goes on.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvalen.Desktop;

/// <summary>Feeds the mixer to the default audio device, from SDL's audio thread.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public AudioOutput(Mixer mixer, Action<string> log)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        if (stream == null || !SDL_ResumeAudioStreamDevice(stream))
            log($"Playing without sound: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first: Feed could otherwise still run and look up a freed handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        const int Block = 256;
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[Block];
        // Only whole blocks are put: when 1500 bytes are wanted, two blocks of 1024 go in and the
        // stream keeps the surplus 548.
        for (; bytesWanted > 0; bytesWanted -= Block * sizeof(float))
        {
            mixer.Fill(new Span<float>(samples, Block));
            SDL_PutAudioStreamData(stream, (nint)samples, Block * sizeof(float));
        }
    }
}
