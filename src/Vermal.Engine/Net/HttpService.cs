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
    /// <summary>How long a request may take when the caller sets no limit of its own.</summary>
    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(10);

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
    /// whole answer within <paramref name="timeLimit"/> (<see cref="DefaultTimeLimit"/> when unset) fails.
    /// </summary>
    public HttpPostRequest Post(string url, string body, string contentType, TimeSpan? timeLimit = null)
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
            timeLimit ?? DefaultTimeLimit);
        return request;
    }

    private async Task SendAsync(HttpPostRequest request, Uri address, byte[] body, string contentType,
        TimeSpan timeLimit)
    {
        using var limit = new CancellationTokenSource(timeLimit);
        try
        {
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            using var response = await _client.PostAsync(address, content, limit.Token).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync(limit.Token).ConfigureAwait(false);
            request.StatusCode = (int)response.StatusCode;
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
}
