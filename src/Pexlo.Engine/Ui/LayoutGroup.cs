namespace Pexlo.Engine;

/// <summary>
/// Arranges the active children of its object, each with a rectangle, inside its padding: it sets their anchors to
/// its top left corner and gives each its slot. It can size itself to what it holds, as a list's content does.
/// </summary>
public abstract class LayoutGroup : Component
{
    readonly List<UiRect> children = [];

    [Setting] public Padding Padding { get; set; } = new();

    /// <summary>Where the children sit when they leave room over.</summary>
    [Setting] public Alignment Alignment { get; set; } = Alignment.TopLeft;

    /// <summary>The group grows or shrinks along the way it lays out, to hold its children.</summary>
    [Setting] public bool FitContent { get; set; }

    /// <summary>The size the group needs for its children and its padding.</summary>
    public Vector2 PreferredSize => Preferred(Gather());

    /// <summary>Arranges the children now; the canvas does this every frame.</summary>
    public void Arrange()
    {
        if (GetComponent<UiRect>() is not { } rect) return;
        var items = Gather();
        if (FitContent)
        {
            var fit = Fits;
            var grow = Preferred(items) - rect.RectInParent.Size;
            rect.Size += new Vector2(fit.X * grow.X, fit.Y * grow.Y);
            rect.Place();
        }
        Lay(Padding.Inside(rect.Rect), items);
    }

    /// <summary>Which axes <see cref="FitContent"/> changes: 1 for each.</summary>
    protected abstract Vector2 Fits { get; }

    protected abstract Vector2 Preferred(List<UiRect> items);

    /// <summary>Gives each child its slot of the space inside the padding, in the group's space.</summary>
    protected abstract void Lay(Rect inner, List<UiRect> items);

    /// <summary>What a child asks for: what a fitting layout of its own needs, or else its size.</summary>
    protected static Vector2 SizeOf(UiRect child) =>
        child.GetComponent<LayoutGroup>() is { Enabled: true, FitContent: true } inner ? inner.PreferredSize : child.RectInParent.Size;

    List<UiRect> Gather()
    {
        children.Clear();
        // Indexed: every canvas arranges every frame, and an enumerator of the list's interface would be garbage.
        var objects = Object.Children;
        for (int i = 0; i < objects.Count; i++)
            if (objects[i] is { ActiveSelf: true, IsAlive: true } child && child.GetComponent<UiRect>() is { } rect) children.Add(rect);
        return children;
    }
}
