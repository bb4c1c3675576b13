/*
 * Checks the level tables against the content they name, so that a level type without a record, or
 * an address without a template behind it, fails here.
 */
namespace Zelvo.Quon.Tests.level.Loader;

public sealed class ShippedLevelsTests
{
    [Fact]
    public void EveryLevelTypeHasARecordAndEachOfItsAssetsIsInContent()
    {
        using var game = new GameFixture();
        var records = GameLoadDataResource.Data.ListLevelLoadData;
        Assert.Equal(Enum.GetValues<ELevelLoadType>().Order(), records.Select(r => r.Type).Order());
        Assert.Equal(records.Count, records.Select(r => r.Type).Distinct().Count());

        // Levels count from 1, so a LevelMax of 2 asks for 1 and 2.
        var missing = records.SelectMany(r => Enumerable.Range(1, r.LevelMax).Select(r.AddressOf))
            .Where(address => !game.Game.Assets.Exists<Template>(address));
        Assert.Empty(missing);
        Assert.All(GameLoadDataResource.Data.ListLevelInfo, row => Assert.True(game.Game.Assets.Exists<Template>(row.LevelRealName), row.LevelRealName));
    }
}
