/*
 * Loads a small screen from staged content and checks how progress bars, their number labels and
 * localised texts follow the values given to them. Screens owns the content folder and the game
 * and finds components by object name, while Listen records a bar's events in order. Tests change
 * a bar through Run, which takes time, or UpdateUI, which acts at once, then compare fill, text
 * and events.
 */
namespace Zelvo.Quon.Tests.core;

public sealed class ProgressTextTests
{
    /// <summary>
    /// The two bars differ in wording: "bar" puts a percentage into its format, while "tally" has
    /// the PROCESS_COUNT type and shows value and maximum, such as "3/10". Both labels are named
    /// "number", so one lookup serves both.
    /// </summary>
    const string Screen = """
        children:
          - id: bar
            ProgressBar: {}
            ProcessUI: { process: bar, text: percent, strFormat: "{0}%" }
            children: [{ id: percent, name: number, Label: ~ }]
          - id: tally
            ProgressBar: {}
            ProcessUI: { process: tally, text: count, type: PROCESS_COUNT }
            children: [{ id: count, name: number, Label: ~ }]
          - id: title
            Label: { term: level }
            TextLanguage: {}
        """;

    const string Terms = """
        level: "Level {VALUE}"
        home: Home
        """;

    sealed class Screens : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the files are on disk when the
        /// fixture takes their folder.
        /// </summary>
        readonly StagedContent content = new(("scenes/screen.yaml", Screen), ("text/en.yaml", Terms));

        public Screens()
        {
            Fixture = new GameFixture(contentRoot: content.Root);
            Fixture.Game.LoadScene("screen");
            Fixture.Frames();
        }

        public GameFixture Fixture { get; }

        public ProcessUI Bar(string name) => Object(name).GetComponent<ProcessUI>()!;

        public float Fill(string name) => Object(name).GetComponent<ProgressBar>()!.Value;

        public string Number(string name) => Object(name).Find("number")!.GetComponent<Label>()!.Text;

        public SceneObject Object(string name) => Fixture.Game.ActiveScene.Roots.Single().Find(name)!;

        public void Dispose()
        {
            // The game is closed before the folder it reads from is deleted.
            Fixture.Dispose();
            content.Dispose();
        }
    }

    /// <summary>
    /// The handlers are assigned, not added, so they replace any set before. Events raised before
    /// this call are not recorded.
    /// </summary>
    static List<string> Listen(ProcessUI bar)
    {
        var heard = new List<string>();
        bar.ActionFull = full => heard.Add(full ? "full" : "not full");
        bar.ActionCompleted = () => heard.Add("completed");
        return heard;
    }

    [Fact]
    public void TheLoadingBarFillsOverItsTimeAndSaysItIsFullAtTheEnd()
    {
        using var screens = new Screens();
        var bar = screens.Bar("bar");
        var heard = Listen(bar);

        // The value 99 of 99 is reached over 3 seconds, so the fill is about 0.5 after 1.5
        // seconds. At the end the full event comes first, then the callback given here, then
        // completion.
        bar.Run(99, 99, 3, () => heard.Add("given"));
        screens.Fixture.Frames();
        Assert.Equal("0%", screens.Number("bar"));
        screens.Fixture.Run(1.5f);
        Assert.Equal(0.5f, screens.Fill("bar"), 0.02f);
        Assert.Empty(heard);

        screens.Fixture.Run(1.6f);
        Assert.Equal((1f, "100%"), (screens.Fill("bar"), screens.Number("bar")));
        Assert.Equal(["full", "given", "completed"], heard);

        // A run of no duration ends by the next frame and still raises both events, but "given" is
        // not heard again, because that callback belonged to the first run alone.
        bar.Run(100, 100, 0);
        screens.Fixture.Frames();
        Assert.Equal(["full", "given", "completed", "full", "completed"], heard);
    }

    [Fact]
    public void AValueNotAboveTheBarsStartsItAgainFromEmpty()
    {
        using var screens = new Screens();
        var bar = screens.Bar("bar");
        bar.UpdateUI(60, 100);
        var heard = Listen(bar);

        // As 40 is not above the current 60, the bar restarts from 0 and passes 20 halfway, a fill
        // of 0.2. Moving down from 60 would give 0.5 there.
        bar.Run(40, 100, 1);
        screens.Fixture.Run(0.5f);
        Assert.Equal(0.2f, screens.Fill("bar"), 0.02f);

        screens.Fixture.Run(0.6f);
        Assert.Equal((0.4f, "40%"), (screens.Fill("bar"), screens.Number("bar")));
        Assert.Equal(["not full", "completed"], heard);
    }

    /// <summary>
    /// Two of three is 66.67 percent, cut to 66. For 12 of 10 the text still says 120% although the
    /// kept value stops at 10. A maximum of 0 shows 0% and keeps 0, yet counts as full.
    /// </summary>
    [Theory]
    [InlineData("bar", 2, 3, "66%", 2, false)]
    [InlineData("bar", 12, 10, "120%", 10, true)]
    [InlineData("bar", 5, 0, "0%", 0, true)]
    [InlineData("tally", 3.7f, 10, "3/10", 3.7f, false)]
    public void ANumberIsCutToWholeAndABarPastItsMaximumStopsThere(string name, float value, float max, string shown, float kept, bool isFull)
    {
        using var screens = new Screens();
        var bar = screens.Bar(name);
        var heard = Listen(bar);

        bar.UpdateUI(value, max);

        Assert.Equal((shown, kept), (screens.Number(name), bar.ValueCurrent));
        Assert.Equal([isFull ? "full" : "not full", "completed"], heard);
        Assert.InRange(screens.Fill(name), 0, 1);
    }

    [Fact]
    public void ALocalisedTextTakesItsValueAndOtherTermsAndShowsAnUnknownOneAsItsKey()
    {
        using var screens = new Screens();
        var title = screens.Object("title");
        var label = title.GetComponent<Label>()!;
        var text = title.GetComponent<TextLanguage>()!;

        // The value takes the place of {VALUE} in the term's text. "Home" has no such mark, so the
        // 7 does not show there.
        text.SetValue("7");
        Assert.Equal("Level 7", label.Shown);
        text.SetTerm("home");
        Assert.Equal("Home", label.Shown);

        using var lines = new LogLines();
        text.SetTerm("nowhere");
        Assert.Equal("nowhere", label.Shown);
        Assert.Single(lines.Messages, m => m.EndsWith("there is no term 'nowhere'", StringComparison.Ordinal));
    }
}
