using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Decisiones;

/// <summary>
/// A card that lists items to pick from, each on its own button, and closes with its one button: a press of an item
/// closes the card and answers with that item's option, the closing button with the first option; only the card's
/// shown question is answered, once. The closing button says <paramref name="cierre"/>.
/// </summary>
public sealed class EleccionEnTarjeta(Tarjetas.Piezas tarjeta, string cierre = "Cerrar")
{
    private Action<int>? _responder;

    /// <summary>Wired once to an item's button: answers the shown question with that option.</summary>
    public void Elegir(int opcion)
    {
        if (_responder is not { } responder) return;
        _responder = null;
        tarjeta.Acciones.Configurar(cierre, null);
        tarjeta.Panel.ClosePanel();
        responder(opcion);
    }

    /// <summary>Opens the card for a question whose items are already on their buttons.</summary>
    public Button?[] Abrir(Action<int> responder, Button?[] botones)
    {
        _responder = responder;
        tarjeta.Acciones.Configurar(cierre, () =>
        {
            _responder = null;
            responder(0);
        });
        botones[0] = tarjeta.Acciones.Primario;
        tarjeta.Info.Mostrar();
        return botones;
    }
}
