/// <summary>
/// A timed container whose bar fills as the time goes, like a fuse burning down, with its icon riding the burning
/// edge.
/// </summary>
public sealed class ContianerProgressTimer : ContianerTimer
{
    [Setting] SceneObject? icon;

    /// <summary>The bar's length, along which the icon rides.</summary>
    public float Width => fill?.DrawnSize.X ?? 0;

    public override void UpdateFill()
    {
        if (fill is null) return;
        float amount = timeMax > 0 ? 1 - timeCurrent / timeMax : 1;
        fill.FillAmount = amount;
        if (icon is null) return;
        var at = icon.LocalPosition;
        icon.LocalPosition = new Vector2(fill.Object.LocalPosition.X + (amount - 0.5f) * Width, at.Y);
    }
}
