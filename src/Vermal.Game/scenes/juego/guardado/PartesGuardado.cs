using Vermal.Core.Events;
using Vermal.Core.Events.Values;
using Vermal.Game.Board;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Catalogue.Events;
using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;

namespace Vermal.Scenes.Juego.Guardado;

/// <summary>
/// What a saved game holds and restores. A game without a chosen career length, a path, a turn count or debts leaves
/// those out, and one without a starting profile only restores what was saved.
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

    /// <summary>The player's title; a game without one neither saves nor restores it.</summary>
    public ScriptableValueFormacion? Titulo { get; init; }

    public ControladorTrayectoria? Trayectoria { get; init; }

    public ContadorTurnosComponente? Turnos { get; init; }

    public ControladorDeudas? Deudas { get; init; }

    public PerfilDatos? PerfilInicial { get; init; }
}
