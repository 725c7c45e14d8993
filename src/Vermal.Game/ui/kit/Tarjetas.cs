using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;
using Vermal.Visual.Sonido;

namespace Vermal.Ui.Kit;

/// <summary>
/// Builds the cards of the game's flows: a header with its title, a text, the figures and odds a question sets out, and
/// one or two buttons.
/// </summary>
public static class Tarjetas
{
    public static readonly Vector2 TamanoNormal = new(640f, 400f);

    // Large text shrinks a title to one line and a text to its box rather than run over or lose a word.
    private const float EncogerTitulo = 0.7f;
    private const float EncogerContenido = 0.6f;
    private const float EncogerTituloEstrecho = 0.5f;
    private static readonly Vector2 TamanoBotonEsquina = new(110f, 38f);
    private const float MargenEsquina = 13f;
    private const float AltoCabecera = 64f;
    private const float LadoIcono = 44f;
    private const float MargenIcono = 18f;
    private const float ArribaContenido = 84f;

    /// <summary>Where the figures' block starts over the card's foot: just above the buttons.</summary>
    private const float AbajoCifras = 96f;

    public sealed record Piezas(GenericPanel Panel, ComponenteInfoTarjeta Info, AccionesTarjeta Acciones,
        RectTransform Raiz, CabeceraTarjeta Cabecera, CifrasTarjeta Cifras);

    public static Piezas Crear(Transform lienzo, string nombre, Vector2 tamano, Color acento, bool dosBotones)
    {
        var raiz = Widgets.Caja(lienzo, nombre, Widgets.Centro, Vector2.Zero, tamano);
        Widgets.Panel(raiz, Paleta.Tarjeta, 18f);
        raiz.GameObject.AddComponent<AlphaGroup>();
        var cabecera = Cabecera(raiz, tamano.X, acento);

        var contenido =
            Widgets.Texto(raiz.Transform, "Contenido", string.Empty, 21f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.Arriba, new Vector2(0f, -ArribaContenido), new Vector2(tamano.X - 70f, tamano.Y - 180f));
        contenido.Overflow = TextOverflow.Truncate;
        contenido.MinFontScale = EncogerContenido;
        var cifras = CifrasTarjeta.Crear(raiz.Transform, tamano.X - 70f, AbajoCifras);

        var primario = Widgets.Boton(raiz.Transform, "ButtonAceptar", "Aceptar", Widgets.Abajo,
            new Vector2(dosBotones ? 120f : 0f, 26f), new Vector2(220f, 54f), acento);
        Button? secundario = null;
        if (dosBotones)
            secundario = Widgets.Boton(raiz.Transform, "ButtonCancelar", "Cerrar", Widgets.Abajo, new Vector2(-120f, 26f),
                new Vector2(220f, 54f), Paleta.Secundario);

        var panel = Animaciones.Panel(raiz.GameObject, fondo: Animaciones.Atenuado());
        var info = raiz.GameObject.AddComponent<ComponenteInfoTarjeta>();
        info._panel = panel;
        info._titulo = cabecera._titulo;
        info._contenido = contenido;
        var acciones = raiz.GameObject.AddComponent<AccionesTarjeta>();
        acciones._panel = panel;
        acciones._primario = primario;
        acciones._secundario = secundario;
        acciones._cabecera = cabecera;
        acciones._cifras = cifras;
        acciones.Conectar();
        raiz.GameObject.SetActive(false);
        SonidoTarjeta.Adjuntar(panel);
        return new Piezas(panel, info, acciones, raiz, cabecera, cifras);
    }

    /// <summary>
    /// The header band across the card's top, its lower corners square where it meets the card, with room for the
    /// kind's icon at its left and the title centred on it.
    /// </summary>
    private static CabeceraTarjeta Cabecera(RectTransform raiz, float ancho, Color acento)
    {
        var banda = Widgets.Panel(Widgets.Caja(raiz.Transform, "Franja", Widgets.Arriba, Vector2.Zero,
            new Vector2(ancho, AltoCabecera)), acento, 18f);
        var pie = Widgets.Panel(Widgets.Caja(raiz.Transform, "Franja base", Widgets.Arriba,
            new Vector2(0f, -AltoCabecera / 2f), new Vector2(ancho, AltoCabecera / 2f)), acento, 0f);
        var icono = Widgets.Panel(Widgets.Caja(raiz.Transform, "Icono cabecera", Widgets.ArribaIzquierda,
            new Vector2(MargenIcono, -(AltoCabecera - LadoIcono) / 2f), new Vector2(LadoIcono, LadoIcono)), Color.White,
            0f);
        icono.RaycastTarget = false;
        icono.GameObject.SetActive(false);
        var libre = MargenIcono + LadoIcono + 8f;
        var titulo = Widgets.Texto(raiz.Transform, "Titulo", string.Empty, 28f, Paleta.TextoSobre(acento),
            TextAnchor.MiddleCenter, Widgets.Arriba, new Vector2(0f, -4f),
            new Vector2(ancho - 2f * libre, AltoCabecera - 8f));
        titulo.MinFontScale = EncogerTitulo;
        titulo.WordWrap = false;
        var cabecera = raiz.GameObject.AddComponent<CabeceraTarjeta>();
        cabecera._banda = banda;
        cabecera._base = pie;
        cabecera._icono = icono;
        cabecera._titulo = titulo;
        cabecera._acento = acento;
        return cabecera;
    }

    /// <summary>
    /// Lets the card grow with its text, or with <paramref name="crecer"/> false only shrink the text to fit.
    /// </summary>
    public static void Ajustable(Piezas piezas, bool crecer = true)
    {
        var ajuste = piezas.Raiz.GameObject.AddComponent<AjusteTarjeta>();
        ajuste._tarjeta = piezas.Raiz;
        ajuste._contenido = piezas.Info._contenido;
        ajuste._cifras = piezas.Cifras;
        ajuste._crecer = crecer;
    }

    /// <summary>
    /// A small button in the header's right corner (the tutorial's "Saltar"); the title narrows to keep clear of it on
    /// both sides, so it stays centred and never runs under it.
    /// </summary>
    public static Button BotonEsquina(Piezas piezas, string nombre, string texto)
    {
        var boton = Widgets.Boton(piezas.Raiz.Transform, nombre, texto, Widgets.ArribaDerecha,
            new Vector2(-MargenEsquina, -MargenEsquina), TamanoBotonEsquina, Paleta.Secundario);
        var titulo = piezas.Info._titulo!;
        var libre = MargenEsquina + TamanoBotonEsquina.X + 8f;
        titulo.RectTransform.SizeDelta = new Vector2(piezas.Raiz.SizeDelta.X - 2f * libre, titulo.RectTransform.SizeDelta.Y);
        titulo.MinFontScale = EncogerTituloEstrecho;
        return boton;
    }

    /// <summary>The colour of the card's band and its main button, which follows what the card announces.</summary>
    public static void Acento(Piezas piezas, Color color, Sprite? icono = null)
    {
        piezas.Cabecera.Pintar(color, icono);
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = color;
    }

    /// <summary>A card whose one button only closes it, in the quiet colour.</summary>
    public static void SoloCerrar(Piezas piezas)
    {
        Widgets.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cerrar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
    }
}
