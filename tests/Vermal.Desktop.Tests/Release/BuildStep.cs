using System.Diagnostics;

namespace Vermal.Desktop.Tests.Release;

/// <summary>A build step the release fixtures run from the repository's root: a packaging script, a publish.</summary>
internal static class BuildStep
{
    public static string RepositoryRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Vermal.slnx"))) return folder.FullName;
            throw new InvalidOperationException($"No Vermal.slnx above {AppContext.BaseDirectory}.");
        }
    }

    /// <summary>Runs the program to its end, ten minutes at most; what it printed is in the error when it fails.</summary>
    public static void Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        using var process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromMinutes(10))) process.Kill(entireProcessTree: true);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException(
                $"{program} {string.Join(' ', arguments)} failed ({process.ExitCode}):\n{output}\n{errors.Result}");
    }
}
