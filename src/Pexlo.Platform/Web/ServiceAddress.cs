namespace Pexlo.Platform;

/// <summary>The rule for where the game may connect, and how an address is named in the log.</summary>
static class ServiceAddress
{
    /// <summary>
    /// An https address, whose certificate is checked, or plain http to this machine only: nothing the game fetches
    /// travels the network unprotected.
    /// </summary>
    public static bool IsAllowed(Uri address) =>
        address.IsAbsoluteUri && !string.IsNullOrEmpty(address.Host)
        && (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>The address as the log names it: scheme, host and port, never a path or query that may carry a token.</summary>
    public static string Shown(Uri address) => $"{address.Scheme}://{address.Authority}";
}
