/*
 * Checks when a LevelCutScene calls back as it plays start, win and lose clips, and when it
 * remembers that a level's start has been seen. Story builds a scene from the settings under test,
 * Calls notes each callback with its second, and a test compares the joined notes with the times
 * of the clips' events and ends. The seen mark lies in the preference store under the level's
 * number, so a test can seed it beforehand or read it afterwards. LevelCutSceneCustom and
 * LevelCutSceneGP2 run through the same calls, with a prologue and a key of their own.
 */
using System.Globalization;
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.level.CutScenes;

public sealed class LevelCutSceneTests
{
    // A 5 s start clip that starts play at 2 s, one without that event, a 1 s prologue, and 3 s win clips whose event
    // lies at 1 s.
    static readonly (string, string)[] clips =
    [
        ("clips/story/opening", "length: 5\nevents: [[2, OnStartComplete]]"),
        ("clips/story/opening-plain", "length: 5"),
        ("clips/story/prologue", "length: 1"),
        ("clips/story/rescue", "length: 3\nevents: [[1, OnWinComplete]]"),
        ("clips/story/rescue-again", "length: 3\nevents: [[1, OnWinComplete]]"),
        ("clips/story/caught", "length: 3\nevents: [[1, OnLoseComplete]]"),
    ];

    /// <summary>A story of the given kind and settings, with its skip button, and a level's own lose scene beside it.</summary>
    static Playfield Story(string settings, string kind = "LevelCutScene", IPreferenceStore? store = null) => new($$"""
        children:
          - id: story
            Animator: {}
            {{kind}}: { animator: self, btnSkip: skip, listWinAnim: [story/rescue, story/rescue-again], listLoseAnim: [story/caught], {{settings}} }
            LevelCutSceneAction: { actionStart: [tally.Add] }
            children: [{ id: skip }]
          - { id: lose-scene, Animator: {}, LevelCutScene: { animator: self } }
          - { id: tally, Tally: {} }
        """, [.. clips.Select(c => (c.Item1, c.Item2))], store);

    /// <summary>Records what is called back, each with the second it came at.</summary>
    sealed class Calls(Playfield field)
    {
        /// <summary>
        /// Times count from the moment the recorder is made, so it is created just before the clip
        /// is played.
        /// </summary>
        readonly double start = field.Game.Time.Elapsed;

        public List<string> All { get; } = [];

        /// <summary>
        /// One decimal absorbs the part of a frame by which a callback comes late, so 2.02 reads as
        /// 2.0. The invariant culture keeps the decimal point the same on each machine.
        /// </summary>
        public Action Note(string what) => () =>
            All.Add(what + " " + (field.Game.Time.Elapsed - start).ToString("0.0", CultureInfo.InvariantCulture));
    }

    /// <summary>
    /// The clip with an event at 2 s starts play there and is done at its end, 5 s. Without the
    /// event, both callbacks wait for the end; without a clip, both come at once.
    /// </summary>
    [Theory]
    [InlineData("startAnim: story/opening", "start 2.0, done 5.0")]
    [InlineData("startAnim: story/opening-plain", "start 5.0, done 5.0")]
    [InlineData("", "start 0.0, done 0.0")]
    public void AFirstStartCallsBackAtItsClipsEventAndEnd(string settings, string expected)
    {
        using var field = Story(settings);
        var story = field.Find<LevelCutScene>("story");
        var skip = field.Named("story").Children[0];
        var calls = new Calls(field);
        bool shownAtThree = false;

        story.PlayStart(calls.Note("start"), calls.Note("done"));
        field.Run(3.05f);
        // At 3 s play has begun but the clip still runs, so the skip button must be on show; with
        // no clip there is nothing to skip and it stays hidden.
        shownAtThree = skip.ActiveSelf;
        field.Run(2.5f);

        Assert.Equal(expected, string.Join(", ", calls.All));
        Assert.Equal(settings.Length > 0, shownAtThree);
        Assert.False(skip.ActiveSelf);
        Assert.True(story.IsShowed);
    }

    [Fact]
    public void ALevelLeftDuringItsStartClipPlaysItAgainNextTime()
    {
        using var field = Story("startAnim: story/opening");
        var calls = new Calls(field);
        field.Find<LevelCutScene>("story").PlayStart(calls.Note("start"), calls.Note("done"));
        field.Run(1);
        // The story goes at 1 s, before its event at 2 s, and the run then passes the clip's end.
        // No callback may come from the destroyed story, and the level must not be marked as seen.
        field.Named("story").Destroy();
        field.Run(5);

        Assert.Empty(calls.All);
        Assert.False(PlayedStory(field));
    }

    /// <summary>
    /// A missing key reads as 0, so a level that was never marked counts as not seen.
    /// </summary>
    static bool PlayedStory(Playfield field) => field.Game.Store.GetInt(GameData.LevelCurrent.ToString(CultureInfo.InvariantCulture) + "_is_showed", 0) == 1;

    [Theory]
    [InlineData("startAnim: story/opening", "start 0.0, done 0.0")]
    [InlineData("startAnim: story/opening, isShowAgain: true", "start 2.0, done 5.0")]
    [InlineData("", "start 0.0, done 0.0")] // seen, and with no clip to show
    public void AStartAlreadySeenEndsAtOnceUnlessItIsToShowAgain(string settings, string expected)
    {
        var store = new MemoryPreferenceStore();
        // The key starts with the number of the current level, which is 1 in a store with no
        // progress.
        store.SetInt("1_is_showed", 1);
        using var field = Story(settings, store: store);
        var calls = new Calls(field);

        field.Find<LevelCutScene>("story").PlayStart(calls.Note("start"), calls.Note("done"));
        field.Run(6);

        Assert.Equal(expected, string.Join(", ", calls.All));
    }

