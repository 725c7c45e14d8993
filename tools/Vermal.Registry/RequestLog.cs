using System.Diagnostics;

namespace Vermal.Registry;

/// <summary>
/// One line per request, whatever answered it (the endpoint, the rate limiter, a path nobody serves): method, what was
/// asked, the request's type, status and milliseconds. It names no player and no path a caller made up.
/// </summary>
public static class RequestLog
{
    private const string TypeItem = "registry-type";

    /// <summary>Lets the endpoint tell the log which operation the request was, once it has read it.</summary>
    public static void SetType(HttpContext context, string type) => context.Items[TypeItem] = type;

    public static async Task WriteAsync(HttpContext context, RequestDelegate next, ILogger logger)
    {
        var started = Stopwatch.GetTimestamp();
        try
        {
            await next(context);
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
                context.Response.StatusCode,
                Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
    }
}
