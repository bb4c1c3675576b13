namespace Pexlo.Platform;

/// <summary>
/// The rule for an address the player may be sent to: an absolute https page with a host. Anything else (a file, a
/// program, another scheme, a relative path) is no page, since the system's opener would run or open it as it is.
/// </summary>
public static class WebPage
{
    public static bool TryRead(string? text, out Uri page)
    {
        page = null!;
        if (string.IsNullOrEmpty(text) || text.Any(c => char.IsWhiteSpace(c) || char.IsControl(c))) return false;
        if (!Uri.TryCreate(text, UriKind.Absolute, out var read)) return false;
        if (read.Scheme != Uri.UriSchemeHttps || string.IsNullOrEmpty(read.Host) || read.IsUnc) return false;
        page = read;
        return true;
    }
}
