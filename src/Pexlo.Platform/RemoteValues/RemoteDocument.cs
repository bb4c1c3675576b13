using System.Text.Json;

namespace Pexlo.Platform;

/// <summary>
/// Remote values as JSON: one object from key to value. Text is taken as it is, other values as their JSON text
/// (true, 25, 2.5), so that each reads as its caller expects.
/// </summary>
static class RemoteDocument
{
    /// <summary>Remote values are a few dozen keys; anything near this size is not.</summary>
    public const long MaxBytes = 256 * 1024;

    /// <summary>The values, or the reason the text is not remote values.</summary>
    public static (IReadOnlyDictionary<string, string>? values, string problem) Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 16 });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return (null, $"it is {Article(document.RootElement.ValueKind)}, not an object of keys and values");
            var values = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var entry in document.RootElement.EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Null => "",
                    _ => entry.Value.GetRawText(),
                };
            return (values, "");
        }
        catch (JsonException e)
        {
            return (null, $"it is not JSON (line {e.LineNumber + 1}: {e.Message.Split(" LineNumber")[0].TrimEnd('.', ' ')})");
        }
    }

    static string Article(JsonValueKind kind) => kind switch
    {
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "text",
        JsonValueKind.Number => "a number",
        _ => kind.ToString().ToLowerInvariant(),
    };
}
