namespace Pexlo.Engine;

/// <summary>
/// The layout pass of a canvas: every rectangle is placed in its parent's, and every layout arranges its children,
/// parents before children, so that a child sees the size its parent was given this pass.
/// </summary>
static class UiLayout
{
    public static void Arrange(SceneObject obj)
    {
        if (!obj.ActiveSelf || !obj.IsAlive) return;
        obj.GetComponent<UiRect>()?.Place();
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is LayoutGroup { Enabled: true } group) group.Arrange();
        var children = obj.Children;
        for (int i = 0; i < children.Count; i++) Arrange(children[i]);
    }
}
