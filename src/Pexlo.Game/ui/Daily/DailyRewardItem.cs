using System.Globalization;
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Buttons;

namespace Zelvo.Quon.Popup.Daily;

/// <summary>
/// One day of the calendar: its number, its rewards, and whether it waits today, is claimed, or is still to come.
/// Only today's day, while its reward waits, can be pressed.
/// </summary>
public sealed class DailyRewardItem : Component
{
    [Setting] SceneObject active = null!;
    [Setting] SceneObject block = null!;
    [Setting] SceneObject check = null!;
    [Setting] UniButton btnClick = null!;
    [Setting] TextLanguage textLanguageDay = null!;
    [Setting] SceneObject group = null!;
    [Setting] Template<RewardItemUI> rewardItemUITemplate = null!;

    DailyData? dailyData;
    readonly List<RewardItemUI> listRewardItemUI = [];

    // The day the reward lines were built for: a cell handed another week's day builds them again.
    DailyData? linesFor;

    /// <summary>Run by a press on the cell; set by the calendar for today's day.</summary>
    public Action? actionClick;

    public DailyData? DailyData => dailyData;

    public List<RewardItemUI> ListRewardItemUI => listRewardItemUI;

    /// <summary>The day's reward has been claimed, in the calendar's present cycle.</summary>
    public bool IsReceived
    {
        get => dailyData is not null && PrefsAdapter.GetBool(dailyData.Key);
        set
        {
            if (dailyData is not null) PrefsAdapter.SetBool(dailyData.Key, value);
        }
    }

    /// <summary>The day is today's and its reward waits.</summary>
    public bool IsHasReceiveGift => dailyData is not null && GameTimeLocal.IsHasReward && dailyData.Day == GameTimeLocal.RewardDay;

    /// <summary>The day pays coins and nothing else, which an advert can multiply.</summary>
    public bool IsCoin => listRewardItemUI.Count == 1 && listRewardItemUI[0].RewardData.Data is RewardCoinData;

    public RewardItemUI? RewardCoinItem => listRewardItemUI.Count > 0 ? listRewardItemUI[0] : null;

    public void Init(DailyData data)
    {
        dailyData = data;
        actionClick = null;
        UpdateUI();
    }

    public void UpdateUI()
    {
        bool isReceived = IsReceived;
        active.SetActive(IsHasReceiveGift);
        check.SetActive(isReceived);
        btnClick.Interactable = IsHasReceiveGift;
        textLanguageDay.SetValue((dailyData?.Day ?? 0).ToString(CultureInfo.InvariantCulture));
        block.SetActive(isReceived);
        if (!ReferenceEquals(linesFor, dailyData)) BuildLines();
        group.SetActive(!isReceived);
    }

    /// <summary>The cell's button.</summary>
    public void Click() => actionClick?.Invoke();

    /// <summary>Marks the day claimed and moves the calendar on to the next one.</summary>
    public void Claim()
    {
        GameTimeLocal.IsHasReward = false;
        GameTimeLocal.AddRewardDay();
        IsReceived = true;
        UpdateUI();
    }

    void BuildLines()
    {
        foreach (var child in group.Children.ToArray()) child.DestroyNow();
        listRewardItemUI.Clear();
        linesFor = dailyData;
        if (dailyData is null) return;
        foreach (var reward in dailyData.ListReward)
        {
            var line = rewardItemUITemplate.Create(group);
            line.UpdateUI(reward);
            listRewardItemUI.Add(line);
        }
    }
}
