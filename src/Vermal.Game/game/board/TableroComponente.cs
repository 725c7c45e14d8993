using Vermal.Engine.Scenes;

namespace Vermal.Game.Board;

/// <summary>
/// The closed ring of squares, in walking order: forward from the last square leads back to the first.
/// </summary>
public class TableroComponente : Behaviour
{
    /// <summary>Layout</summary>
    internal CasillaComponente?[]? _casillas;

    /// <summary>Llena las casillas con los componentes de casilla hijos</summary>
    internal bool _llenarConHijos;

    protected override void Awake() => AtenderLlenadoConHijos();

    /// <summary>The square at that index; none outside the board.</summary>
    public CasillaComponente? ObtenerCasilla(int indice)
    {
        AtenderLlenadoConHijos();
        if (_casillas is null || indice < 0 || indice >= _casillas.Length) return null;
        return _casillas[indice];
    }

    public int TotalCasillas()
    {
        AtenderLlenadoConHijos();
        return _casillas?.Length ?? 0;
    }

    public CasillaComponente[]? ObtenerCasillasHijas(Transform? padre)
    {
        if (padre is null) return null;
        var casillas = new List<CasillaComponente>(padre.ChildCount);
        foreach (var hijo in padre.Children)
        {
            var casilla = hijo.GameObject.GetComponent<CasillaComponente>();
            if (casilla is not null) casillas.Add(casilla);
        }
        return casillas.ToArray();
    }

    // Content asks once for the squares to be taken from the board's children; served before anyone reads them.
    private void AtenderLlenadoConHijos()
    {
        if (!_llenarConHijos) return;
        _llenarConHijos = false;
        _casillas = ObtenerCasillasHijas(Transform);
    }
}
