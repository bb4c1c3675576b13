namespace Pexlo.Engine;

/// <summary>
/// The root of a user interface: it covers the view, and everything below it draws as one item of the drawing order,
/// above or below the world by its band and order. Under it one unit is one view pixel, y up, with the origin at the
/// view's centre. A canvas below another is a layer of it (a popup over a screen): it sorts among its parent's
/// contents and shares its space.
/// </summary>
public sealed class Canvas : Component, IRenderGroup
{
    static readonly Matrix3x2 ToView = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(View.Width / 2, View.Height / 2);

    [Setting] public SortLayer SortLayer { get; set; } = SortLayer.Ui;

    [Setting] public int Order { get; set; }

    /// <summary>
    /// How the game, when the window is resized, keeps this canvas on a surface of another shape: 0 keeps its width,
    /// 1 its height, and between them a blend. The view itself is always letterboxed, so the canvas always covers it.
    /// </summary>
    [Setting] public float Match { get; set; } = 0.5f;

    /// <summary>The view, in canvas units around the origin.</summary>
    public static Rect ViewRect { get; } = Rect.FromCenter(Vector2.Zero, View.Size);

    /// <summary>True when no canvas is above it: it sets the space, and lays out everything below it.</summary>
    public bool IsRoot => Object.Parent?.GetComponentInParent<Canvas>(includeInactive: true) is null;

    /// <summary>The canvas whose space this one is in: itself when it is a root.</summary>
    public Canvas Root => Object.Parent?.GetComponentInParent<Canvas>(includeInactive: true)?.Root ?? this;

    /// <summary>The rectangle it offers its children: the view for a root, and its own rectangle for a layer.</summary>
    public Rect Rect => IsRoot ? ViewRect : GetComponent<UiRect>()?.Rect ?? UiRect.RectOf(Object.Parent);

    /// <summary>From the world matrices of the objects below the canvas to view pixels.</summary>
    public Matrix3x2 SpaceToView() =>
        IsRoot ? Invert(Object.WorldMatrix) * ToView : Root.SpaceToView();

    Matrix3x2 IRenderGroup.SpaceToView(in Matrix3x2 outer) => IsRoot ? SpaceToView() : outer;

    void IRenderGroup.BeginGroup(DrawContext context)
    {
        if (IsRoot) Layout();
    }

    /// <summary>Places every rectangle below the canvas and arranges every layout, parents first.</summary>
    public void Layout() => UiLayout.Arrange(Object);

    protected internal override void Enable() => Game.Ui.Add(this);

    protected internal override void Disable() => Game.Ui.Remove(this);

    protected internal override void LateUpdate()
    {
        if (IsRoot) Layout();
    }

    static Matrix3x2 Invert(Matrix3x2 m) => Matrix3x2.Invert(m, out var inverse) ? inverse : Matrix3x2.Identity;
}
