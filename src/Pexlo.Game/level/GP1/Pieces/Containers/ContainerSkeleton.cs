using Zelvo.Quon.Common;

/// <summary>
/// A container drawn by a rig: it idles, cheers when its goal is met and then celebrates in a loop. It keeps taking
/// pieces in after it cheers.
/// </summary>
public sealed class ContainerSkeleton : Container, IContentCheck
{
    [Setting] AnimatorComponent? animator;
    [Setting] string animIdle = "idle";
    [Setting] string animCorrect = "correct";
    [Setting] string animWin = "win";
    [Setting] Sound? soundWin;

    const int Track = 1;

    public override void Init(int limit)
    {
        base.Init(limit);
        if (animator is null) return;
        animator.Init();
        animator.PlayAnimation(Track, animIdle, true, 1);
    }

    public override void Correct(Action? callback)
    {
        // A container with one look has nothing to show, and the level waits for this call back.
        if (!isChangeModel)
        {
            callback?.Invoke();
            return;
        }
        AudioGame.Play(soundComplete);
        ShowLook(correct);
        if (animator is null)
        {
            callback?.Invoke();
            return;
        }
        animator.PlayAnimation(Track, animCorrect, false, 1).OnCompleted(() =>
        {
            AudioGame.Play(soundWin);
            animator.PlayAnimation(Track, animWin, true, 1);
            callback?.Invoke();
        });
    }

    // The level waits for the cheer before its win goes on, so a cheer the rig lacks would hold the level for ever.
    public IEnumerable<string> CheckContent()
    {
        if (!isChangeModel || animator is null) yield break;
        foreach (var name in (string[])[animIdle, animCorrect, animWin])
            if (!animator.HasAnimation(name)) yield return $"the rig of '{Object.Name}' has no animation '{name}' for the container to play";
    }
}
