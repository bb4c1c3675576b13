/*
 * Checks the player totals and level events that Tracking keeps and sends: coins, online time,
 * battle ids, lose counts and the device id. Tests move simulated time with Run, change game data,
 * then read the events or the stored values. Totals live in the preference store, so a test that
 * needs a second launch passes one MemoryPreferenceStore to two ServiceTests in turn. Expected
 * times are whole seconds, counted from the launch.
 */
using System.Globalization;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.services.Analytics;

public sealed class TrackingTests
{
    [Fact]
    public void EveryEventCarriesTheTwelveTotalsAsTheyStoodWrittenTheSameInEveryLanguage()
    {
        using var test = new ServiceTest();
        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so revenue of 1.5 would come out as "1,5" if numbers were
        // formatted by the current culture. The finally block puts the old culture back for later
        // tests.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        try
        {
            Tracking.PlayerId = "install";
            Tracking.IapRevenue = 1.5f;
            GameData.LevelCurrent = 7;
            // A negative amount added counts as 10 earned, so achieve_coin is "10" at the first
            // event and "20" after the next AddCoin.
            GameData.AddCoin(-10);
            test.Run(2);
            Tracking.LogEarnResource(EPlacementType.popup_win.ToString(), "win_claim", "coin", 2.5);
            GameData.AddCoin(10);
            GameData.MinusCoin(4);
            Tracking.LogButtonClick("game_menu", "room", "btn_room");
        }
        finally { CultureInfo.CurrentCulture = culture; }

        var events = test.EventsWithProperties();
        Assert.Equal(["earn_resource", "button_click"], events.Select(e => e.name));
        // This compares the order as well as the names of the twelve properties.
        Assert.Equal(
            ["player_id", "adjust_id", "created_timestamp", "online_time", "level_current", "iap_count", "iap_revenue",
             "banner_ad_count", "interstitial_ad_count", "reward_ad_count", "achieve_coin", "spent_coin"],
            test.Services.Analytics.UserProperties.Keys);
        // The first event keeps spent_coin "0" although 4 coins are spent before the second, so
        // each event holds the totals of its own moment.
        Assert.Equal(
            ("install", "", "2", "7", "1.5", "10", "0"),
            Totals(events[0].properties));
        Assert.Equal(("install", "", "2", "7", "1.5", "20", "4"), Totals(events[1].properties));

        var earned = test.Events()[0];
        Assert.Equal(
            [("source", "popup_win"), ("source_id", "win_claim"), ("resource_id", "coin"), ("value", "2.5")],
            earned.Parameters);
    }

    /// <summary>
    /// Picks the seven totals that the test sets or can predict; the creation time, purchase count
    /// and three advert counts are left out.
    /// </summary>
    static (string, string, string, string, string, string, string) Totals(Dictionary<string, string> p) =>
        (p["player_id"], p["adjust_id"], p["online_time"], p["level_current"], p["iap_revenue"], p["achieve_coin"], p["spent_coin"]);

    [Fact]
    public void ALevelEndCarriesTheBattleIdOfItsStartOrOfTheLaunchBeforeAny()
    {
        using var test = new ServiceTest();
        // The simulated clock starts at a fixed time, so the launch in Unix seconds is known and
        // the ids can be written out exactly.
        long launch = new DateTimeOffset(ServiceTest.Start, TimeSpan.Zero).ToUnixTimeSeconds();

        // Ended without a start, so the battle id falls back to the launch time.
        Tracking.LogLevelEnd("normal", 3, "ignored", "2", "null", false);
        test.Run(90);
        Tracking.LogLevelStart("normal", 4, "ignored");
        // The level ends 5 seconds after its start but must keep the start's id, launch + 90, and
        // not become launch + 95.
        test.Run(5);
        Tracking.LogLevelEnd("normal", 4, "ignored", "1", "0", true);

        var events = test.Events();
        Assert.Equal($"{DeviceId.Value}+{launch}", events[0]["battle_id"]);
        Assert.Equal($"{DeviceId.Value}+{launch + 90}", events[1]["battle_id"]);
        Assert.Equal(events[1]["battle_id"], events[2]["battle_id"]);
        // The argument "ignored" appears in none of the parameters.
        Assert.Equal(
            [("play_mode", "normal"), ("level", "4"), ("battle_id", events[1]["battle_id"]), ("result", "1"), ("number", "0"), ("success", "True")],
            events[2].Parameters);
        Assert.Equal("False", events[0]["success"]);
    }

