using Zelvo.Quon.Common;

/// <summary>A menu icon drawn by a rig, idling in one way for a while, then once in another, and again.</summary>
public sealed class IconHomeUI : Component
{
    [Setting] AnimatorSkeletonUI animator = null!;
    [Setting] float timeIdle1 = 3;
    [Setting] string animIdle1 = "";
    [Setting] string animIdle2 = "";

    readonly List<Tween> listTwen = [];

    protected override void Enable()
    {
        animator.Init();
        Play();
    }

    protected override void Disable()
    {
        foreach (var tween in listTwen) tween.Kill();
        listTwen.Clear();
    }

    public void Play()
    {
        listTwen.Clear();
        _ = animator.PlayAnimation(0, animIdle1, true, 1);
        listTwen.Add(Object.Sequence().AppendInterval(timeIdle1).AppendCallback(PlaySecondIdle));
    }

    void PlaySecondIdle() => animator.PlayAnimation(0, animIdle2, true, 1).OnCompleted(() =>
    {
        if (IsActiveAndEnabled) Play();
    });
}
