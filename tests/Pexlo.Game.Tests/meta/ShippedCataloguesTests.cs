/*
 * Loads the real game content through GameFixture and checks the data that ships with it: that
 * each data asset loads, that stored identifiers are filled in and distinct, and that the home
 * mode series agrees with its own numbering. Each test makes its own game and reads the catalogues
 * from its assets or through the resources' Instance properties, so the fixture has to exist
 * before a resource is touched.
 */
namespace Zelvo.Quon.Tests.meta;

public sealed class ShippedCataloguesTests
{
    [Fact]
    public void EveryCatalogueLoadsWithItsPictures()
    {
        using var game = new GameFixture();
        foreach (var name in game.Game.Assets.Names<DataAsset>()) Assert.NotNull(game.Game.Assets.Data<DataAsset>(name));
    }

    [Fact]
    public void SavedKeysOfRoomsCollectionsAndTiersAreGivenAndUnique()
    {
        using var game = new GameFixture();
        var assets = game.Game.Assets;
        var collections = CollectionResource.Instance!;
        // Rooms, collections at each depth, tiers and race bots go into one array, so an ID shared
        // between two kinds fails just as one repeated within a kind does.
        string[] keys =
        [
            .. assets.Data<RoomSource>().ListData.Select(r => r.ID),
            .. collections.Sources.Select(s => s.ID),
            .. collections.Sources.SelectMany(s => s.CollectionDatas).Select(d => d.ID),
            .. collections.Sources.SelectMany(s => s.CollectionDatas).SelectMany(d => d.Puzzles).Select(p => p.ID),
            .. assets.Data<RankData>().RankLevelSource.ListData.Select(t => t.ID),
            .. RaceResource.Instance!.ListBotData.Select(b => b.Guid),
        ];
        // The array is searched for an element equal to the empty string, so this catches an entry
        // whose ID was left blank, which the count below would miss if there were one such entry.
        Assert.DoesNotContain("", keys);
        Assert.Equal(keys.Length, keys.Distinct().Count());

        // Shop-like items are compared among themselves, apart from the keys above, so an avatar
        // may share an identifier with a room but not with a frame, theme or text.
        string[] items =
        [
            .. AvatarResource.Instance!.ListAvataData.Select(a => a.Guid),
            .. FrameResource.Instance!.ListFrameData.Select(f => f.Guid),
            .. ThemeResource.Instance!.ListThemeData.Select(t => t.Guid),
            .. TextResource.Instance!.ListTextData.Select(t => t.Id),
        ];
        Assert.DoesNotContain("", items);
        Assert.Equal(items.Length, items.Distinct().Count());
    }

    [Fact]
    public void TheHomeModeSeriesIsNumberedAndNamedByItsPlaces()
    {
        using var game = new GameFixture();
        var series = game.Game.Assets.Data<LevelHomeModeSource>();
        // The pairs are copied out before OnValidate runs. Without ToArray the query would run
        // again afterwards and compare the series with itself.
        var written = series.ListData.Select(d => (d.Level, d.LevelName)).ToArray();

        series.OnValidate();

        Assert.NotEmpty(written);
        Assert.Equal(written, series.ListData.Select(d => (d.Level, d.LevelName)));
        // A level's name is its address, so that the series loads each level by its name; its goal is a term.
        Assert.Equal("levels/home/001", written[0].LevelName);
        Assert.All(series.ListData, d =>
        {
            Assert.True(game.Game.Assets.Exists<Template>(d.LevelName), $"{d.LevelName} is not a level");
            Assert.True(game.Game.Assets.Exists<Term>(d.Desc), $"{d.LevelName} has no goal term '{d.Desc}'");
        });
    }
}
