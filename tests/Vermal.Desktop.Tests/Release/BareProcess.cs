using System.Collections.Concurrent;
using System.Diagnostics;
using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Release;

/// <summary>
/// A program started with nothing of the test's environment, only the variables given (for the game, a PATH that leads
/// to no .NET SDK or runtime); its output lines are collected as they come.
/// </summary>
public sealed class BareProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();

    public BareProcess(string program, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment.Clear();
        foreach (var (name, value) in environment) start.Environment[name] = value;
        _process = Process.Start(start) ?? throw new InvalidOperationException($"{program} did not start.");
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue("stderr: " + e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    public string Output => string.Join('\n', _lines);

    /// <summary>Runs the program to its end and gives its exit code and every line it wrote.</summary>
    public static (int ExitCode, string Output) Run(string program, IReadOnlyDictionary<string, string> environment, params string[] arguments)
    {
        using var process = new BareProcess(program, environment, arguments);
        var exitCode = process._process.ExitCodeWithin(TimeSpan.FromSeconds(60), () => process.Output);
        return (exitCode, process.Output);
    }

    public bool WaitForLine(string text, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (!Output.Contains(text, StringComparison.Ordinal))
        {
            if (_process.HasExited || DateTime.UtcNow > deadline) return Output.Contains(text, StringComparison.Ordinal);
            Thread.Sleep(50);
        }
        return true;
    }

    public void Dispose() => _process.End();
}
