/*
 * Loads the real sampler template from the repository's content and tests its labels, popup, tabs,
 * switch, bar and counter as they come, so a change to the content can fail these tests as well as
 * a change to the code. Sampler owns the game, builds the screen and runs it for a second before a
 * test sees it. Tests then find objects by path and either click them through the pointer or call
 * their components.
 */
namespace Pexlo.Engine.Tests.Ui;

/// <summary>The kit's templates as content builds them, through the sampler screen that uses every one.</summary>
public sealed class KitTests
{
    sealed class Sampler : IDisposable
    {
        public readonly TestGame Test = new(new GameOptions { ContentRoot = RepoContent.Root });
        public readonly SceneObject Screen;

        public Sampler(string language = Localisation.English)
        {
            // The language is set before the template is created, so the screen is built in it
            // from the start.
            Test.Game.Text.Language = language;
            Screen = Test.Game.Assets.Get<Template>("kit/sampler").Create();
            Test.Run(1);
        }

        /// <summary>
        /// A path that no longer exists fails here with its name, rather than later as a null
        /// reference.
        /// </summary>
        public SceneObject this[string path] => Screen.Find(path) ?? throw new ArgumentException($"no {path} in the sampler");

        public UiSystem Ui => Test.Game.Ui;

        /// <summary>
        /// The click goes through the pointer at the centre of the object's rectangle, so it lands
        /// only if nothing covers that point. Press and release get a frame each.
        /// </summary>
        public void Click(SceneObject obj)
        {
            var at = UiSpace.ViewRect(obj).Center;
            Test.Game.Pointer.Press(at);
            Test.Frames(1);
            Test.Game.Pointer.Release(at);
            Test.Frames(1);
        }

        public void Dispose() => Test.Dispose();
    }

    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfTheKitFitsItsRectangleInEveryLanguage(string language)
    {
        using var sampler = new Sampler(language);
        // Inactive labels count too, as they can be shown later, such as those under a toggle's
        // hidden graphic. The check for an empty list keeps the test from passing with nothing to
        // measure.
        var labels = sampler.Screen.GetComponentsInChildren<Label>(includeInactive: true);
        Assert.NotEmpty(labels);
        var spilled = labels.Where(l => !l.Fits).Select(l => $"{l.Object.Path}: '{l.Shown}' at {l.Layout.Size:0.#}");
        Assert.Empty(spilled);
    }

    [Fact]
    public void EveryButtonOfThePopupIsOnTopWhereItIsDrawnUnlessItsListHasScrolledItOutOfSight()
    {
        using var sampler = new Sampler();
        // The visible part of the scrolling list. Buttons inside the list are expected to be
        // reachable only while their centre lies within it.
        var window = UiSpace.ViewRect(sampler["popup/board/body/column/levels"]);
        foreach (var button in sampler["popup"].GetComponentsInChildren<Button>())
        {
            var centre = UiSpace.ViewRect(button.Object).Center;
            bool inList = button.Object.Path.Contains("/levels/", StringComparison.Ordinal);
            bool seen = !inList || window.Contains(centre);
            // The comparison works both ways: a visible button must be reachable, and one scrolled
            // out of sight must not be.
            Assert.True(seen == sampler.Ui.Reaches(button.Object, centre), $"{button.Object.Path} at {centre}: seen {seen}");
        }
        // The dimmer takes the pointer from what lies behind the popup.
        Assert.False(sampler.Ui.Reaches(sampler["top/settings"], UiSpace.ViewRect(sampler["top/settings"]).Center));
    }

    [Fact]
    public void ThePopupSpringsOpenOverItsFadingDimmerAndItsCloseButtonShutsIt()
    {
        using var sampler = new Sampler();
        var popup = sampler["popup"].GetComponent<Popup>()!;
        var board = sampler["popup/board"];
        var dimmer = sampler["popup/dimmer"].GetComponent<Image>()!;
        // The dimmer's full alpha is taken before opening, because Open sets it to 0 and fades it
        // back up to this value.
        float shade = dimmer.Color.A;
        int closed = 0;
        popup.Closed += () => closed++;
        // With game time stopped, the popup must animate in real time to open at all.
        sampler.Test.Game.Time.Scale = 0;

        popup.Open();
        // Read before any frame runs: Open itself has to set the starting scale and alpha, or the
        // full-size popup could flash up.
        Assert.Equal(popup.StartScale, board.LocalScale.X, 3);
        Assert.Equal(0, dimmer.Color.A, 3);
        sampler.Test.Run(popup.OpenSeconds + 0.05f);
        Assert.Equal((1f, shade), (board.LocalScale.X, dimmer.Color.A));

        sampler.Click(sampler["popup/board/close"]);
        Assert.False(popup.IsOpen);
        Assert.Equal(1, closed);
        // Once closed, the popup no longer keeps the pointer from the button behind it.
        Assert.True(sampler.Ui.Reaches(sampler["top/settings"], UiSpace.ViewRect(sampler["top/settings"]).Center));
    }

