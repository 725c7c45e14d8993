using Vermal.Engine;

namespace Vermal.Scenes.Menu;

/// <summary>
/// Whether the title still opens this run: armed when the game starts, spent by the first menu, so a menu reached
/// again from a game goes straight to its buttons.
/// </summary>
public sealed class ArranqueTitulo
{
    private bool _armado;
    private bool _gastado;

    public static ArranqueTitulo De(World world) =>
        world.Statics.GetOrCreate(typeof(ArranqueTitulo), nameof(De), world, static _ => new ArranqueTitulo());

    public void Armar()
    {
        if (!_gastado) _armado = true;
    }

    /// <summary>True the first time it is asked after the game started; never again in the run.</summary>
    public bool Gastar()
    {
        if (!_armado || _gastado) return false;
        _gastado = true;
        return true;
    }
}