    /// <summary>
    /// A skip at 1 s gives both callbacks there, and the clip's event is never reached, so the
    /// tally stays 0. At 3 s the event has already given start at 2.0 and one step, so the skip
    /// adds only done.
    /// </summary>
    [Theory]
    [InlineData(1, "start 1.0, done 1.0", 0)] // before the clip's event
    [InlineData(3, "start 2.0, done 3.0", 1)] // after it: play had begun already
    public void ASkipEndsTheStartOnceAndItsClipsTimerNoLonger(float at, string expected, int eventSteps)
    {
        using var field = Story("startAnim: story/opening");
        var story = field.Find<LevelCutScene>("story");
        var calls = new Calls(field);

        story.PlayStart(calls.Note("start"), calls.Note("done"));
        field.Run(at);
        story.Skip();
        // The second skip must do nothing, and the run passes the clip's natural end at 5 s, where
        // a timer left over would call back again.
        story.Skip();
        field.Run(6);

        Assert.Equal(expected, string.Join(", ", calls.All));
        Assert.Equal(eventSteps, field.Find<Tally>("tally").Count); // the clip's event reaches the level's own steps too
    }

    [Fact]
    public void ALoseSceneWithoutAStartClipMarksTheLevelSoTheMainStoryTakesTheSeenPath()
    {
        using var field = Story("startAnim: story/opening");
        // This scene has no start clip, so it ends at once and marks the level. The main story
        // shares that mark, being in the same level, and therefore skips its own clip. Null
        // callbacks are allowed.
        field.Find<LevelCutScene>("lose-scene").PlayStart(null, null);
        var calls = new Calls(field);

        field.Find<LevelCutScene>("story").PlayStart(calls.Note("start"), calls.Note("done"));
        field.Frames();

        Assert.Equal("start 0.0, done 0.0", string.Join(", ", calls.All));
    }

    /// <summary>
    /// Stage 0 takes the first win clip, with its event at 1 s and its end at 3 s. The list holds
    /// two clips, so stage 2 has none and both callbacks come at once, which keeps the level from
    /// waiting for ever.
    /// </summary>
    [Theory]
    [InlineData(0, "win 1.0, over 3.0")]
    [InlineData(2, "win 0.0, over 0.0")] // no clip for that stage
    public void AWinClipCallsBackAtItsEventAndItsEnd(int stage, string expected)
    {
        using var field = Story("");
        var calls = new Calls(field);
        field.Find<LevelCutScene>("story").PlayWin(stage, calls.Note("win"), calls.Note("over"));
        field.Run(4);
        Assert.Equal(expected, string.Join(", ", calls.All));
    }

    [Fact]
    public void TwoWinsInARowShowTheSecondAndCallOnlyItsCallback()
    {
        using var field = Story("");
        var story = field.Find<LevelCutScene>("story");
        var calls = new Calls(field);

        // Both wins are asked for in the same frame and both clips have their event at 1 s, so a
        // first win still alive would add "a 1.0" to the notes.
        story.PlayWin(0, calls.Note("a"), null);
        story.PlayWin(1, calls.Note("b"), null);
        field.Run(4);

        Assert.Equal("b 1.0", string.Join(", ", calls.All));
        // The animator's state bears the last part of the clip's name, without its folder.
        Assert.Equal("rescue-again", story.Animator.State);
    }

    [Fact]
    public void ALoseClipCallsItsCallbackOnceAtItsEvent()
    {
        using var field = Story("");
        var calls = new Calls(field);
        field.Find<LevelCutScene>("story").PlayLose(0, calls.Note("lose"), calls.Note("end"));
        field.Run(4);
        Assert.Equal("lose 1.0, end 3.0", string.Join(", ", calls.All));
    }

    [Fact]
    public void AProloguePlaysOncePerLevelNumberBeforeTheStart()
    {
        var store = new MemoryPreferenceStore();
        using (var field = Story("startAnim: story/opening-plain, startAnimBefore: story/prologue", "LevelCutSceneCustom", store))
        {
            var calls = new Calls(field);
            field.Find<LevelCutScene>("story").PlayStart(calls.Note("start"), calls.Note("done"));
            field.Run(7);
            // The prologue lasts 1 s and the start clip 5 s. That clip has no event, so both
            // callbacks come at its end, at 6 s.
            Assert.Equal("start 6.0, done 6.0", string.Join(", ", calls.All));
        }

        // Only the mark for the start is cleared, so the start clip plays again. The prologue
        // keeps its own mark in the same store and is left out, which brings the callbacks forward
        // to 5 s.
        store.SetInt("1_is_showed", 0);
        using (var field = Story("startAnim: story/opening-plain, startAnimBefore: story/prologue", "LevelCutSceneCustom", store))
        {
            var calls = new Calls(field);
            field.Find<LevelCutScene>("story").PlayStart(calls.Note("start"), calls.Note("done"));
            field.Run(7);
            Assert.Equal("start 5.0, done 5.0", string.Join(", ", calls.All));
        }
    }

    [Fact]
    public void AWalkingHeroStoryKeepsItsFlagUnderItsOwnKey()
    {
        using var field = Story("", "LevelCutSceneGP2");
        field.Find<LevelCutScene>("story").PlayStart(null, null);
        // With no clip the start ends within the call, so the mark can be read without running a
        // frame. The key holds no level number, and the level's usual mark stays unset.
        Assert.Equal(1, field.Game.Store.GetInt("tutorial__is_showed", 0));
        Assert.False(PlayedStory(field));
    }
}
