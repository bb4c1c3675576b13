using Pexlo.Platform;

namespace Zelvo.Quon.IAP;

/// <summary>
/// The game's side of the store, kept for the whole run: it tells the store of every product, and grants what was
/// bought when the store answers, whatever screen is open by then. A grant puts the reward into the saved state, marks
/// the purchase claimed and confirms it to the store, all in the frame of the answer, so that they are saved together;
/// only then are the screens told, to show it. Any button can buy through <see cref="Buy"/> and hear the grant.
/// </summary>
/// <remarks>
/// A purchase is granted only while the store holds it as paid and not yet delivered, or, for a product owned for
/// good, while it is purchased and not yet claimed: a late or repeated answer grants nothing more.
/// </remarks>
public sealed class IAPManager : Singleton<IAPManager>
{
    [Setting] IAPDataSource? source;

    readonly Dictionary<string, Action<IAPData>> waiting = new(StringComparer.Ordinal);
    IPurchaseService? store;

    /// <summary>After every answer of the store about a product: paid, pending, cancelled or failed.</summary>
    public event Action<IAPData, PurchaseOutcome>? ActionAnswered;

    /// <summary>After every purchase granted, once the reward is saved and the purchase marked claimed.</summary>
    public event Action<IAPData>? ActionPurchaseCompleted;

    /// <summary>Every product on offer: the one catalogue named in the services, else the one the content has.</summary>
    public IAPDataSource Source =>
        source ??= IAPDataSource.Instance ?? throw new InvalidOperationException("The content has no IAPDataSource.");

    /// <summary>A purchase is under way, so buy buttons wait.</summary>
    public bool IsBuying => Store.IsBuying;

    IPurchaseService Store
    {
        get
        {
            if (store is not null) return store;
            store = PlatformServices.Current.Purchases;
            foreach (var data in Source.ListData) store.AddProduct(data.ToProduct());
            store.Answered += OnAnswered;
            return store;
        }
    }

    protected override void Create()
    {
        base.Create();
        // Kept however it was made, as a purchase may be answered after the screen that asked for it has gone; one
        // made to be kept has kept itself already, or has given way to the instance that was.
        if (!dontDestroy) Object.KeepAcrossScenes();
    }

    protected override void Start() => _ = Store;

    protected override void Destroyed()
    {
        if (store is not null) store.Answered -= OnAnswered;
    }

    /// <summary>
    /// Buys the product, and runs <paramref name="actionGranted"/> once it is granted. A product owned for good that
    /// was paid for and never granted is granted now in place of a second payment; one already granted, or any product
    /// while another purchase is under way, is not bought again.
    /// </summary>
    /// <returns>Whether the store took the request, or the owed grant was made.</returns>
    public bool Buy(IAPData data, Action<IAPData>? actionGranted = null)
    {
        if (data.IsCanRestore && data.IsPurchased)
        {
            if (!IsOwed(data)) return false;
            Deliver(data);
            actionGranted?.Invoke(data);
            return true;
        }
        if (!Store.Buy(data.Key)) return false;
        if (actionGranted is not null) waiting[data.Key] = actionGranted;
        else waiting.Remove(data.Key);
        return true;
    }

    /// <summary>Grants a purchase that was paid for and not yet granted; nothing otherwise.</summary>
    public bool Claim(IAPData data)
    {
        if (!IsOwed(data)) return false;
        Deliver(data);
        return true;
    }

    /// <summary>A purchase of the product was made and has not been granted.</summary>
    public bool IsOwed(IAPData data) => Store.IsPending(data.Key) || (data.IsCanRestore && data.IsPurchased && !data.IsClaimed);

    void OnAnswered(PurchaseResult result)
    {
        if (Source.Find(result.ProductId) is not { } data)
        {
            Log.Warning($"The store answered for '{result.ProductId}', which the game does not sell.");
            return;
        }
        if (result.IsPaid)
        {
            Tracking.IapCount++;
            Tracking.IapRevenue += data.Price;
        }
        if (result.Outcome == PurchaseOutcome.Completed && IsOwed(data)) Deliver(data);
        else waiting.Remove(data.Key);
        ActionAnswered?.Invoke(data, result.Outcome);
    }

    /// <summary>The grant: the reward saved, the purchase marked claimed and confirmed, then the screens told.</summary>
    void Deliver(IAPData data)
    {
        data.Reward.Grant();
        data.IsClaimed = true;
        Store.ConfirmPending(data.Key);
        data.Reward.Receive();
        ActionPurchaseCompleted?.Invoke(data);
        if (waiting.Remove(data.Key, out var granted)) granted(data);
    }
}
