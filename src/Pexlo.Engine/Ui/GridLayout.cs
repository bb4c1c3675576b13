/*
 * Works out a grid from the item count and the width inside the padding, so measuring and placing
 * share the same Shape and Block sums.
 */
namespace Pexlo.Engine;

/// <summary>Lays children out in cells of one size, row by row from the top left.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Setting] public Vector2 CellSize { get; set; } = new(100);

    [Setting] public Vector2 Spacing { get; set; }

    /// <summary>Cells in a row; with none given, as many as the width holds.</summary>
    [Setting] public int Columns { get; set; }

    /// <summary>
    /// Only the height fits the content, since the column count may itself depend on the width.
    /// </summary>
    protected override Vector2 Fits => Vector2.UnitY;

    protected override Vector2 Preferred(List<UiRect> items)
    {
        var (columns, rows) = Shape(items.Count, GetComponent<UiRect>() is { } rect ? Padding.Inside(rect.Rect).Width : 0);
        return Block(columns, rows) + Padding.Total;
    }

    protected override void Lay(Rect inner, List<UiRect> items)
    {
        if (items.Count == 0) return;
        var (columns, rows) = Shape(items.Count, inner.Width);
        // A single row that is not full is aligned by the cells it has, not by its empty columns.
        var free = inner.Size - Block(Math.Min(columns, items.Count), rows);
        var align = Alignment.Fraction();
        var topLeft = new Vector2(inner.X + free.X * align.X, inner.Y + inner.Height - free.Y * (1 - align.Y));
        for (int i = 0; i < items.Count; i++)
        {
            // With 3 columns, item 4 lands in column 1, row 1; y points up, so later rows
            // subtract.
            var corner = topLeft + new Vector2(i % columns * (CellSize.X + Spacing.X), -(i / columns * (CellSize.Y + Spacing.Y)));
            items[i].SetSlot(new Rect(corner.X, corner.Y - CellSize.Y, CellSize.X, CellSize.Y));
        }
    }

    (int columns, int rows) Shape(int count, float width)
    {
        // The last cell needs no gap, hence the added spacing: width 320, cells 100, spacing 10
        // gives 330 / 110 = 3.
        int columns = Columns > 0 ? Columns : Math.Max(1, (int)MathF.Floor((width + Spacing.X) / (CellSize.X + Spacing.X)));
        return (columns, (count + columns - 1) / columns);
    }

    Vector2 Block(int columns, int rows) =>
        new(Math.Max(0, columns * (CellSize.X + Spacing.X) - Spacing.X), Math.Max(0, rows * (CellSize.Y + Spacing.Y) - Spacing.Y));
}
