using Game.Components;
using Game.Controllers;
using Game.Data;
using Game.Storage;
using NSScriptableEvent;
using NSScriptableValues;

namespace Game.Scenes;

/// <summary>
/// What a saved game holds and restores. A game without a chosen career length, a path or a turn count leaves those out, and one
/// without a starting profile only restores what was saved.
/// </summary>
public sealed record PartesGuardado(
    ControladorMovimiento Movimiento,
    ScriptableEventInt MoverACasilla,
    ContadorDinero Dinero,
    ContadorDiasComponente Dias,
    ControladorDuracionItinerario Duracion,
    ScriptableValueFloat ProbabilidadEmpleo,
    ScriptableValueNivelFormacion NivelFormacion,
    Itinerario Itinerario,
    Emprendimiento Emprendimiento,
    ConjuntoEmpresas Empresas,
    ConjuntoFormaciones Formaciones)
{
    public ControladorDuracionCarrera? DuracionCarrera { get; init; }

    public ControladorTrayectoria? Trayectoria { get; init; }

    public ContadorTurnosComponente? Turnos { get; init; }

    public PerfilDatos? PerfilInicial { get; init; }
}
