/*
 * Runs a chain of panels in which the player moves on by pressing accept. Awake can collect the
 * panels from the direct children, and AccionarTutorial then wires the buttons and opens the first
 * panel, so Awake has to come first when the children are the source. Each button gets its own
 * CambioTarjeta holding a card and its successor, so a click needs no shared index.
 */
using Vermal.Engine;
using Vermal.Engine.UI;

namespace Game.UI;

/// <summary>A tutorial made of card panels in order; each card's accept button closes it and opens the next.</summary>
public class ControladorTarjetaTutorial : Behaviour
{
    internal GenericPanel[] _tarjetas = [];
    internal string _acceptButtonPath = "ButtonAceptar";
    internal bool _llenarConHijos = true;

    protected override void Awake()
    {
        if (_llenarConHijos) _tarjetas = ObtenerTarjetas(ObtenerHijos(Transform));
    }

    public void AccionarTutorial()
    {
        for (var i = 0; i < _tarjetas.Length; i++)
        {
            var tarjeta = _tarjetas[i];
            // The last card has no successor, so its button only closes it: three cards give the
            // pairs 0-1, 1-2 and 2-none.
            var siguiente = i + 1 < _tarjetas.Length ? _tarjetas[i + 1] : null;
            var boton = tarjeta.Transform.Find(_acceptButtonPath)?.GetComponent<Button>();
            boton?.OnClick.AddListener(new CambioTarjeta(tarjeta, siguiente).Cambiar);
        }
        if (_tarjetas.Length > 0) _tarjetas[0].OpenPanel();
    }

    public static void CambiarTarjeta(GenericPanel tarjetaActual, GenericPanel? tarjetaSiguiente)
    {
        // Closing comes first to free the queue's open slot. In the reverse order a queued next
        // card would find the slot taken and have to wait for the delayed hand-over.
        tarjetaActual.ClosePanel();
        tarjetaSiguiente?.OpenPanel();
    }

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

    /// <summary>The handler of one card's button, bound to that card and its successor.</summary>
    private sealed class CambioTarjeta(GenericPanel actual, GenericPanel? siguiente)
    {
        public void Cambiar() => CambiarTarjeta(actual, siguiente);
    }
}
