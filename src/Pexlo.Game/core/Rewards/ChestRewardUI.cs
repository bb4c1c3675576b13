using Zelvo.Quon.Common;
using Zelvo.Quon.Components;

/// <summary>
/// The chest a finished room gives. Shown, it arrives and waits to be opened; opened, it bursts at its rig's event,
/// and its rewards, one cell each, fly out to their places; claimed, it hides while the rewards fly to their targets,
/// and tells the screen at once that it was claimed and, after the flights' time, that the grant is done.
/// </summary>
public sealed class ChestRewardUI : Component
{
    [Setting] SceneObject broad = null!;
    [Setting] SceneObject btnOpen = null!;
    [Setting] SceneObject btnClaim = null!;
    [Setting] RewardCollectManager rewardCollectManager = null!;
    [Setting] RewardItemUI itemUIReward = null!;
    [Setting] SceneObject rewardGroup = null!;
    [Setting] float timeMoveReward = 1;
    [Setting] float timeMoveRewardNext = 0.25f;
    [Setting] Ease easeMoveReard = Ease.OutBack;
    [Setting] List<SceneObject> listRewardPosMove = [];
    [Setting] CutScene animator = null!;
    [Setting] string animOpen = "";
    [Setting] AnimatorComponent chestAnimator = null!;
    [Setting] string chestIdle = "";
    [Setting] string chestOpen = "";
    [Setting] string chestOpenIdle = "";
    [Setting] string chestOpenEvent = "";
    [Setting] AudioComponent? audioComponent;
    [Setting] Sound? soundChestOpen;
    [Setting] SceneObject? fx;

    readonly List<RewardItemUI> listItemUIReward = [];
    readonly List<Tween> listTween = [];
    SceneObject? coinTo;
    SceneObject? to;
    ChestData? chestData;
    Action? actionComplete;
    Action? actionClaim;

    protected override void Enable()
    {
        chestAnimator.Init();
        broad.SetActive(false);
    }

    protected override void Disable()
    {
        foreach (var tween in listTween) tween.Kill();
        listTween.Clear();
    }

    /// <summary>Brings the chest in, closed; its rewards fly to <paramref name="coinTo"/> and <paramref name="to"/> when claimed.</summary>
    public void Show(ChestData chestData, SceneObject? go, SceneObject? coinTo, SceneObject? to, Action? actionClaim,
        Action? actionComplete)
    {
        this.chestData = chestData;
        this.coinTo = coinTo;
        this.to = to;
        this.actionClaim = actionClaim;
        this.actionComplete = actionComplete;
        rewardGroup.Clear();
        btnOpen.SetActive(false);
        btnClaim.SetActive(false);
        fx?.SetActive(false);
        broad.SetActive(true);
        _ = chestAnimator.PlayAnimation(0, chestIdle, true, 1);
        animator.Play(animOpen, () => btnOpen.SetActive(true));
    }

    /// <summary>Opens the chest: the rewards come out at the moment it bursts, and it can be claimed once it is open.</summary>
    public void Open()
    {
        btnOpen.SetActive(false);
        chestAnimator.RegisterEvent(chestOpenEvent, Burst);
        chestAnimator.PlayAnimation(0, chestOpen, false, 1).OnCompleted(() =>
        {
            _ = chestAnimator.PlayAnimation(0, chestOpenIdle, true, 1);
            btnClaim.SetActive(true);
        });
    }

    void Burst()
    {
        fx?.SetActive(true);
        LayOut();
        audioComponent?.PlaySound(soundChestOpen);
    }

    // One cell a reward, each sliding from the chest to its place, each a little after the one before.
    void LayOut()
    {
        listItemUIReward.Clear();
        var rewards = rewardCollectManager.ConvertReward(chestData?.ListRewardItemData ?? []);
        for (int i = 0; i < rewards.Count; i++)
        {
            var cell = itemUIReward.Object.Instantiate(rewardGroup);
            cell.SetActive(true);
            var item = cell.GetComponent<RewardItemUI>()!;
            item.UpdateUI(rewards[i]);
            listItemUIReward.Add(item);
            if (i >= listRewardPosMove.Count) continue;
            listTween.Add(cell.MoveTo(listRewardPosMove[i].Position, timeMoveReward + timeMoveRewardNext * i)
                .Ease(easeMoveReard).InRealTime());
        }
    }

    /// <summary>Grants the rewards and hides the chest while they fly.</summary>
    public void Claim()
    {
        rewardCollectManager.Collect(listItemUIReward, null, coinTo, to, 1, () => actionComplete?.Invoke());
        broad.SetActive(false);
        actionClaim?.Invoke();
    }
}
