using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>Draws every visible thing of the loaded scenes onto one canvas.</summary>
public sealed class DrawSystem(Game game)
{
    public void Render(SKCanvas canvas) { _ = game; canvas.Clear(SKColors.Black); }
}
