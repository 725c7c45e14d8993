/*
 * Turns one HTTP request into one store operation and a JSON answer. HandleAsync reads the body
 * under a size cap, has RegistryRequestReader parse it, and passes the result to Run, which picks
 * the store call by type. A failure in either of the first two steps answers 400 before the store
 * is touched.
 */
namespace Vermal.Registry;

/// <summary>The protocol's one endpoint: reads the request, refuses what is not the protocol, and runs it.</summary>
public static class RegistryEndpoint
{
    public const int MaxBodyBytes = 64 * 1024;

    public static async Task<IResult> HandleAsync(HttpContext context, PlayerStore players)
    {
        var body = await ReadLimitedAsync(context.Request.Body, context.RequestAborted);
        if (body is null) return Refuse(StatusCodes.Status400BadRequest, $"the body is larger than {MaxBodyBytes} bytes");
        if (!RegistryRequestReader.TryRead(body, out var request, out var error)) return Refuse(StatusCodes.Status400BadRequest, error);
        return Run(request!, players);
    }

    /// <summary>
    /// The null-forgiving operators rely on TryRead, which sets KeyEmail for all types but INSERT,
    /// and Data for INSERT and UPDATE. The default arm means DELETE, so a type newly accepted by
    /// the reader needs its own arm here. An unknown player gives READ a 200 with an EmptyAnswer,
    /// but UPDATE and DELETE a 404.
    /// </summary>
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

    /// <summary>The body, or null when it is over the limit; never buffers more than the limit and one byte.</summary>
    private static async Task<byte[]?> ReadLimitedAsync(Stream stream, CancellationToken cancel)
    {
        // The spare byte separates a body of exactly 65536 bytes, which is accepted, from a longer
        // one, which fills 65537 and yields null.
        var buffer = new byte[MaxBodyBytes + 1];
        var filled = 0;
        while (filled < buffer.Length)
        {
            // A read may return fewer bytes than asked for, so only 0 marks the end of the body.
            var read = await stream.ReadAsync(buffer.AsMemory(filled), cancel);
            if (read == 0) break;
            filled += read;
        }
        return filled > MaxBodyBytes ? null : buffer[..filled];
    }

    private static IResult Refuse(int status, string reason) =>
        Results.Json(new ErrorAnswer(reason), RegistryJsonContext.Default.ErrorAnswer, statusCode: status);
}
