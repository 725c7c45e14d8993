using System.Diagnostics;

namespace Vermal.Registry;

/// <summary>
/// One line per request, whatever answered it (the endpoint, the rate limiter, a path nobody serves): method, what was
/// asked, the request's type, status and milliseconds. It names no player and no path a caller made up. A client's
/// fault (a body too slow, too long or not HTTP, a client that hung up) is that line alone, with its status: the
/// fault is the client's, and the service's own faults keep the trace.
/// </summary>
public static class RequestLog
{
    /// <summary>What the line says of a client that went away before its answer (the number nginx uses for it).</summary>
    public const int ClientGone = 499;

    private const string TypeItem = "registry-type";

    /// <summary>Lets the endpoint tell the log which operation the request was, once it has read it.</summary>
    public static void SetType(HttpContext context, string type) => context.Items[TypeItem] = type;

    public static async Task WriteAsync(HttpContext context, RequestDelegate next, ILogger logger)
    {
        var started = Stopwatch.GetTimestamp();
        int? gone = null;
        try
        {
            await next(context);
        }
        catch (Exception exception) when (exception is OperationCanceledException or IOException
            && context.RequestAborted.IsCancellationRequested)
        {
            // Nobody is left to answer.
            gone = ClientGone;
        }
        catch (BadHttpRequestException exception) when (!context.Response.HasStarted)
        {
            await RegistryEndpoint.Refuse(exception.StatusCode, exception.Message).ExecuteAsync(context);
        }
        catch when (!context.Response.HasStarted)
        {
            // What the server will answer once the fault leaves here.
            context.Response.StatusCode = StatusCodes.Status500InternalServerError;
            throw;
        }
        finally
        {
            var path = context.Request.Path;
            var target = path == RegistryApp.Path ? "registry" : path == RegistryApp.HealthPath ? "health" : "other";
            var type = context.Items.TryGetValue(TypeItem, out var given) ? given : "-";
            logger.LogInformation(
                "{Method} {Target} {Type} {Status} {ElapsedMs:0.0} ms",
                context.Request.Method,
                target,
                type,
                gone ?? context.Response.StatusCode,
                Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }
}
