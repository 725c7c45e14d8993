/*
 * Registers with the window's port how each business question is drawn and answered. Registrar
 * runs once the rules exist and builds the cards; the callbacks given to Presentar run later, each
 * time a question opens, fill a card from the question's figures and return its buttons. An answer
 * is the index of an option, so the returned buttons have to stand in the order of the question's
 * options. Figures that change during a game are read inside the callbacks, not at registration.
 */
using Vermal.Catalogue;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// How the window shows the business questions: the sector card with each sector's costs and expected result, the
/// business square's own card (throw, pass or sell), the sale's confirmation on the offer card, and an improvement, a
/// setback or a sale on the result card.
/// </summary>
public static class PresentacionEmprendimiento
{
    public static void Registrar(PantallaJuego pantalla)
    {
        // ModuloEmprendimiento.Crear has to run first, as it puts this helper on the game's
        // object. Without it a null would be captured here and fail only later, when a card asks
        // for the odds.
        var mejora = pantalla.Juego.Objeto.GetComponent<HelperMejoraEmprendimiento>()!;
        Sectores(pantalla);
        Pedido(pantalla, mejora);
        Venta(pantalla);
        Mejora(pantalla, mejora);
    }

    /// <summary>The business square's card, with the odds of the improvement throw while the business can grow.</summary>
    private static void Pedido(PantallaJuego pantalla, HelperMejoraEmprendimiento mejora)
    {
        var catalogo = pantalla.Juego.Catalogo;
        var tarjeta = TarjetaNegocio.Crear(pantalla);
        pantalla.Puerto.Presentar<PedidoMejora>(tarjeta.Piezas, (pedido, responder) =>
        {
            var mensaje = catalogo.Mensaje(pedido.PuedeCrecer ? "mejora-emprendimiento" : "emprendimiento-al-limite");
            var botones = tarjeta.Abrir(pedido, mensaje.Titulo, TextoNegocio.Mejora(pedido, mensaje.Contenido), responder);
            CabeceraCasilla.De(tarjeta.Piezas, TipoCasilla.Emprendimiento);
            // The odds are read as the card opens, because the helper's package depends on the
            // sector, which may be chosen after registration.
            if (pedido.PuedeCrecer) tarjeta.Piezas.Cifras.Mostrar([], TextoNegocio.LanzamientoMejora(mejora));
            return botones;
        });
    }

    private static void Venta(PantallaJuego pantalla)
    {
        // ModuloEmprendimiento hands these same two catalogue values to the business controller,
        // so the terms quoted in the text and the controller's own come from one place.
        var negocio = pantalla.Juego.Catalogo.Negocio;
        var oferta = pantalla.Tarjetas.Oferta;
        pantalla.Puerto.Presentar<ConfirmacionVenta>(oferta, (venta, responder) =>
        {
            // Answer 0 sells and 1 keeps the business; the array returned below follows the same
            // order.
            oferta.Acciones.Configurar("Vender", () => responder(0), "Conservarlo", () => responder(1));
            oferta.Acciones.Primario!.Interactable = true;
            oferta.Info.MostrarMensaje("¿Vender tu negocio?",
                TextoNegocio.Venta(venta, negocio.ParteInversionVenta, negocio.MesesBeneficioVenta), null);
            CabeceraCasilla.De(oferta, TipoCasilla.Emprendimiento);
            return [oferta.Acciones.Primario, oferta.Acciones.Secundario];
        });
        var resultado = pantalla.Tarjetas.Resultado;
        pantalla.Puerto.Presentar<ResultadoVenta>(resultado, (venta, responder) =>
        {
            var botones = PresentacionTurno.Abrir(resultado, "Vendiste tu negocio", TextoNegocio.Vendido(venta),
                responder);
            CabeceraCasilla.De(resultado, TipoCasilla.Emprendimiento);
            return botones;
        });
    }

    private static void Sectores(PantallaJuego pantalla)
    {
        var (tarjeta, sectores) = TarjetaSectores.Crear(pantalla);
        var lista = new EleccionEnTarjeta(tarjeta);
        // Option 0 is not a sector, so sectors are shifted by one: the third, at index 2, answers
        // 3. A sector missing from the catalogue's array gives -1 and so answers 0.
        sectores._alElegirSector.AddListener(sector =>
            lista.Elegir(Array.IndexOf(pantalla.Juego.Catalogo.Sectores, sector) + 1));
        pantalla.Puerto.Presentar<EleccionSector>(tarjeta, (eleccion, responder) =>
        {
            // Called before the loop, so the availability carried by the question has the last
            // word on each button.
            sectores.ActualizarEstadoBotonesSector();
            tarjeta.Info.Contenido = TextoNegocio.Eleccion(eleccion.HorasNegocio);
            var botones = sectores._botonesSector;
            // Slot 0 stays null, as does the slot of a sector with no usable button.
            var mostrados = new Button?[eleccion.Opciones.Length];
            // Stops at the shorter of buttons and sectors. The question must bring one forecast
            // per sector and one option more than its sectors: six sectors need seven options.
            for (var i = 0; i < botones.Length && i < eleccion.Sectores.Length; i++)
            {
                if (botones[i] is not { BotonInteraccion: { } boton, SectorAsociado: { } sector } entrada) continue;
                boton.Interactable = eleccion.Opciones[i + 1].Disponible;
                mostrados[i + 1] = boton;
                // The button is already in its slot, so a sector without a cost label can still be
                // chosen.
                if (entrada.EtiquetaCosto is null) continue;
                // The label is rewritten at each opening because it depends on the money: with
                // 3000 in hand and an investment of 5000 it adds that 2000 are lacking.
                entrada.EtiquetaCosto.Text = TextoNegocio.Boton(sector, eleccion.Pronosticos[i], eleccion.Dinero);
            }
            var abiertos = lista.Abrir(responder, mostrados);
            CabeceraCasilla.De(tarjeta, TipoCasilla.Emprendimiento);
            return abiertos;
        });
    }

    private static void Mejora(PantallaJuego pantalla, HelperMejoraEmprendimiento mejora)
    {
        var juego = pantalla.Juego;
        var tarjeta = pantalla.Tarjetas.Resultado;
        // One helper is added at registration and reused by each result, writing to this card's
        // text and panel.
        var info = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionMejora>();
        info._tarjeta = tarjeta.Info;
        info._panel = tarjeta.Panel;
        pantalla.Puerto.Presentar<ResultadoMejora>(tarjeta, (resultado, responder) =>
        {
            tarjeta.Acciones.Configurar("Aceptar", () => responder(0));
            // Goes before the title and content are set, so the texts written below are the ones
            // that remain.
            info.MostrarInformacionAplicarMejora(resultado.Mejora);
            tarjeta.Info.Titulo = TextoNegocio.Titulo(resultado.Mejora);
            CabeceraCasilla.De(tarjeta, TipoCasilla.Emprendimiento);
            // The profit is read from the live business, not from the question, so the improvement
            // must already be applied for the "ahora" figure to be right.
            tarjeta.Info.Contenido = TextoNegocio.Contenido(resultado.Mejora, resultado.Lanzamiento,
                juego.Catalogo.Emprendimiento, resultado.HorasGanadas);
            // Without a package there are no odds, and the card opens with its text alone.
            if (TextoNegocio.LanzamientoMejora(mejora) is { } odds)
                tarjeta.Cifras.Mostrar([], odds.ConSacada(resultado.Lanzamiento));
            return [tarjeta.Acciones.Primario];
        });
    }
}
