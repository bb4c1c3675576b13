/// <summary>The look a background pair arrives at; showing it plays its own action.</summary>
public abstract class ObjectNew : ObjectBase
{
    protected override void Enable() => Default();

    public override void Active()
    {
        base.Active();
        Action(null);
    }

    public abstract void Action(Action? actionComplete);

    /// <summary>Puts the look back where it starts.</summary>
    public abstract void Default();
}
