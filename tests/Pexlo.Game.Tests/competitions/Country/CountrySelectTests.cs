/*
 * Drives the country picker template through a running game and checks what a player would see.
 * The nested Picker creates the template on a canvas, reads the state of its scene objects as
 * plain values, and presses the pointer at the centre of a target. In each test the fixture comes
 * first, because it enters the game before GameData or CountryResources.Instance is used; then the
 * Picker is built, Init is called where the test needs it, and presses follow. Disposing the
 * fixture also fails the test if the game logged a problem.
 */
using Zelvo.Quon.Data;

namespace Zelvo.Quon.Tests.competitions;

public sealed class CountrySelectTests
{
    /// <summary>The picker alone on a screen, pressed by pointer as a player would.</summary>
    sealed class Picker
    {
        readonly GameFixture game;

        public Picker(GameFixture game)
        {
            this.game = game;
            var screen = game.Game.ActiveScene.Add("screen");
            screen.AddComponent<Canvas>();
            Select = game.Game.Assets.Get<Template>("country/select").Create(screen).GetComponent<CountrySelect>()!;
            Select.Object.GetComponent<UiRect>()!.Position = new Vector2(0, 500);
            game.Frames();
        }

        public CountrySelect Select { get; }

        /// <summary>
        /// Takes the parents into account, so a view that is switched on under an inactive parent
        /// still reads as closed.
        /// </summary>
        public bool IsOpen => Select.Object.Find("view")!.ActiveInHierarchy;

        public string Header => Select.Object.Find("header/name")!.GetComponent<Label>()!.Shown;

        /// <summary>
        /// Null covers a flag object that is missing, one that is inactive by itself or through a
        /// parent, and an image without a picture.
        /// </summary>
        public string? HeaderFlag =>
            Select.Object.Find("header/flag") is { ActiveInHierarchy: true } flag ? flag.GetComponent<Image>()!.Picture?.AssetName : null;

        /// <summary>
        /// Reads the mark's own switch rather than its state in the hierarchy, because the tests
        /// look at the marks while the list is closed, when an entry's parents may be inactive.
        /// </summary>
        public IEnumerable<string> Marked =>
            Select.ListItem.Where(i => i.Object.Find("mark")!.ActiveSelf).Select(i => i.Country!.CountryCode.ToString());

        /// <summary>
        /// The frame before the press lets earlier changes take effect before the target's
        /// rectangle is measured. Press and release then get a frame each, so the game sees the
        /// pointer go down and come up as two separate states.
        /// </summary>
        public void Press(SceneObject target)
        {
            game.Frames();
            var at = UiSpace.ViewRect(target).Center;
            game.Game.Pointer.Press(at);
            game.Frames();
            game.Game.Pointer.Release(at);
            game.Frames();
        }

        public void PressHeader() => Press(Select.Object.Find("header")!);

        /// <summary>
        /// The list has to be opened with PressHeader first, since the pointer goes to where the
        /// entry lies on screen. First throws if no entry carries the code.
        /// </summary>
        public void PressEntry(string code) => Press(Select.ListItem.First(i => i.Country!.CountryCode.ToString() == code).Object);
    }

    [Fact]
    public void ItStartsClosedOnTheUnitedStatesWhateverWasSaved()
    {
        using var game = new GameFixture();
        GameData.CountryCode = "GB";
        var picker = new Picker(game);

        picker.Select.Init();

        Assert.False(picker.IsOpen);
        Assert.Equal(ECountryCode.US, picker.Select.CountrySellect!.CountryCode);
        Assert.Equal(("United States", "flags/us"), (picker.Header, picker.HeaderFlag));
        Assert.Equal(["US"], picker.Marked);
        Assert.Equal(CountryResources.Instance!.GetCountries().Count, picker.Select.ListItem.Count);
    }

    [Fact]
    public void PickingACountryClosesTheListMovesTheMarkAndShowsItInTheHeader()
    {
        using var game = new GameFixture();
        var picker = new Picker(game);
        picker.Select.Init();

        picker.PressHeader();
        Assert.True(picker.IsOpen);
        picker.PressEntry("GB");

        Assert.False(picker.IsOpen);
        Assert.Equal(ECountryCode.GB, picker.Select.CountrySellect!.CountryCode);
        Assert.Equal(("United Kingdom", "flags/gb"), (picker.Header, picker.HeaderFlag));
        Assert.Equal(["GB"], picker.Marked);
    }

