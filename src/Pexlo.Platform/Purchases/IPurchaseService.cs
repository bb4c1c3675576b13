using System.Globalization;

namespace Pexlo.Platform;

/// <summary>
/// The store: it sells the products the game registers, each bought by its product id, and answers every purchase on a
/// later frame, on the game thread. A purchase that was paid for stays pending until the game confirms that it has
/// delivered what was bought, so that nothing paid for is lost to a game that stopped before it could grant it.
/// </summary>
public interface IPurchaseService
{
    /// <summary>The answer to every purchase asked for, once, on a later frame than the request.</summary>
    event Action<PurchaseResult>? Answered;

    /// <summary>A purchase is under way: the store's sheet is open or its answer is still to come.</summary>
    bool IsBuying { get; }

    /// <summary>Makes a product known to the store, or replaces what it knew of it; only known products can be bought.</summary>
    void AddProduct(StoreProduct product);

    /// <summary>The product registered under that id; none when there is no such product.</summary>
    StoreProduct? Product(string productId);

    /// <summary>
    /// Asks the player to buy the product. The answer comes through <see cref="Answered"/>; while another purchase is
    /// under way the request is refused at once, with no answer, so that a second press never buys twice.
    /// </summary>
    /// <returns>Whether the purchase was started.</returns>
    bool Buy(string productId);

    /// <summary>The product has been paid for at least once, on this device.</summary>
    bool IsPurchased(string productId);

    /// <summary>A purchase of the product was paid for and the game has not yet confirmed its delivery.</summary>
    bool IsPending(string productId);

    /// <summary>Tells the store that one pending purchase of the product has been delivered; nothing when none is pending.</summary>
    void ConfirmPending(string productId);
}

/// <summary>How a store product is used up: bought again and again, owned for good, or renewed.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}

/// <summary>A product the store sells: its id, kind, shown name and picture, and its price in dollars.</summary>
public sealed record StoreProduct(string Id, ProductType Type, Term? Name, float Price, Picture? Icon = null)
{
    /// <summary>A price as the store and the shop write it: the amount as written in content, then a dollar sign.</summary>
    public static string PriceText(float price) => price.ToString(CultureInfo.InvariantCulture) + "$";
}

/// <summary>How a purchase ended.</summary>
public enum PurchaseOutcome
{
    /// <summary>Paid for: the game delivers it, then confirms it.</summary>
    Completed,

    /// <summary>Paid for, but the store has not said it is done; the game may deliver it later and confirm it.</summary>
    Pending,

    /// <summary>The player closed the store's sheet; nothing was paid.</summary>
    Cancelled,

    /// <summary>The store could not take the payment; nothing was paid.</summary>
    Failed,
}

/// <summary>The store's answer to one purchase.</summary>
public readonly record struct PurchaseResult(string ProductId, PurchaseOutcome Outcome)
{
    public bool IsPaid => Outcome is PurchaseOutcome.Completed or PurchaseOutcome.Pending;
}
