using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Board;

namespace Vermal.Game.Trajectory;

/// <summary>
/// How many months the career lasts, and the end of it once they have passed. No months means no end.
/// </summary>
public class ControladorDuracionCarrera : Behaviour
{
    internal ContadorDiasComponente? _contadorDias;
    internal int _mesesCarrera;
    internal BoundEvent _alTerminarCarrera = new();

    public int MesesCarrera
    {
        get => _mesesCarrera;
        set
        {
            // A stored length below zero is not a length; the game plays on rather than ending at once.
            if (value < 0)
                World.Current.Log.Warning($"Duración de carrera no válida ({value}); se juega sin final.", this);
            _mesesCarrera = Math.Max(0, value);
        }
    }

    public int MesesTranscurridos =>
        EngineObject.Exists(_contadorDias) ? _contadorDias!.ObtenerMesesTranscurridos(_contadorDias.DiasTranscurridos)
            : 0;

    public bool CarreraTerminada => _mesesCarrera > 0 && MesesTranscurridos >= _mesesCarrera;

    /// <summary>Raises the end when the months have passed; content asks at the close of every turn.</summary>
    public void EvaluarFinCarrera()
    {
        if (CarreraTerminada) _alTerminarCarrera.Invoke();
    }
}
