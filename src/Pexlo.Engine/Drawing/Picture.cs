using System.Globalization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Pexlo.Engine;

/// <summary>
/// A picture from an SVG in <c>content/art</c>. Its size is in view pixels, so a 50-wide picture is half a unit wide
/// in the world. It is drawn from a raster made at the density it is drawn at, kept, and made again after a resize or
/// a large change of density. On the root, <c>data-border="l t r b"</c> gives the borders a sliced draw keeps, and
/// <c>data-pivot="x y"</c> (in the picture's own coordinates) the point that sits on its object, such as a barrel's foot.
/// </summary>
public sealed partial class Picture : Asset, IDisposable
{
    /// <summary>World units per pixel of art: the world's unit is a hundred view pixels.</summary>
    public const float WorldUnitsPerPixel = 0.01f;

    readonly string source;
    readonly string shown;
    SKPicture? vector;

    // A picture may be warmed on a worker while the game thread draws: its parse and its rasters are made under this.
    readonly Lock gate = new();

    Picture(string source, string shown, Vector2 size, Edges border, Vector2? pivot)
    {
        this.source = source;
        this.shown = shown;
        Size = size;
        Border = border;
        Pivot = pivot;
    }

    /// <summary>The picture's size in view pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The slice borders in view pixels; none when the picture has no <c>data-border</c>.</summary>
    public Edges Border { get; }

    /// <summary>The point that sits on the object, from (0, 0) at the lower left to (1, 1) at the upper right; none when the picture does not say.</summary>
    public Vector2? Pivot { get; }

    /// <summary>The size in world units.</summary>
    public Vector2 WorldSize => Size * WorldUnitsPerPixel;

    public static Picture Load(AssetStore.AssetFile file) => FromSvg(file.ReadText(), file.Shown);

    /// <summary>A picture from SVG text; <paramref name="shown"/> names it in errors.</summary>
    public static Picture FromSvg(string svg, string shown = "picture")
    {
        var (size, border, pivot) = ReadRoot(svg, shown);
        return new Picture(svg, shown, size, border, pivot);
    }

    /// <summary>Parses the SVG now, so that the first draw does not pay for it.</summary>
    public void Prepare()
    {
        lock (gate) _ = Vector;
    }

    // Read under the gate.
    SKPicture Vector => vector ??= Parse();

    SKPicture Parse()
    {
        var svg = SKSvg.CreateFromSvg(source);
        return svg?.Picture ?? throw new ContentException(shown, 0, "the SVG draws nothing");
    }

    public void Dispose()
    {
        lock (gate)
        {
            DropRaster();
            vector?.Dispose();
            vector = null;
        }
    }

    static (Vector2 size, Edges border, Vector2? pivot) ReadRoot(string svg, string shown)
    {
        using var reader = XmlReader.Create(new StringReader(svg), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        try
        {
            reader.MoveToContent();
        }
        catch (XmlException e)
        {
            throw new ContentException(shown, e.LineNumber, e.Message, e);
        }
        int line = ((IXmlLineInfo)reader).LineNumber;
        if (reader.LocalName != "svg") throw new ContentException(shown, line, "expected an <svg> root");

        var viewBox = Numbers(reader.GetAttribute("viewBox"), shown, line, allowNegative: true);
        float width = Length(reader.GetAttribute("width"), shown, line) ?? (viewBox.Length == 4 ? viewBox[2] : 0);
        float height = Length(reader.GetAttribute("height"), shown, line) ?? (viewBox.Length == 4 ? viewBox[3] : 0);
        if (width <= 0 || height <= 0) throw new ContentException(shown, line, "the SVG needs a width and a height, or a viewBox");

        var border = Numbers(reader.GetAttribute("data-border"), shown, line) switch
        {
            [] => Edges.None,
            [var all] => new Edges(all, all, all, all),
            [var l, var t, var r, var b] => new Edges(l, t, r, b),
            _ => throw new ContentException(shown, line, "data-border takes one width or four: \"left top right bottom\""),
        };
        if (border.Horizontal > width || border.Vertical > height)
            throw new ContentException(shown, line, $"data-border is wider than the picture ({width} x {height})");

        // The pivot is written in the picture's own coordinates, y down, and kept as a share of its size, y up.
        var origin = viewBox.Length == 4 ? new Vector2(viewBox[0], viewBox[1]) : Vector2.Zero;
        var extent = viewBox.Length == 4 ? new Vector2(viewBox[2], viewBox[3]) : new Vector2(width, height);
        Vector2? pivot = Numbers(reader.GetAttribute("data-pivot"), shown, line, allowNegative: true) switch
        {
            [] => null,
            [var x, var y] => new Vector2((x - origin.X) / extent.X, 1 - (y - origin.Y) / extent.Y),
            _ => throw new ContentException(shown, line, "data-pivot takes two numbers: \"x y\""),
        };

        // Reading to the end finds broken markup now, with its line, rather than at the first draw.
        try
        {
            while (reader.Read()) { }
        }
        catch (XmlException e)
        {
            throw new ContentException(shown, e.LineNumber, e.Message, e);
        }
        return (new Vector2(width, height), border, pivot);
    }

    static float? Length(string? text, string shown, int line)
    {
        if (text is null) return null;
        var number = text.Trim();
        if (number.EndsWith("px", StringComparison.Ordinal)) number = number[..^2];
        if (float.TryParse(number, NumberStyles.Float, CultureInfo.InvariantCulture, out float value)) return value;
        throw new ContentException(shown, line, $"'{text}' is not a length in pixels");
    }

    static float[] Numbers(string? text, string shown, int line, bool allowNegative = false)
    {
        if (string.IsNullOrWhiteSpace(text)) return [];
        var parts = text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
        var numbers = new float[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out numbers[i]) || numbers[i] < 0 && !allowNegative)
                throw new ContentException(shown, line, allowNegative ? $"'{text}' should be numbers" : $"'{text}' should be numbers of zero or more");
        return numbers;
    }
}
