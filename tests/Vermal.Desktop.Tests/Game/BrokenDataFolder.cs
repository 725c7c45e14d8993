using Vermal.Testing;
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
    private readonly SmallDisk? _disk;

    public BrokenDataFolder(string folder, SaveAndRegistryWindowTests.DiskFault fault, ITestOutputHelper output)
    {
        _folder = folder;
        _fault = fault;
        if (fault != SaveAndRegistryWindowTests.DiskFault.NameTaken)
        {
            _disk = new SmallDisk(folder);
            if (!_disk.Mounted)
            {
                _disk = null;
                output.WriteLine($"mount refused here: {fault} is played as a taken file name");
            }
        }
        if (_disk is null)
        {
            Directory.CreateDirectory(TakenName);
            return;
        }
        Directory.CreateDirectory(Path.Combine(folder, "capturas"));
        if (fault == SaveAndRegistryWindowTests.DiskFault.Full) _disk.Fill();
        else Assert.True(_disk.MakeReadOnly(), "the tmpfs could not be made read-only");
    }

    private string TakenName => Path.Combine(_folder, "preferences.json.tmp");

    /// <summary>Gives the folder back its room and its right to be written.</summary>
    public void Mend()
    {
        if (_disk is null) Directory.Delete(TakenName);
        else if (_fault == SaveAndRegistryWindowTests.DiskFault.Full) _disk.Free();
        else Assert.True(_disk.MakeWritable(), "the tmpfs could not be made writable again");
    }

    public void Dispose() => _disk?.Dispose();
}
