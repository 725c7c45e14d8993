namespace Vermal.Testing;

/// <summary>The checkout the tests run from, found by the solution file above the test binaries.</summary>
public static class Repository
{
    public static string Root { get; } = Find();

    private static string Find()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Vermal.slnx"))) folder = folder.Parent;
        return folder?.FullName ?? throw new InvalidOperationException("Vermal.slnx not found above the test binaries");
    }
}
