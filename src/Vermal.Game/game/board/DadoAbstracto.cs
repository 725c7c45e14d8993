using Vermal.Engine;

namespace Game.Components;

/// <summary>A die: whatever throws it, it keeps its last result.</summary>
public abstract class DadoAbstracto : Behaviour
{
    public abstract int ObtenerLanzamiento();
}
