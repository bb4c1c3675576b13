/*
 * Plays through the skin shop as a player would and checks prices, ownership, the worn skin and
 * the popups it opens. Open starts a SkinStage with a given number of coins and shows the shop;
 * tests then click cells, which OnCell scrolls into view first, and read the outcome from the
 * static GameData and the skin resources. Gaining a skin opens PopupUnlockSkin, and the skin is
 * put on only through Wear, so ownership and wearing are checked as separate steps. Tests that
 * need another state before the shop opens build the stage themselves.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Popup.Skin;

namespace Zelvo.Quon.Tests.ui.Skins;

public sealed class SkinShopTests
{
    /// <summary>
    /// The coins are set before the popup is shown, so the prices and the counter start from them.
    /// The half second lets the popup settle before anything is clicked.
    /// </summary>
    static SkinStage Open(int coins = 0)
    {
        var stage = new SkinStage();
        GameData.CoinCurrent = coins;
        stage.Manager.ShowPopupSkin(null);
        stage.Test.Run(0.5f);
        return stage;
    }

    /// <summary>
    /// Presses the button on the unlock popup that puts the new skin on. It needs that popup open,
    /// so call it after a skin has been gained.
    /// </summary>
    static void Wear(SkinStage stage)
    {
        stage.Click<PopupUnlockSkin>("wear");
        stage.Test.Frames();
    }

    [Fact]
    public void EachCellShowsTheFirstWayToUnlockItsSkinAndTheWornOneNone()
    {
        using var stage = Open();
        Assert.All(stage.Cells, cell => Assert.IsType<PlayerSkinItem>(cell));
        Assert.True(stage.IsWorn("hero"));
        Assert.Equal("videos", stage.Shown("hero_cowboy"));
        Assert.Equal("0/3", stage.Text(stage.Cell("hero_cowboy").Object.Find("buttons/videos/label")!));

        stage.Click<PopupSkin>("tab-pins");
        // Maps each pin to the one unlock button it shows, or null for none. Shown throws if a
        // cell has two buttons active, so this also proves that they exclude each other.
        var shown = PinSkinResource.GetAllSkinData().ToDictionary(skin => skin.ID, skin => stage.Shown(skin.ID));
        Assert.Equal(new Dictionary<string, string?>
        {
            // Coins come before an advert, an advert before the daily reward, the random purchase before the gift box.
            ["pin_steel"] = null,
            ["pin_ruby"] = "coin",
            ["pin_wood"] = "video",
            ["pin_candy"] = "random",
            ["pin_ice"] = "gift-box",
            ["pin_gold"] = "daily",
            ["pin_bone"] = "random",
            ["pin_flame"] = "coin",
        }, shown);
        Assert.True(stage.IsWorn("pin_steel"));
        Assert.True(stage.Child<PopupSkin>("random-group").ActiveSelf);
        Assert.False(stage.Child<PopupSkin>("free-group").ActiveSelf);
    }

    /// <summary>
    /// The price is 500, so the two cases sit one coin below it and exactly on it.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void ACoinSkinSellsOnceForItsPriceAndIsWornAsItsPopupCloses(int coins, bool sold)
    {
        using var stage = Open(coins);
        var buy = stage.OnCell("hero_knight", "coin");
        Assert.Equal(sold, buy.Find("coin-on")!.ActiveSelf);
        stage.Click(buy);
        // The second click must change nothing: 500 coins end at 0 with one skin sold, and 499
        // stay at 499.
        stage.Click(buy);

        Assert.Equal(sold, stage.IsOpen<PopupUnlockSkin>());
        Assert.Equal(sold ? 0 : 499, GameData.CoinCurrent);
        Assert.Equal(sold, PlayerSkinResource.GetSkinDataByID("hero_knight").IsHas);
        // Without a sale there is no unlock popup to close, so the rest applies only to the buyer.
        if (!sold) return;

        // The skin is already owned here but the old one is still worn until the popup closes.
        Assert.Equal("hero", GameData.IDPlayerSkinCurrent);
        Wear(stage);
        Assert.Equal("hero_knight", GameData.IDPlayerSkinCurrent);
        Assert.True(GameData.IsFirstBuyHeroSkin);
        Assert.True(stage.IsWorn("hero_knight"));
        Assert.False(stage.IsWorn("hero"));
        Assert.Null(stage.Shown("hero_knight"));
    }

    [Fact]
    public void ATapWearsAnOwnedSkinAndOnlyPreviewsALockedOne()
    {
        using var stage = Open();
        var preview = stage.Child<PopupSkin>("hero-preview").GetComponent<RigGraphic>()!;
        // Ownership is set directly while the shop is open, so the tap has to go by what is owned
        // at that moment.
        PlayerSkinResource.GetSkinDataByID("hero_chef").IsHas = true;

        // A locked skin changes the preview to the pirate but leaves the worn id on the hero.
        stage.Click(stage.OnCell("hero_pirate", "stage"));
        Assert.Equal(("pirate", "hero"), (preview.SkinName, GameData.IDPlayerSkinCurrent));

        stage.Click(stage.OnCell("hero_chef", "stage"));
        Assert.Equal(("chef", "hero_chef"), (preview.SkinName, GameData.IDPlayerSkinCurrent));
        Assert.True(stage.IsWorn("hero_chef"));
        Assert.False(stage.IsWorn("hero"));
    }

    [Fact]
    public void EachWatchedAdvertCountsTowardsAManyAdvertSkinAndTheLastUnlocksIt()
    {
        using var stage = Open();
        // The button is kept and reused, since the cell goes on showing it until the last advert
        // has been watched.
        var watch = stage.OnCell("hero_cowboy", "videos");
        var label = watch.Find("label")!;

        stage.Click(watch);
        stage.Advert();
        Assert.Equal("1/3", stage.Text(label));

        stage.Click(watch);
        // An advert closed early pays nothing, so the count stays at 1 of 3 and two more full
        // views are needed.
        stage.Advert(watched: false);
        Assert.Equal("1/3", stage.Text(label));

        for (int i = 0; i < 2; i++)
        {
            stage.Click(watch);
            stage.Advert();
        }
        Assert.Equal(3, PlayerSkinResource.GetSkinDataByID("hero_cowboy").WatchCount);
        Assert.True(stage.IsOpen<PopupUnlockSkin>());
        Wear(stage);
        Assert.Equal("hero_cowboy", GameData.IDPlayerSkinCurrent);
        Assert.Null(stage.Shown("hero_cowboy"));
    }

    [Fact]
    public void RandomPinsCostTheirPriceUntilNoneIsLeftAndThenTheFreeCoinsTakeTheirPlace()
    {
        // Enough for four pins at 500 each, with 499 left over, one coin short of another.
        using var stage = Open(coins: 2000 + 499);
        stage.Click<PopupSkin>("tab-pins");
        var random = PinSkinResource.GetAllSkinData().Where(skin => skin.IsRandom).Select(skin => skin.ID).ToList();
        Assert.Equal(4, random.Count);

        var won = new List<string>();
        for (int i = 0; i < random.Count; i++)
        {
            stage.Click<PopupSkin>("random-coin");
            // A second click in the same round must not buy again. Four rounds cost exactly 2000,
            // so any extra charge would show in the 499 left at the end.
            stage.Click<PopupSkin>("random-coin");
            // Wearing the pin makes its id the current one, which is how the test learns what the
            // draw gave.
            Wear(stage);
            won.Add(GameData.IDPinSkinCurrent);
        }

        // The draw order is not fixed, so both lists are sorted. Equal lists mean that each random
        // pin was won exactly once.
        Assert.Equal(random.Order(), won.Order());
        Assert.Equal(499, GameData.CoinCurrent);
        Assert.False(stage.Child<PopupSkin>("random-group").ActiveSelf);
        Assert.True(stage.Child<PopupSkin>("free-group").ActiveSelf);
        Assert.True(stage.IsWorn(won[^1]));
    }

    [Fact]
    public void TooFewCoinsForARandomPinChargeNothing()
    {
        using var stage = Open(coins: 499);
        stage.Click<PopupSkin>("tab-pins");
        Assert.True(stage.Child<PopupSkin>("random-off").ActiveInHierarchy);

        stage.Click<PopupSkin>("random-coin");

        Assert.Equal(499, GameData.CoinCurrent);
        Assert.False(stage.IsOpen<PopupUnlockSkin>());
        // The default pin is owned from the start, so it is left out of the check.
        Assert.DoesNotContain(PinSkinResource.GetAllSkinData(), skin => skin.IsHas && skin.ID != "pin_steel");
    }

    [Fact]
    public void FreeCoinsArePaidAsTheAdvertEndsAndCountedAsTheyLand()
    {
        using var stage = Open(coins: 300);
        var counter = stage.Child<PopupSkin>("coins").Find("number")!;

        stage.Click<PopupSkin>("free-coins");
        stage.Advert();

        // Paid before the coins reach the counter, so that leaving early loses nothing.
        Assert.Equal(800, GameData.CoinCurrent);
        Assert.Equal("300", stage.Text(counter));
        // The knight costs 500 and already shows as affordable, because the cells follow the 800
        // coins held and not the counter that still reads 300.
        Assert.True(stage.OnCell("hero_knight", "coin-on").ActiveSelf);
        // Gives the coins time to land. The counter catches up and the balance stays at 800, so
        // landing does not pay again.
        stage.Test.Run(3);
        Assert.Equal("800", stage.Text(counter));
        Assert.Equal(800, GameData.CoinCurrent);
    }

    [Theory]
    [InlineData("a pin the catalogue no longer has")]
    [InlineData("")]
    public void AWornIdThatTheListLacksMarksTheDefault(string worn)
    {
        using var stage = new SkinStage();
        // Has to come after the stage, whose constructor wears the default pin, and before the
        // shop is shown. That is why Open is not used here.
        GameData.IDPinSkinCurrent = worn;
        stage.Manager.ShowPopupSkin(null);
        stage.Test.Run(0.5f);
        stage.Click<PopupSkin>("tab-pins");

        Assert.True(stage.IsWorn("pin_steel"));
        // The default is marked and no other cell is.
        Assert.Single(stage.Cells, cell => cell.Object.Find("worn")!.ActiveSelf);
    }

    [Fact]
    public void TheSwitchTurnsTheCharacterTabBetweenTheHeroAndThePrincess()
    {
        using var stage = Open();
        var look = stage.Child<PopupSkin>("switch-rig").GetComponent<AnimatorSkeletonUI>()!;

        stage.Click<PopupSkin>("switch");
        Assert.Equal("princess", look.AnimationName);
        Assert.All(stage.Cells, cell => Assert.IsType<PrincessSkinItem>(cell));
        Assert.True(stage.IsWorn("princess"));
        Assert.True(stage.Child<PopupSkin>("princess-preview").ActiveSelf);
        Assert.False(stage.Child<PopupSkin>("hero-preview").ActiveSelf);

        stage.Click<PopupSkin>("tab-pins");
        Assert.False(stage.Child<PopupSkin>("switch").ActiveSelf);
        stage.Click<PopupSkin>("tab-characters");
        // The princess was showing when the tab was left, yet coming back starts on the hero.
        Assert.Equal("hero", look.AnimationName);
        Assert.All(stage.Cells, cell => Assert.IsType<PlayerSkinItem>(cell));
    }

    [Theory]
    [InlineData("pin_gold", "daily", typeof(PopupDaily))]
    [InlineData("pin_ice", "gift-box", typeof(PopupGitBox))]
    [InlineData("hero_wizard", "gift-code", typeof(PopupGitCode))]
    public void ADailyGiftBoxOrGiftCodeCellOpensItsPopupAndUnlocksNothingItself(string id, string button, Type popup)
    {
        using var stage = Open();
        if (id.StartsWith("pin_", StringComparison.Ordinal)) stage.Click<PopupSkin>("tab-pins");

        stage.Click(stage.OnCell(id, button));

        // Compares exact types, because the popup type is only known at run time and a derived
        // popup should not count.
        Assert.Contains(stage.Manager.Object.GetComponentsInChildren<UniPopupBase>(), p => p.GetType() == popup);
        Assert.False(stage.Cell(id).SkinData.IsHas);
    }

    [Fact]
    public void TheRightGiftCodeUnlocksTheSkinAndShowsItAsNew()
    {
        using var stage = Open();
        stage.Click(stage.OnCell("hero_wizard", "gift-code"));
        // Typed without clicking the field first, so the popup must give it the keyboard as it
        // opens.
        stage.Test.Game.Pointer.Type(PlayerSkinResource.GetSkinDataByID("hero_wizard").Code);
        stage.Test.Frames();
        stage.Click<PopupGitCode>("enter");

        Assert.False(stage.IsOpen<PopupGitCode>());
        // The right code closes its own popup and brings up the unlock popup, which Wear then
        // needs.
        Wear(stage);
        Assert.Equal("hero_wizard", GameData.IDPlayerSkinCurrent);
        Assert.True(stage.IsWorn("hero_wizard"));
    }

    [Fact]
    public void ClosingTheShopTellsTheMenuAndTheNextOpeningStartsOnTheHero()
    {
        using var stage = new SkinStage();
        int closed = 0;
        stage.Manager.ShowPopupSkin(() => closed++);
        stage.Test.Run(0.5f);
        // Leaves the shop on the pins, so that the next opening has something to reset.
        stage.Click<PopupSkin>("tab-pins");
        stage.Click<PopupSkin>("close");
        Assert.Equal(1, closed);
        Assert.False(stage.IsOpen<PopupSkin>());

        stage.Manager.ShowPopupSkin(null);
        // No time has run since the shop was shown, so the hero cells must be in place at once.
        Assert.All(stage.Cells, cell => Assert.IsType<PlayerSkinItem>(cell));
    }
}
