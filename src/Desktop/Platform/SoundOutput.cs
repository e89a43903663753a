/*
 * Plays the mixer's sound as mono float samples through an SDL stream on the default device. SDL
 * calls Feed whenever the stream wants more, and Feed finds the mixer through a handle passed as
 * user data. The stream opens paused, so nothing sounds until IsPlaying is set.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SmallChange.Desktop.Platform;

/// <summary>Feeds the sound device from the mixer, on the device's own thread. Without a device the game plays silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    public SoundOutput(Mixer mixer)
    {
        // Keeps the mixer alive and gives native code a value that stays valid when the collector
        // moves the object.
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));

        if (_stream is null)
            Log.Info($"Playing without sound: {SDL_GetError()}");
    }

    /// <summary>False at first.</summary>
    public bool IsPlaying
    {
        get;
        set
        {
            if (value != field && _stream is not null)
                _ = value ? SDL_ResumeAudioStreamDevice(_stream) : SDL_PauseAudioStreamDevice(_stream);

            field = value;
        }
    }

    public void Dispose()
    {
        // The stream goes first, which ends the calls to Feed. Freed earlier, the handle could
        // still be looked up there.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);

        _mixer.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        float* chunk = stackalloc float[ChunkSamples];
        // A request for 4800 bytes is 1200 samples, mixed as 512, 512 and 176. The one chunk can
        // be refilled because SDL copies what it is given.
        for (int wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= ChunkSamples)
        {
            int samples = Math.Min(wanted, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
