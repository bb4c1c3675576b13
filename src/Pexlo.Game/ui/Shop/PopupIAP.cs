using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

/// <summary>
/// The shop, a page of the menu: coin packs and the advert removal, each bought from the store. What is bought is
/// granted by the store's listener as the store answers; the page shows it: bought coins fly to its coin counter, and
/// the removal's panel goes once adverts are removed.
/// </summary>
public class PopupIAP : UniPopup
{
    [Setting] List<IAPItem> listCoinItem = [];
    [Setting] SceneObject? iconCoinDisplay;
    [Setting] IAPItem removeAds = null!;
    [Setting] SceneObject? packRemoveAds;

    /// <summary>Heard as the removal's offer goes, as the coins' flight is heard for a coin pack.</summary>
    [Setting] Sound? soundRemoveAds;

    Action? actionClose;
    bool isInitialized;

    /// <summary>Run by the menu each time the page is chosen.</summary>
    public void Initialize(Action? actionClose)
    {
        this.actionClose = actionClose;
        if (!isInitialized)
        {
            isInitialized = true;
            foreach (var item in listCoinItem) item.ActionPurchase += OnItemPuchase;
            removeAds.ActionPurchase += OnRemoveAdsPurchase;
        }
        UpdatePackRemoveAds();
    }

    public void UpdatePackRemoveAds() => packRemoveAds?.SetActive(!GameData.IsRemoveAds);

    /// <summary>Coins were granted already; they are seen to fly from the cell to the counter.</summary>
    public void OnItemPuchase(IAPItem item)
    {
        if (item.Data.Reward is not IAPCoinReward) return;
        CoinGeneration.Create(null, null, item.Object, iconCoinDisplay);
    }

    /// <summary>The removal was granted already, the advert facade told; the page drops its offer.</summary>
    public void OnRemoveAdsPurchase(IAPItem item)
    {
        AudioPopup.Play(soundRemoveAds);
        UpdatePackRemoveAds();
    }

    protected override void Destroyed()
    {
        if (!isInitialized) return;
        foreach (var item in listCoinItem) item.ActionPurchase -= OnItemPuchase;
        removeAds.ActionPurchase -= OnRemoveAdsPurchase;
    }

    public override void Close()
    {
        actionClose?.Invoke();
        base.Close();
    }
}
