using Vermal.Engine.Logging;

namespace Vermal.Simulation;

/// <summary>
/// The log of simulated games: information is dropped, warnings and errors are counted and the first few kept, so a
/// fault in the rules shows up in the summary without flooding it. Games played side by side share it.
/// </summary>
public sealed class RegistroSimulacion : ILog
{
    private const int LineasGuardadas = 5;

    private readonly List<string> _lineas = new(LineasGuardadas);
    private readonly Lock _cerrojo = new();
    private int _avisos;
    private int _errores;

    public int Avisos => _avisos;

    public int Errores => _errores;

    public IReadOnlyList<string> PrimerasLineas
    {
        get
        {
            lock (_cerrojo) return _lineas.ToArray();
        }
    }

    public void Info(string text, object? context = null)
    {
    }

    public void Warning(string text, object? context = null)
    {
        Interlocked.Increment(ref _avisos);
        Guardar("Aviso: " + text);
    }

    public void Error(string text, object? context = null)
    {
        Interlocked.Increment(ref _errores);
        Guardar("Error: " + text);
    }

    private void Guardar(string linea)
    {
        lock (_cerrojo)
            if (_lineas.Count < LineasGuardadas && !_lineas.Contains(linea)) _lineas.Add(linea);
    }
}
