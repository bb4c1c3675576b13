/// <summary>Plays a sound each time the emitter it sits on is put out, for effects that carry their own sound.</summary>
public sealed class AudioParticle : Component
{
    [Setting] Sound? soundPlay;

    Particles? ps;

    protected override void Create() => ps = GetComponent<Particles>();

    protected override void Enable()
    {
        if (ps is not null) AudioGame.Play(soundPlay);
    }
}
