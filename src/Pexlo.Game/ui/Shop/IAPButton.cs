using Pexlo.Platform;

namespace Zelvo.Quon.IAP;

/// <summary>
/// The buy and claim buttons of one product. Buy asks the store; claim grants a purchase that was paid for and never
/// granted. The grant itself is the store listener's (<see cref="IAPManager"/>), so that it happens even when this
/// button has gone; while enabled, the button hears it and passes it on to its cell and to the scene's listeners.
/// </summary>
public sealed class IAPButton : Component
{
    [Setting] IAPData data = null!;
    [Setting] SceneObject groupPurchase = null!;
    [Setting] SceneObject? groupClaim;
    [Setting] Label? txtPrice;
    [Setting] Label? txtName;

    /// <summary>Run at every grant of this button's reward.</summary>
    [Setting] Steps eventPurchaseCompleted = new();

    public Action<IAPRewardData>? ActionReceiveGift;

    IAPManager? manager;

    public IAPData Data => data;

    protected override void Enable()
    {
        data.Reward.ActionReceiveGift += OnReceive;
        manager = IAPManager.Instance;
        manager.ActionAnswered += OnAnswered;
        UpdateUI();
    }

    protected override void Disable()
    {
        data.Reward.ActionReceiveGift -= OnReceive;
        manager?.ActionAnswered -= OnAnswered;
        manager = null;
    }

    public void Init()
    {
        txtPrice?.Text = data.PriceText;
        if (txtName is not null) txtName.Term = data.Name;
        UpdateUI();
    }

    /// <summary>Claim shows while a purchase of the product waits to be granted; buy shows otherwise.</summary>
    public void UpdateUI()
    {
        bool isClaim = groupClaim is not null && IAPManager.Instance.IsOwed(data);
        groupClaim?.SetActive(isClaim);
        groupPurchase.SetActive(!isClaim);
    }

    /// <summary>The buy button.</summary>
    public void Purchase() => IAPManager.Instance.Buy(data);

    /// <summary>The claim button.</summary>
    public void Claim() => IAPManager.Instance.Claim(data);

    /// <summary>Grants the product's purchase when one is owed: the reward, then the claimed mark, then the screens.</summary>
    public void CollectReward() => IAPManager.Instance.Claim(data);

    public void OnReceive(IAPRewardData reward)
    {
        eventPurchaseCompleted.Invoke();
        ActionReceiveGift?.Invoke(reward);
        if (IsAlive) UpdateUI();
    }

    void OnAnswered(IAPData answered, PurchaseOutcome outcome)
    {
        if (answered == data) UpdateUI();
    }
}
