/*
 * Checks profile items, the avatars, frames, themes and texts: which are given at first launch,
 * how others are earned, how they are looked up and shown, and how a random frame is picked. Some
 * items are owned through a saved flag, others through a progress counter read at each check. Most
 * tests use the repository's content; those on lookups and random picks write their own
 * catalogues, and the dated pick also fixes the clock.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta;

public sealed class ProfileTests
{
    /// <summary>
    /// The last second before 15 June 2030, so adding one second crosses into the day the dated
    /// frames first show.
    /// </summary>
    static readonly DateTime june2030 = new(2030, 6, 14, 23, 59, 59);

    [Fact]
    public void TheFirstLaunchChoosesTheDefaultsAndGrantsTheStartingItemsAndALaterOneChangesNothing()
    {
        using var game = new GameFixture();
        ProfileDefaults.Apply();

        Assert.Equal(("fox", "wood", "cart", "plain"), (GameData.AvataID, GameData.FrameID, GameData.ThemeID, GameData.TextID));
        Assert.True(AvatarResource.Instance!.GetDataByGuid("cat")!.IsHave);
        Assert.True(FrameResource.Instance!.GetDataByGuid("leaf") is { IsHave: true, IsNew: true });
        Assert.False(FrameResource.Instance.GetDataByGuid("gold")!.IsHave);
        Assert.True(TextResource.Instance!.GetDataByGuid("plain")!.IsHave && TextResource.Instance.GetDataByGuid("sunny")!.IsHave);
        Assert.True(AvatarResource.Instance.IsHaveNoti());

        GameData.AvataID = "cat";
        // A second call stands for a later launch: it must keep the player's own choice instead of
        // going back to the fox.
        ProfileDefaults.Apply();
        Assert.Equal("cat", GameData.AvataID);

        // Viewing clears the notification of the avatar list as a whole, while single items keep
        // their own new mark.
        AvatarResource.Instance.View();
        Assert.False(AvatarResource.Instance.IsHaveNoti());
        Assert.True(AvatarResource.Instance.GetDataByGuid("owl")!.IsNew);
    }

    [Fact]
    public void ALevelAvatarIsGrantedWhenItsLevelIsReachedAndCheckedAgain()
    {
        using var game = new GameFixture();
        var avatars = AvatarResource.Instance!;
        var owl = avatars.GetDataByGuid("owl")!;
        GameData.LevelCurrent = 9;
        avatars.Init();
        Assert.False(owl.IsHave);

        GameData.LevelCurrent = 10;
        // Reaching the level is not enough on its own: ownership is saved, and it changes only
        // when CheckAvata compares the level again.
        Assert.False(owl.IsHave);
        avatars.CheckAvata();
        Assert.True(owl.IsHave);
        Assert.Equal("Reach level 10", owl.Descreption);
    }

    [Fact]
    public void EarnedItemsFollowTheirCountersWhateverTheirSavedFlagSays()
    {
        using var game = new GameFixture();
        ProfileDefaults.Apply();
        var frog = AvatarResource.Instance!.GetDataByGuid("frog")!;
        var scooter = ThemeResource.Instance!.GetDataByGuid("scooter")!;
        var rocket = ThemeResource.Instance.GetDataByGuid("rocket")!;

        // The saved flag says the frog is owned, but an earned item ignores it and compares its
        // counter with its goal, here five first-try wins.
        Assert.Equal(1, game.Store.GetInt("frog_ishave"));
        Assert.False(frog.IsHave);
        GameData.FirstTryWinCount = 5;
        Assert.True(frog.IsHave);
        Assert.Equal("Win 5 levels at the first try", frog.Descreption);

        GameData.RaceWinCount = 1;
        Assert.False(scooter.IsHave);
        GameData.RaceWinCount = 2;
        Assert.True(scooter.IsHave);

        Assert.False(rocket.IsHave);
        // The rocket theme depends on a completed room, not on the race wins that have just
        // unlocked the scooter.
        game.Game.Assets.Data<RoomSource>().GetDataByIndex(1).Complete();
        Assert.True(rocket.IsHave);
    }

    /// <summary>
    /// The spare frame is the default and is on the unlock list, but not on the normal list. It can
    /// therefore be granted, while lookup by guid and the random pick, which search the normal
    /// list, give null.
    /// </summary>
    [Fact]
    public void LookupsSearchTheListsTheGameShows()
    {
        using var content = new CatalogueContent(
            ("frames/spare", "type: FrameData\nicon: profile/frames/gold"),
            ("FrameResource", "frameDefault: frames/spare\nlistFrameUnlock: [frames/spare]\nlistFrameNormal: []"),
            ("ThemeResource", "themeDefault: { icon: profile/themes/cart }\nlistThemeNormal: []"));
        using var game = content.Game();

        FrameResource.Instance!.UnlockFrame();
        Assert.True(FrameResource.Instance.FrameDefault.IsHave);
        Assert.Null(FrameResource.Instance.GetDataByGuid("spare"));
        Assert.Null(FrameResource.Instance.GetRandomFrame());
        Assert.Null(ThemeResource.Instance!.GetRandom());
    }

    [Fact]
    public void ACellShowsItsOwnPictureOrItsBackgroundOnlyBesideACellPicture()
    {
        using var game = new GameFixture();
        var cart = ThemeResource.Instance!.GetDataByGuid("cart")!;
        var fox = AvatarResource.Instance!.GetDataByGuid("fox")!;

        // The cart has a background picture of its own; the fox has none, so its plain icon stands
        // in for each of the pictures read below.
        Assert.Equal("profile/themes/road-back", cart.IconBGUI!.AssetName);
        Assert.Same(fox.Icon, fox.IconUI);
        Assert.Same(fox.Icon, fox.IconBGUI);
        Assert.Same(fox.Icon, fox.Model);
    }

    [Fact]
    public void AProfileItemStandsInARewardAndIsOwnedOnceGranted()
    {
        using var game = new GameFixture();
        var bear = AvatarResource.Instance!.GetDataByGuid("bear")!;
        var gift = CollectionResource.Instance!.Sources[0].ListReward;
        // The reward refers to the very object the avatar catalogue holds, so granting it there
        // makes it owned here.
        Assert.Same(bear, gift[1].Data);
        Assert.Same(bear.Icon, bear.Model);
        Assert.False(bear.IsHave);

        // The count given to Collect matters to coins, while the avatar is simply owned and marked
        // new.
        foreach (var line in gift) line.Collect(3);

        Assert.True(bear.IsHave && bear.IsNew);
        Assert.Equal(1500, GameData.CoinCurrent);
    }

    /// <summary>
    /// 31-2-2030 has the right form but is no calendar day, and 15/6/2030 uses another separator
    /// than the one passed in. Both fall back to 1 January 2023 without an exception.
    /// </summary>
    [Theory]
    [InlineData("15-6-2030", 2030, 6, 15)]
    [InlineData("1-12-2024", 2024, 12, 1)]
    [InlineData("31-2-2030", 2023, 1, 1)]
    [InlineData("15/6/2030", 2023, 1, 1)]
    [InlineData("soon", 2023, 1, 1)]
    public void AFirstDayIsWrittenDayMonthYearAndAnythingElseIsTheFirstDayOfAll(string text, int year, int month, int day) =>
        Assert.Equal(new DateTime(year, month, day), ShowDate.ConvertStringToDateTime(text, '-'));

    // Two normal frames, one of them shown only from 15 June 2030, and an event frame shown from then too.
    static CatalogueContent Dated() => new(
        ("frames/old", "type: FrameData\nicon: profile/frames/wood"),
        ("frames/new", "type: FrameData\nicon: profile/frames/leaf\ntimeShowRandom: 15-6-2030"),
        ("frames/party", "type: FrameData\nicon: profile/frames/gold\ngroup: EVENT\ntimeShowRandom: 15-6-2030"),
        ("FrameResource", "frameDefault: frames/old\nlistFrameNormal: [frames/old, frames/new, frames/party]\nnormalRandom: 0\neventRandom: 1\notherRandom: 0"));

    /// <summary>
    /// The weights send each draw to the event share. At 0 seconds neither dated frame is out, so
    /// the pick falls back to the old one. At 1 second the party frame is out and is picked each
    /// time, though the new normal frame is also available.
    /// </summary>
    [Theory]
    [InlineData(0, "old")]
    [InlineData(1, "party")]
    public void ThePickWaitsForAnItemsFirstDayAndFallsBackToNormalItems(int secondsLater, string expected)
    {
        using var content = Dated();
        using var game = content.Game(new ManualClock(june2030.AddSeconds(secondsLater)));
        var frames = FrameResource.Instance!;

        // Sixty draws reduced to their distinct guids, so a single wrong pick shows up as an extra
        // entry.
        var picked = Enumerable.Range(0, 60).Select(_ => frames.GetRandomFrame()!.Guid).ToHashSet();

        // Every draw lands in the event share; before its day the event frame is not there, and only the normal frame
        // whose day has come stands in for it.
        Assert.Equal([expected], picked);
    }

    /// <summary>
    /// The only listed frame is also the default, yet its first day still holds it back: the pick
    /// gives null rather than falling back on the default.
    /// </summary>
    [Fact]
    public void WithNoEligibleItemThePickIsNone()
    {
        using var content = new CatalogueContent(
            ("frames/later", "type: FrameData\nicon: profile/frames/leaf\ntimeShowRandom: 1-1-2099"),
            ("FrameResource", "frameDefault: frames/later\nlistFrameNormal: [frames/later]"));
        using var game = content.Game();
        Assert.Null(FrameResource.Instance!.GetRandomFrame());
    }
}
