using System.Diagnostics;
using Xunit.Abstractions;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// Breaks a running game's data folder the way a player's disk breaks, and mends it. A full or read-only disk is a
/// small tmpfs (room for a screenshot) mounted over the folder (the game keeps its store in memory and writes into the
/// mount); where this machine allows no mounting, the folder is broken by taking the name the new file is first
/// written under.
/// </summary>
internal sealed class BrokenDataFolder : IDisposable
{
    private readonly string _folder;
    private readonly SaveAndRegistryWindowTests.DiskFault _fault;
    private readonly bool _mounted;

    public BrokenDataFolder(string folder, SaveAndRegistryWindowTests.DiskFault fault, ITestOutputHelper output)
    {
        _folder = folder;
        _fault = fault;
        _mounted = fault != SaveAndRegistryWindowTests.DiskFault.NameTaken && Mount("-t", "tmpfs", "-o", "size=8m", "tmpfs", folder);
        if (!_mounted)
        {
            if (fault != SaveAndRegistryWindowTests.DiskFault.NameTaken) output.WriteLine($"mount refused here: {fault} is played as a taken file name");
            Directory.CreateDirectory(TakenName);
            return;
        }
        Directory.CreateDirectory(Path.Combine(folder, "capturas"));
        if (fault == SaveAndRegistryWindowTests.DiskFault.Full) Fill();
        else Assert.True(Mount("-o", "remount,ro", folder), "the tmpfs could not be made read-only");
    }

    private string TakenName => Path.Combine(_folder, "preferences.json.tmp");

    private string Filler => Path.Combine(_folder, "relleno");

    /// <summary>Gives the folder back its room and its right to be written.</summary>
    public void Mend()
    {
        if (!_mounted) Directory.Delete(TakenName);
        else if (_fault == SaveAndRegistryWindowTests.DiskFault.Full) File.Delete(Filler);
        else Assert.True(Mount("-o", "remount,rw", _folder), "the tmpfs could not be made writable again");
    }

    public void Dispose()
    {
        if (_mounted) Mount("-l", _folder, unmount: true);
    }

    private void Fill()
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

    private static bool Mount(string first, params string[] rest) => Mount(first, rest, unmount: false);

    private static bool Mount(string first, string folder, bool unmount) => Mount(first, [folder], unmount);

    private static bool Mount(string first, string[] rest, bool unmount)
    {
        var start = new ProcessStartInfo(unmount ? "umount" : "mount") { RedirectStandardError = true, RedirectStandardOutput = true };
        start.ArgumentList.Add(first);
        foreach (var argument in rest) start.ArgumentList.Add(argument);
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
