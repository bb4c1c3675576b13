using Zelvo.Quon.Data;

/// <summary>
/// A level taller than the view: a moment after it starts, the camera goes to its first target and follows it down.
/// The followed target is the level's eye: when it is lost the camera moves on to the next one still in play, and
/// that loss is not counted against the level.
/// </summary>
public class LevelLongMap : LevelMapGP1
{
    Routine? routineFollow;
    bool isInputHeld;

    /// <summary>The camera is to follow this object.</summary>
    public Action<SceneObject>? ActionStartFollow;

    protected override void OnStartGame()
    {
        base.OnStartGame();
        if (targets.Count > 0) FollowTarget(targets[0]);
    }

    /// <summary>
    /// Follows <paramref name="target"/>: the player waits a moment, then the camera goes to it. Its loss from now on
    /// moves the camera on instead of telling the level.
    /// </summary>
    protected void FollowTarget(TargetGP1 target)
    {
        target.ActionDestroy = OnFollowedLost;
        target.ActionUncomplete = OnFollowedLost;
        StopFollow();
        routineFollow = StartRoutine(Follow(target.Object));
    }

    IEnumerator<object?> Follow(SceneObject followed)
    {
        HoldInput(true);
        yield return Wait.Seconds(GameConfig.TimeStartFollowTargetInLevelLongMap);
        HoldInput(false);
        ActionStartFollow?.Invoke(followed);
        routineFollow = null;
        OnFollowComplete();
    }

    /// <summary>A follow has begun; a kind of long map may act on it.</summary>
    protected virtual void OnFollowComplete() { }

    void OnFollowedLost()
    {
        if (state != ELevelState.LEVEL_PLAY) return;
        StopFollow();
        var next = targets.Find(t => t.Object.ActiveInHierarchy && !t.IsUncomplete);
        if (next is not null) FollowTarget(next);
    }

    /// <summary>Stops a follow on its way; a player it held waiting gets his hands back.</summary>
    public void StopFollow()
    {
        StopRoutine(routineFollow);
        routineFollow = null;
        HoldInput(false);
    }

    void HoldInput(bool hold)
    {
        if (isInputHeld == hold) return;
        isInputHeld = hold;
        EventStatic.ActionActiveInput?.Invoke(hold);
    }

    public override void Clear()
    {
        base.Clear();
        StopFollow();
    }
}
