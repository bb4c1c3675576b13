namespace Pexlo.Engine;

/// <summary>Between an object's space and the view, for objects under a canvas (and, failing one, in the world).</summary>
public static class UiSpace
{
    /// <summary>From the object's space to view pixels.</summary>
    public static Matrix3x2 ToView(SceneObject obj)
    {
        var canvas = obj.GetComponentInParent<Canvas>(includeInactive: true);
        var spaceToView = canvas?.SpaceToView() ?? (obj.Game ?? Game.Running).Drawing.WorldToView;
        return obj.WorldMatrix * spaceToView;
    }

    public static Vector2 ViewToLocal(SceneObject obj, Vector2 view) =>
        Matrix3x2.Invert(ToView(obj), out var inverse) ? Vector2.Transform(view, inverse) : Vector2.Zero;

    public static Vector2 LocalToView(SceneObject obj, Vector2 local) => Vector2.Transform(local, ToView(obj));

    /// <summary>Where the object's rectangle falls on the view, in view pixels from the top left.</summary>
    public static Rect ViewRect(SceneObject obj) =>
        (obj.GetComponent<UiRect>()?.Rect ?? default).Transformed(ToView(obj));
}
