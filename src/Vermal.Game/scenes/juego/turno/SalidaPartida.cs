using Vermal.Game.Board;
using Vermal.Game.Storage;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// What leaving the game now keeps, told as it is: the turn the save on disk holds (none until this game's first save
/// succeeded), against the turn being played.
/// </summary>
public sealed class SalidaPartida
{
    private readonly ContadorTurnosComponente _turnos;
    private readonly Func<bool> _entreTurnos;

    public SalidaPartida(DataManager datos, ContadorTurnosComponente turnos, Func<bool> entreTurnos)
    {
        _turnos = turnos;
        _entreTurnos = entreTurnos;
        datos._perfilDatosCargado.AddListener(perfil => TurnosEnDisco = perfil.turnosJugados);
        datos._perfilDatosGuardado.AddListener(perfil =>
        {
            TurnosEnDisco = perfil.turnosJugados;
            UltimoGuardadoFallido = false;
        });
        datos._alGuardarError.AddListener(() => UltimoGuardadoFallido = true);
    }

    /// <summary>The turns the save on disk holds; none while this game has never been saved.</summary>
    public int? TurnosEnDisco { get; private set; }

    /// <summary>True when leaving loses nothing: between turns, and the last turn played is on disk.</summary>
    public bool NadaSePierde => _entreTurnos() && TurnosEnDisco == _turnos.TurnoActual;

    public bool SinGuardar => TurnosEnDisco is null;

    /// <summary>The last save was tried and the disk refused it: what is on disk is older than the game played.</summary>
    public bool UltimoGuardadoFallido { get; private set; }

    /// <summary>The state of the save, for the pause menu.</summary>
    public string Estado => TurnosEnDisco switch
    {
        null => "Esta partida todavía no se ha guardado: se guarda al terminar cada turno.",
        _ when NadaSePierde => "Tu partida está guardada.",
        0 => "Tu partida está guardada tal como empezó.",
        { } turnos => $"Tu partida está guardada al final del turno {Textos.Numero(turnos)}.",
    };

    /// <summary>The question before leaving the game: what leaving now keeps and what it loses.</summary>
    public string PreguntaSalir => (UltimoGuardadoFallido, TurnosEnDisco) switch
    {
        (true, null) => "¿Quieres salir de Vermal? El último turno no se pudo guardar y esta partida todavía no " +
                        "está en el disco: si sales ahora, la perderás.",
        (true, _) => $"¿Quieres salir de Vermal? El último turno no se pudo guardar. {Estado} Lo que has jugado " +
                     "desde entonces se perderá.",
        (_, null) => "¿Quieres salir de Vermal? Esta partida todavía no se ha guardado (se guarda al terminar cada " +
                "turno): si sales ahora, la perderás.",
        _ when NadaSePierde => "¿Quieres salir de Vermal? Tu partida ya está guardada.",
        _ => $"¿Quieres salir de Vermal? {Estado} Lo que has jugado desde entonces se perderá.",
    };

    /// <summary>The question before going back to the menu, when that would lose this game.</summary>
    public string PreguntaMenu =>
        "Esta partida todavía no se ha guardado: si vuelves al menú principal, la perderás. ¿Quieres volver al menú?";
}
