/*
 * Checks the Playtest driver: clicks by name or by point, Until and Wait, the clock, the errors
 * that fail a run, and the save. The click tests use Board, a bare screen whose buttons count
 * their clicks; others open a Playtest directly. Game time passes as Until and Wait move frames,
 * and the small components Reveal and Fragile act on that time. What a player could not do, or
 * what goes wrong in the game, surfaces as a PlaytestException.
 */
namespace Pexlo.Playtest.Tests;

public sealed class PlaytestTests
{
    [Fact]
    public void AClickByNameReachesTheButtonAndAClickByPointReachesWhatIsThere()
    {
        using var board = new Board();
        board.Button("play", 300, 120, y: -400);
        board.Button("shop", 300, 120, y: -600);

        board.Play.Click("play");
        // Button places by canvas points, y up from the centre, while this click takes view
        // pixels, y down from the top. The shop at y -600 is therefore at 960 + 600 from the top.
        board.Play.Click(new Vector2(540, 960 + 600));

        Assert.Equal((1, 1), (board.Clicks["play"], board.Clicks["shop"]));
    }

    [Theory]
    [InlineData("missing", "nothing named 'missing' is on screen")]
    [InlineData("hidden", "nothing named 'hidden' is on screen")]
    [InlineData("offscreen", "nothing named 'offscreen' is on screen")]
    [InlineData("covered", "'covered' is covered by 'screen/dimmer'")]
    [InlineData("twin", "2 things named 'twin' are on screen")]
    public void AClickThatAPlayerCouldNotMakeFails(string name, string expected)
    {
        using var board = new Board();
        board.Button("hidden", 100, 100).Object.SetActive(false);
        board.Button("offscreen", 100, 100, x: 2000);
        board.Button("covered", 100, 100, y: 500);
        board.Button("twin", 100, 100, x: -300);
        board.Button("twin", 100, 100, x: 300);
        // Added last, the dimmer lies over the earlier buttons. It is 500 high around y 500 and so
        // spans 250 to 750, which hides "covered" entirely but leaves the twins at y 0 in the
        // open.
        board.Button("dimmer", 1080, 500, y: 500);

        var failure = Assert.Throws<PlaytestException>(() => board.Play.Click(name));
        Assert.Contains(expected, failure.Message, StringComparison.Ordinal);
        // No button is named "missing", so it has no counter to look up; the dimmer's is read in
        // its place.
        Assert.Equal(0, board.Clicks[name == "missing" ? "dimmer" : name]);
    }

    [Fact]
    public void APartlyCoveredButtonIsClickedWhereItShows()
    {
        using var board = new Board();
        board.Button("wide", 600, 100);
        // The badge takes the middle 200 of the wide button's 600, its centre included, so a click
        // aimed at the centre would go to the badge. The 200 left free on either side must be
        // found instead.
        board.Button("badge", 200, 100);

        board.Play.Click("wide");
        Assert.Equal((1, 0), (board.Clicks["wide"], board.Clicks["badge"]));
    }

    [Fact]
    public void UntilWaitsForWhatComesOnScreenAndFailsWhenItNeverDoes()
    {
        using var board = new Board();
        var later = board.Button("later", 100, 100);
        later.Object.SetActive(false);
        board.Play.Game.ActiveScene.Add("timer").AddComponent<Reveal>().Target = later.Object;

        board.Play.Until("later", 3);
        // Until must return as soon as the button shows, not after its full 3 seconds: Reveal acts
        // at 1.5, and 0.3 is allowed on top.
        Assert.InRange(board.Play.Elapsed, 1.5, 1.8);
        Assert.Throws<PlaytestException>(() => board.Play.Until("never", 0.5f));
    }

    [Fact]
    public void TheClockStartsWhereItIsToldAndMovesAFrameAtATime()
    {
        var start = new DateTime(2026, 12, 24, 18, 0, 0);
        using var play = new Playtest(new PlaytestOptions { Now = start });
        // Read once the playtest is open, so the time that opening took, at most 0.1 seconds,
        // stays out of the 2 seconds measured.
        var before = play.Game.Clock.Now;

        play.Wait(2);
        Assert.Equal(TimeSpan.FromSeconds(2), play.Game.Clock.Now - before);
        Assert.InRange(before - start, TimeSpan.Zero, TimeSpan.FromSeconds(0.1));
    }

    [Fact]
    public void AnErrorTheGameLogsFailsTheStepInWhichItHappens()
    {
        using var play = new Playtest();
        play.Game.ActiveScene.Add("fragile").AddComponent<Fragile>();

        play.Wait(0.5f);
        var failure = Assert.Throws<PlaytestException>(() => play.Wait(1));
        Assert.Contains("cracked", failure.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ASceneThatFailsToOpenFailsTheRunAndLeavesNoGameBehind()
    {
        // The constructor throws, so the caller gets no object to dispose, and clearing
        // Game.Current is left to the constructor itself.
        var failure = Assert.Throws<PlaytestException>(() => new Playtest(new PlaytestOptions { Scene = "nowhere" }));
        Assert.Contains("nowhere", failure.Message, StringComparison.Ordinal);
        Assert.Null(Game.Current);
    }

    [Fact]
    public void TheSaveIsKeptInTheDataFolderGiven()
    {
        var folder = Directory.CreateTempSubdirectory("pexlo-").FullName;
        try
        {
            // The first playtest is disposed before the second opens, so the coins have to travel
            // through the data folder.
            using (var play = new Playtest(new PlaytestOptions { DataFolder = folder })) play.Game.Store.SetInt("coins", 12);
            using (var play = new Playtest(new PlaytestOptions { DataFolder = folder })) Assert.Equal(12, play.Game.Store.GetInt("coins"));
        }
        finally { Directory.Delete(folder, recursive: true); }
    }

    /// <summary>Shows its target after a second and a half.</summary>
    sealed class Reveal : Component
    {
        /// <summary>
        /// Set by the test right after AddComponent, before any frame runs Update.
        /// </summary>
        public SceneObject Target = null!;
        float seconds;

        protected override void Update()
        {
            seconds += Time.Delta;
            if (seconds >= 1.5f) Target.SetActive(true);
        }
    }

    /// <summary>Throws once a second has passed.</summary>
    sealed class Fragile : Component
    {
        /// <summary>
        /// The limit is on the game's own time, so the test's waits add up against it: 0.5 seconds
        /// stays below 1, and the further second goes past it.
        /// </summary>
        protected override void Update()
        {
            if (Time.Elapsed > 1) throw new InvalidOperationException("cracked");
        }
    }
}
