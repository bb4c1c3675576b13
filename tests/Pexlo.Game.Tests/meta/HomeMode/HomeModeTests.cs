/*
 * Checks the home mode's level series: how a level's result is saved, when replays are free, which
 * level follows a result, and where the list and its notification dot point. Each test writes a
 * five-level series, opens it with Load and sets results with Play. Two things decide the answers
 * together: each level's saved state and replay count, and GameData.LevelCurrent, the normal
 * progress that opens levels.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.meta;

public sealed class HomeModeTests
{
    // Five levels: the first three open at level 10, the fourth at 20, the fifth at 30; the player is at level 10.
    static CatalogueContent Series() => new(("LevelHomeModeSource", """
        listData:
          - { level: 1, levelName: L1, levelUnlock: 10 }
          - { level: 2, levelName: L2, levelUnlock: 10 }
          - { level: 3, levelName: L3, levelUnlock: 10 }
          - { level: 4, levelName: L4, levelUnlock: 20 }
          - { level: 5, levelName: L5, levelUnlock: 30 }
        """));

    /// <summary>
    /// Sets normal progress to 10 on each call, so a test that needs another level must set it
    /// after loading.
    /// </summary>
    static LevelHomeModeSource Load(GameFixture game)
    {
        GameData.LevelCurrent = 10;
        return game.Game.Assets.Data<LevelHomeModeSource>();
    }

    /// <summary>Gives each level, in order, a state written as N, W or L, followed by its replay count.</summary>
    static void Play(LevelHomeModeSource series, params string[] states)
    {
        // Levels beyond the given states are left untouched. "L3" is lost with three replays used;
        // the count is a single digit.
        for (int i = 0; i < states.Length; i++)
        {
            var data = series.GetDataByIndex(i);
            // N skips the call and so keeps whatever state is there. It cannot reset a level that
            // was already won.
            if (states[i][0] != 'N') data.SetState(states[i][0] == 'W' ? ELevelHomeModeState.WIN : ELevelHomeModeState.LOSE);
            data.TryagainCount = states[i][1] - '0';
        }
    }

    [Fact]
    public void AWonLevelStaysWonAndTheStateIsSavedByName()
    {
        using var content = Series();
        using var game = content.Game();
        var level = Load(game).GetDataByIndex(1);

        level.SetState(ELevelHomeModeState.LOSE);
        Assert.Equal("LOSE", game.Store.GetString("home_mode_L2state"));
        level.SetState(ELevelHomeModeState.WIN);
        // WIN is final: neither a later loss nor NONE replaces it, in memory or in the store. The
        // key is built from the level's name, L2, not from its index.
        level.SetState(ELevelHomeModeState.LOSE);
        level.SetState(ELevelHomeModeState.NONE);

        Assert.Equal(ELevelHomeModeState.WIN, level.GetState());
        Assert.Equal("WIN", game.Store.GetString("home_mode_L2state"));
    }

    /// <summary>
    /// Only the exact name counts: "win" fails on case, and "1" is not taken as the enum's numeric
    /// value.
    /// </summary>
    [Theory]
    [InlineData("LOSE", ELevelHomeModeState.LOSE)]
    [InlineData("win", ELevelHomeModeState.NONE)]
    [InlineData("1", ELevelHomeModeState.NONE)]
    [InlineData("", ELevelHomeModeState.NONE)]
    public void ASavedStateThatIsNoStateNameReadsAsNeverFinished(string saved, ELevelHomeModeState expected)
    {
        using var content = Series();
        using var game = content.Game();
        game.Store.SetString("home_mode_L1state", saved);
        Assert.Equal(expected, Load(game).GetDataByIndex(0).GetState());
    }

    /// <summary>
    /// A lost level has three free replays, counts 0 to 2, and the third one used ends them. New
    /// and won levels stay free even at a count of 9.
    /// </summary>
    [Theory]
    [InlineData("N9", true)]
    [InlineData("W9", true)]
    [InlineData("L2", true)]
    [InlineData("L3", false)]
    [InlineData("L7", false)]
    public void OnlyALostLevelSpendsItsFreeReplays(string state, bool expected)
    {
        using var content = Series();
        using var game = content.Game();
        var series = Load(game);
        Play(series, state);
        Assert.Equal(expected, series.GetDataByIndex(0).IsTryagainFree);
    }

    /// <summary>
    /// The search goes forward from the played level and takes the first open one that is new or
    /// lost with free replays. In the third row level 2 has used its three, so level 3 is chosen.
    /// When nothing later qualifies, the played level itself comes back. A played level of 0 gives
    /// level 2, just as level 1 would.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { "W0", "N0", "N0" }, 2)]
    [InlineData(1, new[] { "W0", "L1", "N0" }, 2)] // a lost level with free replays comes before a later new one
    [InlineData(1, new[] { "W0", "L3", "N0" }, 3)]
    [InlineData(2, new[] { "W0", "L3", "L3" }, 2)] // the levels after are lost for good, and 4 and 5 are locked
    [InlineData(3, new[] { "W0", "W0", "L5" }, 3)] // even a level lost for good is played again rather than none
    [InlineData(5, new[] { "W0", "W0", "W0" }, 5)]
    [InlineData(9, new[] { "W0" }, 5)] // a saved level past the series is its last
    [InlineData(0, new[] { "N0" }, 2)]
    public void TheNextLevelIsTheFirstPlayableOneAfterTheResult(int played, string[] states, int expected)
    {
        using var content = Series();
        using var game = content.Game();
        var series = Load(game);
        Play(series, states);
        Assert.Equal(expected, series.GetNextLevelData(played).Level);
    }

    /// <summary>
    /// Among lost levels, one with free replays wins over an earlier one without: in the first row
    /// level 4 is still locked, so L1 on level 3 beats L5 on level 2. With no such level, a spent
    /// one is still pointed at, as in the third row.
    /// </summary>
    [Theory]
    [InlineData(new[] { "W0", "L5", "L1", "N0" }, 10, 3)]
    [InlineData(new[] { "W0", "L5", "L1" }, 20, 4)]
    [InlineData(new[] { "W0", "L5", "W0" }, 10, 2)]
    [InlineData(new[] { "W0", "W0", "W0" }, 10, 4)]
    [InlineData(new string[0], 1, 1)]
    public void TheListPointsAtANewLevelThenALostOneThenALockedOne(string[] states, int normalLevel, int expected)
    {
        using var content = Series();
        using var game = content.Game();
        var series = Load(game);
        Play(series, states);
        // Must follow Load, which has just set the level to 10.
        GameData.LevelCurrent = normalLevel;
        Assert.Equal(expected, series.GetLevelFocus()!.Level);
    }

    [Fact]
    public void TheDotShowsWhileAnOpenLevelWaitsAndNormalProgressOpensMore()
    {
        using var content = Series();
        using var game = content.Game();
        var series = Load(game);
        Play(series, "W0", "L0", "W0");
        // Level 2 is lost with its replays still free, yet the dot stays off: only a new open
        // level lights it.
        Assert.False(series.IsHasNoti());

        GameData.LevelCurrent = 20;
        Assert.True(series.IsHasNoti());
        Assert.Equal(4, series.GetLevelNew()!.Level);

        Play(series, "W0", "W0", "W0", "W0", "W0");
        GameData.LevelCurrent = 30;
        // With all five won there is nothing new, lost or locked left to point at.
        Assert.Null(series.GetLevelFocus());
    }
}
