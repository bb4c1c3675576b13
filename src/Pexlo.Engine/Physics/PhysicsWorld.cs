namespace Pexlo.Engine;

/// <summary>The physics of all loaded scenes: bodies, joints, contacts, triggers and queries.</summary>
public sealed class PhysicsWorld(Game game) : IDisposable
{
    /// <summary>One fixed step: solve, then deliver the step's contacts and trigger changes.</summary>
    internal void Step(float seconds) { _ = game; _ = seconds; }

    public void Dispose() { }
}
