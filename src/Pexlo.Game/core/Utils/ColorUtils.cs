/// <summary>Named colours, and colours turned through hue, saturation and value.</summary>
public static class ColorUtils
{
    public enum HSVValueType
    {
        Hue = 0,
        Saturation = 1,
        Value = 2,
    }

    public static readonly Color pink = Color.FromBytes(255, 105, 180);
    public static readonly Color orange = Color.FromBytes(255, 162, 0);
    public static readonly Color gold = Color.FromBytes(255, 208, 180);
    public static readonly Color lightGreen = Color.FromBytes(11, 255, 111);
    public static readonly Color lightBlue = Color.FromBytes(127, 232, 255);
    public static readonly Color niceBlue = Color.FromBytes(51, 153, 255);

    /// <summary>The colour moved round the hue circle and along saturation and value, each wrapped into 0 … 1; alpha kept.</summary>
    public static Color ShiftHSV(this Color color, float dh, float ds, float dv)
    {
        var hsv = GetHSVVector(color);
        if (dh != 0) hsv.X = Wrap(hsv.X + dh);
        if (ds != 0) hsv.Y = Wrap(hsv.Y + ds);
        if (dv != 0) hsv.Z = Wrap(hsv.Z + dv);
        return FromHSVVector(hsv).WithAlpha(color.A);
    }

    /// <summary>The colour as rich text writes it: <c>#RRGGBBAA</c>.</summary>
    public static string RichTextTag(this Color color) => color.ToHex();

    public static float GetHSVValue(this Color color, HSVValueType type)
    {
        var hsv = GetHSVVector(color);
        return type switch
        {
            HSVValueType.Hue => hsv.X,
            HSVValueType.Saturation => hsv.Y,
            _ => hsv.Z,
        };
    }

    /// <summary>Hue, saturation and value, each from 0 to 1.</summary>
    public static Vector3 GetHSVVector(this Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float range = max - min;
        float hue = 0;
        if (range > 0)
        {
            if (max == color.R) hue = (color.G - color.B) / range;
            else if (max == color.G) hue = 2 + (color.B - color.R) / range;
            else hue = 4 + (color.R - color.G) / range;
            hue = Wrap(hue / 6);
        }
        return new Vector3(hue, max > 0 ? range / max : 0, max);
    }

    /// <summary>The opaque colour of a hue, saturation and value, each from 0 to 1.</summary>
    public static Color FromHSVVector(Vector3 hsv)
    {
        float h = Wrap(hsv.X) * 6, s = hsv.Y, v = hsv.Z;
        int sector = (int)MathF.Floor(h) % 6;
        float f = h - MathF.Floor(h);
        float p = v * (1 - s), q = v * (1 - s * f), t = v * (1 - s * (1 - f));
        return sector switch
        {
            0 => new Color(v, t, p),
            1 => new Color(q, v, p),
            2 => new Color(p, v, t),
            3 => new Color(p, q, v),
            4 => new Color(t, p, v),
            _ => new Color(v, p, q),
        };
    }

    // Below zero it is raised a whole turn at a time, then folded into one turn: 1.25 becomes 0.25 and -0.25 0.75.
    static float Wrap(float value)
    {
        while (value < 0) value += 1;
        return value % 1;
    }
}
