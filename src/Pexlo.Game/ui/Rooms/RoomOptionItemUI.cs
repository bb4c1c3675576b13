using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.FirebseAnalytic;
using Zelvo.Quon.Popup;

/// <summary>
/// One look on offer for a room item's next level: its picture, and whether it is free, already bought, affordable
/// or out of reach. Bought once, it is the player's for good.
/// </summary>
public sealed class RoomOptionItemUI : Component
{
    [Setting] ButtonActive selectUI = null!;
    [Setting] ButtonActive defaultUI = null!;
    [Setting] ButtonActive purchasedUI = null!;
    [Setting] ButtonActive buyCoinUI = null!;
    [Setting] Label txtCoinLock = null!;
    [Setting] Label txtCoin = null!;
    [Setting] Image icon = null!;
    [Setting] Sound? soundBuy;

    RoomItemOptionData optionData = null!;

    /// <summary>Set by the popup: this cell was chosen.</summary>
    public Action<RoomOptionItemUI>? ActionSelect;

    public RoomItemOptionData Data => optionData;

    public bool IsCanBuy => GameData.CoinCurrent >= optionData.Price;

    public void Init(RoomItemOptionData optionData)
    {
        this.optionData = optionData;
        defaultUI.UpdateUI(optionData.Price <= 0);
        var price = optionData.Price.ToString(CultureInfo.InvariantCulture);
        txtCoinLock.Text = price;
        txtCoin.Text = price;
        icon.Picture = optionData.Icon;
        icon.SetNativeSize();
        UpdateUI();
    }

    public void UpdateUI()
    {
        purchasedUI.UpdateUI(optionData.IsUnlock);
        buyCoinUI.UpdateUI(IsCanBuy);
    }

    public void SelectUI(bool isSelect) => selectUI.UpdateUI(isSelect);

    /// <summary>The cell's button.</summary>
    public void Sellect() => ActionSelect?.Invoke(this);

    /// <summary>Takes the option's price and keeps it as bought; an option already bought costs nothing again.</summary>
    public void Buy()
    {
        if (optionData.IsUnlock) return;
        FirebaseAnalytic.LogPurchaseItem();
        int price = optionData.Price;
        if (price > 0)
        {
            Tracking.LogSpendResource("room_option", "purchase_option", "coin", price);
            AudioPopup.Instance.PlaySound(soundBuy);
        }
        GameData.MinusCoin(price);
        optionData.Unlock();
        UpdateUI();
    }
}
