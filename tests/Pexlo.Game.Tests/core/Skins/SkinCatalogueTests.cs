/*
 * Checks the shipped skin catalogues for heroes, princesses and pins, and the lookups over them.
 * The first tests go through the real entries: rig skins, icons, ids, prices and ways of
 * unlocking. The others cover saved state, which is kept in the game's store under each skin's ID,
 * and the lists and fallbacks that depend on it. Each test opens a fresh GameFixture, so no skin
 * starts out owned unless the test says so.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Data.Skin;

namespace Zelvo.Quon.Tests.core.Skins;

public sealed class SkinCatalogueTests
{
    [Fact]
    public void EveryEntryDressesItsRigOrShowsItsPinAndKeepsASaveIdOfItsOwn()
    {
        using var game = new GameFixture();
        var rig = PlayerSkinResource.SkeletonDataAsset!;
        // Both kinds of people share one rig, which is why a single FindSkin check serves the
        // joined list.
        Assert.Same(rig, PrincessSkinResource.SkeletonDataAsset);
        var people = PlayerSkinResource.GetAllSkinData().Concat(PrincessSkinResource.GetAllSkinData()).ToList();
        var pins = PinSkinResource.GetAllSkinData();

        Assert.All(people, skin => Assert.NotNull(rig.FindSkin(skin.SkinName)));
        Assert.All(pins, skin => Assert.NotNull(skin.Icon));
        // Ids must differ across all three catalogues, not just within one, because ownership is
        // saved under the ID alone and a shared one would unlock two skins together.
        var ids = people.Concat(pins).Select(skin => skin.ID).ToList();
        Assert.DoesNotContain("", ids);
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.Contains(PinSkinResource.GetSkinDefautData(), pins);
    }

    // The daily calendar pays coins and boosters only, and the gift box and the random purchase draw pins only: a skin
    // is within reach through coins, adverts or a code, or as a pin that one of those two draws can give.
    [Fact]
    public void EveryWayOfUnlockingIsOfferedAndEverySkinCanBeHad()
    {
        using var game = new GameFixture();
        // The default skins are left out, as they need no way of being unlocked.
        var people = PlayerSkinResource.GetAllSkinData().Concat(PrincessSkinResource.GetAllSkinData()).Except([PlayerSkinResource.GetSkinDefautData(), PrincessSkinResource.GetSkinDefautData()]);
        var pins = PinSkinResource.GetAllSkinData().Except([PinSkinResource.GetSkinDefautData()]).ToList();
        var all = people.Concat(pins).ToList();

        // True if at least one direct way works: a price from 500 to 3000, one advert, more than
        // one advert, or a code that is not empty and has only digits and capital letters.
        bool Bought(SkinData skin) =>
            (skin.IsBuyCoin && skin.Coin is >= 500 and <= 3000) || skin.IsWatchVideo || (skin.IsManyWatchVideo && skin.WatchVideoCount > 1)
            || (skin.IsGiftCode && skin.Code.Length > 0 && skin.Code.All(c => char.IsAsciiDigit(c) || char.IsAsciiLetterUpper(c)));
        Assert.All(people, skin => Assert.True(Bought(skin), skin.ID));
        Assert.All(pins, skin => Assert.True(Bought(skin) || skin.IsRandom || skin.IsGiftBox, skin.ID));
        // Bought lets a wrong price pass when the skin has another way in, so prices are checked
        // on their own here.
        Assert.All(all.Where(skin => skin.IsBuyCoin), skin => Assert.InRange(skin.Coin, 500, 3000));

        Assert.Contains(all, skin => skin.IsBuyCoin);
        Assert.Contains(all, skin => skin.IsWatchVideo);
        Assert.Contains(all, skin => skin.IsManyWatchVideo);
        Assert.Contains(all, skin => skin.IsDailyReward);
        Assert.Contains(all, skin => skin.IsRandom);
        Assert.Contains(all, skin => skin.IsGiftBox);
        Assert.Contains(all, skin => skin.IsGiftCode);
    }

    [Fact]
    public void OwnershipAndWatchedAdvertsAreSavedUnderTheId()
    {
        using var game = new GameFixture();
        var ruby = PinSkinResource.GetSkinDataByName("ruby");
        Assert.False(ruby.IsHas);
        game.Store.SetInt(ruby.ID + "is_has", 1);
        Assert.True(ruby.IsHas);
        ruby.IsHas = false;
        // The fallback of -1 tells a written 0 from a key that was removed.
        Assert.Equal(0, game.Store.GetInt(ruby.ID + "is_has", -1));

        var ice = PinSkinResource.GetSkinDataByName("ice");
        Assert.Equal($"0/{ice.WatchVideoCount}", ice.TextManyWatchVideoCount);
        // One advert short of the number needed: the skin can't be had yet, and the next watch
        // tips it over.
        ice.WatchCount = ice.WatchVideoCount - 1;
        Assert.False(ice.IsCanBySkin);
        ice.WatchCount++;
        Assert.True(ice.IsCanBySkin);
        Assert.Equal(ice.WatchVideoCount, game.Store.GetInt(ice.ID + "watch_count"));
    }

    [Fact]
    public void AnEntryWithoutItsOwnScreenIconsShowsItsPlainOne()
    {
        using var game = new GameFixture();
        var steel = PinSkinResource.GetSkinDefautData();
        // The very same picture is expected, so the screen icons fall back to Icon when an entry
        // sets none.
        Assert.Same(steel.Icon, steel.IconUI);
        Assert.Same(steel.Icon, steel.IconUIDisable);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("hero", true)]
    [InlineData("someone-else", false)]
    public void TheHeroListLeavesTheDefaultOutOnceAnotherSkinIsWorn(string worn, bool listsDefault)
    {
        using var game = new GameFixture();
        var skinDefault = PlayerSkinResource.GetSkinDefautData();
        // An empty case stands for the default skin's own ID, which is known only once the game
        // has loaded.
        GameData.IDPlayerSkinCurrent = worn == "" ? skinDefault.ID : worn;
        Assert.Equal(listsDefault, PlayerSkinResource.GetAllSkinData().Contains(skinDefault));
    }

    [Fact]
    public void AnIdOrNameNoEntryHasGivesTheDefaultSkin()
    {
        using var game = new GameFixture();
        // A saved ID that no entry has, as after an entry is removed, must give the default skin
        // and not null.
        GameData.IDPinSkinCurrent = "pin_lost";
        var steel = PinSkinResource.GetSkinDefautData();
        Assert.Same(steel, PinSkinResource.GetSkinCurrentData());
        Assert.Same(steel, PinSkinResource.GetSkinDataByID("pin_lost"));
        Assert.Same(steel, PinSkinResource.GetSkinDataByName("lost"));

        var wood = PinSkinResource.GetSkinDataByName("wood");
        PinSkinResource.UpdateSkinCurrentData(wood);
        Assert.Equal(wood.ID, GameData.IDPinSkinCurrent);
        Assert.Same(wood, PinSkinResource.GetSkinCurrentData());
        // Wearing a skin saves its ID as the current one but does not make it owned.
        Assert.False(wood.IsHas);
    }

    [Fact]
    public void TheGiftBoxAndTheRandomPurchaseOfferOnlyWhatIsNotOwned()
    {
        using var game = new GameFixture();
        var gifts = PinSkinResource.GetAllSkinDataGitBox();
        Assert.NotEmpty(gifts);
        // Nothing is owned yet, so both lists match, order included. Owning the first gift then
        // drops that one alone and leaves the rest in order.
        Assert.Equal(gifts, PinSkinResource.GetAllSkinDataGitBoxNotHas());
        gifts[0].IsHas = true;
        Assert.Equal(gifts.Skip(1), PinSkinResource.GetAllSkinDataGitBoxNotHas());
        Assert.DoesNotContain(gifts[0], PinSkinResource.GetAllSkinDataNotHas());

        var random = PinSkinResource.GetAllSkinDataRandomNotHas();
        Assert.All(random, skin => Assert.True(skin.IsRandom && !skin.IsHas));
        Assert.All(PinSkinResource.GetAllSkinDataCoin(), skin => Assert.True(skin.IsBuyCoin));
    }
}
