using System.Globalization;
using Zelvo.Quon.Ads;

/// <summary>A button that shows a rewarded advert and, once it has been watched, reports the coins it earns.</summary>
public sealed class ButtonFreeCoin : Component
{
    [Setting] int coinValue = 500;
    [Setting] Label? txtCoin;

    public Action<int>? ActionWatchCompleted;

    protected override void Create()
    {
        if (txtCoin is not null) txtCoin.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", coinValue);
    }

    /// <summary>The button: shows the advert when one is ready, and nothing happens when none is.</summary>
    public void Watch()
    {
        if (!AdsManager.IsRewardAdsReady) return;
        AdsManager.ShowReard(watched =>
        {
            if (watched) ActionWatchCompleted?.Invoke(coinValue);
        });
    }
}
