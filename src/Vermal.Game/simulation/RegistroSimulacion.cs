using Vermal.Engine.Logging;

namespace Vermal.Simulation;

/// <summary>
/// The log of simulated games: information is dropped, warnings and errors are counted and the first few kept, so a
/// fault in the rules shows up in the summary without flooding it.
/// </summary>
public sealed class RegistroSimulacion : ILog
{
    private const int LineasGuardadas = 5;

    private readonly List<string> _lineas = new(LineasGuardadas);

    public int Avisos { get; private set; }

    public int Errores { get; private set; }

    public IReadOnlyList<string> PrimerasLineas => _lineas;

    public void Info(string text, object? context = null)
    {
    }

    public void Warning(string text, object? context = null)
    {
        Avisos++;
        Guardar("Aviso: " + text);
    }

    public void Error(string text, object? context = null)
    {
        Errores++;
        Guardar("Error: " + text);
    }

    private void Guardar(string linea)
    {
        if (_lineas.Count < LineasGuardadas && !_lineas.Contains(linea)) _lineas.Add(linea);
    }
}
