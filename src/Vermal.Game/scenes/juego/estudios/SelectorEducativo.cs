/*
 * Builds the educational card and the selector component that holds its course buttons. Crear
 * makes a fixed set of blank buttons once; PresentacionFormacion later puts a course in each,
 * writes its labels and hides those left over. The pieces and the selector are returned together
 * because the presenter needs both.
 */
using System.Numerics;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Training;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Estudios;

/// <summary>The educational offer: one button per course of the institution, with its cost.</summary>
public static class SelectorEducativo
{
    /// <summary>
    /// The number of buttons built, and so the most courses the card can show at once.
    /// </summary>
    private const int Cursos = 4;
    // Each entry has room for the course's name, its figures, what its title is worth and why it is closed.
    private const float PrimeraFila = -160f;
    /// <summary>
    /// Rows are 96 high, so a step of 102 leaves 6 between them; the four sit at -160, -262, -364
    /// and -466.
    /// </summary>
    private const float EntreFilas = 102f;
    private const float Letra = 16f;
    private static readonly Vector2 Tamano = new(1100f, 680f);
    private static readonly Vector2 TamanoContenido = new(1030f, 64f);
    private static readonly Vector2 TamanoBoton = new(1040f, 96f);
    private static readonly Vector2 TamanoNombre = new(720f, 92f);
    /// <summary>
    /// With positions taken as centres, the name covers -510 to 210 and the cost 215 to 505, so the
    /// columns do not overlap and both fit a button 1040 wide. Change these sizes and positions
    /// together.
    /// </summary>
    private static readonly Vector2 PosicionNombre = new(-150f, 0f);
    private static readonly Vector2 PosicionCosto = new(360f, 0f);
    private static readonly Vector2 TamanoCosto = new(290f, 92f);

    public static (Tarjetas.Piezas, HelperSelectorFormacionEducativa) Crear(PantallaJuego pantalla)
    {
        var juego = pantalla.Juego;
        var piezas = Tarjetas.Crear(pantalla.Raiz, "Tarjeta formacion educativa", Tamano, Paleta.Formacion, false);
        piezas.Info.Titulo = "Oferta educativa";
        piezas.Info._contenido!.Text =
            "Cada nivel pide el anterior: Operario, luego Técnico / Tecnólogo, luego Profesional. Elige un curso que " +
            "quepa en tu dinero y tu tiempo.";
        piezas.Info._contenido.RectTransform.SizeDelta = TamanoContenido;
        var selector = piezas.Raiz.GameObject.AddComponent<HelperSelectorFormacionEducativa>();
        selector._nivelFormacion = juego.Activos.NivelFormacion;
        selector._dinero = juego.Activos.Dinero;
        var botones = new HelperSelectorFormacionEducativa.BotonFormacion[Cursos];
        for (var i = 0; i < botones.Length; i++)
        {
            // Created without text, as name and cost depend on the question being shown.
            var boton = Widgets.Boton(piezas.Raiz.Transform, $"Curso {i + 1}", string.Empty, Widgets.Arriba,
                new Vector2(0f, PrimeraFila - i * EntreFilas), TamanoBoton, Paleta.Primario);
            var nombre = Widgets.EtiquetaDe(boton);
            nombre.Alignment = TextAnchor.MiddleLeft;
            nombre.FontSize = Letra;
            nombre.WordWrap = true;
            nombre.RectTransform.SizeDelta = TamanoNombre;
            nombre.RectTransform.AnchoredPosition = PosicionNombre;
            var costo =
                Widgets.Texto(boton.Transform, "Costo", string.Empty, Letra, Paleta.TextoClaro, TextAnchor.MiddleRight,
                Widgets.Centro, PosicionCosto, TamanoCosto);
            // No course is set yet; the presenter assigns _formacion each time the card is used.
            botones[i] = new HelperSelectorFormacionEducativa.BotonFormacion
            {
                _boton = boton,
                _etiquetaNombreFormacion = nombre,
                _etiquetaCosto = costo,
            };
        }
        // Must be filled before returning, because PresentacionFormacion reads this array straight
        // away to attach the clicks.
        selector._botonesFormacion = botones;
        // Keeps the selector's hours in step with the clock's emitter, which the presenter asks
        // for an update on each opening.
        juego.Reloj.Emisor._cargaHoraria.AddListener(horas => selector.CargaHorariaActual = horas);
        Tarjetas.SoloCerrar(piezas);
        return (piezas, selector);
    }
}
