using Vermal.Engine;
using Vermal.Engine.Objects;
using Vermal.Engine.Randomness;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>A named set of catalogue entries of one kind, in authored order.</summary>
public abstract class ConjuntoDatos<T> : DataAsset where T : class
{
    // Datos
    internal string _name = string.Empty;
    internal T?[]? _datos;

    /// <summary>The name shown to the player is also the asset's name.</summary>
    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    public T?[]? Datos
    {
        get => _datos;
        set => _datos = value;
    }

    /// <summary>Every slot has the same chance; an empty slot comes back as nothing.</summary>
    public T? ElegirAleatorio(IRandomSource? azar = null)
    {
        if (_datos is null || _datos.Length == 0) return null;
        return _datos[(azar ?? World.Current.Random).Range(0, _datos.Length)];
    }

    public IEnumerable<T?> ObtenerPor(Func<T?, bool> selector)
    {
        if (_datos is null) yield break;
        foreach (var dato in _datos)
            if (selector(dato)) yield return dato;
    }
}
