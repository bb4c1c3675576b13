using Zelvo.Quon.Components;

/// <summary>
/// A number gate that the falling targets pass through: each kind changes how many come out. The gate hears its
/// trigger through a relay and acts only on targets of its layers.
/// </summary>
public abstract class Bonus : Component
{
    // Copies are put this far apart at most, as two bodies at one point would push each other out wildly.
    const float CopySpread = 0.08f;

    [Setting] protected Collisider2DComponent collisider = null!;
    [Setting] protected LayerMask layer;

    protected override void Start() => collisider.ActionTriggerEnter2D = OnTrigger;

    void OnTrigger(Collider other)
    {
        if (!layer.Contains(other.Layer)) return;
        if (other.Object.GetComponentInParent<TargetGP1>() is { } target) Collision(target.Object);
    }

    /// <summary>A target entered the gate.</summary>
    public abstract void Collision(SceneObject piece);

    /// <summary>The gate goes, its routines with it.</summary>
    public void Destroy() => Object.SetActive(false);

    /// <summary>A copy of <paramref name="piece"/> beside it, which the level counts as one of its own.</summary>
    protected SceneObject CreateCopy(SceneObject piece)
    {
        var copy = piece.Instantiate(piece.Parent);
        copy.Position = piece.Position + Dice.InsideCircle() * CopySpread;
        if (copy.GetComponent<TargetGP1>() is { } target)
            piece.GetComponentInParent<LevelMapGP1>()?.OnTargetCreated(target);
        return copy;
    }

    protected void ShowBonus() => FxManager.CreateBonus(Object.Position + Dice.InsideCircle());
}
