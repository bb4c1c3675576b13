/*
 * Turns one GET per fetch into parsed values or a problem text for LocalRemoteValues, over a
 * single client kept until PlatformServices disposes what it owns.
 */
using System.Net;

namespace Pexlo.Platform;

/// <summary>Remote values fetched from an address that answers with the JSON of <see cref="RemoteDocument"/>.</summary>
sealed class RemoteAddress(Uri address, TimeSpan timeout) : IRemoteSource, IDisposable
{
    readonly HttpClient client = ServiceClient.Create(timeout, RemoteDocument.MaxBytes);

    public string Shown => $"The remote values at {ServiceAddress.Shown(address)}";

    public async Task<(IReadOnlyDictionary<string, string>? values, string problem)> ReadAsync()
    {
        try
        {
            using var response = await client.GetAsync(address).ConfigureAwait(false);
            // Only 200 is parsed; even a 204 becomes a problem, such as "the server answered 204
            // No Content", and the values in use stay.
            if (response.StatusCode != HttpStatusCode.OK)
                return (null, $"the server answered {(int)response.StatusCode} {response.ReasonPhrase}");
            return RemoteDocument.Parse(await response.Content.ReadAsStringAsync().ConfigureAwait(false));
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            // HttpClient reports a timeout as TaskCanceledException; exceptions outside this
            // filter end in LocalRemoteValues' own catch.
            return (null, ServiceClient.Describe(e, timeout));
        }
    }

    public void Dispose() => client.Dispose();
}
