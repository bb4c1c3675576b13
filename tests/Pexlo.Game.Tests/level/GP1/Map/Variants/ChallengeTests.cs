using System.Globalization;
using Zelvo.Quon.Data;
using Zelvo.Quon.Input;
using Zelvo.Quon.Tests.gameplay;

namespace Zelvo.Quon.Tests.level.GP1.Map.Variants;

/// <summary>
/// The chute of <see cref="ChuteLevel"/> as a level of few moves, in the game's own scene: the floor pin drops the
/// coins into the container, the sluice drops the ember onto them (or, without the ember, nothing).
/// </summary>
public sealed class ChallengeTests
{
    static string Challenge(int moves, bool ember = true, string coins = ChuteLevel.Coins) =>
        ChuteLevel.Level(root: $"LevelChallenge: {{ group: field, countTouch: {moves} }}", ember: ember, coins: coins);

    static string Moves(Playfield field) => field.At("moves/count").GetComponent<Label>()!.Shown;

    static bool IsInputOn(Playfield field) => field.Find<TouchManager>().IsRun;

    /// <summary>Plays on past the camera's first look at the highest target, which holds the pointer.</summary>
    static Playfield Start(string level, bool offerAtStart = false)
    {
        var field = SecondChanceRun.Start(level, offerAtStart);
        field.Run(2.2f);
        return field;
    }

    [Fact]
    public void TheLastMoveStopsThePinsAndAMomentLaterMoreMovesAreOffered()
    {
        using var field = Start(Challenge(1, ember: false));
        GameData.CoinCurrent = 700;
        Assert.Equal("1 MOVES", Moves(field));
        Assert.False(field.IsShown("top/goal"));

        field.Pull(ChuteLevel.Sluice);
        Assert.Equal("0 MOVES", Moves(field));
        Assert.False(IsInputOn(field));
        field.Run(2.8f);
        Assert.Empty(field.Game.FindObjectsOfType<PopupLoseMovesSupport>());

        field.Run(0.3f);
        field.Answer(field.Offer<PopupLoseMovesSupport>(), buy: true);

        Assert.Equal("5 MOVES", Moves(field));
        Assert.True(IsInputOn(field));
        Assert.Equal((0, 100), (LevelChallenge.GetLoseNumber(GameData.LevelCurrent), GameData.CoinCurrent)); // moves bought as the level is lost keep their price
        field.Pull(ChuteLevel.Floor);
        field.Run(4);
        Assert.Equal(ELevelState.LEVEL_WIN, field.Played().State);
    }

    [Fact]
    public void DecliningLosesAndTheNextPlayOffersTheMovesAgainAtItsStart()
    {
        using var field = Start(Challenge(1, ember: false), offerAtStart: true);
        GameData.CoinCurrent = 600;
        field.Pull(ChuteLevel.Sluice);
        field.Run(3.2f);
        field.Answer(field.Offer<PopupLoseMovesSupport>(), buy: false);
        field.Run(1);
        Assert.Equal(ELevelState.LEVEL_LOSE, field.Played().State);
        Assert.True(GameDataCache.IsGameJustLose);

        field.Replay();
        field.Run(2.2f);
        var offer = field.Offer<PopupLoseMovesSupport>();
        Assert.Equal("600", offer.Part("price").GetComponent<Label>()!.Text);
        Assert.False(GameDataCache.IsGameJustLose);
        field.Answer(offer, buy: true);

        Assert.Equal("6 MOVES", Moves(field));
        Assert.Equal(1, LevelChallenge.GetLoseNumber(GameData.LevelCurrent)); // bought for coins at the start, it counts
    }

    // The loss plays a story of six seconds before it is reported, long past the moment the moves check would come.
    [Theory]
    [InlineData(true, ELevelState.LEVEL_WIN)]
    [InlineData(false, ELevelState.LEVEL_LOSE)]
    public void ALevelDecidedByItsLastMoveIsSoldNoMoves(bool floor, ELevelState outcome)
    {
        var level = ChuteLevel.Level(root: "LevelChallenge: { group: field, countTouch: 1, levelCutSceneLose: story }",
            extra: "  - { id: story, Animator: {}, LevelCutScene: { animator: self, listLoseAnim: [story/lose] } }");
        using var field = SecondChanceRun.Start(level, more: ("clips/story/lose", "length: 6\nevents: [[6, OnLoseComplete]]"));
        field.Run(2.2f);
        var played = field.Played();
        field.Pull(floor ? ChuteLevel.Floor : ChuteLevel.Sluice);
        field.Run(10);

        Assert.Equal(outcome, played.State);
        Assert.DoesNotContain(field.Game.FindObjectsOfType<PopupLoseMovesSupport>(), p => p.Object.ActiveInHierarchy);
        Assert.False(GameDataCache.IsGameJustLose);
    }

    [Theory]
    [InlineData("LevelChallenge", 10, 8)]
    [InlineData("LevelMapGP1", 10, 7)]
    public void AChallengeNeedsMoreOfItsTargets(string root, int coins, int needed)
    {
        string rows = string.Concat(Enumerable.Range(0, coins).Select(i =>
            $"      - {{ id: c{i}, at: [{(-1.5f + i % 4).ToString(CultureInfo.InvariantCulture)}, {(1.5f + i / 4 * 0.7f).ToString(CultureInfo.InvariantCulture)}], use: test/coin }}\n"));
        using var field = SecondChanceRun.Start(ChuteLevel.Level(root: root + ": { group: field }", coins: rows));

        Assert.Equal(needed, field.Played().targetCountLimit);
    }
}
