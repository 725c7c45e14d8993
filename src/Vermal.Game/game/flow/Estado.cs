using Vermal.Engine.Objects;

namespace Vermal.Game.Flow;

/// <summary>One phase of the game; its asset name is the name used to change to it.</summary>
public class Estado : DataAsset
{
    public delegate void EstadoDelegate(Estado estado);

    public Estado() => Name = "Estado";

    public event EstadoDelegate? AlActivar;
    public event EstadoDelegate? AlDesactivar;

    public void Activar() => AlActivar?.Invoke(this);

    public void Desactivar() => AlDesactivar?.Invoke(this);
}
