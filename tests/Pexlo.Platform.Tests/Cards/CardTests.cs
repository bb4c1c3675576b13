/*
 * Checks the card templates against the creatives that fill them: that no label spills in any
 * listed language, that the parts an advert looks up by name exist, and that a card takes its
 * words and art from its creative. Templates come from the game's real assets, and cards are
 * opened on an AdvertStage built over a scene object of the test's own. The language list also
 * feeds the purchase sheet's tests.
 */
namespace Pexlo.Platform.Tests.Cards;

public sealed class CardTests
{
    public static TheoryData<string> Languages() => ["en", "es", "fr", "de", "pt", "vi"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelOfEveryCardFitsWithEveryCreativeInEveryLanguage(string language)
    {
        using var test = new PlatformTest();
        test.Game.Text.Language = language;
        var stage = new AdvertStage(test.Game.ActiveScene.Add("stage"));
        // One opening per creative covers them all only if the stage moves on to another creative
        // each time a card is opened.
        int creatives = test.Game.Assets.Names<Template>().Count(n => n.StartsWith(Creatives.Folder, StringComparison.Ordinal));
        var spilled = new List<string>();

        foreach (var template in CardTemplates(test))
            for (int i = 0; i < creatives; i++)
            {
                var card = stage.Open(template, isFullScreen: false)!;
                spilled.AddRange(card.GetComponentsInChildren<Label>(includeInactive: true)
                    .Where(l => !l.Fits)
                    .Select(l => $"{template} {l.Object.Path}: '{l.Shown}' at {l.Layout.Size:0.#}"));
                card.Remove();
            }

        // Without creatives the inner loop would not run and the spill check would pass on an
        // empty list, so the count is checked first.
        Assert.True(creatives >= 4, $"only {creatives} creatives");
        // A label whose text does not come from the creative spills once per opening, so repeats
        // are folded into one line.
        Assert.True(spilled.Count == 0, "Spilled:\n" + string.Join("\n", spilled.Distinct()));
    }

    [Theory]
    [InlineData("platform/interstitial", "close action headline body art")]
    [InlineData("platform/app-open", "close action headline body art")]
    [InlineData("platform/rewarded", "close action headline body art countdown waiting earned seconds timer")]
    [InlineData("platform/native-full-screen", "close action headline body art")]
    [InlineData("platform/banner", "background action headline body app-icon")]
    [InlineData("platform/native-banner", "background action headline body app-icon")]
    [InlineData("platform/native-collapsible", "close action headline body art")]
    [InlineData("platform/native-overlay", "action headline body app-icon")]
    [InlineData("platform/audio-icon", "countdown timer")]
    public void EachCardHasThePartsItsAdvertDrives(string template, string parts)
    {
        using var test = new PlatformTest();
        var card = test.Game.Assets.Get<Template>(template).Prototype;

        // Parts are matched by exact object name at any depth, the card itself included, so
        // renaming or removing one in a template fails here, while moving it within the card does
        // not.
        var missing = parts.Split(' ').Where(part => !card.SelfAndDescendants().Any(o => o.Name == part));

        Assert.Empty(missing);
    }

    [Fact]
    public void ACardTakesItsCreativesWordsAndPicturesAndNoOtherParts()
    {
        using var test = new PlatformTest();
        var stage = new AdvertStage(test.Game.ActiveScene.Add("stage"));
        // A new stage is expected to fill its first card from the first creative in the order of
        // the asset names, which is why this one is compared.
        var creative = test.Game.Assets.Get<Template>(test.Game.Assets.Names<Template>().First(n => n.StartsWith(Creatives.Folder, StringComparison.Ordinal))).Prototype;

        var card = stage.Open("platform/interstitial", isFullScreen: false)!.Object;

        Assert.Equal(creative.Find("headline")!.GetComponent<Label>()!.Term, PlatformTest.Part(card, "headline").GetComponent<Label>()!.Term);
        Assert.Equal(creative.Find("body")!.GetComponent<Label>()!.Term, PlatformTest.Part(card, "body").GetComponent<Label>()!.Term);
        // The art arrives as a single object under the card's own art part, with as many children
        // as the creative's art has.
        var art = Assert.Single(PlatformTest.Part(card, "art").Children);
        Assert.Equal(creative.Find("art")!.Children.Count, art.Children.Count);
        // The close button keeps its cross, though its picture is called an icon too.
        Assert.Equal("icons/close", PlatformTest.Part(PlatformTest.Part(card, "close"), "icon").GetComponent<Image>()!.Picture!.AssetName);
    }

    static IEnumerable<string> CardTemplates(PlatformTest test) =>
        test.Game.Assets.Names<Template>().Where(n =>
            n.StartsWith("platform/", StringComparison.Ordinal) && !n.StartsWith(Creatives.Folder, StringComparison.Ordinal));
}
