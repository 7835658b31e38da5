/*
 * Opens an SDL stream whose callback, Feed, pulls sound from the shared Audio.Mixer on SDL's own
 * thread. The mixer is set before the stream is resumed and cleared only after it is destroyed, so
 * Feed finds one whenever it runs. If no stream opens, the constructor logs why and makes no
 * mixer.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Veltria.Platform;

/// <summary>Feeds the mixer's output to the default playback device, if there is one.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly SDL_AudioStream* stream;

    public AudioDevice()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }
        Audio.Mixer = new();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        Audio.Mixer = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockSamples = 512, BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Blocks are whole, so a request for 3000 bytes gets two of 2048, and the 1096 left over
        // wait in the stream.
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            Audio.Mixer!.Mix(new(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
