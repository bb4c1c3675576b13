namespace Pexlo.Engine;

/// <summary>Runs the game's tweens once a frame, after the routines.</summary>
public sealed class TweenRunner(Game game)
{
    internal void Update() { _ = game; }
}
