using Vermal.Engine.UI;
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
        Sectores(pantalla);
        Pedido(pantalla);
        Venta(pantalla);
        Mejora(pantalla);
    }

    private static void Pedido(PantallaJuego pantalla)
    {
        var catalogo = pantalla.Juego.Catalogo;
        var tarjeta = TarjetaNegocio.Crear(pantalla);
        pantalla.Puerto.Presentar<PedidoMejora>(tarjeta.Piezas, (pedido, responder) =>
        {
            var mensaje = catalogo.Mensaje(pedido.PuedeCrecer ? "mejora-emprendimiento" : "emprendimiento-al-limite");
            return tarjeta.Abrir(pedido, mensaje.Titulo, TextoNegocio.Mejora(pedido, mensaje.Contenido), responder);
        });
    }

    private static void Venta(PantallaJuego pantalla)
    {
        var negocio = pantalla.Juego.Catalogo.Negocio;
        var oferta = pantalla.Tarjetas.Oferta;
        pantalla.Puerto.Presentar<ConfirmacionVenta>(oferta, (venta, responder) =>
        {
            oferta.Acciones.Configurar("Vender", () => responder(0), "Conservarlo", () => responder(1));
            oferta.Acciones.Primario!.Interactable = true;
            oferta.Info.MostrarMensaje("¿Vender tu negocio?",
                TextoNegocio.Venta(venta, negocio.ParteInversionVenta, negocio.MesesBeneficioVenta), null);
            return [oferta.Acciones.Primario, oferta.Acciones.Secundario];
        });
        var resultado = pantalla.Tarjetas.Resultado;
        pantalla.Puerto.Presentar<ResultadoVenta>(resultado, (venta, responder) =>
            PresentacionTurno.Abrir(resultado, "Vendiste tu negocio", TextoNegocio.Vendido(venta), responder));
    }

    private static void Sectores(PantallaJuego pantalla)
    {
        var (tarjeta, sectores) = TarjetaSectores.Crear(pantalla);
        var lista = new EleccionEnTarjeta(tarjeta);
        sectores._alElegirSector.AddListener(sector =>
            lista.Elegir(Array.IndexOf(pantalla.Juego.Catalogo.Sectores, sector) + 1));
        pantalla.Puerto.Presentar<EleccionSector>(tarjeta, (eleccion, responder) =>
        {
            sectores.ActualizarEstadoBotonesSector();
            tarjeta.Info.Contenido = TextoNegocio.Eleccion(eleccion.HorasNegocio);
            var botones = sectores._botonesSector;
            var mostrados = new Button?[eleccion.Opciones.Length];
            for (var i = 0; i < botones.Length && i < eleccion.Sectores.Length; i++)
            {
                if (botones[i] is not { BotonInteraccion: { } boton, SectorAsociado: { } sector } entrada) continue;
                boton.Interactable = eleccion.Opciones[i + 1].Disponible;
                mostrados[i + 1] = boton;
                if (entrada.EtiquetaCosto is null) continue;
                entrada.EtiquetaCosto.Text = TextoNegocio.Boton(sector, eleccion.Pronosticos[i], eleccion.Dinero);
            }
            return lista.Abrir(responder, mostrados);
        });
    }

    private static void Mejora(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var tarjeta = pantalla.Tarjetas.Resultado;
        var info = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionMejora>();
        info._tarjeta = tarjeta.Info;
        info._panel = tarjeta.Panel;
        pantalla.Puerto.Presentar<ResultadoMejora>(tarjeta, (resultado, responder) =>
        {
            tarjeta.Acciones.Configurar("Aceptar", () => responder(0));
            info.MostrarInformacionAplicarMejora(resultado.Mejora);
            tarjeta.Info.Titulo = TextoNegocio.Titulo(resultado.Mejora);
            tarjeta.Info.Contenido = TextoNegocio.Contenido(resultado.Mejora, resultado.Lanzamiento,
                juego.Catalogo.Emprendimiento, resultado.HorasGanadas);
            return [tarjeta.Acciones.Primario];
        });
    }
}
