using System.Globalization;
using Zelvo.Quon.Ads;

/// <summary>A button that shows a rewarded advert and, once it has been watched, reports the coins it earns.</summary>
public sealed class ButtonFreeCoin : Component
{
    [Setting] int coinValue = 500;
    [Setting] Label? txtCoin;

    public Action<int>? ActionWatchCompleted;

    bool isWatching;

    protected override void Create()
    {
        if (txtCoin is not null) txtCoin.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", coinValue);
    }

    /// <summary>
    /// The button: shows the advert when one is ready, and nothing happens when none is. A press while an advert it
    /// asked for has not yet answered asks for none, so that one advert pays once.
    /// </summary>
    public void Watch()
    {
        if (isWatching || !AdsManager.IsRewardAdsReady) return;
        isWatching = true;
        AdsManager.ShowReard(watched =>
        {
            isWatching = false;
            if (watched) ActionWatchCompleted?.Invoke(coinValue);
        });
    }
}
