/// <summary>
/// One reaction of a piece: the kinds it answers, what it leaves where the two met, the effect and sound there, and
/// whether the piece itself vanishes.
/// </summary>
public sealed class LiquidItem
{
    [Setting] LayerMask layer;
    [Setting] Template? obj;
    [Setting] Template? fx;
    [Setting] bool isDestroy;
    [Setting] Sound? soundColision;

    public LayerMask Layer => layer;

    public Template? Obj => obj;

    public Template? Fx => fx;

    public bool IsDestroy => isDestroy;

    public Sound? SoundColision => soundColision;
}
