namespace Pexlo.Platform;

/// <summary>
/// The network time from the <c>Date</c> header of an address's answer. The request runs off the game thread and
/// answers on it; a server that is silent, refuses or gives no date is named in the log, and the game goes on
/// counting on its own.
/// </summary>
sealed class HttpNetworkTime(Uri address, TimeSpan timeout) : INetworkTime, IDisposable
{
    // Only the headers are wanted, so the body is never read.
    readonly HttpClient client = ServiceClient.Create(timeout, maxBytes: 1);

    public bool IsReachable { get; private set; } = true;

    public async Task<NetworkTimeAnswer> RequestAsync()
    {
        var answer = await Task.Run(Ask);

        // Back on the game thread.
        IsReachable = answer.Outcome != NetworkTimeOutcome.ConnectionError;
        if (!answer.IsAnswered)
            Log.Warning($"The time server at {ServiceAddress.Shown(address)} gave no time: {answer.Problem}; the game counts on by itself.");
        return answer;
    }

    async Task<NetworkTimeAnswer> Ask()
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Get, address);
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode)
                return new(NetworkTimeOutcome.ProtocolError, Problem: $"it answered {(int)response.StatusCode} {response.ReasonPhrase}");
            if (!response.Headers.NonValidated.TryGetValues("Date", out var dates))
                return new(NetworkTimeOutcome.DataError, Problem: "its answer has no Date header");
            var date = dates.FirstOrDefault();
            return HttpDate.TryParse(date, out var utc)
                ? new(NetworkTimeOutcome.Answered, utc)
                : new(NetworkTimeOutcome.DataError, Problem: $"its Date header is not in the form {HttpDate.Format}");
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException)
        {
            return new(NetworkTimeOutcome.ConnectionError, Problem: ServiceClient.Describe(e, timeout));
        }
    }

    public void Dispose() => client.Dispose();
}
