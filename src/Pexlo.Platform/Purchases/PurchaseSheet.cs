namespace Pexlo.Platform;

/// <summary>
/// The simulated store's sheet, made from <c>templates/platform/purchase</c>: the product's picture, name and price,
/// a buy and a cancel button, and a line that says no money is charged. Buy is heard once; the buttons then give way to
/// a word that the store is at work, until the service takes the sheet away.
/// </summary>
/// <remarks>
/// It names its parts: <c>icon</c>, <c>name</c>, <c>price</c>, <c>buy</c>, <c>cancel</c>, <c>choices</c> (what holds
/// the two buttons) and <c>working</c>. Each is optional but the buttons.
/// </remarks>
sealed class PurchaseSheet : Component
{
    /// <summary>
    /// Real seconds from its opening before the sheet takes a press: a second click of the shop's buy button lands
    /// where the sheet's buy springs open, and must not pay for what the player has not yet seen.
    /// </summary>
    public const float ArmSeconds = 0.45f;

    bool isAnswered;
    float shownFor;

    public StoreProduct Product { get; private set; } = null!;

    /// <summary>The player pressed buy.</summary>
    public event Action? Bought;

    /// <summary>The player pressed cancel; the sheet is gone by the time this is heard.</summary>
    public event Action? Cancelled;

    /// <summary>Makes the sheet for the product on the stage and springs it open; none, with the reason logged, when content lacks it.</summary>
    public static PurchaseSheet? Open(AdvertStage stage, string template, StoreProduct product)
    {
        var made = stage.Make(template);
        if (made is null) return null;
        var sheet = made.AddComponent<PurchaseSheet>();
        sheet.Show(product);
        return sheet;
    }

    void Show(StoreProduct product)
    {
        Product = product;
        if (Part("name")?.GetComponent<Label>() is { } name && product.Name is { } term) name.Term = term;
        Part("price")?.GetComponent<Label>()?.SetParameter("PRICE", StoreProduct.PriceText(product.Price));
        if (Part("icon")?.GetComponent<Image>() is { } icon && product.Icon is { } picture) icon.Picture = picture;
        Part("working")?.SetActive(false);
        Part("buy")?.GetComponent<Button>()?.OnClick.Add(Buy);
        Part("cancel")?.GetComponent<Button>()?.OnClick.Add(Cancel);
        if (GetComponent<Popup>() is { } popup) popup.Open();
    }

    protected override void Update() => shownFor += Game.Time.RealDelta;

    bool IsArmed => shownFor >= ArmSeconds;

    void Buy()
    {
        if (isAnswered || !IsArmed) return;
        isAnswered = true;
        Part("choices")?.SetActive(false);
        Part("working")?.SetActive(true);
        Bought?.Invoke();
    }

    void Cancel()
    {
        if (isAnswered || !IsArmed) return;
        isAnswered = true;
        Remove();
        Cancelled?.Invoke();
    }

    /// <summary>Takes the sheet off the screen without a word.</summary>
    public void Remove()
    {
        if (Object.IsAlive) Object.DestroyNow();
    }

    SceneObject? Part(string name) => Object.SelfAndDescendants().FirstOrDefault(o => o != Object && o.Name == name);
}
