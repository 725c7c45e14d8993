using Vermal.Core.Events.Values;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;

namespace Vermal.Game.Careers.Jobs;

/// <summary>Decides a hiring by the die: a result at or above the minimum succeeds.</summary>
public class ControladorVinculacionLaboral : Behaviour
{
    internal ScriptableValueInt? _resultadoLanzamiento;
    // The lowest throw that hires until the game's rules set theirs.
    private const int LanzamientoMinimoInicial = 4;

    internal int _lanzamientoMinimo = LanzamientoMinimoInicial;
    internal BoundEvent _vinculacionExitosa = new();
    internal BoundEvent _vinculacionFallida = new();

    public void ValidarLanzamiento()
    {
        // A missing result counts as 0, which fails against the default minimum of 4; a 4 itself
        // succeeds.
        var lanzamiento = EngineObject.Exists(_resultadoLanzamiento) ? _resultadoLanzamiento!.Value : 0;
        if (SuperaLanzamiento(lanzamiento)) _vinculacionExitosa.Invoke();
        else _vinculacionFallida.Invoke();
    }

    public bool SuperaLanzamiento(int valorLanzamiento) => valorLanzamiento >= _lanzamientoMinimo;
}
