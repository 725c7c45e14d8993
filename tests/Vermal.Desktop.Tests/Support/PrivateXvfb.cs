using System.Diagnostics;

namespace Vermal.Desktop.Tests.Support;

/// <summary>An Xvfb of its own with a screen of the given size, for a test that needs a screen other than the shared one.</summary>
public sealed class PrivateXvfb : IDisposable
{
    private readonly Process _xvfb;

    public PrivateXvfb(int width, int height)
    {
        for (var number = 91; number < 140; number++)
        {
            if (File.Exists($"/tmp/.X{number}-lock") || File.Exists($"/tmp/.X11-unix/X{number}")) continue;
            var start = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            // Without -noreset the server resets when its last client leaves, and a window opening then crashes.
            foreach (var argument in new[] { $":{number}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset" })
                start.ArgumentList.Add(argument);
            var process = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start.");
            process.BeginErrorReadLine();
            process.BeginOutputReadLine();
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (!File.Exists($"/tmp/.X11-unix/X{number}") && !process.HasExited && DateTime.UtcNow < deadline) Thread.Sleep(50);
            if (!process.HasExited && File.Exists($"/tmp/.X11-unix/X{number}"))
            {
                _xvfb = process;
                Display = $":{number}";
                return;
            }
            if (!process.HasExited) process.Kill();
            process.Dispose();
        }
        throw new InvalidOperationException("No X display could be started: install Xvfb (bash scripts/setup.sh).");
    }

    public string Display { get; }

    public void Dispose()
    {
        if (!_xvfb.HasExited)
        {
            _xvfb.Kill();
            _xvfb.WaitForExit(5000);
        }
        _xvfb.Dispose();
        // A killed server leaves its lock and socket behind, and later runs would take the number as in use.
        var number = Display[1..];
        File.Delete($"/tmp/.X{number}-lock");
        File.Delete($"/tmp/.X11-unix/X{number}");
    }
}
