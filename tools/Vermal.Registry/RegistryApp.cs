using System.Threading.RateLimiting;

namespace Vermal.Registry;

/// <summary>
/// The registry service: one POST endpoint speaking the game's registry protocol, and <c>GET /health</c>. It keeps no
/// state of its own, so several instances can serve one PostgreSQL database. Settings come from the command line
/// (<c>--name value</c>) or the environment (<c>VERMAL_REGISTRY_NAME</c>):
/// <c>urls</c>, <c>database</c>, <c>databasePassword</c>, <c>certificate</c>, <c>certificateKey</c>,
/// <c>certificatePassword</c>, <c>rateLimit</c> (requests a minute from one client address), <c>bodyLimit</c> and
/// <c>drainLimit</c> (bytes, see <see cref="BodyLimits"/>) and <c>logFormat</c> ("json" for JSON lines).
/// </summary>
public static class RegistryApp
{
    public const string Path = "/default/service_app_zub";

    public const string HealthPath = "/health";

    public const int DefaultRateLimit = 120;

    private const string PerClient = "per-client";

    /// <summary>How long the health check waits for the database before calling it down.</summary>
    private static readonly TimeSpan HealthTimeout = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Builds the service; throws <see cref="RegistrySetupException"/> for a setting it cannot start with.
    /// </summary>
    public static WebApplication Create(string[] args, Action<WebApplicationBuilder>? adjust = null)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.Configuration.AddEnvironmentVariables("VERMAL_REGISTRY_");
        builder.Configuration.AddCommandLine(args);
        var settings = builder.Configuration;
        builder.Services.ConfigureHttpJsonOptions(options =>
            options.SerializerOptions.TypeInfoResolverChain.Insert(0, RegistryJsonContext.Default));

        var certificate = ServerCertificate.Load(settings["certificate"], settings["certificateKey"],
            settings["certificatePassword"]);
        ListenAddresses.Check(settings, certificate is not null);
        var limits = Limits(settings);
        builder.Services.AddSingleton(limits);
        // The slim builder leaves https out unless asked for.
        builder.WebHost.UseKestrelHttpsConfiguration();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            // The server cuts off what is past the drain limit; the endpoint refuses anything past the body limit.
            kestrel.Limits.MaxRequestBodySize = limits.Drained;
            if (certificate is not null) kestrel.ConfigureHttpsDefaults(https => https.ServerCertificate = certificate);
        });

        var rateLimit = (int)WholeNumber(settings, "rateLimit", DefaultRateLimit, int.MaxValue, "requests a minute");
        builder.Services.AddRateLimiter(limiter =>
        {
            limiter.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            limiter.OnRejected = (rejected, cancel) => new ValueTask(RegistryEndpoint
                .Refuse(StatusCodes.Status429TooManyRequests,
                    "too many requests from this address; try again in a minute")
                .ExecuteAsync(rejected.HttpContext));
            limiter.AddPolicy(PerClient, context => RateLimitPartition.GetFixedWindowLimiter(
                context.Connection.RemoteIpAddress?.ToString() ?? string.Empty,
                _ => new FixedWindowRateLimiterOptions
                {
                    PermitLimit = rateLimit, Window = TimeSpan.FromMinutes(1), QueueLimit = 0
                }));
        });

        // The service's own line per request is enough; the framework's would be ten.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        // One line per entry: readable, or JSON for a log collector.
        builder.Logging.ClearProviders();
        if (settings["logFormat"] == "json") builder.Logging.AddJsonConsole();
        else builder.Logging.AddSimpleConsole(console => console.SingleLine = true);
        var store = DatabaseSetting.Open(settings["database"], settings["databasePassword"], out var description);
        builder.Services.AddSingleton(_ => store);
        adjust?.Invoke(builder);

        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Vermal.Registry");
        try
        {
            store.MigrateAsync().GetAwaiter().GetResult();
        }
        catch (System.Data.Common.DbException exception)
        {
            throw new RegistrySetupException($"the {description} cannot be opened: {exception.Message}", exception);
        }
        logger.LogInformation("Players stored in the {Database}; {RateLimit} requests a minute per client", description,
            rateLimit);

        app.Use((context, next) => RequestLog.WriteAsync(context, next, logger));
        app.UseRateLimiter();
        app.MapPost(Path, (HttpContext context, IPlayerStore players, BodyLimits limits) =>
                RegistryEndpoint.HandleAsync(context, players, limits))
            .RequireRateLimiting(PerClient);
        app.MapGet(HealthPath, HealthAsync);
        return app;
    }

    private static async Task<IResult> HealthAsync(IPlayerStore players, CancellationToken aborted)
    {
        using var timeout = CancellationTokenSource.CreateLinkedTokenSource(aborted);
        timeout.CancelAfter(HealthTimeout);
        return await players.AnswersAsync(timeout.Token)
            ? Results.Text("ok")
            : Results.Text("the database does not answer", statusCode: StatusCodes.Status503ServiceUnavailable);
    }

    private static BodyLimits Limits(IConfiguration settings)
    {
        var accepted = WholeNumber(settings, "bodyLimit", BodyLimits.DefaultAccepted, Array.MaxLength - 1, "bytes");
        var drained = WholeNumber(settings, "drainLimit", Math.Max(BodyLimits.DefaultDrained, accepted), long.MaxValue,
            "bytes");
        if (drained < accepted)
            throw new RegistrySetupException($"drainLimit ({drained}) must not be below bodyLimit ({accepted})");
        return new BodyLimits((int)accepted, drained);
    }

    private static long WholeNumber(IConfiguration settings, string name, long fallback, long most, string unit)
    {
        var setting = settings[name];
        if (setting is null) return fallback;
        if (long.TryParse(setting, System.Globalization.CultureInfo.InvariantCulture, out var number) && number > 0
            && number <= most)
            return number;
        throw new RegistrySetupException(
            $"{name} must be a whole number of {unit} above 0 and up to {most}, not '{setting}'");
    }
}
