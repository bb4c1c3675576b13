using Zelvo.Quon.Common;
using Zelvo.Quon.Components;

/// <summary>
/// A rigged villain: every pose by name from its table, with its sound. Each call plays at once, and a later one
/// replaces the pose. Fire on one of its <see cref="layerFire"/> layers kills it; it dies once, however much fire
/// pours on, and once burnt it takes no other pose.
/// </summary>
public class EnemySkeleton : EnemyGP1
{
    [Setting] protected AnimatorComponent animator = null!;
    [Setting] protected AnimationComponent animationComponent = null!;
    [Setting] protected AudioComponent? audioComponent;
    [Setting] protected string animIdle = "villain/idle";
    [Setting] protected string animWin = "villain/win";
    [Setting] protected string animAttack = "villain/attack";
    [Setting] protected string animLose = "villain/lose";
    [Setting] protected string animTakeDame = "villain/hurt";
    [Setting] protected string animAppear = "";
    [Setting] protected string animDieBomb = "villain/die";
    [Setting] protected string animRun = "villain/move";
    [Setting] protected string eventStartAttack = "hit";
    [Setting] protected float offsetTarget = 1.5f;
    [Setting] protected Collisider2DComponent? collisider;
    [Setting] protected LayerMask layerItem;
    [Setting] protected LayerMask layerFire;
    [Setting] protected bool isChangeSkin;
    [Setting] protected SkinComponent? skinComponent;
    [Setting] protected Particles? fx;
    [Setting] protected bool isChangeSkinWhenWin = true;
    [Setting] protected string skinChangeWhenWin = "";

    protected AnimatorComponent animatorCurrent = null!;
    bool isDead;

    /// <summary>How far short of its mark a run-up stops.</summary>
    public float Range => offsetTarget;

    /// <summary>It has burnt, since it was set up.</summary>
    public bool IsDead => isDead;

    public override void Init()
    {
        animatorCurrent = animator;
        isDead = false;
        animator.Init();
        Idle();
        if (collisider is not null) collisider.ActionTriggerEnter2D = OnTrigger;
        if (isChangeSkin) skinComponent?.Init();
    }

    /// <summary>Plays from its own skeleton again.</summary>
    public void Default() => animatorCurrent = animator;

    void OnTrigger(Collider col)
    {
        var layer = col.Object.Layer;
        if (layerItem.Contains(layer)) OnTriggerItem(col);
        if (layerFire.Contains(layer)) DieBomb();
    }

    /// <summary>Something of its item layers touched it; the villains take no notice.</summary>
    public virtual void OnTriggerItem(Collider col) { }

    public override void Idle() => PlayAnimation(animIdle, null);

    public override void Win()
    {
        if (isChangeSkinWhenWin) ChangeSkin(skinChangeWhenWin);
        fx?.Play();
        PlayAnimation(animWin, null);
    }

    public override void Lose() => PlayAnimation(animLose, null);

    public override void TakeDame() => PlayAnimation(animTakeDame, null);

    public void PlayAnimRun() => PlayAnimation(animRun, null);

    /// <summary>Burns: the death plays and the level hears of it, the first time only.</summary>
    public override void DieBomb()
    {
        if (isDead) return;
        PlayAnimation(animDieBomb, null);
        isDead = true;
        ActionDie?.Invoke();
    }

    /// <summary>Wears another skin; without a skin component, or with no name, it stays as it is.</summary>
    public void ChangeSkin(string skinName)
    {
        if (skinName.Length > 0) skinComponent?.UpdateSkin(skinName);
    }

    public override void Attack(Vector2 pos, Action? actionStartAttack, Action? actionCompleted)
    {
        if (isRange)
        {
            PlayAnimAttack(() => Throw(pos, actionStartAttack, actionCompleted), null);
            return;
        }
        Move(pos, () => PlayAnimAttack(actionStartAttack, actionCompleted));
    }

    void Throw(Vector2 pos, Action? actionStartAttack, Action? actionCompleted)
    {
        if (item is null) return;
        var thrown = item.Create(Object);
        thrown.Object.Position = posStartAttack?.Position ?? Object.Position;
        thrown.Move(pos, () =>
        {
            thrown.Destroy();
            actionCompleted?.Invoke();
        });
        actionStartAttack?.Invoke();
    }

    /// <summary>Attacks on the spot: <paramref name="actionStartAttack"/> at the attack's event, <paramref name="actionCompleted"/> at its end.</summary>
    public void PlayAnimAttack(Action? actionStartAttack, Action? actionCompleted)
    {
        animator.RegisterEvent(eventStartAttack, actionStartAttack);
        PlayAnimation(animAttack, actionCompleted);
    }

    public override void Move(Vector2 pos, Action? actionCompleted)
    {
        float x0 = Object.Position.X;
        PlayAnimation(animRun, null);
        float goal = x0 < pos.X ? pos.X - offsetTarget : pos.X + offsetTarget;
        Object.MoveTo(new Vector2(goal, Object.Position.Y), MathF.Abs(goal - x0) / speed).Then(actionCompleted);
    }

    public override void Move(Vector2 pos, float time, Action? actionCompleted)
    {
        PlayAnimation(animRun, null);
        Object.MoveTo(new Vector2(pos.X, Object.Position.Y), time).Then(actionCompleted);
    }

    /// <summary>
    /// Plays a name of its table with its sound over whatever sounds already, calling back when it first completes; a
    /// name the table lacks plays nothing and never calls back, and neither does anything once it has burnt.
    /// </summary>
    public void PlayAnimation(string animName, Action? actionCompleted)
    {
        if (isDead) return;
        if (animationComponent.GetAnimation(animName) is not { } entry) return;
        audioComponent?.PlaySound(entry.Sound);
        animatorCurrent.PlayAnimation(0, animName, entry.IsLoop, 1).OnCompleted(actionCompleted);
    }

    /// <summary>Plays the names one after another; a name the table lacks ends the sequence there.</summary>
    public void PlayAnimation(List<string> listAnimName, Action? actionCompleted, Action<int>? actionNextStep) =>
        AnimationSequence.Play(listAnimName, PlayAnimation, actionCompleted, actionNextStep);
}
