using Zelvo.Quon.Popup;

/// <summary>The gift box beside the win popup's gift bar: it waits, rocking, and bursts open as the bar fills.</summary>
public sealed class GitWin : Component
{
    [Setting] AnimatorComponent gitAniamtor = null!;
    [Setting] string animIdle = "idle";
    [Setting] string animOpen = "open";
    [Setting] Sound? soundOpen;

    public void Init() => gitAniamtor.Init();

    public void Idle() => _ = gitAniamtor.PlayAnimation(0, animIdle, true, 1);

    public void Open()
    {
        AudioPopup.Play(soundOpen);
        _ = gitAniamtor.PlayAnimation(0, animOpen, false, 1);
    }
}
