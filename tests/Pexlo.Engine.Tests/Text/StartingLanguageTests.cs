/*
 * Tests how a new Game picks its language from the device's language, the languages the project
 * offers and the choice kept in the preference store. Content sets up three languages and Start
 * creates a game on them; passing the same store to several games stands for successive runs.
 */
using Pexlo.Engine.Tests.Content;

namespace Pexlo.Engine.Tests.Text;

public sealed class StartingLanguageTests
{
    static ContentFixture Content() => new(
        ("text/en.yaml", "a: b"),
        ("text/pt-BR.yaml", "a: c"),
        ("text/de.yaml", "a: d"),
        ("project.yaml", "languages: [en, pt-BR, de]"));

    /// <summary>
    /// Without a store given, each game gets an empty one, which makes it a first run.
    /// </summary>
    static Game Start(ContentFixture content, string? system, IPreferenceStore? store = null) =>
        new(new GameOptions { ContentRoot = content.Root, SystemLanguage = system, Store = store ?? new MemoryPreferenceStore() });

    /// <summary>
    /// Letter case is ignored, and a region that is not offered falls to the same language: pt-PT
    /// gives pt-BR. With no match, or no device language, English is used.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "de")]
    [InlineData("PT-br", "pt-BR")]
    [InlineData("pt-PT", "pt-BR")]
    [InlineData("ja-JP", "en")]
    [InlineData("", "en")]
    [InlineData(null, "en")]
    public void AFirstRunStartsInTheLanguageClosestToTheDevicesOrInEnglish(string? system, string expected)
    {
        using var content = Content();
        using var game = Start(content, system);
        Assert.Equal(expected, game.Text.Language);
    }

    [Fact]
    public void TheLanguageChosenIsKeptForTheNextRunOverTheDevicesOwn()
    {
        using var content = Content();
        var store = new MemoryPreferenceStore();
        using (var first = Start(content, "de-DE", store))
        using (first.Enter())
            first.Text.Language = "pt-BR";

        // The device still says German, so pt-BR can only come from the store.
        using var next = Start(content, "de-DE", store);
        Assert.Equal("pt-BR", next.Text.Language);

        // A language the game no longer offers is forgotten in favour of the device's.
        store.SetString(Localisation.StoreKey, "xx");
        using var later = Start(content, "de-DE", store);
        Assert.Equal("de", later.Text.Language);
    }
}
