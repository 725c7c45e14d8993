namespace Vermal.Registry;

/// <summary>The protocol's one endpoint: reads the request, refuses what is not the protocol, and runs it.</summary>
public static class RegistryEndpoint
{
    public const int MaxBodyBytes = 64 * 1024;

    public static async Task<IResult> HandleAsync(HttpContext context, PlayerStore players, ILogger logger)
    {
        var (type, result) = await AnswerAsync(context, players);
        // One line a request, naming no player.
        logger.LogInformation("{Type} -> {Status}", type, result is IStatusCodeHttpResult { StatusCode: { } status } ? status : 200);
        return result;
    }

    private static async Task<(string Type, IResult Result)> AnswerAsync(HttpContext context, PlayerStore players)
    {
        var body = await ReadLimitedAsync(context);
        if (body is null) return ("?", Refuse(StatusCodes.Status413PayloadTooLarge, $"the body is larger than {MaxBodyBytes} bytes"));
        if (!RegistryRequestReader.TryRead(body, out var request, out var error)) return ("?", Refuse(StatusCodes.Status400BadRequest, error));
        return (request!.Type, Run(request, players));
    }

    private static IResult Run(RegistryRequest request, PlayerStore players) => request.Type switch
    {
        "INSERT" => players.Insert(request.Data!)
            ? Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer)
            : Refuse(StatusCodes.Status409Conflict, "a player with that email already exists"),
        "READ" => players.Find(request.KeyEmail!) is { } player
            ? Results.Json(new ReadAnswer(player), RegistryJsonContext.Default.ReadAnswer)
            : Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer),
        "UPDATE" => players.Update(request.KeyEmail!, request.Data!) switch
        {
            UpdateOutcome.Updated => Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer),
            UpdateOutcome.Unknown => Refuse(StatusCodes.Status404NotFound, "no player with that email"),
            _ => Refuse(StatusCodes.Status409Conflict, "a player with the new email already exists"),
        },
        _ => players.Delete(request.KeyEmail!)
            ? Results.Json(new EmptyAnswer(), RegistryJsonContext.Default.EmptyAnswer)
            : Refuse(StatusCodes.Status404NotFound, "no player with that email"),
    };

    /// <summary>
    /// The body, or null when it is over the limit. A longer body is still read to its end (the server stops it at its
    /// own, larger limit) so the refusal reaches the sender instead of a reset connection. Never keeps more than the
    /// limit and one byte.
    /// </summary>
    private static async Task<byte[]?> ReadLimitedAsync(HttpContext context)
    {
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

    private static IResult Refuse(int status, string reason) =>
        Results.Json(new ErrorAnswer(reason), RegistryJsonContext.Default.ErrorAnswer, statusCode: status);
}
