/*
 * Checks the simulated store, from the request to the recorded purchase. Buy opens a sheet for a
 * product the store was told of; a press on its buy or cancel part settles the outcome, which
 * arrives through Answered on a later frame. The settings text chooses the outcome and the delay.
 * A paid purchase stays pending in the preference store until ConfirmPending is called for it.
 * Presses count only after PurchaseSheet.ArmSeconds, so each test that presses runs that long
 * first.
 */
namespace Pexlo.Platform.Tests.Purchases;

public sealed class PurchaseTests
{
    const string Coins = "com.example.coins";

    /// <summary>
    /// With no purchases line the store succeeds. A pending outcome is recorded as paid just as a
    /// completed one is; only a failure leaves no record.
    /// </summary>
    [Theory]
    [InlineData("", PurchaseOutcome.Completed, true)]
    [InlineData("purchases: pending", PurchaseOutcome.Pending, true)]
    [InlineData("purchases: fail", PurchaseOutcome.Failed, false)]
    public void TheSheetsBuyAnswersAsTheSettingsSayAndRecordsWhatWasPaid(string setting, PurchaseOutcome outcome, bool isPaid)
    {
        using var test = new PlatformTest("answerSeconds: 0.5\n" + setting);
        var (store, answers) = Store(test);

        Assert.True(store.Buy(Coins));
        test.Run(PurchaseSheet.ArmSeconds);
        test.Click(PlatformTest.Part(test.Card, "buy"));
        // The click steps two frames, about 0.03 s, which is well short of the 0.5 s delay; the
        // 0.6 s run below then passes it.
        Assert.Empty(answers);
        test.Run(0.6f);

        Assert.Equal([new PurchaseResult(Coins, outcome)], answers);
        Assert.Equal(isPaid, store.IsPurchased(Coins));
        Assert.Equal(isPaid, store.IsPending(Coins));
        // The key is the product id with the suffix joined straight on, here
        // com.example.coinsis_purchased. Changing either half would lose what players' stores
        // already hold under it.
        Assert.Equal(isPaid ? 1 : 0, test.Game.Store.GetInt(Coins + "is_purchased"));
        Assert.Empty(test.Cards);
        Assert.False(store.IsBuying);
    }

    [Fact]
    public void CancelPaysNothingAndAnswersOnALaterFrame()
    {
        using var test = new PlatformTest();
        var (store, answers) = Store(test);
        store.Buy(Coins);
        test.Run(PurchaseSheet.ArmSeconds);

        test.Click(PlatformTest.Part(test.Card, "cancel"));
        // The press is taken during the click's own frames, yet the answer must wait for the next
        // one, so a caller is not answered from inside the press.
        Assert.Empty(answers);
        test.Frames();

        Assert.Equal([new PurchaseResult(Coins, PurchaseOutcome.Cancelled)], answers);
        Assert.False(store.IsPurchased(Coins) || store.IsPending(Coins));
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void NeitherASecondRequestNorADoubleClickBuysTwice()
    {
        using var test = new PlatformTest("answerSeconds: 0.2");
        var (store, answers) = Store(test);

        Assert.True(store.Buy(Coins));
        // Refused because the sheet is already open; the third request below is refused because
        // the answer is still awaited.
        Assert.False(store.Buy(Coins));
        test.Run(PurchaseSheet.ArmSeconds);
        // The point is worked out before the first click, so the second lands on the same spot
        // whatever that click did to the sheet.
        var buy = Center(PlatformTest.Part(test.Card, "buy"));
        test.Click(buy);
        test.Click(buy);
        Assert.False(store.Buy(Coins));
        test.Run(0.5f);

        Assert.Single(answers);
        // The pending key holds a count, so a double purchase would read 2 here.
        Assert.Equal(1, test.Game.Store.GetInt(Coins + "is_pending"));
        Assert.Empty(test.Cards);
    }

    [Fact]
    public void EachConfirmationDeliversOnePendingPurchase()
    {
        using var test = new PlatformTest("answerSeconds: 0");
        var (store, _) = Store(test);
        for (int i = 0; i < 2; i++)
        {
            store.Buy(Coins);
            test.Run(PurchaseSheet.ArmSeconds);
            test.Click(PlatformTest.Part(test.Card, "buy"));
            // With no delay set, two frames are enough for the answer to arrive, so that the next
            // round's request is accepted.
            test.Frames(2);
        }

        // Two purchases are pending. The first confirmation leaves one, the second leaves none,
        // and the third finds nothing to confirm; the product still counts as purchased.
        store.ConfirmPending(Coins);
        Assert.True(store.IsPending(Coins));
        store.ConfirmPending(Coins);
        store.ConfirmPending(Coins);

        Assert.False(store.IsPending(Coins));
        Assert.True(store.IsPurchased(Coins));
    }

    [Fact]
    public void AProductTheStoreWasNotToldOfFailsWithoutASheet()
    {
        using var test = new PlatformTest();
        var (store, answers) = Store(test);

        // The failure comes through Answered a frame later, like any other outcome, rather than as
        // an exception.
        store.Buy("com.example.unknown");
        test.Frames();

        Assert.Equal([new PurchaseResult("com.example.unknown", PurchaseOutcome.Failed)], answers);
        Assert.Empty(test.Cards);
        Assert.Contains(test.Warnings, w => w.Contains("no product", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Cards.CardTests.Languages), MemberType = typeof(Cards.CardTests))]
    public void TheSheetSaysItIsSimulatedAndShowsTheProductAndItsPriceInEveryLanguage(string language)
    {
        using var test = new PlatformTest();
        test.Game.Text.Language = language;
        var (store, _) = Store(test);

        store.Buy(Coins);
        // One frame is enough here, as the labels are only read and nothing is pressed.
        test.Frames();

        var labels = test.Card.GetComponentsInChildren<Label>(includeInactive: true).ToArray();
        Assert.Contains(labels, l => l.Term?.Key == "purchase/simulated");
        Assert.Contains(labels, l => l.Term?.Key == "purchase/no-charge");
        // This is the term the product was registered with, so finding it on the name part shows
        // that the sheet names the product itself.
        Assert.Contains(labels, l => l.Term?.Key == "kit/ok" && l.Object.Name == "name");
        Assert.Contains(labels, l => l.Shown.Contains("1.99$", StringComparison.Ordinal));
        var spilled = labels.Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}'");
        Assert.Empty(spilled);
    }

    [Fact]
    public void AWrongPurchaseSettingIsNamedAndTheStoreSucceeds()
    {
        using var test = new PlatformTest("purchases: maybe");

        // An unknown word falls back to succeeding, with a warning that lists the accepted ones.
        Assert.Equal(SimulatedPurchase.Succeed, test.Services.Settings.Purchase);
        Assert.Contains(test.Warnings, w => w.Contains("purchases must be succeed, pending or fail", StringComparison.Ordinal));
    }

    /// <summary>
    /// Registers the one known product, whose price of 1.99 the sheet shows as 1.99$, and collects
    /// each answer in order. The list fills as frames are stepped, so it is empty when returned.
    /// </summary>
    static (IPurchaseService, List<PurchaseResult>) Store(PlatformTest test)
    {
        var store = test.Services.Purchases;
        store.AddProduct(new StoreProduct(Coins, ProductType.Consumable, Term.Of("kit/ok"), 1.99f));
        var answers = new List<PurchaseResult>();
        store.Answered += answers.Add;
        return (store, answers);
    }

    static Vector2 Center(SceneObject target) => UiSpace.ViewRect(target).Center;
}
