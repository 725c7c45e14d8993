using System.Diagnostics;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// The executable published as one native image for this machine, built once for every test that runs it, into a
/// temporary folder that goes when they are done. Its intermediate files stay apart from the developer's and from the
/// release archives' so neither build disturbs the other.
/// </summary>
public sealed class NativeImage : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-native-").FullName;

    public NativeImage()
    {
        var root = RepositoryRoot;
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            "publish", Path.Combine(root, "src", "Vermal.Desktop"), "-c", "Release", "-r", "linux-x64", "-p:PublishAot=true",
            "-p:DebugType=none", "--artifacts-path", Path.Combine(root, "artifacts", "native"), "-o", _folder, "--nologo", "-v", "q",
        ];
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var publish = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        var errors = publish.StandardError.ReadToEndAsync();
        var output = publish.StandardOutput.ReadToEnd();
        if (!publish.WaitForExit(TimeSpan.FromMinutes(10))) publish.Kill(entireProcessTree: true);
        publish.WaitForExit();
        if (publish.ExitCode != 0)
            throw new InvalidOperationException($"the native publish failed ({publish.ExitCode}):\n{output}\n{errors.Result}");
    }

    public string Folder => _folder;

    public string Executable => Path.Combine(_folder, "vermal");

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