    [Fact]
    public void TheHeaderPressedTwiceOpensAndClosesTheListAndChangesNothing()
    {
        using var game = new GameFixture();
        var picker = new Picker(game);
        picker.Select.Init();

        picker.PressHeader();
        Assert.True(picker.IsOpen);
        picker.PressHeader();

        Assert.False(picker.IsOpen);
        Assert.Equal(ECountryCode.US, picker.Select.CountrySellect!.CountryCode);
        Assert.Equal(["US"], picker.Marked);
    }

    [Fact]
    public void OpeningThePopupAgainKeepsTheChoiceAndTheEntriesAndClosesTheList()
    {
        using var game = new GameFixture();
        var picker = new Picker(game);
        picker.Select.Init();
        // A copy of the entries, so that the comparison after the second Init is against the old
        // ones and would catch entries added twice.
        var entries = picker.Select.ListItem.ToArray();
        picker.PressHeader();
        picker.PressEntry("UY");
        // Opens the list once more, so that the second Init has an open list to close.
        picker.PressHeader();

        picker.Select.Init();

        Assert.False(picker.IsOpen);
        Assert.Equal(ECountryCode.UY, picker.Select.CountrySellect!.CountryCode);
        Assert.Equal(entries, picker.Select.ListItem);
        Assert.Equal(["UY"], picker.Marked);
    }

    [Fact]
    public void NamesReadInThePlayersLanguage()
    {
        using var game = new GameFixture();
        var picker = new Picker(game);
        picker.Select.Init();

        // Init is not called again after the change: the header and the entries already built must
        // follow the language by themselves.
        game.Game.Text.Language = "de";

        Assert.Equal("Vereinigte Staaten", picker.Header);
        var gb = picker.Select.ListItem.First(i => i.Country!.CountryCode == ECountryCode.GB);
        Assert.Equal("Vereinigtes Königreich", gb.Object.Find("name")!.GetComponent<Label>()!.Shown);
    }

    [Fact]
    public void WithoutTheUnitedStatesNothingIsChosenUntilThePlayerPicks()
    {
        // A catalogue without US, so Init finds no default; the first country, FR, must not be
        // taken in its place.
        using var content = new CatalogueContent(("CountryResources", """
            countries:
              - { countryName: countries/fr, countryCode: FR, flag: flags/fr }
              - { countryName: countries/de, countryCode: DE, flag: flags/de }
            """));
        using var game = content.Game();
        var picker = new Picker(game);

        picker.Select.Init();

        Assert.Null(picker.Select.CountrySellect);
        Assert.Equal(("Choose your country", null), (picker.Header, picker.HeaderFlag));
        Assert.Empty(picker.Marked);

        picker.PressHeader();
        picker.PressEntry("DE");
        Assert.Equal(ECountryCode.DE, picker.Select.CountrySellect!.CountryCode);
        Assert.Equal(("Germany", "flags/de"), (picker.Header, picker.HeaderFlag));
    }

    [Fact]
    public void EveryShippedCountryHasItsOwnCodeAndItsOwnFlagOfTheSetsHeight()
    {
        using var game = new GameFixture();
        var countries = CountryResources.Instance!.GetCountries();

        var codes = countries.Select(c => c.CountryCode.ToString()).ToArray();
        Assert.Equal(codes.Length, codes.Distinct().Count());
        // Except leaves the required codes that the catalogue lacks, so extra countries may be
        // added freely but none of these eight may go.
        Assert.Empty(new[] { "US", "GB", "ES", "FR", "DE", "PT", "BR", "VN" }.Except(codes));
        // Ties the flag's asset name to the code in lower case: GB must have flags/gb. With
        // distinct codes, this also makes the flags distinct.
        Assert.All(countries, c => Assert.Equal("flags/" + c.CountryCode.ToString().ToLowerInvariant(), c.Flag.AssetName));
        // One frame for the whole set: flags differ in width only, as their proportions do.
        Assert.Single(countries.Select(c => c.Flag.Size.Y).Distinct());
    }
}
