namespace Pexlo.Engine;

/// <summary>
/// A sound rendered at one sample rate, as mono floats ready to mix. A loop's samples are one whole turn whose end runs
/// straight on into its start; the first time through, its opening is <see cref="FirstPass"/>, before anything from a
/// previous turn rings over into it.
/// </summary>
public sealed class SoundSamples(float[] samples, float[] firstPass, int sampleRate, bool loops)
{
    internal readonly float[] Body = samples;
    internal readonly float[] Opening = firstPass;

    public ReadOnlySpan<float> Samples => Body;

    public ReadOnlySpan<float> FirstPass => Opening;

    public int SampleRate { get; } = sampleRate;

    public bool Loops { get; } = loops;

    public float Duration => Body.Length / (float)SampleRate;
}
