namespace Vermal.Engine.Net;

/// <summary>
/// One POST in flight or finished. A frame task yields <see cref="Completion"/> and reads the outcome on the frame
/// loop; the outcome fields are written before the completion is signalled.
/// </summary>
public sealed class HttpPostRequest : IDisposable
{
    internal HttpPostRequest(string url) => Url = url;

    public string Url { get; }

    /// <summary>Ends when the request has an answer or has failed; it never faults.</summary>
    public Task Completion { get; internal set; } = Task.CompletedTask;

    public bool IsDone => Completion.IsCompleted;

    /// <summary>The answer's status code; 0 when no answer came.</summary>
    public int StatusCode { get; internal set; }

    /// <summary>The answer body as text; empty when there was none.</summary>
    public string ResponseText { get; internal set; } = string.Empty;

    /// <summary>What went wrong; empty when the request got a 2xx answer that was read.</summary>
    public string Error { get; internal set; } = string.Empty;

    /// <summary>No answer came at all (refused, unreachable, timed out, bad address).</summary>
    public bool IsNetworkError { get; internal set; }

    /// <summary>An answer came with a body longer than the caller's bound: not read, and the request failed.</summary>
    public bool IsAnswerTooLarge { get; internal set; }

    /// <summary>
    /// No answer, one too large to read, or one that is not a 2xx. A redirect is not followed (the body would go where
    /// the answer says) and so did not do what was asked.
    /// </summary>
    public bool HasFailed => IsNetworkError || IsAnswerTooLarge || StatusCode is < 200 or >= 300;

    /// <summary>Drops the answer text; the connection itself is already back in the shared pool.</summary>
    public void Dispose() => ResponseText = string.Empty;
}
