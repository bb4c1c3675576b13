/// <summary>A level's story with a prologue before its start, shown once per level number; afterwards it opens on its last pose.</summary>
public sealed class LevelCutSceneCustom : LevelCutScene
{
    [Setting] Clip? startAnimBefore;

    public bool IsShowedBefore
    {
        get => Zelvo.Quon.Adapter.PrefsAdapter.GetBool(LevelKey("_is_showed_before"));
        set => Zelvo.Quon.Adapter.PrefsAdapter.SetBool(LevelKey("_is_showed_before"), value);
    }

    protected override void Create()
    {
        base.Create();
        if (startAnimBefore is not null) animator.Add(startAnimBefore);
    }

    public override void PlayStart(Action? actionStart, Action? actionStartComplete)
    {
        if (IsShowedBefore)
        {
            if (startAnimBefore is not null) Pose(startAnimBefore.Name, 1);
            base.PlayStart(actionStart, actionStartComplete);
        }
        else if (startAnimBefore is not null)
        {
            // Kept as the start's pending end, so that a skip during the prologue ends the whole start once.
            this.actionStart = actionStart;
            this.actionStartComplete = actionStartComplete;
            routineStart = PlayTimed(startAnimBefore.Name, () =>
            {
                IsShowedBefore = true;
                base.PlayStart(actionStart, actionStartComplete);
            });
        }
        else
        {
            IsShowedBefore = true;
            base.PlayStart(actionStart, actionStartComplete);
        }
    }
}
