/*
 * Keeps a running total of days and derives months from it by whole division. Contar adds days,
 * compares the month before and after, and raises the month event ahead of the day event. The
 * total changes before handlers run, so they read the new count from the component passed to them.
 */
using Vermal.Engine.Events;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>The game's calendar: days walked, and the month event each time the count enters a new month.</summary>
public class ContadorDiasComponente : Behaviour
{
    /// <summary>The calendar's lengths, also read by the texts that quote them.</summary>
    public const int DiasPorCasillaInicial = 10;

    public const int DiasPorMesInicial = 30;

    internal int _diasPorCasilla = DiasPorCasillaInicial;

    internal int _diasPorMes = DiasPorMesInicial;

    /// <summary>Eventos</summary>
    internal BoundEvent _alPasarUnMes = new();

    private int _diasTranscurridos;

    public delegate void EventoDiasTranscurridos(int diferenciaDias, ContadorDiasComponente contadorDias);

    public event EventoDiasTranscurridos? alContarDias;
    public event EventoDiasTranscurridos? alDescontarDias;
    // Part of the counter's public face for subscribers, though no operation raises it.
#pragma warning disable CS0067
    public event EventoDiasTranscurridos? alReiniciarContador;
#pragma warning restore CS0067
    public event EventoDiasTranscurridos? alDefinirDiasTranscurridos;

    public int DiasPorCasilla
    {
        get => _diasPorCasilla;
        set => _diasPorCasilla = value;
    }

    public int DiasPorMes
    {
        get => _diasPorMes;
        set => _diasPorMes = value;
    }

    /// <summary>Writing it sets the count and raises nothing.</summary>
    public int DiasTranscurridos
    {
        get => _diasTranscurridos;
        set => _diasTranscurridos = value;
    }

    public void ContarUnaCasilla() => Contar(_diasPorCasilla);

    public void Contar(int medida)
    {
        // Zero or negative amounts are dropped whole: the count stays and no event is raised.
        if (medida <= 0) return;
        var mesAntes = ObtenerMesesTranscurridos(_diasTranscurridos);
        _diasTranscurridos += medida;
        // Compares month numbers, so a jump over several months still raises one event: with
        // 30-day months, 25 + 10 gives 35, month 0 to 1, and 0 + 70 goes straight to month 2, both
        // with a single call.
        if (ObtenerMesesTranscurridos(_diasTranscurridos) != mesAntes) _alPasarUnMes.Invoke();
        EjecutarEvento(alContarDias, medida);
    }

    /// <summary>
    /// Stepping back over a month boundary raises no month event, yet counting forward over it
    /// again does: 31 back to 29, then 2 more days, announces month 1 a second time.
    /// </summary>
    public void Descontar(int medida)
    {
        if (medida <= 0) return;
        _diasTranscurridos -= medida;
        EjecutarEvento(alDescontarDias, medida);
    }

    public void DefinirDiasTranscurridos(int dias)
    {
        var anterior = _diasTranscurridos;
        _diasTranscurridos = Math.Max(0, dias);
        EjecutarEvento(alDescontarDias, _diasTranscurridos - anterior);
    }

    public void ReiniciarCuenta()
    {
        var anterior = _diasTranscurridos;
        _diasTranscurridos = 0;
        EjecutarEvento(alDefinirDiasTranscurridos, -anterior);
    }

    /// <summary>
    /// Complete months only: 59 days of 30 make 1. A month length of 0 gives 0 instead of dividing
    /// by zero, so Contar then announces no month.
    /// </summary>
    public int ObtenerMesesTranscurridos(int diasTranscurridos) =>
        _diasPorMes == 0 ? 0 : diasTranscurridos / _diasPorMes;

    public void EjecutarEvento(EventoDiasTranscurridos? evento, int diferenciaDias) =>
        evento?.Invoke(diferenciaDias, this);
}
