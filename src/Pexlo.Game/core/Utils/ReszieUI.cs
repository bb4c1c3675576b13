namespace Zelvo.Quon.Helper;

/// <summary>
/// Keeps a canvas whole on screens of other shapes: on a tall phone it keeps the canvas's width, and on a squarer
/// screen (a tablet, a window) its height, so that nothing runs off either side.
/// </summary>
public sealed class ReszieUI : Component
{
    /// <summary>Screens wider than this, as width over height, keep the canvas's height.</summary>
    const float SquareAspect = 0.6f;

    [Setting] Canvas canvasScaler = null!;

    float aspect;

    protected override void Create() => Apply();

    protected override void Update()
    {
        if (Aspect != aspect) Apply();
    }

    // The screen's shape is the window's surface: every camera here draws into the same letterboxed view.
    float Aspect => Game.View.SurfaceSize.X / Game.View.SurfaceSize.Y;

    void Apply()
    {
        aspect = Aspect;
        canvasScaler.Match = aspect > SquareAspect ? 1 : 0;
    }
}
