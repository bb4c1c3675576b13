namespace Pexlo.Engine;

/// <summary>
/// Holds a sung vowel at one loudness. Through the mouth's resonances a voice is loud when a harmonic lands on one and
/// quiet between them, so a gliding pitch or vowel would swell and sag at random; levelled, the envelope alone shapes it.
/// </summary>
struct VowelLeveller()
{
    const float Target = 0.25f, MostGain = 30, FollowSeconds = 0.02f;

    float meanSquare = -1;
    float gain;

    /// <summary>Scales a block towards the target level, gliding the gain across it so that it never steps.</summary>
    public void Level(Span<float> block, int sampleRate)
    {
        float sum = 0;
        foreach (float x in block) sum += x * x;
        float measured = sum / block.Length;
        float follow = 1 - MathF.Exp(-block.Length / (FollowSeconds * sampleRate));
        meanSquare = meanSquare < 0 ? measured : meanSquare + (measured - meanSquare) * follow;

        float next = Math.Min(MostGain, Target / MathF.Sqrt(meanSquare + 1e-12f));
        float from = gain == 0 ? next : gain;
        for (int i = 0; i < block.Length; i++) block[i] *= from + (next - from) * (i + 1) / block.Length;
        gain = next;
    }
}
