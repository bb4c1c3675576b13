using Zelvo.Quon.Data;

/// <summary>The coin counter: it shows the balance whenever it is shown, and counts to each change of it.</summary>
public sealed class CoinDisplay : TextDisplay
{
    protected override void Enable()
    {
        Init(GameData.CoinCurrent);
        GameData.ActionCoinValueChange += OnCoinValueChange;
    }

    protected override void Disable() => GameData.ActionCoinValueChange -= OnCoinValueChange;

    // The saved balance, not the amount the change passes, which may be doubled on the way in.
    void OnCoinValueChange(int _)
    {
        if (IsOfEndedRun) GameData.ActionCoinValueChange -= OnCoinValueChange;
        else ChangeValue(GameData.CoinCurrent);
    }

    /// <summary>The shop's offer of coins; the counter opens nothing on its own.</summary>
    public void ShowPopupIAP() { }
}
