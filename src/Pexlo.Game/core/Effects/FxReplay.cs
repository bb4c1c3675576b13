/// <summary>
/// Plays an effect afresh each time its pooled copy is put out: every emitter below it starts a new cycle, and its
/// clip, if it has one, plays again from the start. Emitters and clips start of themselves only once.
/// </summary>
public sealed class FxReplay : Component
{
    protected override void Enable()
    {
        foreach (var emitter in GetComponentsInChildren<Particles>())
        {
            emitter.Clear();
            emitter.Play();
        }
        foreach (var animator in GetComponentsInChildren<Animator>())
            if (animator.StartClip is { } clip) animator.Play(clip);
    }
}
