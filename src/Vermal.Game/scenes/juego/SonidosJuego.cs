using Vermal.Engine.Events;
using Vermal.Game.Board;
using Vermal.Scenes.Juego.Empleo;
using Vermal.Scenes.Juego.Estudios;
using Vermal.Scenes.Juego.Negocio;
using Vermal.Visual.Sonido;

namespace Vermal.Scenes.Juego;

/// <summary>Which moments of a game each sound answers; every flow names its own in one line.</summary>
public static class SonidosJuego
{
    /// <summary>
    /// A step on every square reached, so the steps keep the pawn's pace; the coins; the die's knock.
    /// </summary>
    public static void Turno(ContextoJuego juego, TableroComponente tablero, BoundEvent? golpeDado)
    {
        for (var i = 0; i < tablero.TotalCasillas(); i++)
            tablero.ObtenerCasilla(i)!._alEntrar.AddListener(Sonidos.TocarPaso);
        juego.Dinero.AlSumarDinero += (_, _) => Moneda(juego, Sonidos.MonedaEntra);
        juego.Dinero.AlRestarDinero += (_, _) => Moneda(juego, Sonidos.MonedaSale);
        golpeDado?.AddListener(Sonidos.TocarGolpeDado);
    }

    public static void Empleo(ReglasEmpleo reglas)
    {
        reglas.Aplicacion._alAplicarSatisfactoriamenteCargo.AddListener(_ => Sonidos.TocarExito());
        reglas.Aplicacion._alFallarAplicacionCargo.AddListener(Sonidos.TocarFracaso);
        reglas.Vinculacion._vinculacionFallida.AddListener(Sonidos.TocarFracaso);
    }

    public static void Formacion(ReglasFormacion reglas, FlujoFormacion flujo)
    {
        flujo._alInscribir.AddListener(_ => Sonidos.TocarExito());
        reglas.Formacion._fondosInsuficientes.AddListener(Sonidos.TocarFracaso);
    }

    public static void Emprendimiento(ReglasEmprendimiento reglas)
    {
        reglas.Emprendimiento._alFundar.AddListener(Sonidos.TocarExito);
        reglas.Emprendimiento._alNoPoderFundar.AddListener(Sonidos.TocarFracaso);
    }

    // The money a game starts with, or is restored to, arrives before the first turn and makes no sound.
    private static void Moneda(ContextoJuego juego, string sonido)
    {
        if (juego.Turno.EstadoActual is not null) Sonidos.Tocar(sonido);
    }
}
