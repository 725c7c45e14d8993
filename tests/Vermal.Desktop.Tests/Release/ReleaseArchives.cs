using System.Diagnostics;
using System.Reflection;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The Linux and Windows release archives, built once by the packaging script for every test that reads them, into a
/// temporary folder that goes when they are done.
/// </summary>
public sealed class ReleaseArchives : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-releases-").FullName;

    public ReleaseArchives()
    {
        var start = new ProcessStartInfo("bash") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in new[] { Path.Combine(RepositoryRoot, "scripts", "package.sh"), "--out", _folder, "linux-x64", "win-x64" })
            start.ArgumentList.Add(argument);
        using var packaging = Process.Start(start) ?? throw new InvalidOperationException("bash did not start.");
        var errors = packaging.StandardError.ReadToEndAsync();
        var output = packaging.StandardOutput.ReadToEnd();
        if (!packaging.WaitForExit(TimeSpan.FromMinutes(10))) packaging.Kill(entireProcessTree: true);
        packaging.WaitForExit();
        if (packaging.ExitCode != 0)
            throw new InvalidOperationException($"package.sh failed ({packaging.ExitCode}):\n{output}\n{errors.Result}");
    }

    /// <summary>The game's version, as the executable reports it and the archives are named by.</summary>
    public static string Version { get; } =
        typeof(DesktopHost).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    public string Linux => Archive($"vermal-{Version}-linux-x64.tar.gz");

    public string Windows => Archive($"vermal-{Version}-win-x64.zip");

    private string Archive(string name)
    {
        var path = Path.Combine(_folder, name);
        Assert.True(File.Exists(path), $"no {name} among: {string.Join(", ", Directory.GetFiles(_folder).Select(Path.GetFileName))}");
        return path;
    }

    private static string RepositoryRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Vermal.slnx"))) return folder.FullName;
            throw new InvalidOperationException($"No Vermal.slnx above {AppContext.BaseDirectory}.");
        }
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
