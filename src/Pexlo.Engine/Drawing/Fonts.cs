using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>The faces that text is set in.</summary>
public enum FontFace
{
    /// <summary>The heaviest: titles, buttons, counters.</summary>
    Black,

    /// <summary>For running text.</summary>
    Bold,
}

/// <summary>The typefaces, read once from the <c>fonts</c> folder beside the program.</summary>
public static class Fonts
{
    static readonly Lazy<SKTypeface> black = new(() => Read("Roboto-Black.ttf"));
    static readonly Lazy<SKTypeface> bold = new(() => Read("Roboto-Bold.ttf"));

    public static SKTypeface Typeface(FontFace face) => face == FontFace.Bold ? bold.Value : black.Value;

    static SKTypeface Read(string file)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", file);
        if (!File.Exists(path)) throw new FileNotFoundException($"The font {file} should have been copied beside the program by the build.", path);
        return SKTypeface.FromFile(path) ?? throw new InvalidDataException($"{path} is not a font.");
    }
}
