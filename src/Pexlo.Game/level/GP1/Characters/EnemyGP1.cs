/// <summary>
/// A villain of a pin-puzzle level, standing by the hero. It waits in its idle pose, gloats when the level is lost,
/// gives up when it is won, and dies when fire reaches it, which wins the level: the level hears that through
/// <see cref="ActionDie"/>.
/// </summary>
public abstract class EnemyGP1 : Component
{
    [Setting] protected SceneObject? centerPos;
    [Setting] protected float speed = 10;
    [Setting] protected bool isRange;
    [Setting] protected Template<ItemAttack>? item;
    [Setting] protected float attackSpeed = 10;
    [Setting] protected SceneObject? posStartAttack;

    /// <summary>Each time it dies.</summary>
    public Action? ActionDie;

    /// <summary>Kept for levels to listen on; no villain raises it.</summary>
    public Action? ActionPowerComplted;

    /// <summary>Its middle, where what is aimed at it aims.</summary>
    public SceneObject? CenterPos => centerPos;

    /// <summary>It attacks by throwing its item rather than running up.</summary>
    public bool IsRange => isRange;

    public SceneObject GameObj => Object;

    public abstract void Init();

    public abstract void Idle();

    public abstract void Win();

    public abstract void Lose();

    public virtual void Die() => ActionDie?.Invoke();

    public virtual void DieBomb() => ActionDie?.Invoke();

    /// <summary>Attacks <paramref name="pos"/>: <paramref name="actionStartAttack"/> as the blow lands or the item leaves, <paramref name="actionCompleted"/> at the end.</summary>
    public abstract void Attack(Vector2 pos, Action? actionStartAttack, Action? actionCompleted);

    /// <summary>Runs along x to stop short of <paramref name="pos"/>.</summary>
    public abstract void Move(Vector2 pos, Action? actionCompleted);

    /// <summary>Runs along x to <paramref name="pos"/> in <paramref name="time"/> seconds.</summary>
    public abstract void Move(Vector2 pos, float time, Action? actionCompleted);

    public abstract void TakeDame();

    /// <summary>Dies as if blown up.</summary>
    public void Explosion() => DieBomb();

    /// <summary>Villains stand firm in a blast.</summary>
    public void Vibration(Vector2 center, float force) { }
}
