namespace Pexlo.Engine;

/// <summary>What a recycling list shows: how many items, and how to set a cell up for one of them.</summary>
public interface IListSource
{
    int ItemCount { get; }

    void SetUpCell(SceneObject cell, int index);
}

/// <summary>
/// A long list that makes only the cells in view. It asks its source how many items there are, sizes its content to
/// hold them all, and sets up each cell it shows for the index of the item at its place, reusing the cells that
/// scroll out for those that scroll in. Items run in rows from the top, in one column or more.
/// </summary>
public sealed class RecyclingList : Component
{
    readonly Dictionary<int, SceneObject> shown = [];
    readonly Stack<SceneObject> idle = new();
    readonly List<int> leaving = [];
    ScrollView? listening;
    int count = -1;

    /// <summary>The scroll view it lives in; the one on its object when none is given.</summary>
    [Setting] public ScrollView? Scroll { get; set; }

    /// <summary>The cell that copies are made of; it is kept hidden.</summary>
    [Setting] public SceneObject? Cell { get; set; }

    [Setting] public IListSource? Source { get; set; }

    [Setting] public int Columns { get; set; } = 1;

    [Setting] public Vector2 Spacing { get; set; }

    [Setting] public Padding Padding { get; set; } = new();

    /// <summary>Rows made beyond each edge of the window, so that a flick shows no gap.</summary>
    [Setting] public int SpareRows { get; set; } = 1;

    /// <summary>The number of items, as the source last said.</summary>
    public int Count => Math.Max(0, count);

    /// <summary>The cells made so far, shown or waiting.</summary>
    public int CellsMade { get; private set; }

    /// <summary>The cell showing the item, if it is in view.</summary>
    public SceneObject? CellAt(int index) => shown.GetValueOrDefault(index);

    /// <summary>Asks the source again for everything: the count and every cell shown.</summary>
    public void Reload()
    {
        count = Source?.ItemCount ?? 0;
        foreach (var cell in shown.Values) Park(cell);
        shown.Clear();
        SizeContent();
        ShowVisible();
        foreach (var cell in idle)
            if (cell.ActiveSelf) cell.SetActive(false);
    }

    /// <summary>Sets up the shown cells again, for items that changed while their number did not.</summary>
    public void Refresh()
    {
        foreach (var (index, cell) in shown) Source?.SetUpCell(cell, index);
    }

    /// <summary>Scrolls the item to the middle of the window, as far as the list allows, and calls back.</summary>
    public Routine ScrollToIndex(int index, float speed, Action? done = null)
    {
        if (View is not { } scroll) return Routine.Finished;
        if (count < 0) Reload();
        return scroll.ScrollTo(SlotOf(Math.Clamp(index, 0, Math.Max(0, Count - 1))).Center, speed, done);
    }

    ScrollView? View => Scroll ?? GetComponent<ScrollView>();

    UiRect? Content => View?.Content;

    Vector2 CellSize => Cell?.GetComponent<UiRect>()?.Size ?? new Vector2(100);

    int Rows => (Count + Columns - 1) / Math.Max(1, Columns);

    protected internal override void Start()
    {
        Cell?.SetActive(false);
        listening = View;
        if (listening is not null) listening.Moved += ShowVisible;
        if (Source is not null) Reload();
    }

    protected internal override void Destroyed()
    {
        if (listening is not null) listening.Moved -= ShowVisible;
    }

    protected internal override void LateUpdate()
    {
        if (count < 0 && Source is not null) Reload();
        else ShowVisible();
    }

    void SizeContent()
    {
        if (Content is not { } content) return;
        float height = Padding.Top + Padding.Bottom + Math.Max(0, Rows * (CellSize.Y + Spacing.Y) - Spacing.Y);
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(content.Pivot.X, 1);
        content.Top = content.Bottom = null;
        content.Size = new Vector2(content.Size.X, height);
        content.Place();
    }

    void ShowVisible()
    {
        if (Content is not { } content || View is not { } scroll || Cell is null || count < 0) return;
        var (first, last) = VisibleRows(content, scroll);
        int from = first * Columns, to = Math.Min(Count - 1, (last + 1) * Columns - 1);

        leaving.Clear();
        foreach (var index in shown.Keys)
            if (index < from || index > to) leaving.Add(index);
        foreach (var index in leaving)
        {
            Park(shown[index]);
            shown.Remove(index);
        }
        for (int index = from; index <= to; index++)
        {
            if (shown.ContainsKey(index)) continue;
            var cell = Take(content);
            cell.GetComponent<UiRect>()?.SetSlot(SlotOf(index));
            shown[index] = cell;
            Source?.SetUpCell(cell, index);
        }
        // Cells that left and were not taken again hide until they are wanted.
        foreach (var cell in idle)
            if (cell.ActiveSelf) cell.SetActive(false);
    }

    (int first, int last) VisibleRows(UiRect content, ScrollView scroll)
    {
        var window = (scroll.Viewport ?? scroll.GetComponent<UiRect>())!;
        var toContent = Matrix3x2.Invert(content.Object.WorldMatrix, out var inverse) ? window.Object.WorldMatrix * inverse : Matrix3x2.Identity;
        var seen = window.Rect.Transformed(toContent);
        float top = content.Rect.Max.Y - Padding.Top;
        float step = CellSize.Y + Spacing.Y;
        int first = (int)MathF.Floor((top - seen.Max.Y) / step) - SpareRows;
        int last = (int)MathF.Floor((top - seen.Y) / step) + SpareRows;
        return (Math.Max(0, first), Math.Min(Rows - 1, last));
    }

    /// <summary>The item's place in the content's space.</summary>
    Rect SlotOf(int index)
    {
        var content = Content!.Rect;
        var size = CellSize;
        float block = Columns * size.X + (Columns - 1) * Spacing.X;
        float left = content.X + Padding.Left + (content.Width - Padding.Left - Padding.Right - block) / 2;
        float top = content.Max.Y - Padding.Top;
        int row = index / Columns, column = index % Columns;
        return new Rect(left + column * (size.X + Spacing.X), top - row * (size.Y + Spacing.Y) - size.Y, size.X, size.Y);
    }

    SceneObject Take(UiRect content)
    {
        SceneObject? cell;
        do idle.TryPop(out cell);
        while (cell is { IsAlive: false });
        if (cell is null)
        {
            cell = Cell!.Copy();
            cell.SetParent(content.Object);
            CellsMade++;
        }
        cell.SetActive(true);
        return cell;
    }

    /// <summary>Puts a cell aside; it stays shown until the pass ends, so that one leaving can be taken by one entering as it is.</summary>
    void Park(SceneObject cell)
    {
        if (cell.IsAlive) idle.Push(cell);
    }
}
