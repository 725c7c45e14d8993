namespace Vermal.Registry;

/// <summary>
/// The reference registry: one POST endpoint speaking the game's registry protocol over a SQLite file.
/// Settings: <c>--urls</c> (where to listen) and <c>--database</c> (the SQLite file, "registry.db" by default).
/// </summary>
public static class RegistryApp
{
    public const string Path = "/default/service_app_zub";

    public static WebApplication Create(string[] args)
    {
        var builder = WebApplication.CreateSlimBuilder(args);
        builder.Services.ConfigureHttpJsonOptions(options => options.SerializerOptions.TypeInfoResolverChain.Insert(0, RegistryJsonContext.Default));
        var databasePath = builder.Configuration["database"] ?? "registry.db";
        var store = new PlayerStore(databasePath);
        store.EnsureCreated();
        builder.Services.AddSingleton(store);
        var app = builder.Build();
        app.MapPost(Path, (HttpContext context, PlayerStore players) => RegistryEndpoint.HandleAsync(context, players));
        return app;
    }
}
