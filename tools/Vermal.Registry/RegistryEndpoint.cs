namespace Vermal.Registry;

/// <summary>The protocol's one endpoint: reads the request, refuses what is not the protocol, and runs it.</summary>
public static class RegistryEndpoint
{
    public static async Task<IResult> HandleAsync(HttpContext context, IPlayerStore players, BodyLimits limits)
    {
        var body = await ReadLimitedAsync(context, limits);
        if (body is null)
            return Refuse(StatusCodes.Status413PayloadTooLarge, $"the body is larger than {limits.Accepted} bytes");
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
    /// The body, or null when it is over the limit. A longer body is still read to its end, up to the drain limit, so
    /// the refusal reaches a sender that writes its whole body before it reads. Never keeps more than the limit and one
    /// byte.
    /// </summary>
    private static async Task<byte[]?> ReadLimitedAsync(HttpContext context, BodyLimits limits)
    {
        var declared = context.Request.ContentLength;
        // Refused unread: a sender that waits for "100 Continue" never sends it, and what is past the drain limit is
        // not read at all.
        if (declared > limits.Accepted && (declared > limits.Drained || WaitsForContinue(context.Request)))
            return null;
        var stream = context.Request.Body;
        var buffer = new byte[limits.Accepted + 1];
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
            // Past the drain limit, where the server stops reading: refused all the same.
        }
        return null;
    }

    private static bool WaitsForContinue(HttpRequest request) =>
        request.Headers.Expect.ToString().Equals("100-continue", StringComparison.OrdinalIgnoreCase);

    private static IResult Nothing() => Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer);

    public static IResult Refuse(int status, string reason) =>
        Results.Json(new ErrorAnswer(reason), RegistryJsonContext.Default.ErrorAnswer, statusCode: status);
}
