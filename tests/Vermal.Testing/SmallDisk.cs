using System.Diagnostics;

namespace Vermal.Testing;

/// <summary>
/// A small tmpfs mounted over a folder, to play a disk that is full or read-only the way a player's disk is. Mounting
/// needs root; where it is refused, <see cref="Mounted"/> is false and the caller plays the fault another way.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _folder;

    public SmallDisk(string folder, string size = "8m")
    {
        _folder = folder;
        Directory.CreateDirectory(folder);
        Mounted = Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", folder);
    }

    public bool Mounted { get; }

    private string Filler => Path.Combine(_folder, "relleno");

    /// <summary>Takes every byte left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
            // The disk is full.
        }
    }

    public void Free() => File.Delete(Filler);

    public bool MakeReadOnly() => Run("mount", "-o", "remount,ro", _folder);

    public bool MakeWritable() => Run("mount", "-o", "remount,rw", _folder);

    public void Dispose()
    {
        if (Mounted) Run("umount", "-l", _folder);
    }

    private static bool Run(string command, params string[] arguments)
    {
        var start = new ProcessStartInfo(command) { RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var argument in arguments) start.ArgumentList.Add(argument);
        try
        {
            using var process = Process.Start(start)!;
            process.WaitForExit(10_000);
            return process.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
