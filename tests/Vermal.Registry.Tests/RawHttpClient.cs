using System.Globalization;
using System.Net.Sockets;
using System.Text;
using Vermal.Testing;

namespace Vermal.Registry.Tests;

/// <summary>
/// A client on a bare socket: sends exactly the bytes it is given, in the order given, and reads the answer as it
/// comes, as a plain client that neither waits for "100 Continue" nor stops sending when an answer arrives.
/// </summary>
internal sealed class RawHttpClient : IDisposable
{
    private readonly TcpClient _tcp = new();
    private NetworkStream _stream = null!;

    public static async Task<RawHttpClient> ConnectAsync(string address)
    {
        var client = new RawHttpClient();
        var uri = new Uri(address);
        await client._tcp.ConnectAsync(uri.Host, uri.Port);
        client._stream = client._tcp.GetStream();
        return client;
    }

    /// <summary>The head of a POST to the registry's path, asking the server to close after its answer or not.</summary>
    public static string Head(string extraHeaders, bool askToClose = true) =>
        $"POST {RegistryApp.Path} HTTP/1.1\r\nHost: 127.0.0.1\r\nContent-Type: application/json\r\n"
        + (askToClose ? "Connection: close\r\n" : "") + extraHeaders + "\r\n";

    public Task SendAsync(string text) => _stream.WriteAsync(Encoding.ASCII.GetBytes(text)).AsTask();

    /// <summary>Sends that many spaces, a block at a time, so no test holds the whole body.</summary>
    public Task SendSpacesAsync(long count) => Padding.WriteSpacesAsync(_stream, count);

    /// <summary>The status and the whole answer as text, read until the server closes.</summary>
    public async Task<(int Status, string Text)> ReadAnswerAsync(TimeSpan patience)
    {
        using var limit = new CancellationTokenSource(patience);
        using var answer = new MemoryStream();
        await _stream.CopyToAsync(answer, limit.Token);
        var text = Encoding.UTF8.GetString(answer.ToArray());
        var status = text.Length >= 12 ? int.Parse(text[9..12], CultureInfo.InvariantCulture) : 0;
        return (status, text);
    }

    /// <summary>Hangs up at once with a reset, as a client that crashed or lost its link.</summary>
    public void Reset()
    {
        _tcp.LingerState = new LingerOption(true, 0);
        _tcp.Close();
    }

    public void Dispose() => _tcp.Dispose();
}