    [Fact]
    public void TheDeviceIdIsMadeOnceAnInstallAtRandomWithNothingOfTheMachine()
    {
        // The shared store stands for one install across two launches; the third ServiceTest has
        // no such store and so gets a different id.
        var store = new MemoryPreferenceStore();
        string first;
        using (new ServiceTest(store: store)) first = DeviceId.Value;
        using (new ServiceTest(store: store)) Assert.Equal(first, DeviceId.Value);
        using (new ServiceTest()) Assert.NotEqual(first, DeviceId.Value);

        // Format "N" is 32 hexadecimal digits without dashes.
        Assert.True(Guid.TryParseExact(first, "N", out _));
        Assert.DoesNotContain(Environment.MachineName, first, StringComparison.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("pause")]
    public void OnlineTimeCountsFromLaunchAndIsSavedWheneverTheGameMayEnd(string how)
    {
        var store = new MemoryPreferenceStore();
        using (var test = new ServiceTest(store: store))
        {
            test.Run(30.5f);
            // 30.5 seconds count as 30; after 15 more, 45.5 is saved as 45.
            Assert.Equal(30, Tracking.OnlineTime);
            test.Run(15);

            if (how == "quit") test.Game.Quit();
            else test.Game.SetPaused(true);
            Assert.Equal(45, Tracking.OnlineTimeCache);

            // The popup manager saves at quit too; nothing is counted twice.
            Tracking.UpdateOnlineTimeCache();
            Assert.Equal(45, Tracking.OnlineTime);
        }

        using (var next = new ServiceTest(store: store))
        {
            next.Run(10.5f);
            // The second launch adds its own 10.5 seconds to the saved 45 and gives 55, while the
            // cache keeps 45 until it is next updated.
            Assert.Equal((45, 55), (Tracking.OnlineTimeCache, Tracking.OnlineTime));
        }
    }

    [Fact]
    public void AClockSetBackTakesNoTimeOff()
    {
        using var test = new ServiceTest();
        test.Run(20.5f);
        Tracking.UpdateOnlineTimeCache();
        // The clock now stands nearly three hours before the launch. The total stays at the 20
        // seconds already cached instead of shrinking by the difference.
        test.Clock.Advance(TimeSpan.FromHours(-3));
        test.Run(1);

        Assert.Equal(20, Tracking.OnlineTime);
    }

    /// <summary>
    /// Adding counts by size, so -10 earns 10, whereas taking away 0 or -5 spends nothing.
    /// </summary>
    [Theory]
    [InlineData("add", 10, 10, 0)]
    [InlineData("add", -10, 10, 0)]
    [InlineData("minus", 30, 0, 30)]
    [InlineData("minus", 0, 0, 0)]
    [InlineData("minus", -5, 0, 0)]
    public void CoinsMovedCountAsEarnedOrSpent(string how, int amount, int earned, int spent)
    {
        using var test = new ServiceTest();
        if (how == "add") GameData.AddCoin(amount);
        else GameData.MinusCoin(amount);

        Assert.Equal((earned, spent), (Tracking.AchieveCoin, Tracking.SpentCoin));
        // The total is also in the store at once, so it does not wait for a save at quit.
        Assert.Equal(earned, test.Store.GetInt("user_property_key_achieve_coin"));
    }

    [Fact]
    public void LoseCountsAreKeptPerModeAndLevel()
    {
        using var test = new ServiceTest();
        Tracking.SetLoseCount(ELevelMode.normal, 12, 2);
        Tracking.SetLoseCount(ELevelMode.home_mode, 12, 5);

        // The key joins the mode's name and the level number, which keeps level 12 of the two
        // modes apart. Changing that form would lose the counts players already have.
        Assert.Equal(2, test.Store.GetInt("tracking_level_normal12"));
        // Level 13 was not set, and reads as 0.
        Assert.Equal((2, 5, 0), (Tracking.GetLoseCount(ELevelMode.normal, 12), Tracking.GetLoseCount(ELevelMode.home_mode, 12), Tracking.GetLoseCount(ELevelMode.normal, 13)));
    }
}
