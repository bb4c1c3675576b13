using Zelvo.Quon.Ads;
using Zelvo.Quon.IAP;
using Zelvo.Quon.Tests.services;

namespace Zelvo.Quon.Tests.ui.Shop;

/// <summary>The shop page on a screen of its own, with the run's store listener, the advert facade and the simulated store.</summary>
sealed class ShopStage : IDisposable
{
    public ShopStage(string settings = "")
    {
        Test = new ServiceTest("answerSeconds: 0.2\n" + settings);
        Test.Game.Assets.Get<Template>("services/ads").Create();
        Test.Game.Assets.Get<Template>("services/purchases").Create();
        Test.Until(() => AdsManager.IsInterAdsReady);
        Build();
    }

    public ServiceTest Test { get; }

    public PopupIAP Shop { get; private set; } = null!;

    /// <summary>Builds the page afresh, as a new visit to the menu does, and selects it.</summary>
    public void Build()
    {
        var screen = Test.Game.ActiveScene.Add("screen");
        screen.AddComponent<Canvas>();
        var rect = screen.AddComponent<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.Size) = (Vector2.Zero, Vector2.One, Vector2.Zero);
        Shop = Test.Game.Assets.Get<Template>("popups/shop").Create(screen).GetComponent<PopupIAP>()!;
        Shop.Initialize(null);
        Test.Frames(2);
    }

    /// <summary>A product of the catalogue by its id's last part, as <c>coins-small</c> for <c>coins_small</c>.</summary>
    public static IAPData Product(string name) => IAPDataSource.Instance!.Find("com.zelvo.pexlo." + name.Replace('-', '_'))!;

    /// <summary>The part of that name in a cell of the page: <c>small</c>, <c>medium</c>, <c>large</c> or <c>no-ads</c>.</summary>
    public SceneObject Part(string cell, string name) =>
        Shop.Object.SelfAndDescendants().First(o => o.Name == cell).SelfAndDescendants().First(o => o.Name == name);

    public SceneObject? Sheet => Test.Game.KeptScene.Roots.Single(r => r.Name == "platform")
        .SelfAndDescendants().FirstOrDefault(o => o.IsAlive && o.Name == "sheet");

    /// <summary>Presses a cell's buy button, then the store sheet's buy, and waits for the store's answer.</summary>
    public void Buy(string cell)
    {
        Test.Click(Part(cell, "buy"));
        Test.Run(0.5f);
        Test.Click(Sheet!.SelfAndDescendants().First(o => o.Name == "buy"));
        Test.Run(0.5f);
    }

    public void Dispose() => Test.Dispose();
}
