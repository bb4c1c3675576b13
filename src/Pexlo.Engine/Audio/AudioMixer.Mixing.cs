using System.Runtime.CompilerServices;

namespace Pexlo.Engine;

public sealed partial class AudioMixer
{
    // The mixing thread's own: the voices it is sounding, its bus and its limiter.
    readonly List<SoundVoice> mixing = new(2 * MaxVoices);
    readonly Limiter limiter = new(Rate);
    float[] bus = new float[4096];

    /// <summary>
    /// Fills <paramref name="interleavedStereo"/> (left, right, left, right...) at <see cref="SampleRate"/> with
    /// everything playing, through the master volume and a limiter, so that no sample passes ±1. Call it from the
    /// audio device's thread, one call at a time; the game thread may play and stop sounds meanwhile. It writes
    /// silence while the game is minimised, when it has no device, and after it is disposed.
    /// </summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        if (isDisposed || !game.Options.HasAudioDevice || game.IsPaused) return;
        while (starting.TryDequeue(out var voice))
            if (!voice.isStopping) mixing.Add(voice);
        // Stopped voices fade out for a moment after the game has let them go; a flood of them is cut short.
        for (int i = 0; i < mixing.Count && mixing.Count > 2 * MaxVoices; i++)
            if (mixing[i].isStopping) mixing.RemoveAt(i--);

        int frames = interleavedStereo.Length / 2;
        if (bus.Length < frames) bus = new float[frames];
        var mono = bus.AsSpan(0, frames);
        mono.Clear();
        float music = musicVolume, effects = effectsVolume;
        for (int i = mixing.Count - 1; i >= 0; i--)
            if (!MixVoice(mixing[i], mono, mixing[i].IsMusic ? music : effects)) mixing.RemoveAt(i);
        limiter.Process(mono, volume);
        for (int i = 0; i < frames; i++) interleavedStereo[2 * i] = interleavedStereo[2 * i + 1] = mono[i];
    }

    /// <summary>Adds one voice into the bus; false once it has ended, to be let go.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    static bool MixVoice(SoundVoice voice, Span<float> mono, float channel)
    {
        // A tune still rendering waits, silent, at its start.
        if (voice.Clip.Ready is not { } sound) return !voice.isStopping;
        float[] body = sound.Body, opening = sound.Opening;
        int length = body.Length;
        bool paused = voice.sharedPaused, stopping = voice.isStopping;
        float target = paused ? 0 : voice.targetGain * channel;
        float glide = 1 / (Math.Max(voice.glideSeconds, 1e-3f) * Rate);
        double rate = voice.sharedPitch * sound.SampleRate / (double)Rate;

        for (int i = 0; i < mono.Length; i++)
        {
            voice.gain += Math.Clamp(target - voice.gain, -glide, glide);
            if (voice.gain == 0 && target == 0)
            {
                if (stopping) return false;
                if (paused) return true;
            }

            int at = (int)voice.position;
            float frac = (float)(voice.position - at);
            float a = Read(at), b = Read(at + 1);
            mono[i] += (a + (b - a) * frac) * voice.gain;

            voice.position += rate;
            if (voice.position >= length)
            {
                if (!voice.Loops) return false;
                voice.position -= length;
                voice.isPastFirstPass = true;
            }
        }
        return true;

        float Read(int at)
        {
            bool first = !voice.isPastFirstPass;
            if (at >= length)
            {
                if (!voice.Loops) return 0;
                at -= length;
                first = false;
            }
            return first && at < opening.Length ? opening[at] : body[at];
        }
    }
}
