namespace Pexlo.Desktop;

/// <summary>Where the player's data lives: the user's data folder (on Linux, the XDG one), or the folder asked for.</summary>
static class DataFolder
{
    public static string Resolve(DirectoryInfo? asked)
    {
        if (asked is not null) return asked.FullName;
        // LocalApplicationData is $XDG_DATA_HOME (or ~/.local/share) on Linux, Application Support on macOS.
        var root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, OperatingSystem.IsLinux() ? "pexlo" : "Pexlo");
    }
}
