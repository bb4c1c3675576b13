namespace Pexlo.Platform;

/// <summary>
/// The store on a desktop: a sheet in the window, labelled as simulated, that shows the product and its price with a
/// buy and a cancel button. No money is charged and nothing is sent. The sheet's buy does what the settings say: the
/// purchase completes, fails, or is left pending. Each product's purchased flag and its count of purchases not yet
/// confirmed as delivered are kept in the player's save, as a store keeps its receipts.
/// </summary>
/// <remarks>
/// A paid purchase is recorded in the same step as its answer is raised, so that the game's grant, made as it hears
/// the answer, lands in the same frame's writes as the payment.
/// </remarks>
sealed class SimulatedPurchaseService(PlatformHost host, PlatformSettings settings, AdvertStage stage, IPreferenceStore store)
    : IPurchaseService
{
    public const string SheetTemplate = "platform/purchase";

    /// <summary>The suffix of a product's purchased flag: the product id followed by it, 1 once bought.</summary>
    public const string PurchasedSuffix = "is_purchased";

    /// <summary>The suffix of a product's count of purchases paid for and not yet confirmed as delivered.</summary>
    public const string PendingSuffix = "is_pending";

    readonly Dictionary<string, StoreProduct> products = new(StringComparer.Ordinal);
    PurchaseSheet? sheet;
    bool isBuying;

    public event Action<PurchaseResult>? Answered;

    public bool IsBuying => isBuying;

    public void AddProduct(StoreProduct product) => products[product.Id] = product;

    public StoreProduct? Product(string productId) => products.GetValueOrDefault(productId);

    public bool Buy(string productId)
    {
        if (isBuying) return false;
        isBuying = true;
        if (!products.TryGetValue(productId, out var product))
        {
            Log.Warning($"The store has no product '{productId}' to sell; the purchase fails.");
            Answer(new(productId, PurchaseOutcome.Failed), 0);
            return true;
        }

        sheet = PurchaseSheet.Open(stage, SheetTemplate, product);
        if (sheet is null)
        {
            Answer(new(productId, PurchaseOutcome.Failed), 0);
            return true;
        }
        sheet.Bought += () => Pay(product);
        sheet.Cancelled += () =>
        {
            sheet = null;
            Answer(new(productId, PurchaseOutcome.Cancelled), 0);
        };
        return true;
    }

    public bool IsPurchased(string productId) => store.GetInt(productId + PurchasedSuffix) != 0;

    public bool IsPending(string productId) => PendingCount(productId) > 0;

    public void ConfirmPending(string productId)
    {
        int pending = PendingCount(productId);
        if (pending <= 0) return;
        if (pending == 1) store.DeleteKey(productId + PendingSuffix);
        else store.SetInt(productId + PendingSuffix, pending - 1);
    }

    int PendingCount(string productId) => store.GetInt(productId + PendingSuffix);

    /// <summary>The player pressed buy: the store takes its time, as a payment does, then answers as it was set to.</summary>
    void Pay(StoreProduct product) => host.After(settings.AnswerSeconds, () =>
    {
        var outcome = settings.Purchase switch
        {
            SimulatedPurchase.Fail => PurchaseOutcome.Failed,
            SimulatedPurchase.Pending => PurchaseOutcome.Pending,
            _ => PurchaseOutcome.Completed,
        };
        if (outcome != PurchaseOutcome.Failed) Record(product.Id);
        Close();
        Finish(new(product.Id, outcome));
    });

    void Record(string productId)
    {
        store.SetInt(productId + PurchasedSuffix, 1);
        store.SetInt(productId + PendingSuffix, PendingCount(productId) + 1);
    }

    void Close()
    {
        sheet?.Remove();
        sheet = null;
    }

    void Answer(PurchaseResult result, float realSeconds) => host.After(realSeconds, () => Finish(result));

    void Finish(PurchaseResult result)
    {
        isBuying = false;
        Answered?.Invoke(result);
    }
}
