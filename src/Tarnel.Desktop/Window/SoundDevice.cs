/*
 * SDL calls Feed whenever its stream wants more samples, and Feed has the Mixer fill a buffer that
 * it hands back to the stream. The Mixer reaches this static callback as a GCHandle, which must
 * therefore outlive the stream. Pausing the device stops the calls, so the mix stands still too.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarnel.Engine.Audio;
using Tarnel.Engine.Run;
using static SDL.SDL3;

namespace Tarnel.Desktop.Window;

/// <summary>Feeds the mix to the system's sound output from a thread of its own, so that a slow frame is not heard.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    /// <summary>Without a sound card the device does nothing, and the game plays on in silence.</summary>
    public SoundDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
        if (_stream is null)
            Log.Info($"There is no sound output, so the game is silent ({SDL_GetError()}).");

        // SDL opens such a device paused, so nothing would be heard without this.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is null)
            return;

        if (isPaused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        // Destroying the stream first ends the callbacks; freed earlier, the handle could still be
        // read by Feed.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);

        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Whole chunks round the request up: for 5000 bytes, two chunks of 4096 go in, and the
        // stream keeps the surplus for later.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
