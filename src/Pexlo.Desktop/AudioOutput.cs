using Pexlo.Engine;
using SDL;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>
/// The audio device, fed from the game's mixer on the game thread: each frame tops the device's queue up to a little
/// ahead of what it plays. With no device the game runs silent.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>How far the mix runs ahead of the speaker: enough to ride out a slow frame, short enough to feel at once.</summary>
    const float LeadSeconds = 0.06f;

    const int Channels = 2;

    readonly SDL_AudioStream* stream;
    readonly int sampleRate;
    readonly float[] buffer;

    AudioOutput(SDL_AudioStream* stream, int sampleRate)
    {
        this.stream = stream;
        this.sampleRate = sampleRate;
        buffer = new float[(int)(sampleRate * LeadSeconds * 2) * Channels];
    }

    /// <summary>The default playback device, or none (logged) when there is none to be had.</summary>
    public static AudioOutput? TryOpen(int sampleRate)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return None(SdlError.Last);
        var spec = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &spec, null, IntPtr.Zero);
        if (stream is null) return None(SdlError.Last);
        SDL_ResumeAudioStreamDevice(stream);
        Log.Info($"Sound plays at {sampleRate} Hz.");
        return new AudioOutput(stream, sampleRate);
    }

    static AudioOutput? None(string reason)
    {
        Log.Info($"No audio device ({reason}); the game runs silent.");
        return null;
    }

    /// <summary>Mixes what the device will need before the next top-up and queues it.</summary>
    public void Feed(MixInto mix)
    {
        int queuedFrames = SDL_GetAudioStreamQueued(stream) / (sizeof(float) * Channels);
        int wanted = Math.Min((int)(sampleRate * LeadSeconds) - queuedFrames, buffer.Length / Channels);
        if (wanted <= 0) return;

        var samples = buffer.AsSpan(0, wanted * Channels);
        samples.Clear();
        mix(samples);
        fixed (float* data = samples) SDL_PutAudioStreamData(stream, (IntPtr)data, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}

/// <summary>Fills interleaved stereo samples with the game's sound.</summary>
delegate void MixInto(Span<float> interleavedStereo);
