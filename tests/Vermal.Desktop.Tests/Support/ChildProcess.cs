using System.Diagnostics;

namespace Vermal.Desktop.Tests.Support;

/// <summary>How a test waits for a program it started, and ends one that a failed test left running.</summary>
internal static class ChildProcess
{
    /// <summary>The exit code, after the last output line has come in; a program still running after the timeout fails the test.</summary>
    public static int ExitCodeWithin(this Process process, TimeSpan timeout, Func<string> output)
    {
        if (!process.WaitForExit(timeout)) throw new TimeoutException($"The program did not end in {timeout}. Output:\n{output()}");
        process.WaitForExit();
        return process.ExitCode;
    }

    public static void End(this Process process)
    {
        if (!process.HasExited)
        {
            process.Kill();
            process.WaitForExit(5000);
        }
        process.Dispose();
    }
}
