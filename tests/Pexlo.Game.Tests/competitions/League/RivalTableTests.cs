/*
 * Checks the table of rivals that the league shows around the player, and the country lookup that
 * its flags come from. Load fetches the table and the tiers it draws on; UpdateAllPlayerRankData
 * then fills in 99 rivals for a tier, and UpdateMyPlayerRankData places the player among them. The
 * player's name and country come from GameData, which is set after the fixture has entered its
 * game.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.competitions;

public sealed class RivalTableTests
{
    static (PlayerRankSource table, RankLevelSource tiers) Load(GameFixture game)
    {
        var table = game.Game.Assets.Data<PlayerRankSource>();
        return (table, table.Data.RankLevelSource);
    }

    [Fact]
    public void RivalsRunEvenlyDownTheTiersRange()
    {
        using var game = new GameFixture();
        var (table, tiers) = Load(game);

        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));

        var scores = table.ListPlayerBossRankData.Select(r => r.Score).ToArray();
        Assert.Equal(99, scores.Length);
        // The 99 rivals span 1000 down to 0 in 98 equal steps of about 10.2, with fractions
        // dropped: 1000 - 10.2 = 989.8 gives 989, and two steps give 979. The last rival therefore
        // ends on 0 exactly.
        Assert.Equal([1000, 989, 979, 969, 959], scores[..5]);
        Assert.Equal([40, 30, 20, 10, 0], scores[^5..]);
        Assert.All(table.ListPlayerBossRankData, r => Assert.NotEqual("", r.Name));
        Assert.All(table.ListPlayerBossRankData, r => Assert.NotNull(r.Country));
    }

    [Theory]
    [InlineData(989, 2)] // level with the second rival: placed above it
    [InlineData(2000, 1)]
    [InlineData(-1, 100)]
    [InlineData(500, 50)]
    public void ThePlayerStandsAboveEveryRivalWithTheSameScore(int score, int place)
    {
        using var game = new GameFixture();
        // A name is needed here, because a player without one is left out of the table and has no
        // place.
        GameData.UserName = "Ada";
        var (table, tiers) = Load(game);
        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));

        table.UpdateMyPlayerRankData(score);

        // The place is one more than the number of rivals with a higher score. For 500 that is 49
        // rivals, since the 49th still has 510, so the place is 50; for -1 all 99 are higher,
        // which gives 100.
        Assert.Equal(place, table.GetMyPlayerRank());
        Assert.Equal(100, table.ListPlayerRankData.Count);
        Assert.Equal(score, table.Data.PlayerScoreCache);
    }

    [Fact]
    public void APlayerWithoutANameStaysOutOfTheTable()
    {
        using var game = new GameFixture();
        var (table, tiers) = Load(game);
        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));
        // Places count from 1, so 0 means that the player is not in the table.
        Assert.Equal(0, table.GetMyPlayerRank());
        Assert.Equal(99, table.ListPlayerRankData.Count);
    }

    [Fact]
    public void TheSameTierKeepsItsRivalsAndANewTierDrawsThemAgain()
    {
        using var game = new GameFixture();
        var (table, tiers) = Load(game);
        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));
        // Copied to an array of values at once; a lazy query would read the list after the later
        // updates and compare it with itself.
        var first = table.ListPlayerBossRankData.Select(r => (r.Name, r.Country, r.Score)).ToArray();

        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));
        Assert.Equal(first, table.ListPlayerBossRankData.Select(r => (r.Name, r.Country, r.Score)));

        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(1));
        var second = table.ListPlayerBossRankData.Select(r => (r.Name, r.Country, r.Score)).ToArray();
        // The second tier's rivals start from a top score of 2500, where the first tier's start
        // from 1000.
        Assert.Equal(2500, second[0].Score);
        Assert.NotEqual(first.Select(r => r.Name), second.Select(r => r.Name));
    }

    [Fact]
    public void ThePlayersRowFollowsARenameAndANewCountry()
    {
        using var game = new GameFixture();
        GameData.UserName = "Ada";
        var (table, tiers) = Load(game);
        table.UpdateAllPlayerRankData(tiers.GetDataByIndex(0));
        var row = table.MyPlayerRankData;
        Assert.Null(row.Country);

        GameData.UserName = "Grace";
        GameData.CountryCode = "GB";

        // The row is the same object as before, and it shows the new name and flag without another
        // update of the table.
        Assert.Same(row, table.MyPlayerRankData);
        Assert.Equal("Grace", row.Name);
        Assert.Equal("flags/gb", row.Country!.AssetName);
        Assert.Contains(row, table.ListPlayerRankData);
    }

    [Theory]
    [InlineData("GB", "flags/gb", 1)]
    [InlineData("gb", null, 3)]
    [InlineData("", null, 3)]
    public void ACountryIsFoundByItsExactCode(string code, string? flag, int index)
    {
        using var content = new CatalogueContent(("CountryResources", """
            countries:
              - { countryName: countries/fr, countryCode: FR, flag: flags/fr }
              - { countryName: countries/gb, countryCode: GB, flag: flags/gb }
              - { countryName: countries/us, countryCode: US, flag: flags/us }
            """));
        using var game = content.Game();
        var countries = CountryResources.Instance!;
        Assert.Equal(flag, countries.GetFlag(code)?.AssetName);
        // A code that is not found gives 3, the number of countries and so one past the last
        // index; callers must check it before indexing. The match is case-sensitive, so gb is not
        // found.
        Assert.Equal(index, countries.GetCountryIndex(code));
        // The default is US even though it stands last in this catalogue.
        Assert.Equal(ECountryCode.US, countries.GetCountryDefaut()!.CountryCode);
    }
}
