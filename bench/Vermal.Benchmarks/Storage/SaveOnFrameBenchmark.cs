using BenchmarkDotNet.Attributes;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;

namespace Vermal.Benchmarks.Storage;

/// <summary>
/// What a save costs the frame: handing the new saved game to the file store, whose write then runs on its own thread.
/// A normal store (a few kilobytes) and a bloated one of 50 MB; the frame must not wait 4 ms for the normal one. Each
/// iteration hands over a turn's worth of saves and waits for them to reach the disk outside the measured time (the
/// figure is per save). Allocations are not reported: the writer's thread would be counted with the frame's.
/// </summary>
public class SaveOnFrameBenchmark
{
    private string _folder = null!;
    private FilePreferenceStore _store = null!;
    private string _save = null!;
    private const int SavesPerIteration = 16;

    private Task<PreferenceWriteOutcome> _write = Task.FromResult(PreferenceWriteOutcome.Done(0));

    [Params(0, 50 * 1024 * 1024)]
    public int ExtraBytes { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _folder = Path.Combine(Path.GetTempPath(), "vermal-bench-" + Guid.NewGuid().ToString("N"));
        _store = new FilePreferenceStore(_folder, new Log());
        _store.SetString("llave", "{\"email\":\"ana@correo.co\"}");
        if (ExtraBytes > 0) _store.SetString("acumulado", new string('x', ExtraBytes));
        _save = "{\"posicionTablero\":7,\"dineroActual\":1500,\"cargosRegistrados\":[" +
            string.Join(',',
                Enumerable.Range(0, 20).Select(i => $"{{\"nombre\":\"Cargo {i}\",\"duracionTranscurrida\":12}}"))
                + "]}";
    }

    [Benchmark(OperationsPerInvoke = SavesPerIteration)]
    public void Save()
    {
        // Not returned: the harness would wait for a returned task, and the frame does not.
        for (var i = 0; i < SavesPerIteration; i++) _write = _store.SetStringInBackground("savedata", _save);
    }

    [IterationCleanup]
    public void WaitForTheDisk() => _write.GetAwaiter().GetResult();

    [GlobalCleanup]
    public void Cleanup()
    {
        _store.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
