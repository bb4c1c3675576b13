/*
 * Checks how a level number becomes an asset: GameLoader chooses the type, and that type's saved
 * play order and cursor choose the asset within it. Each test writes a catalogue and six tiny
 * levels to a content folder, opens a GameFixture on it and calls GameLoader.Init, which creates
 * or repairs the saved orders. Saved values must therefore be in the store before Init. Uplevel
 * and DownLevel then move the cursor, and Load shows which asset really comes.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.Loader;

public sealed class PlayOrderTests
{
    // Three normal assets that loop from the second, two walking-hero ones and one puzzle, with a level table.
    const string Catalogue = """
        listLevelLoadData:
          - { levelType: LEVEL_NORMAL, pathLevel: "levels/order/normal-{0}", levelName: normal, levelMax: 3, levelLoopStart: 2, id: n_ }
          - { levelType: LEVEL_GP2, pathLevel: "levels/order/walk-{0}", levelName: walk, levelMax: 2, id: w_ }
          - { levelType: LEVEL_PUZZLE, pathLevel: "levels/order/puzzle-{0}", levelName: puzzle, levelMax: 1, id: p_ }
        listLevelInfo:
          - { levelCurrent: 7, levelRealName: levels/order/normal-2, levelType: LEVEL_NORMAL, levelReal: 2, indexLevelReal: 1 }
          - { levelCurrent: 8, levelRealName: levels/order/walk-1, levelType: LEVEL_GP2, levelReal: 1, indexLevelReal: 0 }
          - { levelCurrent: 9, levelRealName: levels/order/walk-2, levelType: LEVEL_GP2, levelReal: 2, indexLevelReal: 1 }
          - { levelCurrent: 11, levelRealName: levels/order/normal-3, levelType: LEVEL_NORMAL, levelReal: 3, indexLevelReal: 2 }
          - { levelCurrent: 12, levelRealName: levels/order/normal-1, levelType: LEVEL_NORMAL, levelReal: 1, indexLevelReal: 0 }
        """;

    /// <summary>
    /// All six assets are written whatever the catalogue says, so a changed catalogue alters only
    /// what is asked for.
    /// </summary>
    static CatalogueContent Content(string catalogue = Catalogue) => new(
        ("GameLoadDataResource", catalogue),
        Level("normal-1"), Level("normal-2"), Level("normal-3"), Level("walk-1"), Level("walk-2"), Level("puzzle-1"));

    static (string, string) Level(string name) => ("levels/order/" + name, "LevelTest:\nproof: { win: [wait 1] }");

    /// <summary>
    /// Looked up again at each use, so it gives the data as it stands after Init and needs Init to
    /// have run.
    /// </summary>
    static LevelLoadData Normal => GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_NORMAL)!;

    /// <summary>Loads the level of the number, as the state machine does, and gives the address it came from.</summary>
    static string Load(GameFixture game, int level)
    {
        // Loading is asynchronous, so two frames are run for it to finish before the result is
        // read.
        var loading = GameLoader.LoadLevel(level);
        game.Frames(2);
        return Loaded(loading);
    }

    /// <summary>
    /// A failed or unfinished load gives a text instead of throwing, so that a failed comparison
    /// shows the reason next to the expected address.
    /// </summary>
    static string Loaded(Task<Template> loading) =>
        loading.IsCompletedSuccessfully ? loading.GetAwaiter().GetResult().AssetName : "not loaded: " + loading.Exception?.InnerException?.Message;

    [Fact]
    public void AFreshInstallPlaysInOrderThenLoopsFromItsLoopStartInFreshShuffles()
    {
        using var content = Content();
        using var game = new GameFixture(contentRoot: content.Root);
        GameLoader.Init();
        // The saved keys begin with the type's id, here n_, which keeps the orders of the types
        // apart in one store.
        Assert.Equal("""{"Items":[1,2,3]}""", game.Store.GetString("n_level_list", ""));

        var played = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            played.Add(Normal.LevelIndex);
            Normal.Uplevel();
        }
        Assert.Equal([1, 2, 3], played);
        Assert.True(Normal.IsFirstLooped);
        Assert.Equal(0, Normal.Index);
        // The loop starts at 2, so asset 1 is played only in the first pass. The rest is shuffled,
        // hence the sorting before the comparison.
        Assert.Equal([2, 3], Normal.ListLevel.Order());

        // The looped pass has two levels, so two steps use it up and must bring another shuffle
        // with the cursor back at 0.
        Normal.Uplevel();
        Normal.Uplevel();
        Assert.Equal(0, Normal.Index);
        Assert.Equal([2, 3], Normal.ListLevel.Order());
    }

    [Theory]
    [InlineData(1, ELevelLoadType.LEVEL_NORMAL)]
    [InlineData(3, ELevelLoadType.LEVEL_NORMAL)]
    [InlineData(4, ELevelLoadType.LEVEL_NORMAL)]
    [InlineData(5, ELevelLoadType.LEVEL_NORMAL)] // puzzles begin at level 10
    [InlineData(8, ELevelLoadType.LEVEL_GP2)]
    [InlineData(9, ELevelLoadType.LEVEL_GP2)]
    [InlineData(10, ELevelLoadType.LEVEL_PUZZLE)]
    [InlineData(11, ELevelLoadType.LEVEL_NORMAL)]
    [InlineData(12, ELevelLoadType.LEVEL_NORMAL)]
    [InlineData(13, ELevelLoadType.LEVEL_GP2)]
    [InlineData(15, ELevelLoadType.LEVEL_PUZZLE)]
    public void TheLevelNumberPicksTheType(int level, ELevelLoadType expected)
    {
        using var content = Content();
        using var game = new GameFixture(contentRoot: content.Root);
        GameLoader.Init();
        Assert.Equal(expected, GameLoader.TypeOf(level));
        // TypeOf only answers, while UpdateLevelLoad makes the type current. Both have to agree on
        // the same number.
        GameLoader.UpdateLevelLoad(level);
        Assert.Equal(expected, GameLoader.levelLoadData!.Type);
    }

    [Theory]
    [InlineData(8)]
    [InlineData(10)]
    public void ATypeWithoutLevelsGivesWayToNormalLevels(int level)
    {
        // The replacements empty the walking and puzzle types but leave the normal one, whose
        // levelMax is 3. Levels 8 and 10 would otherwise belong to the two emptied types.
        using var content = Content(Catalogue.Replace("levelMax: 2", "levelMax: 0").Replace("levelMax: 1", "levelMax: 0"));
        using var game = new GameFixture(contentRoot: content.Root);
        GameLoader.Init();
        Assert.Equal(ELevelLoadType.LEVEL_NORMAL, GameLoader.TypeOf(level));
    }

    [Theory]
    [InlineData("7", """{"Items":[1,2,3]}""")] // a cursor past the order
    [InlineData("-1", """{"Items":[1,2,3]}""")] // before it, as a step back from the first level left it
    [InlineData("1", "[1, 2, 3")] // an order that is not the saved form
    [InlineData("1", """{"Items":[]}""")]
    [InlineData("1", """{"Items":[2,9,1]}""")] // one naming an asset the type no longer has
    [InlineData("2", """{"Items":[3,1,2,4,5]}""")] // built when the type had five
    public void ADamagedOrderIsRepairedAtLaunchSoThatALevelLoads(string index, string order)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt("n_index", int.Parse(index, System.Globalization.CultureInfo.InvariantCulture));
        store.SetString("n_level_list", order);
        // The saved count of five differs from the catalogue's three, so each damaged order also
        // meets a changed number of assets.
        store.SetInt("n_level_max_old", 5);
        using var content = Content();
        using var game = new GameFixture(store, contentRoot: content.Root);

        GameLoader.Init();

        // The repaired order itself is left open. What must hold is that the cursor lies inside it
        // and each entry names one of the three assets, since either fault would stop the load.
        Assert.InRange(Normal.Index, 0, Normal.ListLevel.Count - 1);
        Assert.All(Normal.ListLevel, number => Assert.InRange(number, 1, 3));
        Assert.StartsWith("levels/order/normal-", Load(game, 1), StringComparison.Ordinal);
    }

    [Fact]
    public void AStepBackFromTheFirstLevelOfAnOrderStaysOnIt()
    {
        using var content = Content();
        using var game = new GameFixture(contentRoot: content.Root);
        GameLoader.Init();
        // The cursor is at 0 already. Going to -1 would point before the order, one of the damaged
        // states that the launch has to repair.
        Normal.DownLevel();
        Assert.Equal(0, Normal.Index);
        Assert.Equal("levels/order/normal-1", Load(game, 1));
    }

    [Fact]
    public void ALoweredNumberOfAssetsRebuildsAnOrderWhoseCursorIsPastTheNewEnd()
    {
        var store = new MemoryPreferenceStore();
        store.SetString("n_level_list", """{"Items":[1,2,3,4,5]}""");
        store.SetInt("n_level_max_old", 5);
        // Cursor 3 is valid in the saved order of five but past the end of an order of three,
        // whose last place is 2.
        store.SetInt("n_index", 3);
        using var content = Content();
        using var game = new GameFixture(store, contentRoot: content.Root);

        GameLoader.Init();

        Assert.Equal(0, Normal.Index);
        Assert.Equal([1, 2, 3], Normal.ListLevel.Order());
        // The new count is saved too, so it matches the catalogue at the next launch.
        Assert.Equal(3, store.GetInt("n_level_max_old", 0));
    }

    [Fact]
    public void ALevelSelectSeatsEachTypeFromItsNearestLevelAndLoadsTheFirstOrdersAsset()
    {
        using var content = Content();
        using var game = new GameFixture(contentRoot: content.Root);
        GameLoader.Init();
        var walk = GameLoadDataResource.GetLevelDataCurrent(ELevelLoadType.LEVEL_GP2)!;

        // Level 12 has a row in the table, normal with index 0, which seats the normal cursor. The
        // nearest walking row below it is level 9 with index 1, and as that level lies behind, the
        // walking cursor goes one further, to 2.
        var loading = GameLoader.LoadLevelSellect(12);
        game.Frames(2);

        Assert.Equal("levels/order/normal-1", Loaded(loading));
        Assert.Equal(0, Normal.Index); // level 12 itself, not level 11 or 7
        Assert.Equal(2, walk.Index); // past level 9
        Assert.Same(Normal, GameLoader.levelLoadData);
    }

    [Fact]
    public void TheAnalyticsNameIsTheTypesNameAndTheAssetNumberWhateverTheLevelNumber()
    {
        var store = new MemoryPreferenceStore();
        store.SetString("n_level_list", """{"Items":[3,2]}""");
        // This count equals the catalogue's levelMax, so Init has no changed number to react to
        // and the order 3, 2 stays. It may lack asset 1 because the first pass is marked as done.
        store.SetInt("n_level_max_old", 3);
        store.SetInt("n_is_first_loop", 1);
        using var content = Content();
        using var game = new GameFixture(store, contentRoot: content.Root);
        GameLoader.Init();
        GameData.LevelCurrent = 12;

        // The table names normal-1 for level 12, but an ordinary load takes the asset at the
        // cursor of the saved order, which is 3. The analytics name has to follow the asset
        // loaded, not the level number or the table.
        Assert.Equal("levels/order/normal-3", Load(game, GameData.LevelCurrent));
        Assert.Equal("normal_3", GameLoader.levelLoadData!.LevelNameCurrent);
    }
}
