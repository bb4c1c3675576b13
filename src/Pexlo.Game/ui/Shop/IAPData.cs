using Pexlo.Platform;
using Zelvo.Quon.Adapter;

namespace Zelvo.Quon.IAP;

/// <summary>
/// One product of the store: its product id, which also begins the keys of its saved flags, its kind, the name and
/// price the shop shows, its picture and what a purchase grants. The store records the purchased flag; the grant
/// records the claimed one.
/// </summary>
public sealed class IAPData : DataAsset
{
    [Setting] string key = "com.zelvo.base.";
    [Setting] ProductType productType;
    [Setting] Term? name;
    [Setting] float price;
    [Setting] Picture? icon;
    [Setting] IAPRewardData reward = null!;

    public string Key => key;

    public ProductType ProductType => productType;

    public Term? Name => name;

    /// <summary>The price shown, in dollars.</summary>
    public float Price => price;

    public Picture? Icon => icon;

    public IAPRewardData Reward => reward;

    public bool IsCanRestore => productType == ProductType.NonConsumable;

    public bool IsPurchased
    {
        get => PrefsAdapter.GetBool(key + "is_purchased", false);
        set => PrefsAdapter.SetBool(key + "is_purchased", value);
    }

    public bool IsClaimed
    {
        get => PrefsAdapter.GetBool(key + "is_claimed", false);
        set => PrefsAdapter.SetBool(key + "is_claimed", value);
    }

    /// <summary>A consumable is always on sale; anything else until it has been bought and granted.</summary>
    public bool IsCanShow => productType == ProductType.Consumable || !(IsPurchased && IsClaimed);

    /// <summary>The price as the shop writes it: the amount, then a dollar sign.</summary>
    public string PriceText => StoreProduct.PriceText(price);

    /// <summary>What the store is told of the product.</summary>
    public StoreProduct ToProduct() => new(key, productType, name, price, icon);
}
