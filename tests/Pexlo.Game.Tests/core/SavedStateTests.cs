/*
 * Checks what GameData, PrefsAdapter and JsonAdapter write to the store and read back: defaults,
 * exact keys, value forms and coin notifications. Most tests use a fresh GameFixture and go round
 * the properties to its Store, so that a key or format changed on both the reading and the writing
 * side still shows up.
 */
using Zelvo.Quon.Adapter;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.core;

public sealed class SavedStateTests
{
    [Fact]
    public void AFreshStoreReadsTheDefaultsAndTheKeysAreExact()
    {
        using var game = new GameFixture();
        Assert.Equal((1, 1, 0, 0), (GameData.LevelCurrent, GameData.LevelHomeModeCurrent, GameData.CoinCurrent, GameData.StarCurrent));
        Assert.True(GameData.IsOnAudio && GameData.IsOnMusic && GameData.IsOnVibration);
        Assert.Equal((-1, -1, 1), (GameData.WinStreak, GameData.WinStreakCache, GameData.RankRaceDay));
        Assert.Equal((-1, -1), (GameData.RandomCollectionIndexCurrent, GameData.RandomCollectionIndexOther));
        Assert.Equal(AppInfo.Version, GameData.VersionShowedUpdate);

        GameData.LevelCurrent = 7;
        GameData.IDCollectionCurrent = "garden";
        GameData.RandomCollectionIndexOther = 2;
        // Some keys carry the app prefix, joined without a separator, and others have none.
        // Changing either form would make existing saves read as defaults.
        Assert.Equal(7, game.Store.GetInt("com.zelvo.pexlolevel_current"));
        Assert.Equal("garden", game.Store.GetString("id_decor_current"));
        Assert.Equal(2, game.Store.GetInt("decor_random_index_other"));
        Assert.Equal("level_7", GameData.LevelNameCurrent);
    }

    /// <summary>
    /// Negative numbers count as true as well; only 0 is false.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(-1, true)]
    [InlineData(0, false)]
    public void AnyNonZeroIntegerReadsTrue(int stored, bool expected)
    {
        using var game = new GameFixture();
        game.Store.SetInt("com.zelvo.pexlois_on_music", stored);
        Assert.Equal(expected, GameData.IsOnMusic);
    }

    /// <summary>
    /// Adding -50 to 100 leaves 50 and tells -50. Taking 30 from 20 goes to -10, with no floor at
    /// zero, and tells 30, not -30. MinusCoin with 0 or less changes nothing and tells nobody,
    /// which null stands for.
    /// </summary>
    [Theory]
    [InlineData(100, "add", -50, 50, -50)]
    [InlineData(100, "add", 30, 130, 30)]
    [InlineData(20, "minus", 30, -10, 30)]
    [InlineData(20, "minus", 0, 20, null)]
    [InlineData(20, "minus", -10, 20, null)]
    public void CoinsChangeByTheAmountAndTellListenersWhatWasPassed(int balance, string how, int amount, int after, int? heard)
    {
        using var game = new GameFixture();
        GameData.CoinCurrent = balance;
        int? told = null;
        void Listen(int value) => told = value;
        // The event is static, so the listener is taken off in the finally block even if the call
        // throws.
        GameData.ActionCoinValueChange += Listen;
        try
        {
            if (how == "add") GameData.AddCoin(amount);
            else GameData.MinusCoin(amount);
        }
        finally { GameData.ActionCoinValueChange -= Listen; }

        Assert.Equal(after, GameData.CoinCurrent);
        Assert.Equal(heard, told);
    }

    [Fact]
    public void DateTimesAreSavedInOneFormWhateverTheCulture()
    {
        using var game = new GameFixture();
        var culture = System.Globalization.CultureInfo.DefaultThreadCurrentCulture;
        // Turkish dates are written with dots, so formatting by culture would break the expected
        // slashes. The setting holds for the whole process and is put back in the finally block.
        System.Globalization.CultureInfo.DefaultThreadCurrentCulture = new System.Globalization.CultureInfo("tr-TR");
        try
        {
            PrefsAdapter.SetDateTime("race", new DateTime(2026, 3, 9, 17, 5, 0));
            Assert.Equal("03/09/2026 17:05:00", game.Store.GetString("race"));
            Assert.Equal(new DateTime(2026, 3, 9, 17, 5, 0), PrefsAdapter.GetDateTime("race", "01/01/0001 00:00:00"));
        }
        finally { System.Globalization.CultureInfo.DefaultThreadCurrentCulture = culture; }

        // A missing key and an unreadable value both give the default passed in, here the smallest
        // DateTime.
        Assert.Equal(DateTime.MinValue, PrefsAdapter.GetDateTime("never", "01/01/0001 00:00:00"));
        game.Store.SetString("broken", "soon");
        Assert.Equal(DateTime.MinValue, PrefsAdapter.GetDateTime("broken", "01/01/0001 00:00:00"));
    }

    [Fact]
    public void ArraysTravelInAnItemsRecord()
    {
        // The array is wrapped in an object with an Items field, and FromJson takes the element
        // type, not the array type. Text that is not JSON gives null instead of throwing.
        Assert.Equal("""{"Items":[3,1,2]}""", JsonAdapter.ToJson(new[] { 3, 1, 2 }));
        Assert.Equal([3, 1, 2], JsonAdapter.FromJson<int>("""{"Items":[3,1,2]}""")!);
        Assert.Null(JsonAdapter.FromJson<int>("not json"));
    }
}
