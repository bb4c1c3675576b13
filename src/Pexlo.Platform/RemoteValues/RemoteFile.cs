namespace Pexlo.Platform;

/// <summary>
/// <c>remote-config.json</c> in the data folder, where a developer sets remote values by hand. With no file, or no
/// data folder, a fetch finds no values and the defaults hold, as a service with nothing set answers.
/// </summary>
sealed class RemoteFile(string? dataFolder) : IRemoteSource
{
    public const string FileName = "remote-config.json";

    public string Shown => FileName;

    public async Task<(IReadOnlyDictionary<string, string>? values, string problem)> ReadAsync()
    {
        if (dataFolder is null) return (new Dictionary<string, string>(), "");
        var file = new FileInfo(Path.Combine(dataFolder, FileName));
        try
        {
            if (!file.Exists) return (new Dictionary<string, string>(), "");
            if (file.Length > RemoteDocument.MaxBytes)
                return (null, $"it holds {file.Length / 1024} KB, more than remote values may ({RemoteDocument.MaxBytes / 1024} KB)");
            return RemoteDocument.Parse(await File.ReadAllTextAsync(file.FullName));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"it cannot be read ({e.Message.TrimEnd('.')})");
        }
    }
}
