using Vermal.Engine.Scenes;
using Vermal.Game.Board;

namespace Vermal.Game.Settings;

/// <summary>
/// Keeps the die's pause after it rests at the chosen animation speed. The physics itself is never sped up: the die
/// must roll as it always does.
/// </summary>
public sealed class VelocidadDado : Behaviour, IAjusteVelocidad
{
    internal DadoFisico? _dado;
    internal float _espera;

    public static VelocidadDado Adjuntar(DadoFisico dado)
    {
        var velocidad = dado.GameObject.AddComponent<VelocidadDado>();
        velocidad._dado = dado;
        velocidad._espera = dado._esperaTrasReposo;
        velocidad.AplicarVelocidad(ControladorAjustes.Actual.VelocidadAnimacion);
        return velocidad;
    }

    public void AplicarVelocidad(int velocidad)
    {
        if (_dado is null || velocidad <= 0) return;
        _dado._esperaTrasReposo = _espera / velocidad;
    }
}
