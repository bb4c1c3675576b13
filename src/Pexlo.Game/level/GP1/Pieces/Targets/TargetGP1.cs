using Zelvo.Quon.Components;

/// <summary>
/// A piece the level counts. It tells the level once that it reached a container, or once that it was lost: a lost
/// piece that reaches a container after all still counts, a counted one is never lost. Fire, blasts and the layers
/// that destroy it lose it.
/// </summary>
public class TargetGP1 : ObjectSpawn, ITargetGP1, IExploder, IFirer
{
    [Setting] protected bool isInitOnEnable;
    [Setting] protected ETargetType type;
    [Setting] protected Collisider2DComponent? collisider;
    [Setting] protected Collision2DComponent? collision;
    [Setting] protected Sound? soundCollision;
    [Setting] protected float forceCollisionMin = 2;
    [Setting] protected LayerMask layerCollision;
    [Setting] protected LayerMask layerDestroy;

    public Action? ActionComplete;
    public Action? ActionUncomplete;
    public Action? ActionDestroy;

    protected bool isCompleted;
    protected bool isUncomplete;
    protected Vector2 localScaleDefaut = Vector2.One;

    public ETargetType Type => type;

    public virtual bool IsCompleted
    {
        get => isCompleted;
        set => isCompleted = value;
    }

    public bool IsUncomplete => isUncomplete;

    public virtual SceneObject GameObj => Object;

    /// <summary>Sets the piece up for a new play: its scale, its contacts, and neither counted nor lost.</summary>
    public virtual void Init()
    {
        localScaleDefaut = Object.LocalScale;
        if (collision is not null) collision.ActionCollisionEnter2D = OnCollisionEnter;
        if (collisider is not null) collisider.ActionTriggerEnter2D = OnTriggerEnter;
        isCompleted = false;
        isUncomplete = false;
    }

    protected override void Enable()
    {
        if (isInitOnEnable) Init();
    }

    public virtual void Complete()
    {
        if (isCompleted) return;
        isCompleted = true;
        ActionComplete?.Invoke();
    }

    public virtual void UnComplete()
    {
        if (isUncomplete || isCompleted) return;
        isUncomplete = true;
        ActionUncomplete?.Invoke();
    }

    public virtual void Explosion()
    {
        Object.SetActive(false);
        UnComplete();
    }

    /// <summary>Pushed straight away from the blast.</summary>
    public virtual void Vibration(Vector2 center, float force)
    {
        var offset = Object.Position - center;
        float length = offset.Length();
        Rig?.AddForce(length > 0.00001f ? offset / length * force : Vector2.Zero);
    }

    public virtual void DieFire()
    {
        FxManager.CreateSmoke(Object.Position);
        Object.SetActive(false);
        UnComplete();
    }

    /// <summary>Taken away by a gate that subtracts: neither counted nor lost, but gone.</summary>
    public void Destroy()
    {
        Object.SetActive(false);
        ActionDestroy?.Invoke();
    }

    public virtual void ChangeSortingOrder(int order)
    {
        if (model is not null) model.Order = order;
    }

    public void ChangType(ETargetType newType) => type = newType;

    protected virtual void OnCollisionEnter(Collision hit)
    {
        if (Rig is { } body && body.Velocity.Length() > forceCollisionMin && layerCollision.Contains(hit.Other.Layer))
            AudioGame.Play(soundCollision);
    }

    protected virtual void OnTriggerEnter(Collider other)
    {
        if (layerDestroy.Contains(other.Layer)) DieFire();
    }
}
