using Zelvo.Quon.Common;
using Zelvo.Quon.Components;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// The panel that celebrates a finished room: it springs up with the chapter's icon, bursts twice, and once its opening
/// has played offers the button that closes it.
/// </summary>
public sealed class RoomComplete : Component
{
    [Setting] SceneObject content = null!;
    [Setting] Image? iconUI;
    [Setting] SceneObject btnClick = null!;
    [Setting] AnimatorSkeletonUI? animator;
    [Setting] string animComplete1 = "";
    [Setting] string animComplete2 = "";
    [Setting] List<SceneObject> listFx1 = [];
    [Setting] SceneObject? fx2;
    [Setting] float timeDelayFx1;
    [Setting] float timeDelayFx2;
    [Setting] AudioComponent? audioOpen;
    [Setting] Sound? soundOpen;

    Action? actionClose;

    protected override void Create()
    {
        animator?.Init();
        content.SetActive(false);
        btnClick.SetActive(false);
    }

    public void Show(Picture? sprite, Action? actionClose, float timeDelay)
    {
        this.actionClose = actionClose;
        if (iconUI is not null && sprite is not null)
        {
            iconUI.Picture = sprite;
            iconUI.SetNativeSize();
        }
        btnClick.SetActive(false);
        FirebaseAnalytic.LogRoomComplete();
        Object.Delay(timeDelay).Then(Open);
    }

    void Open()
    {
        audioOpen?.PlaySound(soundOpen);
        content.SetActive(true);
        Object.Delay(timeDelayFx1).Then(() =>
        {
            foreach (var fx in listFx1) Replay(fx);
        });
        if (fx2 is not null) Object.Delay(timeDelayFx2).Then(() => Replay(fx2));
        if (animator is null)
        {
            btnClick.SetActive(true);
            return;
        }
        animator.PlayAnimation(0, animComplete1, false, 1).OnCompleted(() =>
        {
            _ = animator.PlayAnimation(0, animComplete2, true, 1);
            btnClick.SetActive(true);
        });
    }

    /// <summary>Closes the panel; the menu may then ask for a rating. A second press closes nothing more.</summary>
    public void Click()
    {
        if (actionClose is not { } close) return;
        actionClose = null;
        GameDataCache.IsCanShowRate = true;
        content.SetActive(false);
        close();
    }

    static void Replay(SceneObject fx)
    {
        fx.SetActive(false);
        fx.SetActive(true);
    }
}
