/*
 * Rescales the pawn's step time: Adjuntar records the duration it finds, and ControladorAjustes
 * calls AplicarVelocidad at each accepted speed change.
 */
using Vermal.Engine.Scenes;
using Vermal.Game.Board;

namespace Vermal.Game.Settings;

/// <summary>Keeps the pawn's step from square to square at the chosen animation speed.</summary>
public sealed class VelocidadPeon : Behaviour, IAjusteVelocidad
{
    internal JugadorComponente? _jugador;
    internal float _duracion;

    public static VelocidadPeon Adjuntar(JugadorComponente jugador)
    {
        var velocidad = jugador.GameObject.AddComponent<VelocidadPeon>();
        velocidad._jugador = jugador;
        // Must be read before AplicarVelocidad, which overwrites the pawn's own duration.
        velocidad._duracion = jugador._duracion;
        velocidad.AplicarVelocidad(ControladorAjustes.Actual.VelocidadAnimacion);
        return velocidad;
    }

    public void AplicarVelocidad(int velocidad)
    {
        if (_jugador is null || velocidad <= 0) return;
        // Divides the recorded time, so changes don't compound: 0.4 gives 0.2 at speed 2, then 0.1
        // at 4.
        _jugador._duracion = _duracion / velocidad;
    }
}
