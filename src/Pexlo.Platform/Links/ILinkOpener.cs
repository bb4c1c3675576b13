namespace Pexlo.Platform;

/// <summary>Sends the player to a web page outside the game, such as the store page or the community page.</summary>
public interface ILinkOpener
{
    /// <summary>
    /// Offers the page to the player, who may open it or not. Whether it was offered: an address that is not an
    /// absolute https page, or none, does nothing.
    /// </summary>
    bool Open(string? address);
}
