using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Visual.Efectos;

namespace Vermal.Scenes.Juego;

/// <summary>Which moments of a game are celebrated; every flow names its own in one line.</summary>
public static class CelebracionesJuego
{
    public static void Empleo(ContextoJuego juego, ReglasEmpleo reglas) =>
        reglas.Vinculacion._vinculacionExitosa.AddListener(() => Celebrar(juego, MotivoCelebracion.Contratacion));

    /// <summary>
    /// Every finished course; an educational one also brings a new level, celebrated in the same burst.
    /// </summary>
    public static void Formacion(ContextoJuego juego)
    {
        juego.Reloj.Duracion._alFinalizarFormacion.AddListener(_ => Celebrar(juego, MotivoCelebracion.FinCurso));
        // A level set while no turn runs is a new or restored game, not an achievement.
        juego.Activos.NivelFormacion.OnValueChanged.AddListener(() =>
        {
            if (juego.Turno.EstadoActual is not null) Celebrar(juego, MotivoCelebracion.NivelFormacion);
        });
    }

    /// <summary>The break-even only when it is reached, not again with each improvement that keeps it.</summary>
    public static void Emprendimiento(ContextoJuego juego, ReglasEmprendimiento reglas) =>
        reglas.Emprendimiento._alAlcanzarPuntoEquilibrioPorPrimeraVez.AddListener(() =>
            Celebrar(juego, MotivoCelebracion.PuntoEquilibrio));

    /// <summary>A career that ends in play; its summary reopened from a save is not celebrated again.</summary>
    public static void FinCarrera(ContextoJuego juego)
    {
        var caminado = false;
        juego.Turno._jugada!._finJugada.AddListener(() => caminado = true);
        juego.Reloj.DuracionCarrera._alTerminarCarrera.AddListener(() =>
        {
            if (caminado) Celebrar(juego, MotivoCelebracion.FinCarrera);
        });
    }

    private static void Celebrar(ContextoJuego juego, MotivoCelebracion motivo) =>
        juego.Objeto.GetComponent<Celebracion>()?.Celebrar(motivo);
}
