using System.Globalization;
using System.Net;

namespace Pexlo.Platform;

/// <summary>
/// The HTTP client of one service: certificates checked as always, no redirects (so that an allowed address cannot
/// hand the request on to one that is not), no cookies, and a time-out on the whole request.
/// </summary>
static class ServiceClient
{
    public static HttpClient Create(TimeSpan timeout, long maxBytes) =>
        new(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            ConnectTimeout = timeout,
            AutomaticDecompression = DecompressionMethods.All,
        })
        {
            Timeout = timeout,
            MaxResponseContentBufferSize = maxBytes,
        };

    /// <summary>Why a request failed, in words for the log.</summary>
    public static string Describe(Exception e, TimeSpan timeout) => e switch
    {
        TaskCanceledException or TimeoutException =>
            $"no answer within {timeout.TotalSeconds.ToString("0.##", CultureInfo.InvariantCulture)} s",
        HttpRequestException { InnerException: { } inner } => $"{e.Message.TrimEnd('.')}: {inner.Message.TrimEnd('.')}",
        _ => e.Message.TrimEnd('.'),
    };
}
