using Vermal.Engine.Scenes;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

namespace Vermal.Ui.Cards;

/// <summary>
/// A tutorial made of card panels in order. Each card goes on to the next, back to the one before, or ends the
/// tutorial at once; the back key ends it too.
/// </summary>
public class ControladorTarjetaTutorial : Behaviour
{
    internal GenericPanel[] _tarjetas = [];
    internal bool _llenarConHijos = true;

    private int _actual = -1;

    protected override void Awake()
    {
        if (_llenarConHijos) _tarjetas = ObtenerTarjetas(ObtenerHijos(Transform));
    }

    public void AccionarTutorial()
    {
        if (_tarjetas.Length > 0) Mostrar(0);
    }

    /// <summary>Closes the card on show; the tutorial can be started again from the menu.</summary>
    public void Saltar()
    {
        if (_actual < 0) return;
        var tarjeta = _tarjetas[_actual];
        _actual = -1;
        tarjeta.ClosePanel();
    }

    // The card's own buttons close it before running these, so a card is never asked to close twice.
    private void Mostrar(int indice)
    {
        _actual = indice;
        var ultima = indice == _tarjetas.Length - 1;
        var acciones = _tarjetas[indice].GetComponent<AccionesTarjeta>();
        if (acciones is not null)
        {
            acciones._alAtras = Saltar;
            acciones.Configurar(ultima ? "Terminar" : "Siguiente", ultima ? Terminar : () => Mostrar(indice + 1),
                indice > 0 ? "Anterior" : null, indice > 0 ? () => Mostrar(indice - 1) : null);
        }
        _tarjetas[indice].OpenPanel();
    }

    private void Terminar() => _actual = -1;

    public Transform[] ObtenerHijos(Transform padre)
    {
        var hijos = new Transform[padre.ChildCount];
        for (var i = 0; i < hijos.Length; i++) hijos[i] = padre.GetChild(i);
        return hijos;
    }

    public GenericPanel[] ObtenerTarjetas(Transform[] hijos)
    {
        var tarjetas = new List<GenericPanel>(hijos.Length);
        foreach (var hijo in hijos)
        {
            var tarjeta = hijo.GetComponent<GenericPanel>();
            // Children without a GenericPanel are left out, so sibling order is kept but an index
            // here may differ from the child index.
            if (tarjeta is not null) tarjetas.Add(tarjeta);
        }
        return tarjetas.ToArray();
    }
}
