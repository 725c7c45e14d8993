using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>A die: whatever throws it, it keeps its last result.</summary>
public abstract class DadoAbstracto : Behaviour
{
    public abstract int ObtenerLanzamiento();

    /// <summary>
    /// The player is in a hurry: a die that takes its time to rest may get there sooner. Most have no time to save.
    /// </summary>
    public virtual void Apresurar()
    {
    }
}
