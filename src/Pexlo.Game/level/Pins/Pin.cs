using Zelvo.Quon.Input;

namespace Zelvo.Quon.Element.Pin;

/// <summary>
/// What the player acts on in a level: a moving part, its <see cref="Model"/>, and one of five behaviours. The pointer
/// sends a press to the pin under it on every held frame and moves to the pin made current, so each kind guards
/// against repeats while it moves.
/// </summary>
public abstract class Pin : Component, ITouch
{
    // Content names it pinType, as "type" chooses a subclass there.
    [Setting("pinType")] protected EPinTpye type;
    [Setting] protected SceneObject model = null!;
    [Setting] protected float speed = 10;
    [Setting] protected Sound? pinMove;

    protected bool isSellected;
    protected bool isMoving;
    Sprite? sr;

    public EPinTpye Tpye => type;

    public bool IsMoving => isMoving;

    public bool IsSellected => isSellected;

    public SceneObject Model => model;

    /// <summary>The model's first picture.</summary>
    public Sprite SR => sr ??= model.GetComponentInChildren<Sprite>(includeInactive: true)
        ?? throw new InvalidOperationException($"{Object.Path}: a pin's model needs a sprite");

    /// <summary>The pointer is held on something.</summary>
    public abstract void Move(Vector2 pos);

    /// <summary>The pointer was released.</summary>
    public virtual void MoveEnd(Vector2 pos) { }

    /// <summary>The pointer is held over the pin.</summary>
    public virtual void MoveStart(Vector2 pos) { }

    public virtual void Sellect() => isSellected = true;

    public virtual void UnSellect() => isSellected = false;

    public virtual void TouchBegan(Vector2 pos) => MoveStart(pos);

    public virtual void TouchEnded(Vector2 pos) => MoveEnd(pos);

    public virtual void TouchMoved(Vector2 pos) => Move(pos);

    public void PlaySoundMove() => AudioGame.Play(pinMove);

    /// <summary>The width of the model's picture in the world.</summary>
    protected float ModelWidth => SR.DrawnSize.X * MathF.Abs(SR.Object.LossyScale.X);
}
