/// <summary>
/// A container that takes one kind of target only and decides by itself when it is full: a level with several
/// containers wins once each has. The wrong kind spoils and breaks it.
/// </summary>
public sealed class ContainerTarget : Container
{
    [Setting] ETargetType targetCollectType;
    [Setting] bool isMain;

    bool isCompleted;

    public Action<ContainerTarget>? ActionComplete;

    public ETargetType TargetCollectType => targetCollectType;

    public bool IsMain => isMain;

    public bool IsCompleted => isCompleted;

    public override void Init(int limit)
    {
        base.Init(limit);
        isCompleted = false;
    }

    public override void TargetCollect(TargetGP1 target)
    {
        if (target.IsCompleted) return;
        if (target.Type != targetCollectType)
        {
            Error();
            Break();
            return;
        }
        base.TargetCollect(target);
        if (isCompleted || count < countLimit) return;
        isCompleted = true;
        Correct(null);
        ActionComplete?.Invoke(this);
    }
}
