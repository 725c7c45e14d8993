namespace Vermal.Registry;

/// <summary>
/// The reference registry: one POST endpoint speaking the game's registry protocol over a SQLite file.
/// Settings: <c>--urls</c> (where to listen) and <c>--database</c> (the SQLite file; "registry.db" in the folder the
/// command runs from by default, a relative path taken from there too).
/// </summary>
public static class RegistryApp
{
    public const string Path = "/default/service_app_zub";

    /// <summary>Bodies past this are cut off by the server itself; the endpoint refuses anything past its own, smaller limit.</summary>
    private const long ServerBodyLimit = 1024 * 1024;

    public static WebApplication Create(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.Services.ConfigureHttpJsonOptions(options => options.SerializerOptions.TypeInfoResolverChain.Insert(0, RegistryJsonContext.Default));
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = ServerBodyLimit);
        // The endpoint's own line per request is enough; the framework's would be ten.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        var databasePath = System.IO.Path.GetFullPath(builder.Configuration["database"] ?? "registry.db", Environment.CurrentDirectory);
        var store = new PlayerStore(databasePath);
        store.EnsureCreated();
        builder.Services.AddSingleton(store);
        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Vermal.Registry");
        logger.LogInformation("Players stored in '{Database}'", databasePath);
        app.MapPost(Path, (HttpContext context, PlayerStore players) => RegistryEndpoint.HandleAsync(context, players, logger));
        return app;
    }
}
