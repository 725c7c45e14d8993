using Vermal.Game.Alternativas;
using Vermal.Game.Goals;
using Vermal.Game.Trajectory;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Metas;

namespace Vermal.Simulation.Alternativas;

/// <summary>
/// What a career leaves to be played again: its luck and choices, its board, goal and length, and the money of each
/// month the player saw.
/// </summary>
public sealed record CarreraJugada(
    SuerteGuardada Suerte, string? Tablero, Objetivo Objetivo, int Meses, IReadOnlyList<PuntoDinero> Trayectoria)
{
    /// <summary>The career of a game being played, as it stands; none when its luck was not kept from its start.</summary>
    public static CarreraJugada? De(ContextoJuego juego)
    {
        if (juego.Turno.Guardado.Guardado._grabacion?.Capturar() is not { } suerte) return null;
        var objetivo = juego.Objeto.GetComponent<SeguimientoMetas>()?.Objetivo ?? Objetivo.Ninguno;
        return new CarreraJugada(suerte, TableroPartida.Guardado(), objetivo, juego.Reloj.DuracionCarrera.MesesCarrera,
            juego.Trayectoria.DineroMensual.ToArray());
    }
}
