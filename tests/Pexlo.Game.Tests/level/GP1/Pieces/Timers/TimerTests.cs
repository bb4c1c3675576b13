/*
 * Plays a whole level with a timed chest and checks its countdown, its warning, and the offer of
 * more time when it runs out. Start builds the level, UntilBoard plays on until the clock's board
 * shows, and the tests then run the clock, pull pins or answer the offer. The small helpers look
 * the level, its timer and its labels up anew on each call, so they also work after a replay.
 * Coins, the just-lost flag and the time scale are static state shared with the game, which the
 * tests set or read directly.
 */
using Zelvo.Quon.Data;
using Zelvo.Quon.Popup;
using Zelvo.Quon.Tests.gameplay;
using Zelvo.Quon.Tests.level.GP1.Map;

namespace Zelvo.Quon.Tests.level.GP1.Pieces.Timers;

/// <summary>The chute level of <see cref="ChuteLevel"/> in the game's own scene, its coins falling into a timed chest.</summary>
public sealed class TimerTests
{
    /// <summary>
    /// The defaults give a thirty-second clock on the plain timer; root and extra let a test change
    /// the level's own component or add objects to it.
    /// </summary>
    static Playfield Start(string container = "timer", int time = 30, string root = "LevelMapGP1: { group: field }", string extra = "",
        bool offerAtStart = false)
    {
        var level = ChuteLevel.Level(root: root, extra: extra,
            container: $"      - {{ use: containers/{container}, id: vessel, at: [0, -6], time: {time}, width: 3.8, bottom: 3.6, board: [0, -0.9] }}");
        return SecondChanceRun.Start(level, offerAtStart);
    }

    /// <summary>Plays on to the moment the board shows, its opening wait over, and gives the clock.</summary>
    static ContianerTimer UntilBoard(Playfield field)
    {
        var timer = Timer(field);
        var board = field.Named("board");
        for (int frame = 0; !board.ActiveInHierarchy; frame++)
        {
            // The limit of 120 frames turns a board that never appears into a failed test instead
            // of an endless loop.
            Assert.True(frame < 120, "The board never showed.");
            field.Frames();
        }
        return timer;
    }

    static LevelMapGP1 Level(Playfield field) => field.Played();

    /// <summary>
    /// The cast requires the level's container to be a timer, so using this with another container
    /// throws.
    /// </summary>
    static ContianerTimer Timer(Playfield field) => (ContianerTimer)Level(field).Container!;

    static string Seconds(Playfield field) => field.Find<WorldText>("seconds").Text;

    static float Fill(Playfield field) => field.Find<Sprite>("fill").FillAmount;

    static bool Warning(Playfield field) => field.IsShown("hud/warning");

    [Fact]
    public void TheBoardCountsDownFromThirtyAndPulsesWithARisingTickInTheLastThreeSeconds()
    {
        using var field = Start();
        UntilBoard(field);
        Assert.Equal("30s", Seconds(field));
        field.Run(0.5f);
        Assert.Equal("30s", Seconds(field)); // 29.5 left still reads as thirty
        // After half a second the bar stands at 29.5 / 30, about 0.983, even though the text still
        // shows the full thirty.
        Assert.InRange(Fill(field), 0.97f, 0.99f);

        var ticks = Enumerable.Range(1, 3).Select(n => field.Game.Assets.Get<SoundClip>($"level/timer/tick-{n}")).ToList();
        var heard = new List<int>();
        bool warned = false;
        // It steps one frame at a time because a tick or a warning may come and go between longer
        // runs. 31 * 60 frames cover the thirty seconds with one to spare.
        for (int frame = 0; frame < 31 * 60; frame++)
        {
            field.Frames();
            warned |= Warning(field);
            foreach (var voice in field.Game.Audio.Playing)
            {
                int n = ticks.IndexOf(voice.Clip);
                // A clip is noted only when first heard, so the list gives the order in which the
                // three ticks began, and 0, 1, 2 means they rose.
                if (n >= 0 && !heard.Contains(n)) heard.Add(n);
            }
            if (Timer(field).TimeCurrent >= 3) Assert.False(Warning(field));
        }

        Assert.Equal([0, 1, 2], heard);
        Assert.True(warned);
        Assert.False(Warning(field)); // time is up: the warning goes with the seconds
        var offer = field.Offer<PopupLoseTimeSupport>();
        // While the offer is open the game is paused but not yet lost; the level turns to lost
        // only after the offer is declined.
        Assert.Equal(0, Time.Scale);
        Assert.Equal(ELevelState.LEVEL_PLAY, Level(field).State);

        field.Answer(offer, buy: false);
        field.Run(2);

        Assert.Equal(ELevelState.LEVEL_LOSE, Level(field).State);
        Assert.True(GameDataCache.IsGameJustLose);
        Assert.True(field.Named("vessel").Find("error")!.ActiveSelf);
    }


    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheClockStopsAsSoonAsTheLevelIsDecided(bool won)
    {
        using var field = Start(time: 10);
        var timer = UntilBoard(field);
        var level = Level(field);
        field.Run(2.5f);
        // Pulling the floor lets the coins into the chest and wins, while pulling the sluice burns
        // them and loses.
        field.Pull(won ? ChuteLevel.Floor : ChuteLevel.Sluice);
        field.Run(won ? 1.5f : 2.5f); // the coins land, or the ember has burnt them
        field.Run(0.2f);
        float left = timer.TimeCurrent;

        // At most about six of the ten seconds are left here, so eight more would run the clock
        // out and open the offer if it were still going.
        field.Run(8);

        Assert.Equal(left, timer.TimeCurrent);
        Assert.False(Warning(field));
        Assert.False(GameDataCache.IsGameJustLose); // no time-out sold for a level already over
        Assert.Equal(won ? ELevelState.LEVEL_WIN : ELevelState.LEVEL_LOSE, level.State);
    }

