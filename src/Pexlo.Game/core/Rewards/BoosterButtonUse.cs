using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;

/// <summary>
/// The button of a second-chance popup that spends a booster the player owns. It shows how many one press spends and
/// how many are owned, 1 (3), and is hidden while none is owned. The popup applies what the booster does.
/// </summary>
public sealed class BoosterButtonUse : Component
{
    // Where analytics hears each kind was spent, and what it was.
    static readonly Dictionary<EBoossterType, (EPlacementType Placement, EResource Resource)> reports = new()
    {
        [EBoossterType.TIME] = (EPlacementType.popup_lose_time, EResource.booster_time),
        [EBoossterType.MOVE] = (EPlacementType.popup_lose_move, EResource.booster_move),
        [EBoossterType.TRYAGAIN] = (EPlacementType.popup_tryagain, EResource.booster_tryagain),
        [EBoossterType.SKIP_ADS] = (EPlacementType.popup_lose_move, EResource.booster_skip_ads),
    };

    [Setting] BoosterData data = null!;
    [Setting] Image icon = null!;
    [Setting] Label txtView = null!;
    [Setting] int useCount = 1;

    public string BoosterName => data.Name;

    /// <summary>Shows the button, counted, while a booster is owned; hides it otherwise.</summary>
    public void Init()
    {
        bool isOwned = data.Count > 0;
        Object.SetActive(isOwned);
        if (isOwned) UpdateUI();
    }

    public void UpdateUI()
    {
        icon.Picture = data.IconUI;
        txtView.Text = string.Format(CultureInfo.InvariantCulture, "{0} ({1})", useCount, data.Count);
    }

    /// <summary>Spends the booster; the button is shown only while one is owned.</summary>
    public void Use()
    {
        data.Minus(useCount);
        var (placement, resource) = reports[data.Type];
        Tracking.LogSpendResource(placement.ToString(), "btn_booster", resource.ToString(), useCount);
        if (GameDataCache.IsShowLoseSupportWhenStart) FirebaseAnalytic.LogBoosterUseStart(data.Name, GameData.LevelCurrent);
        else FirebaseAnalytic.LogBoosterUse(data.Name, GameData.LevelCurrent);
    }
}
