/*
 * Covers the text system from the bottom up: filling parameters into a term, reading term files,
 * choosing a language with its fallbacks, and loading a project's text folder. The first tests
 * feed strings or dictionaries straight in, one writes a throwaway project to disk, and the last
 * two load the repository's own content and so fail when a shipped translation is incomplete.
 * Lookups go through game.Text, whose current language decides the answer.
 */
namespace Pexlo.Engine.Tests.Ui;

public sealed class LocalisationTests
{
    [Theory]
    [InlineData("{COUNT} coins", "COUNT=3", "3 coins")]
    [InlineData("{A}{B}", "A={B};B=x", "{B}x")]
    [InlineData("Hi {NAME}!", "NAME={0} <b>", "Hi {0} <b>!")]
    [InlineData("{ {COUNT}}", "COUNT=7", "{ 7}")]
    [InlineData("{UNKNOWN} and {0:N2}", "COUNT=1", "{UNKNOWN} and {0:N2}")]
    [InlineData("open {COUNT", "COUNT=1", "open {COUNT")]
    public void ParametersAreFilledAsPlainTextAndNothingElseIsTouched(string text, string values, string expected)
    {
        // Splitting at the first '=' only lets a value contain one itself. The "{A}{B}" case shows
        // that filling is a single pass: A becomes the text "{B}", which is not filled again, so
        // the result is "{B}x".
        var parameters = values.Split(';').Select(v => v.Split('=', 2)).ToDictionary(v => v[0], v => v[1]);
        Assert.Equal(expected, TermText.Fill(text, parameters));
    }

    [Fact]
    public void AMissingTermFallsBackToEnglishThenToItsKey()
    {
        using var test = new TestGame();
        var text = test.Game.Text;
        text.Add("en", new Dictionary<string, string> { ["win/claim"] = "CLAIM", ["win/next"] = "NEXT" });
        text.Add("es", new Dictionary<string, string> { ["win/claim"] = "RECOGER" });
        // Spanish lacks win/next, so that lookup goes on to English; win/none is in neither and
        // comes back as its own key, never as an exception.
        text.Language = "es";

        Assert.Equal("RECOGER", text["win/claim"]);
        Assert.Equal("NEXT", text["win/next"]);
        Assert.Equal("win/none", text["win/none"]);
    }

    [Fact]
    public void SwitchingLanguageTellsTextOnScreenAndAnUnofferedOneIsRefused()
    {
        using var test = new TestGame();
        var text = test.Game.Text;
        text.Add("en", new Dictionary<string, string> { ["a"] = "A" });
        text.Add("fr", new Dictionary<string, string> { ["a"] = "Á" });
        int heard = 0;
        text.Changed += () => heard++;
        int version = text.Version;

        text.Language = "fr";
        // No "xx" terms were added, so this assignment leaves French in place and raises no second
        // Changed, which is why the count stays at 1.
        text.Language = "xx";

        Assert.Equal("fr", text.Language);
        Assert.Equal(1, heard);
        Assert.True(text.Version > version);
    }

    [Theory]
    [InlineData("a:\n  b: B\n  c: { d: D }\ne/f: F", "a/b=B;a/c/d=D;e/f=F")]
    [InlineData("a: \"YES\"\nb: 3", "a=YES;b=3")]
    public void NestedKeysSpellOutTheTerm(string yaml, string expected)
    {
        // Nested keys are joined with '/', so block form, inline form and an already joined key
        // give the same kind of term, in file order. The unquoted 3 is kept as text.
        var terms = TermFile.Read(yaml, "text/xx.yaml");
        Assert.Equal(expected, string.Join(";", terms.Select(t => $"{t.Key}={t.Value}")));
    }

    [Theory]
    [InlineData("a:\n  b: B\na/b: again", 3, "given twice")]
    [InlineData("a: B\nc:\n", 2, "no text")]
    [InlineData("a: [x, y]", 1, "not a list")]
    [InlineData("a: B\n  b: [", 2, "")]
    public void AMistakeInATermFileNamesItsLine(string yaml, int line, string problem)
    {
        var e = Assert.Throws<ContentException>(() => TermFile.Read(yaml, "text/xx.yaml"));
        Assert.Equal(("text/xx.yaml", line), (e.File, e.Line));
        Assert.Contains(problem, e.Problem, StringComparison.Ordinal);
    }

    [Fact]
    public void ALanguagesFolderAddsToItsFileAndATermWrittenTwiceKeepsTheFirst()
    {
        // The random name keeps runs from sharing a folder.
        var root = Path.Combine(Path.GetTempPath(), "pexlo-text-" + Guid.NewGuid().ToString("N"));
        foreach (var (path, yaml) in new[]
        {
            ("project.yaml", "languages: [en, fr]"),
            ("text/en.yaml", "kit: { ok: OK }"),
            ("text/en/win.yaml", "win: { next: NEXT }"),
            ("text/en/zz.yaml", "win: { next: AGAIN }"),
            ("text/fr/win.yaml", "win: { next: SUIVANT }"),
        })
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(root, path))!);
            File.WriteAllText(Path.Combine(root, path), yaml);
        }
        var game = new Game(new GameOptions { ContentRoot = root });
        using (game.Enter())
        {
            var text = game.Text;
            Assert.Equal(("OK", "NEXT"), (text["kit/ok"], text["win/next"]));
            text.Language = "fr";
            // French has no kit/ok of its own, so "OK" here comes from the English file by
            // fallback.
            Assert.Equal(("OK", "SUIVANT"), (text["kit/ok"], text["win/next"]));
        }
        game.Dispose();
        Directory.Delete(root, recursive: true);
        // win.yaml is read before zz.yaml, so NEXT stands. The repeat is recorded as a problem of
        // the game instead of stopping the load.
        Assert.Contains(game.Problems, p => p.ToString().Contains("text/en/zz.yaml: the term win/next is written twice"));
    }

    [Fact]
    public void ContentNamesEnglishTermsAsAssets()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = RepoContent.Root });
        Assert.Equal("kit/claim", test.Game.Assets.Get<Term>("kit/claim").Key);
        Assert.Equal("CLAIM", Term.Of("kit/claim").Text);
        // Asking for a term as an asset is strict, unlike the text lookup, which would hand back
        // the key.
        Assert.Throws<ContentException>(() => test.Game.Assets.Get<Term>("kit/no-such-term"));
    }

    [Fact]
    public void EveryLanguageNamesItselfAndTranslatesEveryTermWithItsParameters()
    {
        using var test = new TestGame(new GameOptions { ContentRoot = RepoContent.Root });
        var text = test.Game.Text;
        var english = text.TermsOf(Localisation.English);
        // Without a second language the loop below would check nothing and pass.
        Assert.True(text.Languages.Count > 1);

        foreach (var code in text.Languages.Skip(1))
        {
            var terms = text.TermsOf(code);
            Assert.NotEqual(code, text.NameOf(code));
            // Checking both directions makes the key sets equal, which also lets terms[key] below
            // be read without a missing-key error.
            Assert.Empty(terms.Keys.Except(english.Keys));
            Assert.Empty(english.Keys.Except(terms.Keys));
            // Parameter names are sorted before comparing, because a translation may use them in
            // another order.
            foreach (var (key, en) in english)
                Assert.True(TermText.ParametersOf(en).Order().SequenceEqual(TermText.ParametersOf(terms[key]).Order()),
                    $"{code} {key}: '{terms[key]}' asks for other parameters than '{en}'");
        }
    }
}
