using Vermal.Engine.Scenes;
using Vermal.Game.Board;
using Vermal.Game.Money.Floating;
using Vermal.Ui.Panels;

namespace Vermal.Game.Settings;

/// <summary>
/// Keeps something animated at the chosen animation speed: it remembers the authored times when it is put on, and
/// divides them by the speed each time the speed changes. The die's physics is never sped up, only its pause after
/// it rests: the die must roll as it always does.
/// </summary>
public sealed class VelocidadAnimada : Behaviour, IAjusteVelocidad
{
    /// <summary>Sets the authored times run this many times faster.</summary>
    internal Action<int>? _aplicar;

    /// <summary>The die's pause after it rests.</summary>
    public static VelocidadAnimada DelDado(DadoFisico dado)
    {
        var espera = dado._esperaTrasReposo;
        return Adjuntar(dado.GameObject, velocidad => dado._esperaTrasReposo = espera / velocidad);
    }

    /// <summary>The pawn's step from square to square.</summary>
    public static VelocidadAnimada DelPeon(JugadorComponente jugador)
    {
        var duracion = jugador._duracion;
        return Adjuntar(jugador.GameObject, velocidad => jugador._duracion = duracion / velocidad);
    }

    /// <summary>The time a money change shows, and flies to the status bar.</summary>
    public static VelocidadAnimada DelDineroFlotante(ControladorDineroFlotante flotante)
    {
        var milisegundos = flotante._milisegundosDesactivacion;
        return Adjuntar(flotante.GameObject,
            velocidad => flotante._milisegundosDesactivacion = milisegundos / velocidad);
    }

    /// <summary>A panel's opening and closing times, on the panel's object.</summary>
    public static VelocidadAnimada DelPanel(GameObject panel, SOAnimationsCurvePanelUI curvas)
    {
        var (aparicion, ocultacion) = (curvas.tiempoAparicion, curvas.tiempoOcultacion);
        return Adjuntar(panel, velocidad =>
        {
            curvas.tiempoAparicion = aparicion / velocidad;
            curvas.tiempoOcultacion = ocultacion / velocidad;
        });
    }

    public void AplicarVelocidad(int velocidad)
    {
        if (velocidad > 0) _aplicar?.Invoke(velocidad);
    }

    private static VelocidadAnimada Adjuntar(GameObject objeto, Action<int> aplicar)
    {
        var velocidad = objeto.AddComponent<VelocidadAnimada>();
        velocidad._aplicar = aplicar;
        velocidad.AplicarVelocidad(ControladorAjustes.Actual.VelocidadAnimacion);
        return velocidad;
    }
}
