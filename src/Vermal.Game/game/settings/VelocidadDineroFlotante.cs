using Vermal.Engine.Scenes;
using Vermal.Game.Money.Floating;

namespace Vermal.Game.Settings;

/// <summary>Keeps the time a money change shows, and flies to the status bar, at the chosen animation speed.</summary>
public sealed class VelocidadDineroFlotante : Behaviour, IAjusteVelocidad
{
    internal ControladorDineroFlotante? _flotante;
    internal int _milisegundos;

    public static VelocidadDineroFlotante Adjuntar(ControladorDineroFlotante flotante)
    {
        var velocidad = flotante.GameObject.AddComponent<VelocidadDineroFlotante>();
        velocidad._flotante = flotante;
        velocidad._milisegundos = flotante._milisegundosDesactivacion;
        velocidad.AplicarVelocidad(ControladorAjustes.Actual.VelocidadAnimacion);
        return velocidad;
    }

    public void AplicarVelocidad(int velocidad)
    {
        if (_flotante is null || velocidad <= 0) return;
        _flotante._milisegundosDesactivacion = _milisegundos / velocidad;
    }
}
