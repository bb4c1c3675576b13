namespace Pexlo.Platform;

/// <summary>Puts a strip along the bottom edge of the view, as its template has it, or along the top.</summary>
static class BannerEdge
{
    public static void Pin(SceneObject strip, bool top)
    {
        if (!top || strip.GetComponent<UiRect>() is not { } rect) return;
        rect.AnchorMin = rect.AnchorMin with { Y = 1 };
        rect.AnchorMax = rect.AnchorMax with { Y = 1 };
        rect.Pivot = rect.Pivot with { Y = 1 };
        rect.Position = rect.Position with { Y = -rect.Position.Y };
    }
}
