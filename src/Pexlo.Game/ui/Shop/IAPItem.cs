using System.Globalization;
using Zelvo.Quon.IAP;

/// <summary>
/// One cell of the shop: a product's picture, its buttons and, for coins, how many. A cell whose product is no longer
/// on sale when it is made stays hidden and is not wired; one that is hears each grant of its button and tells the
/// shop, then hides when its product has gone off sale.
/// </summary>
public class IAPItem : Component
{
    [Setting] IAPButton btnIAP = null!;
    [Setting] Image? icon;
    [Setting] SceneObject content = null!;
    [Setting] Label? txtValue;

    public Action<IAPItem>? ActionPurchase;

    bool isWired;

    public IAPData Data => btnIAP.Data;

    protected override void Create()
    {
        if (!Data.IsCanShow)
        {
            content.SetActive(false);
            return;
        }
        content.SetActive(true);
        btnIAP.Init();
        btnIAP.ActionReceiveGift += OnBuyProduct;
        isWired = true;
        UpdateUI();
    }

    protected override void Destroyed()
    {
        if (isWired) btnIAP.ActionReceiveGift -= OnBuyProduct;
    }

    public virtual void UpdateUI()
    {
        if (icon is not null && Data.Icon is { } picture)
        {
            icon.Picture = picture;
            icon.SetNativeSize();
        }
        if (txtValue is not null && Data.Reward is IAPCoinReward coins)
            // Plain digits, as the coin counters write them: a grouping comma reads as a decimal point in most of the
            // game's languages, so 1,000 would look like one coin.
            txtValue.Text = coins.Value.ToString(CultureInfo.InvariantCulture);
    }

    public void OnBuyProduct(IAPRewardData reward)
    {
        ActionPurchase?.Invoke(this);
        content.SetActive(Data.IsCanShow);
    }
}
