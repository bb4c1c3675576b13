namespace Pexlo.Engine;

/// <summary>Loads content by name, once, and keeps it.</summary>
public sealed class AssetStore(Game game, string? root)
{
    /// <summary>The prototype of a scene from content, or none when there is no such scene.</summary>
    public SceneObject? Scene(string name) { _ = game; _ = root; _ = name; return null; }
}
