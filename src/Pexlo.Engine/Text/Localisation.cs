namespace Pexlo.Engine;

/// <summary>
/// Terms in every language the game offers, the language shown now, and text with its parameters filled in.
/// A term missing from the current language falls back to English; one missing from English too shows its key, so
/// that a gap is seen on screen rather than hidden.
/// </summary>
/// <remarks>
/// English is read when the game starts, so that content can name its terms as assets (<c>win/claim</c>) and an
/// unknown one is caught where it is written. Other languages are read when first shown. The language shown is kept in
/// the game's store, so that a run starts in the language the last one left; the very first run starts in the one
/// closest to the device's.
/// </remarks>
public sealed class Localisation
{
    public const string English = "en";

    /// <summary>The term every language file holds: its own name, as the language list shows it.</summary>
    public const string NameKey = "language/name";

    /// <summary>Where the store keeps the language shown.</summary>
    public const string StoreKey = "language";

    readonly Game game;
    readonly Dictionary<string, IReadOnlyDictionary<string, string>> tables = new(StringComparer.Ordinal);
    readonly HashSet<string> reported = new(StringComparer.Ordinal);
    string[]? languages;
    string language = English;

    public Localisation(Game game)
    {
        this.game = game;
        RegisterTerms(TableOf(English));
    }

    /// <summary>The languages the game offers, as the project lists them, English first.</summary>
    public IReadOnlyList<string> Languages => languages ??= [English, .. (game.Project?.Languages ?? []).Where(c => c != English).Distinct(StringComparer.Ordinal)];

    /// <summary>The language shown now. One that is not offered is refused with a warning.</summary>
    public string Language
    {
        get => language;
        set
        {
            if (value == language) return;
            if (!Languages.Contains(value, StringComparer.Ordinal))
            {
                Log.Warning($"'{value}' is not one of the languages offered ({string.Join(", ", Languages)})");
                return;
            }
            language = value;
            game.Store.SetString(StoreKey, value);
            Version++;
            Changed?.Invoke();
        }
    }

    /// <summary>
    /// The language offered that is closest to a culture name: the same one (<c>pt-BR</c>), else one of the same
    /// language (<c>pt</c> for <c>pt-PT</c>); none for a language the game does not offer.
    /// </summary>
    public string? Closest(string? culture)
    {
        if (string.IsNullOrWhiteSpace(culture)) return null;
        var exact = Languages.FirstOrDefault(code => string.Equals(code, culture, StringComparison.OrdinalIgnoreCase));
        if (exact is not null) return exact;
        var family = Family(culture);
        return Languages.FirstOrDefault(code => string.Equals(code, family, StringComparison.OrdinalIgnoreCase))
            ?? Languages.FirstOrDefault(code => string.Equals(Family(code), family, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// Starts in the language the store kept, when the game still offers it; else in the one closest to
    /// <paramref name="systemLanguage"/>; else in English.
    /// </summary>
    internal void Restore(string? systemLanguage)
    {
        var kept = game.Store.GetString(StoreKey);
        var chosen = Languages.Contains(kept, StringComparer.Ordinal) ? kept : Closest(systemLanguage) ?? English;
        if (chosen == language) return;
        language = chosen;
        Version++;
    }

    static string Family(string code) => code.Split('-', '_')[0];

    /// <summary>Counts changes of language and of terms, so that text on screen knows when to look again.</summary>
    public int Version { get; private set; }

    public event Action? Changed;

    /// <summary>Whether English, which every language falls back to, has the term.</summary>
    public bool Has(string key) => TableOf(English).ContainsKey(key);

    /// <summary>The term in the current language.</summary>
    public string Get(string key)
    {
        if (TableOf(language).TryGetValue(key, out var text)) return text;
        if (TableOf(English).TryGetValue(key, out text))
        {
            Report($"'{key}' has no {language} text yet; English is shown");
            return text;
        }
        Report($"there is no term '{key}'");
        return key;
    }

    /// <summary>The term in the current language, its <c>{NAME}</c> parameters filled in as plain text.</summary>
    public string Get(string key, IReadOnlyDictionary<string, string>? parameters) =>
        parameters is null ? Get(key) : TermText.Fill(Get(key), parameters);

    public string this[string key] => Get(key);

    /// <summary>The language's own name (<c>Español</c>), or its code when its file gives none.</summary>
    public string NameOf(string code) => TableOf(code).TryGetValue(NameKey, out var name) ? name : code;

    /// <summary>Every term of one language, for checks across languages.</summary>
    public IReadOnlyDictionary<string, string> TermsOf(string code) => TableOf(code);

    /// <summary>Adds or replaces the terms of a language, as a game built in code or a test gives them.</summary>
    public void Add(string code, IReadOnlyDictionary<string, string> terms)
    {
        var merged = new Dictionary<string, string>(TableOf(code), StringComparer.Ordinal);
        foreach (var (key, text) in terms) merged[key] = text;
        tables[code] = merged;
        if (!Languages.Contains(code, StringComparer.Ordinal)) languages = [.. Languages, code];
        if (code == English) RegisterTerms(merged);
        Version++;
        Changed?.Invoke();
    }

    string? Folder => game.Assets.Root is { } root ? Path.Combine(root, "text") : null;

    IReadOnlyDictionary<string, string> TableOf(string code)
    {
        if (tables.TryGetValue(code, out var table)) return table;
        table = Read(code);
        tables[code] = table;
        return table;
    }

    // A language's terms are its file, text/<code>.yaml, and the files of its folder, text/<code>/*.yaml, so that
    // each screen can keep its terms beside the others'; a key written twice is a mistake, and the first one stays.
    Dictionary<string, string> Read(string code)
    {
        var terms = new Dictionary<string, string>(StringComparer.Ordinal);
        if (Folder is not { } folder) return terms;
        var files = new List<(string Path, string Shown)>();
        var main = Path.Combine(folder, code + ".yaml");
        if (File.Exists(main)) files.Add((main, Path.Combine("text", code + ".yaml")));
        var more = Path.Combine(folder, code);
        if (Directory.Exists(more))
            foreach (var path in Directory.GetFiles(more, "*.yaml").Order(StringComparer.Ordinal))
                files.Add((path, Path.Combine("text", code, Path.GetFileName(path))));
        foreach (var (path, shown) in files)
        {
            try
            {
                foreach (var (key, text) in TermFile.Read(File.ReadAllText(path), shown))
                    if (!terms.TryAdd(key, text)) Log.Error($"{shown}: the term {key} is written twice");
            }
            catch (ContentException e)
            {
                Log.Error(e.Message);
            }
        }
        return terms;
    }

    void RegisterTerms(IReadOnlyDictionary<string, string> english)
    {
        foreach (var key in english.Keys)
            if (!game.Assets.Exists<Term>(key)) game.Assets.Add(key, new Term());
    }

    void Report(string problem)
    {
        if (reported.Add(language + problem)) Log.Warning(problem);
    }
}
