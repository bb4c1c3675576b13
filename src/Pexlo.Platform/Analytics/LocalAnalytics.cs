using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Pexlo.Platform;

/// <summary>
/// Analytics that stay on this machine: each event is a line of <c>analytics.jsonl</c>,
/// <c>{"time", "event", "params": {…}}</c>, with the names and values exactly as given, numbers in the invariant
/// form. Changed player properties are a line of their own, <c>{"time", "user": {…}}</c>, written before the next
/// event. Nothing is sent anywhere.
/// </summary>
sealed class LocalAnalytics(PlatformHost host, AnalyticsFile? file) : IAnalytics, IDisposable
{
    // The file is read by people: accented text is kept as it is rather than escaped.
    static readonly JsonWriterOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly Dictionary<string, string> properties = new(StringComparer.Ordinal);
    readonly Dictionary<string, string?> changed = new(StringComparer.Ordinal);
    readonly ArrayBufferWriter<byte> buffer = new();

    public IReadOnlyDictionary<string, string> UserProperties => properties;

    public Task<bool> StartAsync()
    {
        var started = new TaskCompletionSource<bool>();
        host.After(0, () => started.SetResult(true));
        return started.Task;
    }

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        WriteChangedProperties();
        Write(json =>
        {
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var parameter in parameters)
            {
                switch (parameter.Value)
                {
                    case long whole: json.WriteNumber(parameter.Name, whole); break;
                    case double real when double.IsFinite(real): json.WriteNumber(parameter.Name, real); break;
                    case double: json.WriteNull(parameter.Name); break;
                    default: json.WriteString(parameter.Name, parameter.Value as string ?? ""); break;
                }
            }
            json.WriteEndObject();
        });
    }

    public void SetUserProperty(string name, string? value)
    {
        bool isSame = value is null ? !properties.ContainsKey(name) : properties.TryGetValue(name, out var was) && was == value;
        if (isSame) return;
        if (value is null) properties.Remove(name);
        else properties[name] = value;
        changed[name] = value;
    }

    /// <summary>Records the properties that changed since the last line, so that a reader knows what the next event carried.</summary>
    void WriteChangedProperties()
    {
        if (changed.Count == 0) return;
        Write(json =>
        {
            json.WriteStartObject("user");
            foreach (var (name, value) in changed)
            {
                if (value is null) json.WriteNull(name);
                else json.WriteString(name, value);
            }
            json.WriteEndObject();
        });
        changed.Clear();
    }

    void Write(Action<Utf8JsonWriter> body)
    {
        if (file is null) return;
        buffer.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(buffer, Options))
        {
            json.WriteStartObject();
            json.WriteString("time", host.Game.Clock.UtcNow.ToString("yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture));
            body(json);
            json.WriteEndObject();
        }
        file.Write(buffer.WrittenSpan);
    }

    public void Dispose()
    {
        WriteChangedProperties();
        file?.Dispose();
    }
}
