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
        var root = BuildStep.RepositoryRoot;
        BuildStep.Run("dotnet", "publish", Path.Combine(root, "src", "Vermal.Desktop"), "-c", "Release", "-r", "linux-x64",
            "-p:PublishAot=true", "-p:DebugType=none", "--artifacts-path", Path.Combine(root, "artifacts", "native"), "-o",
            _folder, "--nologo", "-v", "q");
    }

    public string Folder => _folder;

    public string Executable => Path.Combine(_folder, "vermal");

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
