namespace Pexlo.Engine;

/// <summary>Holds one of the languages the game offers, by its code, and makes it the language shown when applied.</summary>
public sealed class LanguageSetter : Component
{
    [Setting] public string Language { get; set; } = Localisation.English;

    /// <summary>The language it holds is the one shown now.</summary>
    public bool IsCurrent => Game.Text.Language == Language;

    /// <summary>Shows every text of the game in the language it holds; its text follows at the next drawing.</summary>
    public void Apply() => Game.Text.Language = Language;
}
