namespace Pexlo.Platform;

/// <summary>What shows a web page to the player outside the game; a host without one opens nothing.</summary>
public interface IBrowser
{
    /// <summary>Opens a page that <see cref="WebPage"/> has accepted.</summary>
    void Open(Uri page);
}
