/*
 * Drives the gift popup and the new-skin popup by clicks and simulated adverts, then checks the
 * coins, the pins owned, the skin worn and the close callback. Gift builds a stage, opens the
 * popup and lets half a second pass; the tests then press children by name and run time on.
 * GameData and the skin lists are reached statically, so a test sets them after its stage is built
 * and before the popup opens. The last test reaches the gift by winning a level instead.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.ui.Results;

namespace Zelvo.Quon.Tests.ui.Skins;

public sealed class UnlockPopupTests
{
    static SkinData Pin(string id) => PinSkinResource.GetSkinDataByID(id);

    /// <summary>
    /// A null pin asks for the coin gift, and an id for that pin as a skin gift. The caller must
    /// dispose the returned stage; Heard gains an entry each time the popup's close callback runs.
    /// </summary>
    static (SkinStage Stage, List<string> Heard) Gift(string? pin, int coins = 0)
    {
        var stage = new SkinStage();
        var skin = pin is null ? null : Pin(pin);
        GameData.CoinCurrent = coins;
        var heard = new List<string>();
        stage.Manager.ShowPopupUnlockGit(skin, () => heard.Add("closed"));
        stage.Test.Run(0.5f);
        return (stage, heard);
    }

    [Fact]
    public void ACoinGiftIsPaidAsTheAdvertEndsAndClosesOnceTheCoinsHaveFlown()
    {
        var (stage, heard) = Gift(null, coins: 40);
        using var _ = stage;
        Assert.Equal("5000", stage.Text(stage.Child<PopupUnlockGit>("coin-amount")));
        Assert.True(stage.Child<PopupUnlockGit>("coins").ActiveSelf);

        stage.Click<PopupUnlockGit>("claim");
        stage.Advert();

        // The coins are in as soon as the advert is over, 40 + 5000 = 5040, while the popup is
        // still open and its callback unheard. The close follows within the three seconds run
        // next.
        Assert.Equal(5040, GameData.CoinCurrent);
        Assert.Empty(heard);
        Assert.True(stage.IsOpen<PopupUnlockGit>());
        stage.Test.Run(3);
        Assert.Equal(["closed"], heard);
        Assert.False(stage.IsOpen<PopupUnlockGit>());
        // The same total after the close shows that closing does not pay a second time.
        Assert.Equal(5040, GameData.CoinCurrent);
    }

    [Fact]
    public void ASkinGiftIsOwnedAndShownAsNewAndWornWhenThatPopupCloses()
    {
        var (stage, heard) = Gift("pin_candy");
        using var _ = stage;
        Assert.False(stage.Child<PopupUnlockGit>("coins").ActiveSelf);

        stage.Click<PopupUnlockGit>("claim");
        stage.Advert();

        Assert.True(Pin("pin_candy").IsHas);
        Assert.False(stage.IsOpen<PopupUnlockGit>());
        Assert.True(stage.Child<PopupUnlockSkin>("pin-group").ActiveSelf);
        // The gift popup is already gone, yet the callback has not run: it is held until the
        // new-skin popup closes too.
        Assert.Empty(heard);
        // Owning a pin does not put it on, so the steel one stays worn until the wear button is
        // pressed.
        Assert.Equal("pin_steel", GameData.IDPinSkinCurrent);

        stage.Test.Run(0.5f);
        stage.Click<PopupUnlockSkin>("wear");
        Assert.Equal(("pin_candy", 0), (GameData.IDPinSkinCurrent, GameData.CoinCurrent));
        Assert.Equal(["closed"], heard);
    }

    [Theory]
    [InlineData("closed before its reward", "")]
    [InlineData("none to show", "answers: { rewarded: empty }\n")]
    public void TheGiftsButtonsGoWhileTheAdvertPlaysAndComeBackWhenItPaysNothing(string how, string answers)
    {
        using var stage = new SkinStage(answers);
        stage.Manager.ShowPopupUnlockGit(Pin("pin_bone"), null);
        stage.Test.Run(0.5f);

        stage.Click<PopupUnlockGit>("claim");
        // Only this case has a card to wait for and close. With the empty answer no advert opens,
        // and the half second below is enough for the buttons to be back.
        if (how == "closed before its reward")
        {
            stage.Test.Until(() => stage.Test.Cards.Count > 0);
            Assert.False(stage.Child<PopupUnlockGit>("claim").ActiveSelf);
            Assert.False(stage.Child<PopupUnlockGit>("no-thanks").ActiveSelf);
            stage.Advert(watched: false);
        }
        stage.Test.Run(0.5f);

        Assert.True(stage.Child<PopupUnlockGit>("claim").ActiveSelf);
        Assert.True(stage.Child<PopupUnlockGit>("no-thanks").ActiveSelf);
        Assert.False(Pin("pin_bone").IsHas);
        Assert.True(stage.IsOpen<PopupUnlockGit>());
    }

    [Fact]
    public void NoThanksLetsTheGiftGo()
    {
        var (stage, heard) = Gift("pin_bone");
        using var _ = stage;
        stage.Click<PopupUnlockGit>("no-thanks");
        // The second press must do nothing, since one "closed" is expected from two clicks.
        stage.Click<PopupUnlockGit>("no-thanks");

        Assert.Equal(["closed"], heard);
        Assert.False(Pin("pin_bone").IsHas);
        Assert.Empty(stage.Test.Cards);
    }

    [Fact]
    public void ClosingTheNewSkinPopupWearsAPrincessOverTheOneWorn()
    {
        using var stage = new SkinStage();
        var star = PrincessSkinResource.GetSkinDataByID("princess_star");
        GameData.IDPrincessSkinCurrent = "princess_fairy";
        int closed = 0;
        stage.Manager.ShowPopupUnlockSkin(star, () => closed++);
        stage.Test.Run(0.5f);
        Assert.Equal("star", stage.Child<PopupUnlockSkin>("princess").GetComponent<RigGraphic>()!.SkinName);
        Assert.False(stage.Child<PopupUnlockSkin>("hero-group").ActiveSelf);

        stage.Click<PopupUnlockSkin>("wear");

        // The star replaces the fairy set above, and the count of 1 shows the callback ran once.
        Assert.Equal(("princess_star", 1), (GameData.IDPrincessSkinCurrent, closed));
    }

    /// <summary>
    /// Both rows win level 8 from a stored 4, which brings up the gift. With no pin marked as owned
    /// it holds a skin; with candy, ice and bone owned it holds coins.
    /// </summary>
    [Theory]
    [InlineData(4, "pin_candy,pin_ice,pin_bone", true)]
    [InlineData(4, "", false)]
    public void AFullGiftBarOffersAGiftBoxPinNotOwnedOrCoinsOnceAllAreOwned(int stored, string owned, bool coins)
    {
        using var stage = new ResultsStage();
        foreach (var id in owned.Split(',', StringSplitOptions.RemoveEmptyEntries)) Pin(id).IsHas = true;
        GameData.LevelCurrent = 8;
        PrefsAdapter.SetInt("popup_win_process_value", stored);
        stage.Win();
        stage.Test.Run(1.2f);

        var gift = stage.Popup<PopupUnlockGit>();
        Assert.True(gift.Object.ActiveSelf);
        Assert.Equal(coins, !gift.isSkinGift);
        var shown = gift.Object.SelfAndDescendants().First(o => o.Name == "pin-model").GetComponent<Image>()!.Picture;
        // Which pin is offered is left open: the picture only has to be the icon of some gift-box
        // pin not yet owned.
        if (!coins) Assert.Contains(shown, PinSkinResource.GetAllSkinDataGitBox().Where(p => !p.IsHas).Select(p => p.IconUI));
    }
}
