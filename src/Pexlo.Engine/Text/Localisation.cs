namespace Pexlo.Engine;

/// <summary>Terms in every language, the current language, and text with parameters filled in.</summary>
public sealed class Localisation(Game game)
{
    public string Language { get; set; } = "en";

    internal Game Game => game;
}
