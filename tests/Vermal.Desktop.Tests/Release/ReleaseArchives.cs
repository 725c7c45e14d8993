using System.Reflection;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The Linux and Windows release archives, built once by the packaging script for every test that reads them, into a
/// temporary folder that goes when they are done.
/// </summary>
public sealed class ReleaseArchives : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-releases-").FullName;

    public ReleaseArchives() =>
        BuildStep.Run("bash", Path.Combine(BuildStep.RepositoryRoot, "scripts", "package.sh"), "--out", _folder, "linux-x64",
            "win-x64");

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

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
