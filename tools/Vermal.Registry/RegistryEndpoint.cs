namespace Vermal.Registry;

/// <summary>The protocol's one endpoint: reads the request, refuses what is not the protocol, and runs it.</summary>
public static class RegistryEndpoint
{
    public const int MaxBodyBytes = 64 * 1024;

    public static async Task<IResult> HandleAsync(HttpContext context, IPlayerStore players)
    {
        var body = await ReadLimitedAsync(context);
        if (body is null)
            return Refuse(StatusCodes.Status413PayloadTooLarge, $"the body is larger than {MaxBodyBytes} bytes");
        if (!RegistryRequestReader.TryRead(body, out var request, out var error))
            return Refuse(StatusCodes.Status400BadRequest, error);
        RequestLog.SetType(context, request!.Type);
        try
        {
            return await RunAsync(request, players, context.RequestAborted);
        }
        catch (System.Data.Common.DbException)
        {
            return Refuse(StatusCodes.Status503ServiceUnavailable, "the registry's database did not answer");
        }
    }

    private static async Task<IResult> RunAsync(
        RegistryRequest request, IPlayerStore players, CancellationToken cancel) => request.Type switch
        {
            "INSERT" => await players.InsertAsync(request.Data!, cancel)
                ? Nothing()
                : Refuse(StatusCodes.Status409Conflict, "a player with that email already exists"),
            "READ" => await players.FindAsync(request.KeyEmail!, cancel) is { } player
                ? Results.Json(new ReadAnswer(player), RegistryJsonContext.Default.ReadAnswer)
                : Nothing(),
            "UPDATE" => await players.UpdateAsync(request.KeyEmail!, request.Data!, cancel) switch
            {
                UpdateOutcome.Updated => Nothing(),
                UpdateOutcome.Unknown => Refuse(StatusCodes.Status404NotFound, "no player with that email"),
                _ => Refuse(StatusCodes.Status409Conflict, "a player with the new email already exists"),
            },
            _ => await players.DeleteAsync(request.KeyEmail!, cancel)
                ? Nothing()
                : Refuse(StatusCodes.Status404NotFound, "no player with that email"),
        };

    /// <summary>
    /// The body, or null when it is over the limit. A longer body is still read to its end (the server stops it at its
    /// own, larger limit) so the refusal reaches the sender instead of a reset connection. Never keeps more than the
    /// limit and one byte.
    /// </summary>
    private static async Task<byte[]?> ReadLimitedAsync(HttpContext context)
    {
        // A body declared too long is refused unread: a sender that waits for "100 Continue" never sends it.
        if (context.Request.ContentLength > MaxBodyBytes) return null;
        var stream = context.Request.Body;
        var buffer = new byte[MaxBodyBytes + 1];
        var filled = 0;
        try
        {
            while (filled < buffer.Length)
            {
                var read = await stream.ReadAsync(buffer.AsMemory(filled), context.RequestAborted);
                if (read == 0) return buffer[..filled];
                filled += read;
            }
            await stream.CopyToAsync(Stream.Null, context.RequestAborted);
        }
        catch (BadHttpRequestException exception) when (exception.StatusCode == StatusCodes.Status413PayloadTooLarge)
        {
            // Past the server's own limit: refused all the same.
        }
        return null;
    }

    private static IResult Nothing() => Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer);

    public static IResult Refuse(int status, string reason) =>
        Results.Json(new ErrorAnswer(reason), RegistryJsonContext.Default.ErrorAnswer, statusCode: status);
}
