namespace Pexlo.Engine;

/// <summary>Where a pile's pieces start: staggered rows from the bottom of an area up, none touching another.</summary>
static class PileLayout
{
    /// <summary>
    /// Places for <paramref name="count"/> round pieces of <paramref name="radius"/>, each nudged by up to
    /// <paramref name="jitter"/> of its radius; in a <paramref name="heap"/>, each row is one place shorter than the
    /// row below, from the narrowest bottom row that holds them all. A row that is only partly filled takes its places
    /// at random, so that the top of a pile is not always heaped to one side.
    /// </summary>
    public static List<Vector2> Places(Rect area, float radius, int count, float jitter, bool heap = false)
    {
        var places = new List<Vector2>(Math.Max(0, count));
        if (count <= 0) return places;
        float nudge = radius * Math.Clamp(jitter, 0, 1);
        // Far enough apart that two nudged pieces still have a hair between them.
        float spacing = 2 * (radius + nudge) + radius * 0.05f;
        float rise = spacing * MathF.Sqrt(3) / 2;
        float span = MathF.Max(0, area.Width - 2 * radius);
        int across = Math.Max(1, (int)(span / spacing) + 1);
        var row = new List<Vector2>(across);
        // A heap starts from the narrowest base that holds it; one too wide for the area lies in full rows instead.
        int heapBase = heap ? Triangular(count) : 0;
        if (heapBase > across) heapBase = 0;

        // Rows in turn sit half a place along, in the hollows of the row below: a heap narrows by one place a row,
        // while full rows alternate, or lose a place when the area has no room for the half step.
        bool oddFull = (across - 1) * spacing + spacing / 2 <= span;
        float pattern = heapBase > 0 ? (heapBase - 1) * spacing : (across - 1) * spacing + (oddFull ? spacing / 2 : 0);
        float left = area.X + radius + (span - pattern) / 2;
        for (int r = 0; places.Count < count; r++)
        {
            int inRow = heapBase > 0 ? Math.Max(1, heapBase - r) : r % 2 == 1 && !oddFull ? across - 1 : across;
            float start = heapBase > 0 ? left + Math.Min(r, heapBase - 1) * spacing / 2 : left + r % 2 * spacing / 2;
            float y = area.Y + radius + r * rise;
            row.Clear();
            for (int i = 0; i < inRow; i++) row.Add(new Vector2(start + i * spacing, y));
            if (count - places.Count < row.Count) Dice.Shuffle(row);
            foreach (var at in row)
            {
                if (places.Count == count) break;
                places.Add(at + Dice.InsideCircle() * nudge);
            }
        }
        return places;
    }

    /// <summary>The fewest places in the bottom row of a heap that holds <paramref name="count"/>: n(n + 1) / 2 ≥ count.</summary>
    static int Triangular(int count)
    {
        int n = (int)MathF.Ceiling((MathF.Sqrt(8f * count + 1) - 1) / 2);
        return n * (n + 1) / 2 >= count ? n : n + 1;
    }
}
