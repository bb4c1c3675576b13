/*
 * Plays a two-stage chute to see when a loss opens the try-again popup and what paying or
 * declining does. Start builds the scene and connects the replay event to the manager;
 * WinFirstStage and LoseStage then bring the level to the wanted point, and Press answers the
 * popup through the pointer. Paying replaces the level object, so a test must fetch field.Level()
 * again afterwards.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;

namespace Zelvo.Quon.Tests.level.GP1.Map;

public sealed class TryAgainTests
{
    // The chute's scene with the popups a level's loss opens, and a replay that the scene's controller would make.
    const string Scene = ChuteLevel.Scene + """

          - { use: popups/manager, id: popups }
        """;

    // Two stages, each the chute: the floor wins it and the sluice loses it. A story with no clips tells them.
    static readonly string Staged = $$"""
        LevelMapGP1: { group: field, listLevelStep: [s1, s2], levelCutScene: story }
        children:
          - { id: story, Animator: {}, LevelCutScene: { animator: self } }
          - id: field
            children:
        {{Stage(1)}}
        {{Stage(2)}}
        proof: { win: [pull s1-floor, wait 3, pull s2-floor], lose: [pull s1-sluice] }
        """;

    /// <summary>
    /// Both stages place their pins exactly alike, so ChuteLevel.Floor and ChuteLevel.Sluice work
    /// on whichever stage is on show, while the prefix keeps the ids apart. The ember waits at 4.6
    /// above the sluice at 4 and the coins at 1.5 above the floor at 1. The ember's heat is a
    /// sensor of radius 0.8 around a body of 0.35, so it reaches coins the body does not touch.
    /// </summary>
    static string Stage(int n) => $$"""
              - id: s{{n}}
                LevelStep: { group: s{{n}} }
                children:
                  - { use: level/wall, points: [[-2.4, -6], [-2.4, 6], [-2, 6], [-2, -6]] }
                  - { use: level/wall, points: [[2, -6], [2, 6], [2.4, 6], [2.4, -6]] }
                  - { use: level/wall, points: [[-2.4, -6.4], [-2.4, -6], [2.4, -6], [2.4, -6.4]] }
                  - { use: level/pin, id: s{{n}}-floor, at: [-2.9, 1], length: 5.2, PinNormal: { disMax: 7 } }
                  - { use: level/pin, id: s{{n}}-sluice, at: [-2.9, 4], length: 5.2, PinNormal: { disMax: 7 } }
                  - id: s{{n}}-ember
                    at: [0, 4.6]
                    layer: Piece
                    Body: { freezeRotation: true }
                    CircleCollider: { radius: 0.35 }
                    Sprite: pieces/ember-1
                    Fire: { collisider: s{{n}}-heat, layerFirer: [Piece] }
                    children: [{ id: s{{n}}-heat, layer: Sensor, CircleCollider: { radius: 0.8, isTrigger: true }, Collisider2DComponent: {} }]
                  - { id: s{{n}}-coin-1, at: [-1.5, 1.5], use: test/coin }
                  - { id: s{{n}}-coin-2, at: [-0.5, 1.5], use: test/coin }
                  - { id: s{{n}}-coin-3, at: [0.5, 1.5], use: test/coin }
                  - { id: s{{n}}-coin-4, at: [1.5, 1.5], use: test/coin }
                  - { id: s{{n}}-vessel, at: [0, -5], use: test/vessel }
        """;

    static Playfield Start()
    {
        var field = ChuteLevel.Start(Staged, scene: Scene);
        // The handler is assigned and not added, so one left in this static field by an earlier
        // test is replaced. It asks for the manager when it is called.
        EventStatic.ActionGameReplay = () => field.Manager().Replay();
        return field;
    }

    static void WinFirstStage(Playfield field)
    {
        field.Pull(ChuteLevel.Floor);
        field.Run(6);
        // Checked here so that a later failure is not blamed on the offer when the first stage was
        // never won.
        Assert.Equal(1, field.Level().StepCurrent);
    }

    /// <summary>Loses the stage on show; gives the try-again offer if it opened.</summary>
    static PopupTryAgain? LoseStage(Playfield field)
    {
        field.Pull(ChuteLevel.Sluice);
        field.Run(3);
        return PopupManager.Instance.Get<PopupTryAgain>();
    }

    static void Press(Playfield field, PopupTryAgain offer, string name)
    {
        // The button is looked up inside this popup only, and First throws if the name is missing.
        // Frames run between press and release so that the game sees two separate pointer states.
        var at = UiSpace.ViewRect(offer.Object.SelfAndDescendants().First(o => o.Name == name)).Center;
        field.Game.Pointer.Press(at);
        field.Frames();
        field.Game.Pointer.Release(at);
        field.Frames(3);
    }

    [Fact]
    public void ALossInALaterStageOffersItAgainAndCoinsResumeThereAtARisingPrice()
    {
        using var field = Start();
        GameData.CoinCurrent = 2000;
        WinFirstStage(field);

        var offer = LoseStage(field);
        Assert.NotNull(offer);
        // Time stands still while the offer is open, and the state stays LEVEL_PLAY below: the
        // loss is held back until the player answers.
        Assert.Equal((600, 0f), (offer.CoinBuy, Time.Scale));
        Assert.Equal(ELevelState.LEVEL_PLAY, field.Level().State);
        var lost = field.Level();
        Press(field, offer, "pay");
        field.Frames(3);

        var again = field.Level();
        Assert.NotSame(lost, again);
        // The price is taken once, 2000 - 600 = 1400, and play resumes at index 1, the second
        // stage.
        Assert.Equal((1, 1400), (again.StepCurrent, GameData.CoinCurrent));
        Assert.Equal([false, true], new[] { "s1", "s2" }.Select(s => field.Game.ActiveScene.AllObjects().Any(o => o.Name == s)));

        // Lost there again: the offer comes again, dearer; declined, the level is lost.
        offer = LoseStage(field);
        Assert.NotNull(offer);
        // The price rises from 600 to 800 although the level was loaded anew, so it does not
        // depend on the level object. The 1400 coins left would cover it, which makes the loss
        // below the result of declining and not of lacking coins.
        Assert.Equal(800, offer.CoinBuy);
        Press(field, offer, "close");
        field.Run(1);

        Assert.Null(PopupManager.Instance.Get<PopupTryAgain>());
        Assert.Equal(ELevelState.LEVEL_LOSE, again.State);
        Assert.Equal(1400, GameData.CoinCurrent);
    }

    [Fact]
    public void ALossInTheFirstStageIsNoTryAgain()
    {
        using var field = Start();

        // The same pull that opens the offer in stage two must open none at index 0; the loss then
        // goes through directly.
        Assert.Null(LoseStage(field));
        field.Run(1);

        Assert.Equal(ELevelState.LEVEL_LOSE, field.Level().State);
    }
}
