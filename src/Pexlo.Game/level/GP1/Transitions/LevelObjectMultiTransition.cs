/// <summary>
/// Brings a group of level objects in: from a start pose (placed, shrunk, faded out) to an end pose over the main step.
/// While the group grows its bodies are held out of the simulation, so nothing falls or collides until it is whole.
/// </summary>
public sealed class LevelObjectMultiTransition : LevelObjectTransition
{
    [Setting] SceneObject group = null!;
    [Setting] bool isMove;
    [Setting] SceneObject? posStart;
    [Setting] SceneObject? posEnd;
    [Setting] bool isScale;
    [Setting] float scaleStart;
    [Setting] float scaleEnd = 1;
    [Setting] bool isFade;
    [Setting] float fadeValue = 0.75f;

    readonly List<Sprite> listSprites = [];
    readonly List<Body> listRig = [];

    /// <summary>The start pose, then the lead-in, then the end pose and the main step together.</summary>
    public override void Action(Action? actionComplete)
    {
        Default();
        Delay(() =>
        {
            base.Action(actionComplete);
            Play();
        });
    }

    /// <summary>Puts the group in its start pose at once.</summary>
    public void Default()
    {
        if (isMove && posStart is not null) group.Position = posStart.Position;
        if (isScale)
        {
            listRig.Clear();
            listRig.AddRange(group.GetComponentsInChildren<Body>());
            foreach (var rig in listRig) rig.Simulated = false;
            group.LocalScale = new Vector2(scaleStart);
        }
        if (isFade)
        {
            listSprites.Clear();
            listSprites.AddRange(group.GetComponentsInChildren<Sprite>());
            foreach (var sprite in listSprites) sprite.Color = sprite.Color.WithAlpha(0);
        }
    }

    /// <summary>Tweens the group to its end pose over the main step's time.</summary>
    public void Play()
    {
        if (isMove && posEnd is not null) group.MoveTo(posEnd.Position, time).Ease(ease);
        if (isScale)
        {
            group.ScaleTo(scaleEnd, time).Ease(ease).Then(() =>
            {
                foreach (var rig in listRig)
                    if (rig.IsAlive) rig.Simulated = true;
            });
        }
        if (isFade)
            foreach (var sprite in listSprites) sprite.FadeTo(fadeValue, time).Ease(ease);
    }

    protected override void Disable()
    {
        base.Disable();
        group.KillTweens();
    }
}
