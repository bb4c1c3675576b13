using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zelvo.Quon.Tests.core;

/// <summary>
/// A server on this machine that gives every request the same raw answer, or, with none, holds the connection and
/// says nothing, as a stuck server does.
/// </summary>
sealed class TimeServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource stop = new();
    readonly string? answer;

    public TimeServer(string? answer)
    {
        this.answer = answer;
        listener.Start();
        _ = Serve();
    }

    public Uri Address => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    /// <summary>An answer of that status with the headers given and no body.</summary>
    public static string Reply(string status, params string[] headers) =>
        $"HTTP/1.1 {status}\r\n{string.Concat(headers.Select(h => h + "\r\n"))}Content-Length: 0\r\nConnection: close\r\n\r\n";

    async Task Serve()
    {
        try
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync(stop.Token));
        }
        catch (OperationCanceledException) { }
        catch (ObjectDisposedException) { }
    }

    async Task Answer(TcpClient client)
    {
        using var _ = client;
        try
        {
            var stream = client.GetStream();
            var buffer = new byte[4096];
            var request = new StringBuilder();
            while (!request.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            {
                int read = await stream.ReadAsync(buffer, stop.Token);
                if (read == 0) return;
                request.Append(Encoding.ASCII.GetString(buffer, 0, read));
            }
            if (answer is null) await Task.Delay(Timeout.Infinite, stop.Token);
            else await stream.WriteAsync(Encoding.ASCII.GetBytes(answer), stop.Token);
        }
        catch (OperationCanceledException) { }
        catch (IOException) { }
    }

    public void Dispose()
    {
        if (stop.IsCancellationRequested) return;
        stop.Cancel();
        listener.Stop();
        stop.Dispose();
    }
}
