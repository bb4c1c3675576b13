namespace Zelvo.Quon.IAP;

/// <summary>
/// What one store product grants. The store's listener grants it once for each purchase, whatever screen is open,
/// and then raises <see cref="ActionReceiveGift"/> for the shop's buttons and cells that are there to show it.
/// </summary>
public class IAPRewardData : DataAsset
{
    /// <summary>Heard by every enabled button of this reward after a purchase of it was granted.</summary>
    public Action<IAPRewardData>? ActionReceiveGift;

    /// <summary>Tells whoever shows the reward that it was granted.</summary>
    public virtual void Receive() => ActionReceiveGift?.Invoke(this);

    /// <summary>Puts what was bought into the saved state; called once per purchase, before the purchase is marked claimed.</summary>
    public virtual void Grant() { }
}
