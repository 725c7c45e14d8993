using Vermal.Catalogue;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// Which flow each square kind starts on landing. The flow modules fill it while the game scene is built and the
/// turn's wiring reads it once, hooking every square; a flow registered after that would never run, and a kind left
/// without one would just end the turn, so both are refused while the scene is built.
/// </summary>
public sealed class FlujosAlCaer
{
    private readonly Dictionary<TipoCasilla, Action> _flujos = new();
    private bool _leidos;

    public Action this[TipoCasilla tipo]
    {
        set
        {
            if (_leidos)
                throw new InvalidOperationException($"The landing flow of {tipo} was registered after " +
                                                    "CableadoTurno.Conectar hooked the squares: create its module first.");
            _flujos[tipo] = value;
        }
    }

    /// <summary>
    /// The flow a square of the kind starts; landing on the start square only ends the turn. From here on the table
    /// takes no more flows.
    /// </summary>
    public Action Para(TipoCasilla tipo, Action terminar)
    {
        _leidos = true;
        if (_flujos.TryGetValue(tipo, out var flujo)) return flujo;
        if (tipo == TipoCasilla.Inicio) return terminar;
        throw new InvalidOperationException($"No flow starts on landing on {tipo}: its module must register one " +
                                            "in FlujoTurno._alCaer before CableadoTurno.Conectar.");
    }
}
