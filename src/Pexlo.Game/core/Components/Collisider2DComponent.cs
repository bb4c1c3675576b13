namespace Zelvo.Quon.Components;

/// <summary>
/// Tells its owner of the triggers its collider meets. A child of a level object carries it (a container's mouth, a
/// piece's sensor) so that the owner hears of contacts that the engine reports only to the collider's own object.
/// </summary>
public sealed class Collisider2DComponent : ColliderRelay
{
    public Action<Collider>? ActionTriggerEnter2D;
    public Action<Collider>? ActionTriggerStaty2D;
    public Action<Collider>? ActionTriggerExit2D;

    /// <summary>
    /// Switches the collider off and on again, so that what it overlaps now is met afresh: the enter callback runs
    /// again at the next physics step.
    /// </summary>
    public void Reset()
    {
        Disable();
        Active();
    }

    /// <summary>Where the collider first touches another now, or the origin when it touches nothing.</summary>
    public Vector2 ContactPoint
    {
        get
        {
            var contacts = new Pexlo.Engine.ContactPoint[2];
            return Col2D is { } collider && collider.GetContacts(contacts) > 0 ? contacts[0].Point : Vector2.Zero;
        }
    }

    protected override void TriggerEnter(Collider other) => ActionTriggerEnter2D?.Invoke(other);

    protected override void TriggerStay(Collider other) => ActionTriggerStaty2D?.Invoke(other);

    protected override void TriggerExit(Collider other) => ActionTriggerExit2D?.Invoke(other);
}
