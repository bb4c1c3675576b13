using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

/// <summary>
/// Rewards to claim, one line a reward: the claim grants them, coins flying to the counter, and the popup closes
/// once they have flown. It grants once an opening, and takes no press in its first moment, so that a click meant for
/// what it opened over never claims unseen. Whoever opens it can hear the grant in the very frame it is made.
/// </summary>
public class PopupCollect : UniPopup
{
    [Setting] SceneObject group = null!;
    [Setting] Template<RewardItemUI> rewardItemUITemplate = null!;
    [Setting] SceneObject? iconCoinDisplay;
    [Setting] RewardCollectManager rewardCollectManager = null!;

    Action? actionClose;
    Action? actionCollected;
    List<RewardItemUI> listRewardItemUI = [];
    bool isCollected;
    float shownFor;

    public IReadOnlyList<RewardItemUI> Items => listRewardItemUI;

    /// <param name="actionCollected">Runs as the rewards are granted, so that a record of the claim is saved with them.</param>
    public void Initialize(IReadOnlyList<RewardItemData> listTotalReward, Action? actionClose, Action? actionCollected = null)
    {
        this.actionClose = actionClose;
        this.actionCollected = actionCollected;
        isCollected = false;
        group.Clear();
        listRewardItemUI = [];
        foreach (var reward in rewardCollectManager.ConvertReward([.. listTotalReward]))
        {
            var line = rewardItemUITemplate.Create(group);
            line.UpdateUI(reward);
            listRewardItemUI.Add(line);
        }
    }

    protected override void Enable() => shownFor = 0;

    protected override void Update() => shownFor += Game.Time.RealDelta;

    public void Collect()
    {
        if (isCollected || shownFor < PopupNewItem.ArmSeconds) return;
        isCollected = true;
        FirebaseAnalytic.LogWinStreakClaim(GameDataCache.WinStreakStateCount);
        rewardCollectManager.Collect(listRewardItemUI, group, iconCoinDisplay, null, 1, Close);
        actionCollected?.Invoke();
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
