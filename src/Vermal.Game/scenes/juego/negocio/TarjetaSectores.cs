/*
 * Builds the sector card once, sizing it to the number of sectors in the catalogue and laying the
 * buttons out in two columns. It returns the card's pieces with the controller that turns a press
 * into a chosen sector. Prices and availability are not set here: PresentacionEmprendimiento fills
 * them in each time the question opens.
 */
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Game.Business;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Negocio;

/// <summary>
/// The card that founds a business: one button per sector, two to a row, with the investment and what the business
/// can be expected to earn.
/// </summary>
public static class TarjetaSectores
{
    /// <summary>
    /// Column centres are 490 apart and buttons 470 wide, which leaves 20 between them; together
    /// they take 960 of the card's 1000.
    /// </summary>
    private const float Columna = 245f;
    private const float PrimeraFila = -162f;
    /// <summary>
    /// Must stay above the button height of 86; the difference, 6, is the gap between rows.
    /// </summary>
    private const float EntreFilas = 92f;
    // The card is as tall as its rows need between its text and its close button.
    private const float AltoSinFilas = 246f;
    private const float Ancho = 1000f;
    private static readonly Vector2 TamanoContenido = new(930f, 74f);
    private static readonly Vector2 TamanoBoton = new(470f, 86f);
    private static readonly Vector2 PosicionNombre = new(0f, 18f);
    private static readonly Vector2 PosicionCosto = new(0f, -18f);
    private static readonly Vector2 TamanoCosto = new(460f, 44f);

    public static (Tarjetas.Piezas, ControladorTarjetaEmprendimiento) Crear(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var sectores = juego.Catalogo.Sectores;
        // Adding one before the whole-number division rounds the rows up: five sectors take three
        // rows, so 246 + 3 * 92 = 522 high.
        var tamano = new Vector2(Ancho, AltoSinFilas + (sectores.Length + 1) / 2 * EntreFilas);
        var piezas = Tarjetas.Crear(pantalla.Raiz, "Tarjeta sectores", tamano, Paleta.Emprendimiento, false);
        piezas.Info.Titulo = "Funda tu emprendimiento";
        piezas.Info._contenido!.Text = "Elige el sector de tu negocio. La inversión se paga al fundarlo.";
        piezas.Info._contenido.RectTransform.SizeDelta = TamanoContenido;
        piezas.Info._contenido.FontSize = 18f;
        var tarjeta = piezas.Raiz.GameObject.AddComponent<ControladorTarjetaEmprendimiento>();
        tarjeta._dinero = juego.Activos.Dinero;
        var botones = new ControladorTarjetaEmprendimiento.BotonSector[sectores.Length];
        for (var i = 0; i < sectores.Length; i++)
        {
            // Even indices go left and odd ones right, a row down every two: index 3 lands at x
            // 245, y -162 - 92 = -254.
            var posicion = new Vector2(i % 2 == 0 ? -Columna : Columna, PrimeraFila - i / 2 * EntreFilas);
            var boton = Widgets.Boton(piezas.Raiz.Transform, $"Sector {i + 1}", string.Empty, Widgets.Arriba, posicion,
                TamanoBoton, Paleta.Primario);
            var nombre = Widgets.EtiquetaDe(boton);
            nombre.RectTransform.AnchoredPosition = PosicionNombre;
            var costo = Widgets.Texto(boton.Transform, "Costo", string.Empty, 14f, Paleta.TextoClaro,
                TextAnchor.MiddleCenter, Widgets.Centro, PosicionCosto, TamanoCosto);
            // The loop variable is shared by the lambdas, so without this copy each button would
            // pass the final value of i.
            var indice = i;
            boton.OnClick.AddListener(() => tarjeta.AccionarBotonSector(indice));
            botones[i] = new ControladorTarjetaEmprendimiento.BotonSector
            {
                BotonInteraccion = boton,
                EtiquetaSector = nombre,
                EtiquetaCosto = costo,
                SectorAsociado = sectores[i],
            };
        }
        // Kept in catalogue order, which PresentacionEmprendimiento relies on to match button i
        // with option i + 1.
        tarjeta._botonesSector = botones;
        Tarjetas.SoloCerrar(piezas);
        return (piezas, tarjeta);
    }
}