    [Fact]
    public void OneTabIsChosenAtATimeAndPressingTheChosenOneKeepsIt()
    {
        using var sampler = new Sampler();
        var tabs = sampler["popup/board/body/column/tabs"].GetComponent<ToggleGroup>()!;
        var chosen = new List<int>();
        tabs.Changed += chosen.Add;
        string Shown() => string.Join(" ", tabs.Toggles.Select(t => t.IsOn ? "on" : "off"));
        Assert.Equal("on off off", Shown());

        sampler.Click(sampler["popup/board/body/column/tabs/tab-claim"]);
        Assert.Equal("off off on", Shown());
        // Pressing the chosen tab neither switches it off nor raises Changed again, so the list
        // ends with a single 2, the index of the third tab.
        sampler.Click(sampler["popup/board/body/column/tabs/tab-claim"]);
        Assert.Equal("off off on", Shown());
        Assert.True(sampler["popup/board/body/column/tabs/tab-claim/on"].ActiveSelf);
        Assert.Equal([2], chosen);
    }

    [Fact]
    public void TheSwitchSlidesItsKnobAcross()
    {
        using var sampler = new Sampler();
        var toggle = sampler["popup/board/body/column/name/switch"].GetComponent<Toggle>()!;
        var knob = sampler["popup/board/body/column/name/switch/knob"].GetComponent<UiRect>()!;
        Assert.True(toggle.IsOn);
        Assert.Equal(toggle.KnobOn, knob.Position);

        sampler.Click(toggle.Object);
        sampler.Test.Run(0.5f);
        Assert.False(toggle.IsOn);
        // The knob's off position is its on position negated, so the two mirror each other about
        // the anchor.
        Assert.Equal(-toggle.KnobOn, knob.Position);
        Assert.True(sampler["popup/board/body/column/name/switch/off"].ActiveSelf);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 1)]
    public void TheBarsFillGrowsFromItsLeastWidthToTheTrackAndHidesWhenEmpty(float value, float share)
    {
        using var sampler = new Sampler();
        var bar = sampler["popup/board/body/column/progress"].GetComponent<ProgressBar>()!;
        var fill = bar.Fill!;
        bar.Value = value;
        sampler.Test.Frames(1);

        // The track is the bar's width less its side margins. The fill grows from MinFill, not
        // from 0: with a track of 300 and a least width of 40, a half gives 40 + 260 × 0.5 = 170.
        // Values above 1 count as 1, and at 0 the fill is hidden instead of shown at its least
        // width.
        float full = bar.GetComponent<UiRect>()!.Width - bar.Margin.Left - bar.Margin.Right;
        Assert.Equal(value > 0, fill.Object.ActiveSelf);
        if (value > 0) Assert.Equal(bar.MinFill + (full - bar.MinFill) * share, fill.Width, 1);
        // The left edge stays at the margin whatever the value, so the fill grows to the right
        // only.
        Assert.Equal(bar.Margin.Left, fill.RectInParent.X - UiRect.RectOf(bar.Object).X, 1);
    }

    [Fact]
    public void ACounterCountsItsWayToANewValueAndCallsBack()
    {
        using var sampler = new Sampler();
        var counter = sampler["top/coins"].GetComponent<Counter>()!;
        var number = sampler["top/coins/number"].GetComponent<Label>()!;
        Assert.Equal("12500", number.Shown);
        bool done = false;

        counter.CountTo(13500, () => done = true);
        sampler.Test.Run(counter.Seconds / 2);
        // The wide range only asks that the number is on its way, leaving the easing free to
        // change.
        Assert.InRange(int.Parse(number.Shown, System.Globalization.CultureInfo.InvariantCulture), 12600, 13400);
        // Another full duration is more than the half that was left, so the count must have ended
        // and called back.
        sampler.Test.Run(counter.Seconds);
        Assert.Equal(("13500", true), (number.Shown, done));
    }
}
