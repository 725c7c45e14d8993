using Vermal.Catalogue;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Texts;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// How the window shows the business questions: the sector card with each sector's costs, and an improvement or a
/// setback on the result card.
/// </summary>
public static class PresentacionEmprendimiento
{
    public static void Registrar(PantallaJuego pantalla)
    {
        var mejora = pantalla.Juego.Objeto.GetComponent<HelperMejoraEmprendimiento>()!;
        pantalla.Tarjetas.Lanzamientos[EstadoJuego.LanzandoMejora] = () => TextoNegocio.LanzamientoMejora(mejora);
        Sectores(pantalla);
        Mejora(pantalla, mejora);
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
                var motivo = TextoNegocio.Motivo(sector, eleccion.Dinero);
                entrada.EtiquetaCosto.Text = TextoNegocio.Sector(sector) + (motivo is null ? string.Empty : "\n" + motivo);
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
        var info = pantalla.Lienzo.GameObject.AddComponent<HelperInformacionMejora>();
        info._tarjeta = tarjeta.Info;
        info._panel = tarjeta.Panel;
        pantalla.Puerto.Presentar<ResultadoMejora>(tarjeta, (resultado, responder) =>
        {
            tarjeta.Acciones.Configurar("Aceptar", () => responder(0));
            info.MostrarInformacionAplicarMejora(resultado.Mejora);
            tarjeta.Info.Titulo = TextoNegocio.Titulo(resultado.Mejora);
            CabeceraCasilla.De(tarjeta, TipoCasilla.Emprendimiento);
            tarjeta.Info.Contenido = TextoNegocio.Contenido(resultado.Mejora, resultado.Lanzamiento,
                juego.Catalogo.Emprendimiento, resultado.HorasGanadas);
            if (TextoNegocio.LanzamientoMejora(mejora) is { } odds)
                tarjeta.Cifras.Mostrar([], odds.ConSacada(resultado.Lanzamiento));
            return [tarjeta.Acciones.Primario];
        });
    }
}
