/*
 * Drives the shop page and the simulated store behind it, and checks what a purchase leaves in the
 * player's data, the tracking totals and the page itself. Most tests build a ShopStage, press a
 * cell's button, let game time pass, press a button on the store sheet and then read the result.
 * The settings text given to the stage decides how the store answers: late, with a failure, or by
 * leaving the purchase pending. Coins, advert flags and counts are static and the expected figures
 * absolute, so these tests rely on a new stage starting from nothing. The last test goes through
 * the menu with LaunchRun instead.
 */
using System.Globalization;
using Zelvo.Quon.Ads;
using Zelvo.Quon.Data;
using Zelvo.Quon.IAP;
using Zelvo.Quon.Tests.gameplay;
using Zelvo.Quon.Tests.loading;

namespace Zelvo.Quon.Tests.ui.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Buys the same pack twice, because a pack that turned into an owned product would pass a
    /// single purchase. The medium pack must give 6000 coins, then 12000, with 2 × 4.99 = 9.98 of
    /// revenue.
    /// </summary>
    [Theory]
    [InlineData("small", 1000, 0.99f)]
    [InlineData("medium", 6000, 4.99f)]
    [InlineData("large", 15000, 9.99f)]
    public void ACoinPackPaysItsCoinsAtEachPurchaseAndStaysOnSale(string cell, int coins, float price)
    {
        using var stage = new ShopStage();
        // The amount as the coin counter writes it, with no grouping mark to read as a decimal point.
        Assert.Equal(coins.ToString(CultureInfo.InvariantCulture), stage.Part(cell, "value").GetComponent<Label>()!.Text);

        stage.Buy(cell);
        Assert.Equal(coins, GameData.CoinCurrent);
        stage.Buy(cell);

        Assert.Equal(2 * coins, GameData.CoinCurrent);
        Assert.Equal(2, Tracking.IapCount);
        // The tolerance absorbs the rounding of float sums.
        Assert.Equal(2 * price, Tracking.IapRevenue, 0.001f);
        Assert.True(stage.Part(cell, "buy").ActiveInHierarchy);
        Assert.False(stage.Test.Services.Purchases.IsPending(ShopStage.Product("coins-" + cell).Key));
        Assert.Equal(2 * coins, stage.Shop.Object.SelfAndDescendants().First(o => o.Name == "coins").GetComponent<CoinDisplay>()!.Value);
    }

    [Fact]
    public void APurchaseAnsweredAfterTheShopHasGoneIsGrantedOnceAndMarkedClaimed()
    {
        // The store holds its answer for a second, which leaves time to destroy the shop between
        // the press and the answer.
        using var stage = new ShopStage("answerSeconds: 1");
        var pack = ShopStage.Product("coins-small");
        stage.Test.Click(stage.Part("small", "buy"));
        stage.Test.Run(0.5f);
        stage.Test.Click(stage.Sheet!.SelfAndDescendants().First(o => o.Name == "buy"));

        // Destroying the parent takes the whole page away, so the grant cannot come from a
        // callback that needs a living cell.
        stage.Shop.Object.Parent!.DestroyNow();
        stage.Test.Run(1.5f);

        Assert.Equal(1000, GameData.CoinCurrent);
        Assert.True(pack.IsPurchased && pack.IsClaimed);
        Assert.False(stage.Test.Services.Purchases.IsPending(pack.Key));
        // Claiming again must be refused and leave the coins at 1000, or a late answer could be
        // paid twice.
        Assert.False(IAPManager.Instance.Claim(pack));
        Assert.Equal(1000, GameData.CoinCurrent);
    }

    [Fact]
    public void TheAdvertRemovalStopsBannersAndInterstitialsAtOnceAndItsOfferStaysGone()
    {
        using var stage = new ShopStage();

        stage.Buy("no-ads");

        Assert.True(GameData.IsRemoveAds && GameData.IsRemoveBannerAds && GameData.IsRemoveInterAds);
        Assert.False(stage.Part("no-ads", "content").ActiveInHierarchy);
        bool closed = false;
        // The callback has to run even though no advert is shown, since a caller waits on it to
        // carry on.
        AdsManager.ShowInter(() => closed = true);
        AdsManager.ShowBanner();
        stage.Test.Run(1);
        Assert.True(closed);
        Assert.Empty(stage.Test.Cards);

        // The page is set up and built again to show that the offer stays hidden by what is
        // stored, not just by the click that bought it.
        stage.Shop.Initialize(null);
        stage.Build();
        Assert.False(stage.Part("no-ads", "content").ActiveInHierarchy);
        // An owned removal is refused by the manager too, so the count below stays at 1.
        Assert.False(IAPManager.Instance.Buy(ShopStage.Product("remove-ads")));
        Assert.Equal(1, Tracking.IapCount);
    }

    /// <summary>
    /// Two ways to end unpaid: the store fails after the player confirms, or the player cancels
    /// with the store in its default settings. Both must close the sheet and leave the offer on
    /// sale.
    /// </summary>
    [Theory]
    [InlineData("purchases: fail", "buy")]
    [InlineData("", "cancel")]
    public void APurchaseThatIsNotPaidGrantsNothing(string settings, string press)
    {
        using var stage = new ShopStage(settings);

        stage.Test.Click(stage.Part("no-ads", "buy"));
        stage.Test.Run(0.5f);
        stage.Test.Click(stage.Sheet!.SelfAndDescendants().First(o => o.Name == press));
        stage.Test.Run(0.5f);

        Assert.False(GameData.IsRemoveAds || GameData.IsRemoveBannerAds || GameData.IsRemoveInterAds);
        Assert.False(ShopStage.Product("remove-ads").IsPurchased);
        Assert.Equal(0, Tracking.IapCount);
        Assert.True(stage.Part("no-ads", "buy").ActiveInHierarchy);
        Assert.Null(stage.Sheet);
    }

    [Fact]
    public void APendingPurchaseShowsClaimWhichGrantsItOnceAndTheOfferGoes()
    {
        using var stage = new ShopStage("purchases: pending");

        // The sheet is confirmed but the store keeps the purchase pending, so nothing is granted
        // yet and the cell swaps its buy button for claim.
        stage.Buy("no-ads");
        Assert.False(GameData.IsRemoveAds);
        Assert.True(stage.Part("no-ads", "claim").ActiveInHierarchy);
        Assert.False(stage.Part("no-ads", "buy").ActiveInHierarchy);

        stage.Test.Click(stage.Part("no-ads", "claim"));

        Assert.True(GameData.IsRemoveAds && ShopStage.Product("remove-ads").IsClaimed);
        Assert.False(stage.Part("no-ads", "content").ActiveInHierarchy);
        Assert.False(stage.Test.Services.Purchases.IsPending(ShopStage.Product("remove-ads").Key));
        // The purchase and its claim together count as one sale.
        Assert.Equal(1, Tracking.IapCount);
    }

    [Fact]
    public void ClaimGrantsNothingWithoutAPurchaseMadeAndNotYetClaimed()
    {
        using var stage = new ShopStage();
        var pack = ShopStage.Product("coins-small");
        var removal = ShopStage.Product("remove-ads");

        // Neither product has been bought, so there is nothing to claim for either kind.
        Assert.False(IAPManager.Instance.Claim(pack));
        Assert.False(IAPManager.Instance.Claim(removal));
        // A coin pack's flags owe nothing: each of its purchases is owed only while the store holds it pending.
        pack.IsPurchased = true;
        pack.IsClaimed = false;
        Assert.False(IAPManager.Instance.Claim(pack));

        Assert.Equal(0, GameData.CoinCurrent);
        Assert.False(GameData.IsRemoveAds);
    }

    [Fact]
    public void ADoubleClickOnBuyOpensOneSheetThatItDoesNotConfirmAndPaysOnce()
    {
        using var stage = new ShopStage();

        stage.Test.Click(stage.Part("medium", "buy"));
        stage.Test.Click(stage.Part("medium", "buy"));
        // The second click lands on the sheet as it springs open, over its buy button.
        stage.Test.Run(0.5f);
        // The sheet hangs under the kept scene's platform root, not under the shop. Single fails
        // on two sheets as well as on none.
        Assert.Single(stage.Test.Game.KeptScene.Roots.Single(r => r.Name == "platform").SelfAndDescendants(), o => o.Name == "sheet");
        Assert.Equal(0, GameData.CoinCurrent);
        var buy = stage.Sheet!.SelfAndDescendants().First(o => o.Name == "buy");
        // The point is taken once, before the loop, because the first press may close the sheet
        // and leave no button to measure for the second.
        var at = UiSpace.ViewRect(buy).Center;
        // Frames run after each press and release so that the game sees two separate clicks. Only
        // the first may pay, which gives 6000 coins and one sale.
        for (int i = 0; i < 2; i++)
        {
            stage.Test.Game.Pointer.Press(at);
            stage.Test.Frames();
            stage.Test.Game.Pointer.Release(at);
            stage.Test.Frames();
        }
        stage.Test.Run(0.5f);

        Assert.Null(stage.Sheet);
        Assert.Equal(6000, GameData.CoinCurrent);
        Assert.Equal(1, Tracking.IapCount);
    }

    [Fact]
    public void ACellWhoseProductIsOwnedWhenThePageIsBuiltStaysHidden()
    {
        using var stage = new ShopStage();
        var removal = ShopStage.Product("remove-ads");
        removal.IsPurchased = true;
        removal.IsClaimed = true;

        // The stage had already built the page while the product was unowned, so it is built again
        // with the flags set.
        stage.Build();

        // ActiveSelf shows that the content itself is switched off, not merely hidden by an
        // inactive parent.
        Assert.False(stage.Part("no-ads", "content").ActiveSelf);
    }

    [Theory]
    [MemberData(nameof(DisplayTests.Languages), MemberType = typeof(DisplayTests))]
    public void EveryWordOfThePageAndTheStoreSheetFitsInEveryLanguage(string language)
    {
        using var stage = new ShopStage();
        stage.Test.Game.Text.Language = language;
        // Opening the sheet for the large pack puts its labels on the screen to be measured along
        // with the page.
        stage.Test.Click(stage.Part("large", "buy"));
        stage.Test.Run(0.5f);

        // Collects the path and shown text of each label that overflows, so a failure names the
        // words to shorten.
        var spilled = stage.Shop.Object.SelfAndDescendants().Concat(stage.Sheet!.SelfAndDescendants())
            .SelectMany(o => o.Components.OfType<Label>())
            .Where(l => !l.Fits)
            .Select(l => $"{l.Object.Path}: '{l.Shown}'");

        Assert.Empty(spilled);
        // Guards against an empty pass: the sheet must really show the price. Objects without a
        // label give null, which the comparison with true turns into false.
        Assert.Contains(stage.Sheet!.SelfAndDescendants(), o => o.GetComponent<Label>()?.Shown.Contains("9.99$", StringComparison.Ordinal) == true);
    }

    [Fact]
    public void APackBoughtOnTheMenusShopPageIsPaidOnceAndCountedOnTheHomePage()
    {
        using var run = new LaunchRun(scene: "menu", before: () => GameData.IsShowedRoom = true);
        run.Run(0.7f);
        run.Click("tab-shop");
        run.Run(0.5f);

        var page = run.Named("popup-shop");
        run.Click(page.SelfAndDescendants().First(o => o.Name == "medium").SelfAndDescendants().First(o => o.Name == "buy"));
        run.Run(0.5f);
        run.Click(run.Named("sheet").SelfAndDescendants().First(o => o.Name == "buy"));
        run.Run(1.5f);
        run.Click("tab-home");
        run.Run(2);

        Assert.Equal(6000, GameData.CoinCurrent);
        Assert.Equal(1, Tracking.IapCount);
        // OfType drops the nulls from objects without a counter, and the active check skips
        // counters on hidden pages.
        Assert.Equal(6000, run.Named("home").Scene!.AllObjects().Select(o => o.GetComponent<CoinDisplay>()).OfType<CoinDisplay>()
            .First(c => c.Object.ActiveInHierarchy).Value);
    }
}
