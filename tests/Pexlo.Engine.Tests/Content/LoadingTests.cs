/*
 * Exercises the ways content is loaded: a scene switch, an asynchronous load by address, a read
 * ahead, and a direct Get. Loads that take effect in a frame are stepped by hand with Frames or
 * Frame, so a test can look at the state before and after. Failures are read from wherever each
 * way reports them: the game's Problems for a scene, the task's exception for an asynchronous
 * load, and a throw for Get. The final tests check the proof that a level file must carry.
 */
namespace Pexlo.Engine.Tests.Content;

public sealed class LoadingTests
{
    [Fact]
    public void LoadSceneBuildsTheSceneFromItsFileAtTheFramesEnd()
    {
        using var content = new ContentFixture(("scenes/yard.yaml", "Caption: yard\nchildren: [{ id: deck }]"));
        var game = content.Game;

        game.LoadScene("yard");
        // LoadScene only asks for the switch; the scene is built at the end of this frame, so
        // checking the roots earlier would look too soon.
        content.Test.Frames(1);

        var root = Assert.Single(game.ActiveScene.Roots);
        Assert.Equal(("yard", "yard"), (root.Name, root.GetComponent<Caption>()!.text));
        Assert.True(root.Find("deck")!.IsLive);
    }

    [Fact]
    public void ABrokenSceneIsLoggedWithItsLineAndLeavesAnEmptyScene()
    {
        using var content = new ContentFixture(("scenes/yard.yaml", "children:\n  - { Nothing: {} }"));
        // A plain Game borrows only the fixture's folder, and the fixture's own game is never
        // made. Being declared second, it is disposed first, before the folder is deleted.
        using var game = new Game(new GameOptions { ContentRoot = content.Root });

        game.LoadScene("yard");
        game.Frame(1 / 60f);

        Assert.Empty(game.ActiveScene.Roots);
        var logged = Assert.IsType<ContentException>(Assert.Single(game.Problems).Exception);
        Assert.Equal((2, "there is no component named 'Nothing'"), (logged.Line, logged.Problem));
    }

    [Fact]
    public async Task ALoadByAddressResumesOnTheGameThreadInALaterFrame()
    {
        using var content = new ContentFixture(("levels/normal/001.yaml", "Caption: one\nproof: { win: [pull sluice] }"));
        var game = content.Game;

        var loading = game.Assets.LoadAsync<Template>("levels/normal/001");
        // The task must stay open until a frame runs, even for a small file. Awaiting it here
        // would wait on a frame that only the next line runs.
        Assert.False(loading.IsCompleted);
        content.Test.Frames(1);

        Assert.True(loading.IsCompletedSuccessfully);
        Assert.Equal("one", (await loading).Prototype.GetComponent<Caption>()!.text);
    }

    [Fact]
    public void ATemplateReadAheadIsHandedBackAtOnceAndABrokenOneIsLeftForItsLoadToReport()
    {
        using var content = new ContentFixture(
            ("levels/normal/001.yaml", "Caption: one\nproof: { win: [pull sluice] }"),
            ("levels/normal/002.yaml", "Caption: { order: high }\nproof: { win: [pull sluice] }"));
        var game = content.Game;

        // The tasks are discarded on purpose: the test looks at what the later LoadAsync calls
        // find. The frame that follows lets both reads finish, and the broken one must not be
        // logged.
        _ = game.Assets.LoadAhead("levels/normal/001");
        _ = game.Assets.LoadAhead("levels/normal/002");
        content.Test.Frames(1);
        Assert.Empty(game.Problems);

        var ready = game.Assets.LoadAsync<Template>("levels/normal/001");
        var broken = game.Assets.LoadAsync<Template>("levels/normal/002");
        // The good template is complete with no further frame. The broken one starts as an
        // ordinary load, needs another frame, and only then fails with its error.
        Assert.True(ready.IsCompletedSuccessfully);
        Assert.False(broken.IsCompleted);
        content.Test.Frames(1);
        Assert.Equal(1, Assert.IsType<ContentException>(broken.Exception?.InnerException).Line);
    }

    [Fact]
    public void ALoadByAddressFailsWithTheContentError()
    {
        using var content = new ContentFixture(("levels/normal/002.yaml", "Caption: { order: high }\nproof: { win: [pull sluice] }"));

        var loading = content.Assets.LoadAsync<Template>("levels/normal/002");
        content.Test.Frames(1);

        // Task.Exception is an AggregateException, so the content error is its inner one. Had the
        // load succeeded, the value would be null and IsType would fail.
        var problem = Assert.IsType<ContentException>(loading.Exception?.InnerException);
        Assert.Equal(1, problem.Line);
    }

    [Fact]
    public void ALevelKeepsItsProofAsWritten()
    {
        using var content = new ContentFixture(("levels/one.yaml", """
            proof:
              win: [pull sluice, wait 2, pull vault]
              lose: [[pull furnace], [wait 30]]
              timed: true
            """));

        var proof = content.Assets.Get<Template>("levels/one").Proof!;

        Assert.Equal(["pull sluice", "wait 2", "pull vault"], proof.Win.Select(s => s.ToString()));
        // Steps keep their source line for later reports: win stands on the second line of the
        // file. The argument stays the text "2", not a number.
        Assert.Equal(("wait", "2", 2), (proof.Win[1].Verb, proof.Win[1].Arguments.Single(), proof.Win[1].Line));
        // Win is one list of steps, but lose is a list of ways to lose, each with its own steps.
        Assert.Equal([["pull furnace"], ["wait 30"]], proof.Lose.Select(way => way.Select(s => s.ToString())));
        Assert.True(proof.Timed);
    }

    [Theory]
    [InlineData("Caption: x", 1, "a level needs its proof")]
    [InlineData("proof: { lose: [pull a] }", 1, "a proof needs win: the steps that win the level")]
    [InlineData("proof: { win: [pull a], draw: [] }", 1, "a proof has win, lose and timed, not 'draw'")]
    [InlineData("proof: { win: [pull a], timed: soon }", 1, "timed is true or false, not")]
    public void ALevelWithoutASoundProofIsAnError(string yaml, int line, string expected)
    {
        using var content = new ContentFixture(("levels/one.yaml", yaml));

        // Proof errors come from Get itself, before anything asks for the prototype.
        var problem = Assert.Throws<ContentException>(() => content.Assets.Get<Template>("levels/one"));

        Assert.Equal(line, problem.Line);
        Assert.Contains(expected, problem.Problem);
    }
}
