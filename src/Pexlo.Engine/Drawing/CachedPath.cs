using SkiaSharp;

namespace Pexlo.Engine;

/// <summary>
/// A path that is built again only when what it was built from changes, for outlines and lines that stand still
/// most of the time. The owner hashes what the path depends on.
/// </summary>
sealed class CachedPath : IDisposable
{
    SKPath? path;
    int builtFrom;

    /// <summary>The path kept for <paramref name="hash"/>, or none when it must be built.</summary>
    public SKPath? Find(int hash) => path is not null && hash == builtFrom ? path : null;

    /// <summary>Keeps a newly built path in place of the old one.</summary>
    public SKPath Keep(SKPath built, int hash)
    {
        path?.Dispose();
        path = built;
        builtFrom = hash;
        return built;
    }

    public void Dispose()
    {
        path?.Dispose();
        path = null;
    }
}
