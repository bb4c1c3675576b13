using Zelvo.Quon.Common;

/// <summary>
/// The curtain between scenes: it closes over the screen before a scene is left and opens when the next one starts.
/// Its looks are a rig's animations; it stays in place when open, drawing nothing over the screen and catching nothing.
/// </summary>
public sealed class Transition : Component
{
    [Setting] AnimatorComponent transitionAnimator = null!;
    [Setting] string animDefaut = "default";
    [Setting] string animOpen = "open";
    [Setting] string animClose = "close";

    public void Init() => transitionAnimator.Init();

    /// <summary>Opens the curtain; <paramref name="actionCompleted"/> runs when it is open.</summary>
    public void Open(Action? actionCompleted) => Play(animOpen, actionCompleted);

    /// <summary>Closes the curtain; <paramref name="actionCompleted"/> runs when the screen is covered.</summary>
    public void Close(Action? actionCompleted) => Play(animClose, actionCompleted);

    /// <summary>Puts the curtain back at rest.</summary>
    public void Defaut() => transitionAnimator.PlayAnimation(0, animDefaut, false, 1);

    void Play(string animation, Action? actionCompleted)
    {
        Object.SetActive(true);
        transitionAnimator.PlayAnimation(0, animation, false, 1).OnCompleted(actionCompleted);
    }
}
