using Zelvo.Quon.Components;

/// <summary>
/// The players of a room's story, acted by its clip: each event <c>Cue</c> names one of the cues listed here, which
/// sets an actor going in one of his animations, with a sound. The clip moves them about; the cues give them life.
/// </summary>
public sealed class CutSceneCast : Component
{
    [Setting] List<CutSceneCue> cues = [];
    [Setting] AudioComponent? audio;

    protected override void Enable()
    {
        foreach (var cue in cues) cue.Actor?.Init();
    }

    /// <summary>Plays the cue of that name: its actor's animation, once or looping, and its sound.</summary>
    public void Cue(string name)
    {
        var cue = cues.Find(c => c.Name == name);
        if (cue is null)
        {
            Log.Warning($"{Object.Path}: the story has no cue '{name}'");
            return;
        }
        if (cue.Actor is { } actor && cue.Anim.Length > 0) _ = actor.PlayAnimation(0, cue.Anim, cue.IsLoop, 1);
        audio?.PlaySound(cue.Sound);
    }
}

/// <summary>One moment of an actor in a story: the animation he plays then, and what it sounds like.</summary>
public sealed class CutSceneCue
{
    [Setting] string name = "";
    [Setting] AnimatorComponent? actor;
    [Setting] string anim = "";
    [Setting] bool isLoop;
    [Setting] Sound? sound;

    public string Name => name;

    public AnimatorComponent? Actor => actor;

    public string Anim => anim;

    public bool IsLoop => isLoop;

    public Sound? Sound => sound;
}
