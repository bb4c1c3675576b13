namespace Pexlo.Engine;

/// <summary>Lays children out in a line, one after another, with a spacing between them.</summary>
public abstract class LinearLayout : LayoutGroup
{
    [Setting] public float Spacing { get; set; }

    /// <summary>Children take the whole height of a row, or the whole width of a column.</summary>
    [Setting] public bool FillAcross { get; set; }

    /// <summary>Children share the line's length equally, as tabs do.</summary>
    [Setting] public bool FillAlong { get; set; }

    /// <summary>True for a row (left to right), false for a column (top to bottom).</summary>
    protected abstract bool IsRow { get; }

    protected override Vector2 Fits => IsRow ? Vector2.UnitX : Vector2.UnitY;

    protected override Vector2 Preferred(List<UiRect> items)
    {
        float along = 0, across = 0;
        foreach (var item in items)
        {
            var size = SizeOf(item);
            along += Along(size);
            across = Math.Max(across, Across(size));
        }
        along += Spacing * Math.Max(0, items.Count - 1);
        return Make(along, across) + Padding.Total;
    }

    protected override void Lay(Rect inner, List<UiRect> items)
    {
        if (items.Count == 0) return;
        float gaps = Spacing * (items.Count - 1);
        float share = (Along(inner.Size) - gaps) / items.Count;
        float total = gaps;
        foreach (var item in items) total += FillAlong ? share : Along(SizeOf(item));

        var align = Alignment.Fraction();
        float free = Along(inner.Size) - total;
        // Rows run from the left, columns from the top.
        float at = IsRow ? inner.X + free * align.X : inner.Y + inner.Height - free * (1 - align.Y);
        foreach (var item in items)
        {
            var wanted = SizeOf(item);
            float length = FillAlong ? share : Along(wanted);
            float thickness = FillAcross ? Across(inner.Size) : Across(wanted);
            Rect slot;
            if (IsRow)
            {
                slot = new Rect(at, inner.Y + (inner.Height - thickness) * align.Y, length, thickness);
                at += length + Spacing;
            }
            else
            {
                at -= length;
                slot = new Rect(inner.X + (inner.Width - thickness) * align.X, at, thickness, length);
                at -= Spacing;
            }
            item.SetSlot(slot);
        }
    }

    float Along(Vector2 v) => IsRow ? v.X : v.Y;

    float Across(Vector2 v) => IsRow ? v.Y : v.X;

    Vector2 Make(float along, float across) => IsRow ? new Vector2(along, across) : new Vector2(across, along);
}

/// <summary>Lays children out left to right.</summary>
public sealed class RowLayout : LinearLayout
{
    protected override bool IsRow => true;
}

/// <summary>Lays children out top to bottom.</summary>
public sealed class ColumnLayout : LinearLayout
{
    protected override bool IsRow => false;
}
