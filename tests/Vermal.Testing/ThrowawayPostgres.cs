using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vermal.Testing;

/// <summary>
/// A PostgreSQL cluster of its own in a temporary folder, on a free loopback port, run as an unprivileged user (the
/// server refuses root); stopped and removed on dispose. Needs the distribution's PostgreSQL server package, which
/// scripts/setup.sh installs.
/// </summary>
public sealed class ThrowawayPostgres : IDisposable
{
    private const string Superuser = "vermal";

    /// <summary>Who runs the server when the tests run as root.</summary>
    private const string Unprivileged = "nobody";

    private readonly string _bin;
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "vermal-pg-" + Guid.NewGuid().ToString("N"));
    private readonly string _data;

    public ThrowawayPostgres()
    {
        _bin = FindServer();
        _data = Path.Combine(_folder, "data");
        Directory.CreateDirectory(_folder);
        try
        {
            if (Environment.IsPrivilegedProcess) Run("chown", Unprivileged, _folder);
            RunAsServer("initdb", "-D", _data, "-U", Superuser, "-A", "trust", "-E", "UTF8", "--locale=C", "--no-sync");
            Port = FreePort();
            RunAsServer("pg_ctl", "-D", _data, "-l", Path.Combine(_folder, "server.log"), "-w", "-o",
                $"-p {Port} -k {_folder} -c listen_addresses=127.0.0.1 -c max_connections=200", "start");
        }
        catch
        {
            Directory.Delete(_folder, recursive: true);
            throw;
        }
    }

    public int Port { get; }

    /// <summary>A connection string to the database of that name; no password, the cluster trusts loopback.</summary>
    public string ConnectionString(string database) =>
        $"Host=127.0.0.1;Port={Port};Username={Superuser};Database={database}";

    /// <summary>Creates an empty database and gives its connection string.</summary>
    public string CreateDatabase()
    {
        var name = "t" + Guid.NewGuid().ToString("N");
        RunAsServer("createdb", "-h", "127.0.0.1", "-p",
            Port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-U", Superuser, name);
        return ConnectionString(name);
    }

    /// <summary>Removes a database under its users' feet, as a lost database would look to them.</summary>
    public void DropDatabase(string connectionString)
    {
        var name = connectionString[(connectionString.LastIndexOf('=') + 1)..];
        RunAsServer("dropdb", "--force", "-h", "127.0.0.1", "-p",
            Port.ToString(System.Globalization.CultureInfo.InvariantCulture), "-U", Superuser, name);
    }

    public void Dispose()
    {
        try
        {
            RunAsServer("pg_ctl", "-D", _data, "-m", "immediate", "-w", "stop");
        }
        finally
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    private static string FindServer()
    {
        const string root = "/usr/lib/postgresql";
        var versions = Directory.Exists(root) ? Directory.GetDirectories(root) : [];
        var found = versions
            .Select(version => Path.Combine(version, "bin"))
            .Where(bin => File.Exists(Path.Combine(bin, "initdb")))
            .OrderByDescending(bin =>
                int.TryParse(Path.GetFileName(Path.GetDirectoryName(bin)), out var number) ? number : 0)
            .FirstOrDefault();
        return found ?? throw new InvalidOperationException(
            "PostgreSQL's server is not installed (no initdb under /usr/lib/postgresql); bash scripts/setup.sh installs it");
    }

    private static int FreePort()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    private void RunAsServer(string tool, params string[] arguments)
    {
        var path = Path.Combine(_bin, tool);
        if (Environment.IsPrivilegedProcess) Run("runuser", ["-u", Unprivileged, "--", path, .. arguments]);
        else Run(path, arguments);
    }

    private void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program)
        {
            RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = _folder
        };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEndAsync();
        var errors = process.StandardError.ReadToEndAsync();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{Path.GetFileName(program)} failed ({process.ExitCode}): {errors.Result}{output.Result}");
    }
}
