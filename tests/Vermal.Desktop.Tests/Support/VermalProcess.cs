using System.Collections.Concurrent;
using System.Diagnostics;

namespace Vermal.Desktop.Tests.Support;

/// <summary>
/// The game's executable run as the player runs it, on a test display, with its own data folder and (when asked) a
/// silent ALSA device; its output lines are collected as they come.
/// </summary>
public sealed class VermalProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _lines = new();
    private readonly string _home;

    public VermalProcess(string? display, bool nullAudio, params string[] arguments)
        : this(display, nullAudio, null, arguments)
    {
    }

    /// <summary>Starts the game with a preference file already holding the given keys, as a player's earlier runs left it.</summary>
    public VermalProcess(string? display, bool nullAudio, IReadOnlyDictionary<string, string>? preferences, params string[] arguments)
    {
        _home = Directory.CreateTempSubdirectory("vermal-window-").FullName;
        if (preferences is not null)
        {
            Directory.CreateDirectory(DataFolder);
            File.WriteAllText(Path.Combine(DataFolder, "preferences.json"), System.Text.Json.JsonSerializer.Serialize(preferences));
        }
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true, WorkingDirectory = _home,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "vermal.dll"));
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        start.Environment.Remove("WAYLAND_DISPLAY");
        if (display is null) start.Environment.Remove("DISPLAY");
        else start.Environment["DISPLAY"] = display;
        start.Environment["VERMAL_DATA_DIR"] = DataFolder;
        start.Environment["VERMAL_REGISTRY_URL"] = "";
        start.Environment["HOME"] = _home;
        // A null ALSA sink gives the machine a sound device that plays into nothing.
        if (nullAudio) File.WriteAllText(Path.Combine(_home, ".asoundrc"), "pcm.!default { type null }\n");
        _process = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue(e.Data); };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) _lines.Enqueue("stderr: " + e.Data); };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string Home => _home;

    /// <summary>The player's data folder of this run: preferences, saved game, screenshots.</summary>
    public string DataFolder => Path.Combine(_home, "data");

    public IReadOnlyCollection<string> Lines => _lines;

    public string Output => string.Join('\n', _lines);

    /// <summary>"running", or how the game ended: a game that left early tells why a line never came.</summary>
    public string State => _process.HasExited ? $"exited with code {_process.ExitCode}" : "running";

    /// <summary>Waits for a line containing the text; false when it did not come in time.</summary>
    public bool WaitForLine(string text, TimeSpan timeout) =>
        WaitUntil(lines =>
        {
            foreach (var line in lines)
                if (line.Contains(text, StringComparison.Ordinal)) return true;
            return false;
        }, timeout);

    /// <summary>Waits until the lines so far, in the order they came, pass the test; false when they did not in time.</summary>
    public bool WaitUntil(Func<IReadOnlyList<string>, bool> condition, TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        while (DateTime.UtcNow < deadline)
        {
            if (condition(_lines.ToArray())) return true;
            if (_process.HasExited)
            {
                // Its last lines (a crash's message among them) are still on their way from the pipes.
                _process.WaitForExit();
                break;
            }
            Thread.Sleep(50);
        }
        return condition(_lines.ToArray());
    }

    public int WaitForExit(TimeSpan timeout) => _process.ExitCodeWithin(timeout, () => Output);

    public void Dispose()
    {
        _process.End();
        try
        {
            Directory.Delete(_home, recursive: true);
        }
        catch (IOException)
        {
            // A folder still in use is left for the system's temp cleaning.
        }
    }
}
