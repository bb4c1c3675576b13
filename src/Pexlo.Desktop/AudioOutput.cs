using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pexlo.Engine;
using SDL;
using static SDL.SDL3;

namespace Pexlo.Desktop;

/// <summary>
/// The audio device. SDL asks for samples on its own thread whenever its queue runs low, and the game's mixer fills
/// them there. With no device the game runs silent.
/// </summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int Channels = 2;

    readonly SDL_AudioStream* stream;
    readonly GCHandle self;
    float[] buffer = new float[4096];
    MixInto? mix;

    AudioOutput(int sampleRate, out SDL_AudioStream* opened)
    {
        self = GCHandle.Alloc(this);
        var wanted = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = sampleRate };
        stream = opened = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &wanted, &Fill, GCHandle.ToIntPtr(self));
    }

    /// <summary>The default playback device, opened silent; none (logged) when there is none to be had.</summary>
    public static AudioOutput? TryOpen(int sampleRate)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return None(SdlError.Last);
        var output = new AudioOutput(sampleRate, out var stream);
        if (stream is not null)
        {
            Log.Info($"Sound plays at {sampleRate} Hz.");
            return output;
        }
        var reason = SdlError.Last;
        output.Dispose();
        return None(reason);
    }

    static AudioOutput? None(string reason)
    {
        Log.Info($"No audio device ({reason}); the game runs silent.");
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        return null;
    }

    /// <summary>Starts the device, asking <paramref name="source"/> for every sample from now on.</summary>
    public void Start(MixInto source)
    {
        mix = source;
        SDL_ResumeAudioStreamDevice(stream);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Fill(IntPtr user, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        if (wantedBytes <= 0 || GCHandle.FromIntPtr(user).Target is not AudioOutput output) return;
        try { output.Fill(stream, wantedBytes / sizeof(float)); }
        catch (Exception e) { Log.Exception(e, "mixing sound"); }
    }

    void Fill(SDL_AudioStream* into, int samples)
    {
        samples -= samples % Channels;
        if (buffer.Length < samples) buffer = new float[samples];
        var span = buffer.AsSpan(0, samples);
        span.Clear();
        mix?.Invoke(span);
        fixed (float* data = span) SDL_PutAudioStreamData(into, (IntPtr)data, samples * sizeof(float));
    }

    public void Dispose()
    {
        // Destroying the stream waits for a callback in progress, so the handle is freed only after it.
        if (stream is not null) SDL_DestroyAudioStream(stream);
        self.Free();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }
}

/// <summary>Fills interleaved stereo samples with the game's sound.</summary>
delegate void MixInto(Span<float> interleavedStereo);
