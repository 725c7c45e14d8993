using Vermal.Engine.Objects;

namespace Vermal.Game.Flow;

/// <summary>One phase of the game; its asset name is the name used to change to it.</summary>
public class Estado : DataAsset
{
    public delegate void EstadoDelegate(Estado estado);

    public Estado()
    {
        Name = "Estado";
        ActivarAccion = Activar;
        DesactivarAccion = Desactivar;
    }

    public event EstadoDelegate? AlActivar;
    public event EstadoDelegate? AlDesactivar;

    public void Activar() => AlActivar?.Invoke(this);

    public void Desactivar() => AlDesactivar?.Invoke(this);

    /// <summary>
    /// <see cref="Activar"/> as one callback made once: the timer service takes a callback on every change of state.
    /// </summary>
    public Action ActivarAccion { get; }

    /// <summary><see cref="Desactivar"/> as one callback made once.</summary>
    public Action DesactivarAccion { get; }
}
