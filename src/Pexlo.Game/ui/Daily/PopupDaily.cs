using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Buttons;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup.Daily;

namespace Zelvo.Quon.Popup;

/// <summary>
/// The 28-day reward calendar, a week at a time. Today's day, while its reward waits, is claimed plainly or, when it
/// pays coins alone, multiplied for a rewarded advert; either way it pays once, and the popup closes.
/// </summary>
public sealed class PopupDaily : UniPopup
{
    const string Source = "popup_daily_reward";

    [Setting] List<DailyRewardItem> listRewardItem = [];
    [Setting] List<WeeklyData> listWeekRewardData = [];
    [Setting] Label txtCoinWatchVideo = null!;
    [Setting] UniButton btnWatchVideo = null!;
    [Setting] UniButton btnClaim = null!;
    [Setting] SceneObject iconCoinDisplay = null!;
    [Setting] TextLanguage textLanguageX5CCoin = null!;
    [Setting] RewardCollectManager rewardCollectManager = null!;
    [Setting] SceneObject btnNextDay = null!;

    /// <summary>The week's heading, whose value is the week's number.</summary>
    [Setting] TextLanguage? textLanguageWeek;

    DailyRewardItem? dailyItemCurrent;
    Action? actionClose;
    SceneObject? coinTo;
    SceneObject? boosterTo;

    /// <summary>
    /// Real seconds from its showing before the popup takes a claim: the second click of a double click on what opened
    /// it may land where a claim springs open, and must not claim a day the player has not yet seen.
    /// </summary>
    public const float ArmSeconds = 0.45f;

    // An advert asked for and not yet answered; which showing this is, so that an answer that comes after the popup
    // has gone pays nothing; and when this showing began.
    bool isWatching;
    int showing;
    double shownAt;

    /// <summary>
    /// The week the calendar shows. Between the claim of day 28 and the next new day the next day to claim is the
    /// 29th, past the last week: the last week shows, all claimed.
    /// </summary>
    public WeeklyData WeekRewardData => listWeekRewardData[Math.Clamp(GameTimeLocal.RewardWeek, 1, listWeekRewardData.Count) - 1];

    /// <summary>Today's day; none when the calendar waits for a new cycle.</summary>
    public DailyData? dailyRewardData => dailyItemCurrent?.DailyData;

    public void Initialize(Action? actionClose, SceneObject? coinTo, SceneObject? boosterTo)
    {
        this.actionClose = actionClose;
        this.coinTo = coinTo;
        this.boosterTo = boosterTo;
        showing++;
        shownAt = Time.RealElapsed;
        isWatching = false;
        btnNextDay.SetActive(GameConfig.IsShowDebug);
        InitDay();
        UpdateUI();
    }

    /// <summary>Hands the week's days to the cells, and today's cell its claim.</summary>
    public void InitDay()
    {
        var week = WeekRewardData;
        dailyItemCurrent = null;
        textLanguageWeek?.SetValue(Math.Min(GameTimeLocal.RewardWeek, listWeekRewardData.Count).ToString(CultureInfo.InvariantCulture));
        for (int i = 0; i < listRewardItem.Count; i++)
        {
            var cell = listRewardItem[i];
            cell.Init(week.Rewards[i]);
            if (week.Rewards[i].Day != GameTimeLocal.RewardDay) continue;
            dailyItemCurrent = cell;
            if (cell.IsHasReceiveGift) cell.actionClick = OnClaim;
        }
    }

    /// <summary>The claim buttons while today's reward waits; the advert's offer only for a day of coins alone.</summary>
    public void UpdateUI()
    {
        bool isOpen = GameTimeLocal.IsHasReward && dailyItemCurrent is not null;
        btnClaim.Object.SetActive(isOpen);
        btnWatchVideo.Object.SetActive(isOpen);
        if (!isOpen) return;
        if (dailyItemCurrent is { IsCoin: false })
        {
            btnWatchVideo.Object.SetActive(false);
            return;
        }
        int multiply = GameConfig.WatchVideoValue;
        txtCoinWatchVideo.Text = Whole(dailyItemCurrent!.RewardCoinItem!.RewardData.Count * multiply);
        textLanguageX5CCoin.SetValue(Whole(multiply));
    }

