/*
 * Serves connections one at a time on a background task that runs from construction until Dispose.
 * For each one it reads the head up to the blank line, then as many body bytes as the head
 * declares, records both, writes the fixed answer and closes the connection.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vermal.Engine.Tests.Net;

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 that answers every request with one scripted answer and records what it got,
/// so tests see the exact bytes on the wire.
/// </summary>
internal sealed class LoopbackHttpPeer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly string _answer;
    private readonly CancellationTokenSource _stop = new();

    public LoopbackHttpPeer(int status, string reason, string body, string extraHeaders = "")
    {
        var bytes = Encoding.UTF8.GetByteCount(body);
        // Content-Length counts UTF-8 bytes and not characters: "Añil" is 5. Each extra header
        // must end with its own line break, because the blank line that closes the head follows
        // directly.
        _answer =
            $"HTTP/1.1 {status} {reason}\r\nContent-Length: {bytes}\r\nConnection: close\r\n{extraHeaders}\r\n{body}";
        // The port is assigned here, so Url has a real one as soon as the constructor returns.
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Url => $"http://127.0.0.1:{((IPEndPoint)_listener.LocalEndpoint).Port}/default/path";

    public List<(string Head, byte[] Body)> Received { get; } = new();

    private async Task AcceptAsync()
    {
        while (!_stop.IsCancellationRequested)
        {
            using var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            var stream = client.GetStream();
            var head = await ReadHeadAsync(stream);
            var length = ContentLength(head);
            var body = new byte[length];
            await stream.ReadExactlyAsync(body, _stop.Token);
            // Recorded before the answer is written, so a caller that has its answer finds its
            // request in the list.
            lock (Received) Received.Add((head, body));
            await stream.WriteAsync(Encoding.UTF8.GetBytes(_answer), _stop.Token);
        }
    }

    private async Task<string> ReadHeadAsync(NetworkStream stream)
    {
        var head = new List<byte>();
        var one = new byte[1];
        while (!EndsWithBlankLine(head))
        {
            // Reading single bytes stops exactly at the blank line and leaves the body in the
            // stream.
            await stream.ReadExactlyAsync(one, _stop.Token);
            head.Add(one[0]);
        }
        return Encoding.ASCII.GetString(head.ToArray());
    }

    private static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    private static int ContentLength(string head)
    {
        // The name and its colon take 15 characters. A head without this header counts as having
        // no body.
        foreach (var line in head.Split("\r\n"))
            if (line.StartsWith("Content-Length:", StringComparison.OrdinalIgnoreCase))
                return int.Parse(line[15..].Trim(), CultureInfo.InvariantCulture);
        return 0;
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }
}
