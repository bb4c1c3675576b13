/// <summary>A pair of looks of one thing in the background: the old one shown until the pair's action, the new one after.</summary>
public sealed class ObjectTransition : Component
{
    [Setting] ObjectNew objNew = null!;
    [Setting] ObjectOld objOld = null!;

    protected override void Enable()
    {
        objNew.Deactive();
        objOld.Active();
    }

    /// <summary>Shows the new look, playing its action, and puts the old object in its other look.</summary>
    public void Action()
    {
        objNew.Active();
        objOld.Deactive();
    }
}
