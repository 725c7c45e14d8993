using System.Net.Http.Headers;

namespace Vermal.Engine;

/// <summary>
/// HTTP for the game over one client shared by the whole process, so connections are pooled and sockets not
/// exhausted. Requests run in the background; the frame loop only looks at their completion, so no frame waits.
/// </summary>
public sealed class HttpService
{
    private readonly HttpClient _client;

    private HttpService()
    {
        // Redirects are answers the caller must see, not something to follow with the player's data.
        _client = new HttpClient(new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            PooledConnectionLifetime = TimeSpan.FromMinutes(5),
        });
    }

    public static HttpService Shared { get; } = new();

    /// <summary>Starts a POST of the UTF-8 bytes of <paramref name="body"/> with the given Content-Type.</summary>
    public HttpPostRequest Post(string url, string body, string contentType)
    {
        var request = new HttpPostRequest(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps))
        {
            request.IsNetworkError = true;
            request.Error = $"Not an http or https address: '{url}'";
            return request;
        }
        request.Completion = SendAsync(request, address, System.Text.Encoding.UTF8.GetBytes(body), contentType);
        return request;
    }

    private async Task SendAsync(HttpPostRequest request, Uri address, byte[] body, string contentType)
    {
        try
        {
            using var content = new ByteArrayContent(body);
            content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
            using var response = await _client.PostAsync(address, content).ConfigureAwait(false);
            var text = await response.Content.ReadAsStringAsync().ConfigureAwait(false);
            request.StatusCode = (int)response.StatusCode;
            request.ResponseText = text;
            if (request.StatusCode >= 400) request.Error = $"HTTP/{response.Version} {request.StatusCode} {response.ReasonPhrase}";
        }
        catch (Exception exception) when (exception is HttpRequestException or TaskCanceledException or InvalidOperationException or IOException)
        {
            request.StatusCode = 0;
            request.IsNetworkError = true;
            request.Error = exception is TaskCanceledException ? "The request timed out." : exception.Message;
        }
    }
}
