using Zelvo.Quon.Element.Pin;

/// <summary>A square rock that tells the level which pin it landed on.</summary>
public sealed class RockSquare : TargetGP1
{
    [Setting] LayerMask layerPin;

    public Action<Pin>? ActionCollisionPin;

    protected override void OnCollisionEnter(Collision hit)
    {
        base.OnCollisionEnter(hit);
        if (!layerPin.Contains(hit.Other.Layer)) return;
        if (hit.Other.Object.GetComponentInParent<Pin>() is { } pin) ActionCollisionPin?.Invoke(pin);
    }
}
