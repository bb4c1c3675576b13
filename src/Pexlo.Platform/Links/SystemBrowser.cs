using System.Diagnostics;

namespace Pexlo.Platform;

/// <summary>
/// The desktop's own browser, reached through the system's opener for web pages. The page is handed over as one
/// argument and no shell reads it, so that nothing in an address can become a command.
/// </summary>
public sealed class SystemBrowser : IBrowser
{
    public void Open(Uri page)
    {
        var start = new ProcessStartInfo(Opener) { UseShellExecute = false, CreateNoWindow = true };
        start.ArgumentList.Add(page.AbsoluteUri);
        try
        {
            using var process = Process.Start(start);
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warning($"The browser could not be opened ({e.Message}).");
        }
    }

    static string Opener =>
        OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
}
