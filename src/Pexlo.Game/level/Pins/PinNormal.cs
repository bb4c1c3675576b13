using Zelvo.Quon.Components;

namespace Zelvo.Quon.Element.Pin;

/// <summary>
/// A pin pulled out once, sliding towards its ring along its axis. Something in its way within its own length sends
/// it back to its seat with a clank, and it may be pulled again once its click guard has passed.
/// </summary>
public sealed class PinNormal : Pin
{
    [Setting] float disMax = 20;
    [Setting] EStickMoveType stickMoveType;
    [Setting] LayerMask layerObjectStuck;
    [Setting] float timeNextPlayWait = 0.25f;
    [Setting] PinSkin? pinSkin;
    [Setting] Sprite? srOutline;
    [Setting] float offsetOutline = 1.25f;
    [Setting] SceneObject? head;

    Vector2 posDefaut;
    Collision2DComponent? collision;
    bool isMoved;

    /// <summary>The pin is out for good.</summary>
    public Action<PinNormal>? ActionMoveCompleted;

    /// <summary>A pull began.</summary>
    public Action<PinNormal>? ActionClick;

    Routine? routineClick;
    Wait waitClick = null!;
    bool isClick;

    public EStickMoveType StickMoveType => stickMoveType;

    public bool IsMoved => isMoved;

    /// <summary>Where the tutorial's hand points.</summary>
    public SceneObject Head => head ?? model;

    protected override void Create()
    {
        collision = GetComponentInChildren<Collision2DComponent>();
        if (collision is not null) collision.ActionCollisionEnter2D += OnCollision;
        posDefaut = model.Position;
        waitClick = Wait.Seconds(timeNextPlayWait);
        srOutline?.Object.SetActive(false);
        UpdateSkinCurrent();
    }

    // A pin switched off during its guard would otherwise wait for a guard that never ends.
    protected override void Disable()
    {
        StopRoutine(routineClick);
        isClick = false;
    }

    public override void Move(Vector2 pos)
    {
        if (isMoved || isClick) return;
        isClick = true;
        routineClick = StartRoutine(ClickGuard());
        if (isMoving) return;

        isMoving = true;
        ActionClick?.Invoke(this);
        model.KillTweens();
        PlaySoundMove();
        model.MoveTo(model.Position - disMax * model.Right, disMax / speed).Then(OnMovePinCompleted);
    }

    IEnumerator<object?> ClickGuard()
    {
        yield return waitClick;
        isClick = false;
    }

    public void OnMovePinCompleted()
    {
        isMoved = true;
        ActionMoveCompleted?.Invoke(this);
    }

    /// <summary>Something met the pin as it slid: near its seat that blocks it, further out it no longer can.</summary>
    void OnCollision(Collision hit)
    {
        if (!layerObjectStuck.Contains(hit.OtherObject.Layer) || !isMoving) return;
        var point = hit.FirstPoint;
        float distance = Vector2.Distance(point, posDefaut);
        if (distance > ModelWidth) return;

        FxManager.CreatePinStuck(point);
        model.KillTweens();
        model.MoveTo(posDefaut, distance / speed * 2).Then(() => isMoving = false);
    }

    /// <summary>Dresses the pin in the skin the player wears.</summary>
    public void UpdateSkinCurrent() => pinSkin?.UpdateSkinCurrent();

    /// <summary>The league's golden look: only the picture changes.</summary>
    public void UpdateModel(Picture? picture) => SR.Picture = picture;

    /// <summary>Outlines the pin for the tutorial.</summary>
    public void ShowOutline() => srOutline?.Object.SetActive(true);

    public void UpdateOutlineSize(float x)
    {
        if (srOutline is not null) srOutline.Size = new Vector2(offsetOutline + x, srOutline.DrawnSize.Y);
    }
}
