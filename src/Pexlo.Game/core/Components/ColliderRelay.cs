namespace Zelvo.Quon.Components;

/// <summary>
/// What the two contact relays share: the collider of their own object, found once and kept, which owners switch
/// off and on (while a piece is teleported, say).
/// </summary>
public abstract class ColliderRelay : Component
{
    Collider? col2D;

    /// <summary>This object's collider, or none.</summary>
    public Collider? Col2D => col2D is { IsAlive: true } ? col2D : col2D = GetComponent<Collider>();

    /// <summary>Switches the collider on, when there is one.</summary>
    public void Active()
    {
        if (Col2D is { } collider) collider.Enabled = true;
    }

    /// <summary>Switches the collider off, when there is one. Not the engine's disable step, which this leaves alone.</summary>
    public new void Disable()
    {
        if (Col2D is { } collider) collider.Enabled = false;
    }
}
