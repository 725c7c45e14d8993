using System.Diagnostics.CodeAnalysis;
using System.Net.Http.Headers;

namespace Vermal.Engine.Net;

/// <summary>
/// HTTP for the game over one client shared by the whole process, so connections are pooled and sockets not
/// exhausted. Requests run in the background; the frame loop only looks at their completion, so no frame waits.
/// </summary>
[SuppressMessage("Design", "CA1001",
    Justification = "One client for the whole process, released when the process ends.")]
public sealed class HttpService
{
    /// <summary>The most bytes an answer's body may hold when the caller sets no bound of its own.</summary>
    public const int DefaultAnswerLimit = 64 * 1024;

    /// <summary>How long a request may take when the caller sets no limit of its own.</summary>
    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(10);

    /// <summary>Where reading an answer of undeclared length starts; the buffer doubles up to the bound.</summary>
    private const int FirstReadBuffer = 16 * 1024;

    private readonly HttpClient _client;

    private HttpService()
    {
        // Redirects are answers the caller must see, not something to follow with the player's data.
        _client = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        })
        {
            // Each request carries its own limit; the client's would apply to all alike.
            Timeout = Timeout.InfiniteTimeSpan,
        };
    }

    public static HttpService Shared { get; } = new();

    /// <summary>
    /// Starts a POST of the UTF-8 bytes of <paramref name="body"/> with the given Content-Type; a request without its
    /// whole answer within <paramref name="timeLimit"/> (<see cref="DefaultTimeLimit"/> when unset) fails, and so
    /// does one whose answer holds more than <paramref name="answerLimit"/> bytes (<see cref="DefaultAnswerLimit"/>
    /// when unset), without reading past the bound.
    /// </summary>
    public HttpPostRequest Post(string url, string body, string contentType, TimeSpan? timeLimit = null,
        int? answerLimit = null)
    {
        var request = new HttpPostRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address)
            || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            request.IsNetworkError = true;
            request.Error = $"Not an http or https address: '{url}'";
            return request;
        }
        request.Completion =
            SendAsync(request, address, System.Text.Encoding.UTF8.GetBytes(body), contentType,
            timeLimit ?? DefaultTimeLimit, answerLimit ?? DefaultAnswerLimit);
        return request;
    }

    private async Task SendAsync(HttpPostRequest request, Uri address, byte[] body, string contentType,
        TimeSpan timeLimit, int answerLimit)
    {
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            using var message = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
            // Only the head is waited for: the body is read here, up to the bound, and no further.
            using var response = await _client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            var text = await ReadBoundedAsync(response.Content, answerLimit, limit.Token).ConfigureAwait(false);
            request.StatusCode = (int)response.StatusCode;
            if (text is null)
            {
                request.IsAnswerTooLarge = true;
                request.Error = $"The answer is larger than {answerLimit} bytes.";
                return;
            }
            request.ResponseText = text;
            if (request.HasFailed)
                request.Error = $"HTTP/{response.Version} {request.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException
            or InvalidOperationException or IOException)
        {
            request.StatusCode = 0;
            request.ResponseText = string.Empty;
            request.IsNetworkError = true;
            request.Error =
                exception is OperationCanceledException ? $"No answer within {timeLimit.TotalSeconds:0.#} s."
                : exception.Message;
        }
    }

    /// <summary>
    /// The body as text, or null when it holds more than <paramref name="most"/> bytes: one declared longer is not read
    /// at all, and one of undeclared length is read only until it passes the bound.
    /// </summary>
    private static async Task<string?> ReadBoundedAsync(HttpContent content, int most, CancellationToken cancel)
    {
        var declared = content.Headers.ContentLength;
        if (declared > most) return null;
        var buffer = new byte[(int)Math.Min(most + 1L, declared + 1 ?? FirstReadBuffer)];
        var filled = 0;
        var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        await using (stream.ConfigureAwait(false))
        {
            while (true)
            {
                if (filled == buffer.Length)
                {
                    if (filled > most) return null;
                    Array.Resize(ref buffer, (int)Math.Min(most + 1L, buffer.Length * 2L));
                }
                var read = await stream.ReadAsync(buffer.AsMemory(filled), cancel).ConfigureAwait(false);
                if (read == 0) break;
                filled += read;
            }
        }
        // Decoded as the framework decodes a whole body: the charset the answer names, a byte order mark skipped.
        using var whole = new ByteArrayContent(buffer, 0, filled);
        whole.Headers.ContentType = content.Headers.ContentType;
        return await whole.ReadAsStringAsync(cancel).ConfigureAwait(false);
    }
}
