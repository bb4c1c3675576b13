/*
 * Checks the three offers made to a player who has lost: more time, more moves or another try.
 * `Open` shows one with callbacks that write to `stage.Heard`, so a test can tell a grant for
 * coins, another grant and a refusal apart. An open offer holds `Time.Scale` at 0, and whichever
 * way it ends must bring it back to 1. Coins, an advert or an owned booster can pay for the
 * chance.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.ui.Results;

namespace Zelvo.Quon.Tests.ui.LoseSupport;

public sealed class SecondChanceTests
{
    /// <summary>Opens an offer of the kind, priced by <paramref name="number"/>; what it grants or declines is heard.</summary>
    static PopupLoseSupport Open(ResultsStage stage, string kind, int number = 0)
    {
        // The flag is true when coins paid, and the two wordings keep that apart from a grant by
        // advert or booster.
        Action<bool> complete = isBuyCoin => stage.Heard.Add(isBuyCoin ? "granted for coins" : "granted");
        Action close = () => stage.Heard.Add("declined");
        PopupLoseSupport offer;
        switch (kind)
        {
            case "time":
                stage.Manager.ShowPopupLoseTimeSupport(GameConfig.TimeBonus, number, complete, close);
                offer = stage.Popup<PopupLoseTimeSupport>();
                break;
            case "moves":
                stage.Manager.ShowPopupLoseMovesSupport(GameConfig.MovesBonus, number, complete, close);
                offer = stage.Popup<PopupLoseMovesSupport>();
                break;
            default:
                stage.Manager.ShowPopupTryAgain(number, complete, close);
                offer = stage.Popup<PopupTryAgain>();
                break;
        }
        // Lets the offer open before a test reads or presses its parts.
        stage.Test.Frames(30);
        return offer;
    }

    static SceneObject Part(PopupLoseSupport offer, string name) => offer.Object.SelfAndDescendants().First(o => o.Name == name);

    static void Click(ResultsStage stage, PopupLoseSupport offer, string name) => stage.Test.Click(Part(offer, name));

    [Theory]
    [InlineData("time", 0, 600, "600")]
    [InlineData("moves", 2, 1000, "1000")]
    [InlineData("again", 2, 5000, "1000")]
    public void CoinsBuyTheChanceAtAPriceThatRisesWithEachEarlierPurchase(string kind, int number, int coins, string price)
    {
        // With no earlier purchase the price is 600, and with two it is 1000. The first two rows
        // hold exactly the price, so a balance equal to it must be enough; the third goes from
        // 5000 to 4000.
        using var stage = new ResultsStage();
        GameData.CoinCurrent = coins;
        var offer = Open(stage, kind, number);
        Assert.Equal(0, Time.Scale);
        Assert.Equal(price, Part(offer, "price").GetComponent<Label>()!.Text);
        Assert.True(Part(offer, "pay-gold").ActiveSelf);

        Click(stage, offer, "pay");

        Assert.Equal(["granted for coins"], stage.Heard);
        Assert.Equal(coins - int.Parse(price, System.Globalization.CultureInfo.InvariantCulture), GameData.CoinCurrent);
        Assert.Equal(1, Time.Scale);
        Assert.False(offer.Object.ActiveSelf);
    }

    [Fact]
    public void APlayerWhoCannotPayGetsNothingForTheCoinButton()
    {
        using var stage = new ResultsStage();
        // One coin short of 1000, the price the other two kinds ask after two purchases.
        GameData.CoinCurrent = 999;
        var offer = Open(stage, "time", number: 2);
        Assert.False(Part(offer, "pay-gold").ActiveSelf);
        Assert.True(Part(offer, "pay-grey").ActiveSelf);

        Click(stage, offer, "pay");
        // The look is the balance's as the offer opened; the press asks the balance again.
        GameData.CoinCurrent = 500;
        offer.UpdateButtonCoin();
        // Called directly, past the grey button, so the refusal has to come from the purchase
        // method itself.
        offer.BuyByCoin();

        Assert.Empty(stage.Heard);
        Assert.Equal(500, GameData.CoinCurrent);
        Assert.True(offer.Object.ActiveSelf);
        Assert.Equal(0, Time.Scale);
    }

    [Theory]
    [InlineData(true, "granted", false, 1f)]
    [InlineData(false, "", true, 0f)]
    public void AnAdvertWatchedGrantsTheChanceAndOneLeftEarlyStopsTheGameAgain(bool watched, string heard, bool isStillOpen, float scale)
    {
        using var stage = new ResultsStage();
        var offer = Open(stage, "moves");

        Click(stage, offer, "watch");
        stage.Test.Until(() => stage.Test.Cards.Count > 0);
        // Running this long before closing counts as having watched the advert; without it the
        // advert is closed as soon as it appears and grants nothing.
        if (watched) stage.Test.Run(1.2f);
        stage.Test.Close(stage.Test.Cards.Single());
        stage.Test.Run(0.5f);

        Assert.Equal(heard == "" ? [] : [heard], stage.Heard);
        Assert.Equal(isStillOpen, offer.Object.ActiveSelf);
        // After an advert left early the offer is still up, so the scale must be back at 0.
        Assert.Equal(scale, Time.Scale);
    }

    [Fact]
    public void AnOwnedBoosterIsSpentForTheChanceAndItsButtonIsHiddenWithoutOne()
    {
        using var stage = new ResultsStage();
        var offer = Open(stage, "again");
        Assert.False(Part(offer, "booster").ActiveSelf);
        // Hiding the offer counts as declining it: the callback runs and time moves again.
        offer.Hide();
        Assert.Equal(["declined"], stage.Heard);
        Assert.Equal(1, Time.Scale);

        // The count is stored before the offer is opened again, since an open offer has already
        // decided whether to show the button.
        stage.Test.Store.SetInt("booster_tryagain_count", 2);
        offer = Open(stage, "again");
        Assert.Equal("1 (2)", Part(offer, "booster").Find("label")!.GetComponent<Label>()!.Text);
        Click(stage, offer, "booster");

        // "declined" is left from the first offer; the booster adds a plain "granted", as no coins
        // were paid, and the stored count goes from 2 to 1.
        Assert.Equal(["declined", "granted"], stage.Heard);
        Assert.Equal(1, stage.Test.Store.GetInt("booster_tryagain_count", 0));
        Assert.False(offer.Object.ActiveSelf);
        Assert.Equal(1, Time.Scale);
    }

    [Theory]
    [InlineData("time")]
    [InlineData("moves")]
    public void TheLosePopupEndsAnOfferStillOpenWithoutGrantingOrDecliningIt(string kind)
    {
        using var stage = new ResultsStage();
        var offer = Open(stage, kind);

        // The lose popup arrives while the offer is still up. Unlike `Hide`, this ending runs
        // neither callback, yet the stopped time must still be released.
        stage.Lose();
        stage.Test.Frames(2);

        Assert.False(offer.Object.ActiveSelf);
        Assert.True(stage.Popup<PopupLose>().Object.ActiveSelf);
        Assert.Empty(stage.Heard);
        Assert.Equal(1, Time.Scale);
    }
}
