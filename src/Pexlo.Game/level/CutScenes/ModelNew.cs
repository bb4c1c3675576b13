using Zelvo.Quon.Common;

/// <summary>A character that changes each time it is shown: it plays its change once, then loops its new idle.</summary>
public sealed class ModelNew : Component
{
    [Setting] AnimatorComponent? animator;
    [Setting] string animChange = "";
    [Setting] string animNew = "";

    protected override void Enable()
    {
        if (animator is not { } shown) return;
        shown.Init();
        shown.PlayAnimation(0, animChange, false, 1).OnCompleted(() => shown.PlayAnimation(0, animNew, true, 1));
    }
}
