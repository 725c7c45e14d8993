using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Texts;

namespace Vermal.Game.Money.Floating;

/// <summary>
/// A money change shown for a moment: a prefix (sign and currency, as content sets it) and the amount.
/// </summary>
public class ComponenteDineroFlotante : Behaviour
{
    internal Label? _prefijoEtiqueta;
    internal Label? _dineroEtiqueta;

    // The prefix carries the sign and the currency; the amount keeps its thousands points.
    public void DefinirDinero(int dinero) => DefinirDinero(Moneda.Cifra(dinero));

    public void DefinirDinero(string textoDinero)
    {
        if (_dineroEtiqueta is not null) _dineroEtiqueta.Text = textoDinero;
    }

    public void DefinirPrefijo(string prefijo)
    {
        if (_prefijoEtiqueta is not null) _prefijoEtiqueta.Text = prefijo;
    }
}
