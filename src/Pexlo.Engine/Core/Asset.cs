namespace Pexlo.Engine;

/// <summary>
/// Something loaded once by name and shared: a picture, a sound, a rig, a clip, a term, a template, a data asset.
/// Copies of objects share their assets rather than copying them.
/// </summary>
public abstract class Asset
{
    /// <summary>The name content uses for it, such as <c>pins/gold</c> or <c>GameConfig</c>.</summary>
    public string AssetName { get; set; } = "";

    public override string ToString() => $"{GetType().Name} {AssetName}";
}
