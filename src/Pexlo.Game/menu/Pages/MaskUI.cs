/// <summary>
/// Sizes the pager's window to the screen, so that each page is exactly one screen wide whatever the canvas, and
/// stretches the scroll view inside it to fill it.
/// </summary>
public sealed class MaskUI : Component
{
    [Setting] Vector2 sizeDefault = new(1080, 2160);

    /// <summary>The scroll view to stretch; the first one inside the mask when none is named.</summary>
    [Setting] ScrollView? scrollRect;

    Canvas? canvas;

    /// <summary>The size of the canvas the mask is drawn on.</summary>
    public Vector2 ScreenSize => canvas?.Rect.Size ?? sizeDefault;

    protected override void Start()
    {
        canvas = Object.Parent?.GetComponentInParent<Canvas>();
        if (canvas is null) return;
        sizeDefault = ScreenSize;
        if (GetComponent<UiRect>() is { } rect) rect.Size = sizeDefault;
        if (scrollRect is not null) return;
        scrollRect = Object.GetComponentInChildren<ScrollView>();
        UpdateScrollRectSize();
    }

    public void UpdateScrollRectSize() => scrollRect?.GetComponent<UiRect>()?.Stretch();
}