    /// <summary>The plain claim: the claim button, or a press on today's day.</summary>
    public void OnClaim()
    {
        if (!IsClaimOpen || !IsArmed) return;
        var day = dailyItemCurrent!.DailyData!;
        FirebaseAnalytic.LogDailyClaim(day.Day);
        Tracking.LogButtonClick(Source, "claim", "btn_claim");
        // Logged before the cell forgets its day, as what was earned.
        var earned = day.ListReward.ToList();
        Receive(1);
        foreach (var reward in earned) Tracking.LogEarnResource(Source, "daily_reward_claim", ResourceName(reward.Data), reward.Count);
    }

    bool IsArmed => Time.RealElapsed - shownAt >= ArmSeconds;

    /// <summary>The advert's offer: today's coins, multiplied, once the advert has been watched to its end.</summary>
    public void WatchVideo()
    {
        if (!IsClaimOpen || !IsArmed || isWatching || !AdsManager.IsRewardAdsReady) return;
        isWatching = true;
        Tracking.LogButtonClick(Source, "claim_bonus", "btn_claim_bonus");
        Tracking.RewardPlacementType = EPlacementType.popup_daily_reward;
        int at = showing;
        var day = dailyItemCurrent!.DailyData!;
        AdsManager.ShowReard(watched =>
        {
            if (at != showing) return;
            isWatching = false;
            // The day may have been claimed while the advert was up: it pays once.
            if (!watched || !IsClaimOpen || dailyItemCurrent!.DailyData != day) return;
            int multiply = GameConfig.WatchVideoValue;
            int coin = dailyItemCurrent.RewardCoinItem!.RewardData.Count * multiply;
            FirebaseAnalytic.LogDailyBonus(day.Day);
            Receive(multiply);
            Tracking.LogEarnResource(Source, "daily_reward_ads", "coin", coin);
        });
    }

    /// <summary>Claims today's day and pays its rewards, multiplied for coins, then closes.</summary>
    public void Receive(int multiply)
    {
        if (!IsClaimOpen) return;
        var cell = dailyItemCurrent!;
        cell.Claim();
        UpdateUI();
        rewardCollectManager.Collect(cell.ListRewardItemUI, cell.Object, coinTo, boosterTo, multiply, null);
        actionClose?.Invoke();
        Close();
    }

    /// <summary>Coins that fly from today's day to the popup's own counter; paid now, as the flight may be cut short.</summary>
    public void AddCoin(int coin)
    {
        GameData.AddCoin(coin);
        CoinGeneration.Create(null, null, dailyItemCurrent?.Object, iconCoinDisplay);
    }

    /// <summary>The close button.</summary>
    public void Back()
    {
        actionClose?.Invoke();
        Close();
    }

    /// <summary>The developer's button: a new day now, as if the game had been launched tomorrow.</summary>
    public void NextDay()
    {
        GameTimeLocal.NextDay();
        InitDay();
        UpdateUI();
    }

    bool IsClaimOpen => dailyItemCurrent is { IsHasReceiveGift: true };

    static string ResourceName(RewardData reward) => reward is RewardBoosterData booster
        ? booster.BoosterData.Type switch
        {
            EBoossterType.TIME => "booster_time",
            EBoossterType.MOVE => "booster_move",
            EBoossterType.TRYAGAIN => "booster_tryagain",
            EBoossterType.SKIP_ADS => "booster_skip_ads",
            _ => "coin",
        }
        : "coin";

    static string Whole(int value) => value.ToString(CultureInfo.InvariantCulture);

    protected override void Disable()
    {
        base.Disable();
        showing++;
        isWatching = false;
    }
}
