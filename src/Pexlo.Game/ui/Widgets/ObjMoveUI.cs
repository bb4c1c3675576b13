/// <summary>Which way an <see cref="ObjMoveUI"/> slides away from its rest.</summary>
public enum EMoveType
{
    MOVE_UP = 0,
    MOVE_DOWN = 1,
    MOVE_LEFT = 2,
    MOVE_RIGHT = 3,
}

/// <summary>
/// An element that slides a set distance away from where it rests, in one of four directions, and back. A slide that
/// cuts another short starts where that one left it and still takes its full time. Slides run on real time, so that
/// the interface moves over a stopped game.
/// </summary>
public sealed class ObjMoveUI : Component
{
    [Setting] EMoveType moveType = EMoveType.MOVE_UP;
    [Setting] float distane = 500;
    [Setting] float timeMove = 0.5f;
    [Setting] float timeMoveBack = 0.5f;
    [Setting] Ease easeMove = Ease.Linear;
    [Setting] Ease easeMoveBack = Ease.Linear;

    Vector3 positionDefaut;
    UiRect? thisRectTransform;

    public float TimeMove => timeMove;

    public float TimeMoveBack => timeMoveBack;

    public Ease EaseMove => easeMove;

    public Ease EaseMoveBack => easeMoveBack;

    Vector2 Rest => new(positionDefaut.X, positionDefaut.Y);

    protected override void Create()
    {
        thisRectTransform = GetComponent<UiRect>();
        if (thisRectTransform is not null) positionDefaut = new Vector3(thisRectTransform.Position, 0);
    }

    /// <summary>Slides away from rest over <paramref name="time"/> seconds (−1: its own time), then calls back.</summary>
    public void Move(float time = -1, Action? actionCompleted = null)
    {
        if (thisRectTransform is not { } rect) return;
        if (time < 0) time = timeMove;
        rect.Object.KillTweens();
        var to = moveType switch
        {
            EMoveType.MOVE_UP => rect.Position with { Y = Rest.Y + distane },
            EMoveType.MOVE_DOWN => rect.Position with { Y = Rest.Y - distane },
            EMoveType.MOVE_LEFT => rect.Position with { X = Rest.X - distane },
            EMoveType.MOVE_RIGHT => rect.Position with { X = Rest.X + distane },
            _ => (Vector2?)null,
        };
        if (to is not { } target) return;
        Slide(rect, target, time, easeMove, actionCompleted);
    }

    /// <summary>Slides back to rest over its own time, then calls back.</summary>
    public void MoveBack(Action? actionCompleted = null)
    {
        if (thisRectTransform is not { } rect) return;
        rect.Object.KillTweens();
        Slide(rect, Rest, timeMoveBack, easeMoveBack, actionCompleted);
    }

    /// <summary>Stops any slide and puts the element back at rest at once.</summary>
    public void Defaut()
    {
        if (thisRectTransform is not { } rect) return;
        rect.Object.KillTweens();
        rect.Position = Rest;
    }

    static void Slide(UiRect rect, Vector2 to, float time, Ease ease, Action? actionCompleted) =>
        rect.Object.TweenValue(rect.Position, to, time, p => rect.Position = p).Ease(ease).InRealTime().Then(actionCompleted);
}