    [Fact]
    public void ALossByOtherMeansDuringThePulseHidesTheWarning()
    {
        using var field = Start(time: 4);
        UntilBoard(field);
        field.Run(2.5f); // a second and a half left, pulsing
        Assert.True(Warning(field));

        Level(field).GameLose();
        field.Run(1);

        Assert.False(Warning(field));
        // About 1.5 seconds were left at the loss. Had the clock kept running through the next
        // second, it would be down to about 0.5, outside this range.
        Assert.InRange(Timer(field).TimeCurrent, 1, 2);
    }

    [Fact]
    public void TheClockWaitsWhileTheLessonShows()
    {
        using var field = Start(time: 5, root: "LevelMapGP1: { group: field, tutorialObject: lesson }",
            extra: "  - { use: level/lesson-pull, id: lesson, key: timer-lesson }");
        var timer = Timer(field);
        field.Run(1.2f);
        float left = timer.TimeCurrent;
        // Ten seconds is twice the clock's whole time, so even a slow leak during the lesson would
        // show.
        field.Run(10);
        Assert.Equal(left, timer.TimeCurrent);

        field.ClickWhenShown(field.Named("ready"));
        field.Run(2); // the opening wait again, then the count goes on from where it stood

        // Two seconds were played but only about one is taken off, the rest having gone to the
        // opening wait.
        Assert.InRange(timer.TimeCurrent, left - 1.1f, left - 0.9f);
        Assert.Equal(ELevelState.LEVEL_PLAY, Level(field).State);
    }

    [Fact]
    public void TimeBoughtWithCoinsRefillsTheBarAndMakesTheNextPurchaseDearer()
    {
        using var field = Start(time: 3);
        GameData.CoinCurrent = 1000;
        var timer = UntilBoard(field);
        field.Run(3.2f);

        field.Answer(field.Offer<PopupLoseTimeSupport>(), buy: true);

        // The first purchase takes 600 of the 1000 coins and is recorded as one break for this
        // level, which raises the next price to 800.
        Assert.Equal((1, 400), (ContianerTimer.GetNumberBreak(GameData.LevelCurrent), GameData.CoinCurrent));
        // The bought time replaces the old maximum of three seconds instead of adding to it, so
        // the bar is full again at ten.
        Assert.Equal(GameConfig.TimeBonus, timer.TimeMax);
        Assert.InRange(Fill(field), 0.99f, 1);
        Assert.Equal("10s", Seconds(field));
        Assert.Equal(ELevelState.LEVEL_PLAY, Level(field).State);

        field.Run(11);
        Assert.Equal("800", field.Offer<PopupLoseTimeSupport>().Part("price").GetComponent<Label>()!.Text);
    }

    [Fact]
    public void AfterTheTimeWasDeclinedTheNextPlayOffersItAgainOnceTheBoardShows()
    {
        using var field = Start(time: 2, offerAtStart: true);
        // Exactly the price of the first purchase, so the offer after the replay can just be paid.
        GameData.CoinCurrent = 600;
        UntilBoard(field);
        field.Run(2.2f);
        field.Answer(field.Offer<PopupLoseTimeSupport>(), buy: false);
        field.Run(1);
        Assert.True(GameDataCache.IsGameJustLose);

        field.Replay();
        // The replay builds the level again, so the timer is fetched anew and the board has to be
        // waited for once more.
        var timer = UntilBoard(field);
        var offer = field.Offer<PopupLoseTimeSupport>();
        Assert.Equal("600", offer.Part("price").GetComponent<Label>()!.Text);
        field.Answer(offer, buy: true);

        Assert.InRange(timer.TimeMax, 11.9f, 12); // the two seconds it had, and ten more
        Assert.Equal(0, ContianerTimer.GetNumberBreak(GameData.LevelCurrent)); // taken at the start, it keeps its price
        Assert.False(GameDataCache.IsGameJustLose);
    }

    [Fact]
    public void TheFuseBurnsToTheMiddleOfItsBarAtHalfTime()
    {
        using var field = Start(container: "timer-progress", time: 10);
        UntilBoard(field);
        field.Run(5);

        Assert.InRange(Fill(field), 0.49f, 0.51f);
        var spark = field.Named("spark").LocalPosition.X;
        var bar = field.Named("fill").LocalPosition.X;
        // With the bar half full its burning end lies at the bar's own centre, so the spark and
        // the bar should have the same local x.
        Assert.InRange(spark - bar, -0.02f, 0.02f);
    }
}
