using System.Reflection;

namespace Zelvo.Quon;

/// <summary>What the running game says of itself: its identifier and its version.</summary>
public static class AppInfo
{
    /// <summary>The application identifier, as store pages know it.</summary>
    public const string Identifier = "com.zelvo.pexlo";

    /// <summary>The version the build was given, such as 1.0.0.</summary>
    public static string Version { get; } =
        typeof(AppInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "1.0.0";
}
