using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Cards;
using Vermal.Ui.Panels;
using Vermal.Visual.Sonido;

namespace Vermal.Ui.Kit;

/// <summary>Builds the cards of the game's flows: a panel with a title, a text and one or two buttons.</summary>
public static class Tarjetas
{
    public static readonly Vector2 TamanoNormal = new(640f, 400f);

    // Large text shrinks a title to one line and a text to its box rather than run over or lose a word.
    private const float EncogerTitulo = 0.7f;
    private const float EncogerContenido = 0.6f;
    private static readonly Vector2 TamanoBotonEsquina = new(110f, 38f);
    private const float MargenEsquina = 14f;

    public sealed record Piezas(GenericPanel Panel, ComponenteInfoTarjeta Info, AccionesTarjeta Acciones,
        RectTransform Raiz);

    public static Piezas Crear(Transform lienzo, string nombre, Vector2 tamano, Color acento, bool dosBotones)
    {
        var raiz = Widgets.Caja(lienzo, nombre, Widgets.Centro, Vector2.Zero, tamano);
        Widgets.Panel(raiz, Paleta.Tarjeta, 18f);
        raiz.GameObject.AddComponent<AlphaGroup>();
        var franja = Widgets.Caja(raiz.Transform, "Franja", Widgets.Arriba, Vector2.Zero, new Vector2(tamano.X, 10f));
        Widgets.Panel(franja, acento, 4f);

        var titulo = Widgets.Texto(raiz.Transform, "Titulo", string.Empty, 30f, Paleta.TextoOscuro, TextAnchor.UpperCenter,
            Widgets.Arriba, new Vector2(0f, -28f), new Vector2(tamano.X - 60f, 44f));
        titulo.MinFontScale = EncogerTitulo;
        var contenido =
            Widgets.Texto(raiz.Transform, "Contenido", string.Empty, 21f, Paleta.TextoOscuro, TextAnchor.UpperLeft,
            Widgets.Arriba, new Vector2(0f, -84f), new Vector2(tamano.X - 70f, tamano.Y - 180f));
        contenido.Overflow = TextOverflow.Truncate;
        contenido.MinFontScale = EncogerContenido;

        var primario = Widgets.Boton(raiz.Transform, "ButtonAceptar", "Aceptar", Widgets.Abajo,
            new Vector2(dosBotones ? 120f : 0f, 26f), new Vector2(220f, 54f), acento);
        Button? secundario = null;
        if (dosBotones)
            secundario = Widgets.Boton(raiz.Transform, "ButtonCancelar", "Cerrar", Widgets.Abajo, new Vector2(-120f, 26f),
                new Vector2(220f, 54f), Paleta.Secundario);

        var panel = Animaciones.Panel(raiz.GameObject, fondo: Animaciones.Atenuado());
        var info = raiz.GameObject.AddComponent<ComponenteInfoTarjeta>();
        info._panel = panel;
        info._titulo = titulo;
        info._contenido = contenido;
        var acciones = raiz.GameObject.AddComponent<AccionesTarjeta>();
        acciones._panel = panel;
        acciones._primario = primario;
        acciones._secundario = secundario;
        acciones.Conectar();
        raiz.GameObject.SetActive(false);
        SonidoTarjeta.Adjuntar(panel);
        return new Piezas(panel, info, acciones, raiz);
    }

    /// <summary>
    /// Lets the card grow with its text, or with <paramref name="crecer"/> false only shrink the text to fit.
    /// </summary>
    public static void Ajustable(Piezas piezas, bool crecer = true)
    {
        var ajuste = piezas.Raiz.GameObject.AddComponent<AjusteTarjeta>();
        ajuste._tarjeta = piezas.Raiz;
        ajuste._contenido = piezas.Info._contenido;
        ajuste._crecer = crecer;
    }

    /// <summary>
    /// A small button in the card's top right corner (the tutorial's "Saltar"); the title and the text move down below
    /// it, so neither runs under it.
    /// </summary>
    public static Button BotonEsquina(Piezas piezas, string nombre, string texto)
    {
        var boton = Widgets.Boton(piezas.Raiz.Transform, nombre, texto, Widgets.ArribaDerecha,
            new Vector2(-MargenEsquina, -MargenEsquina), TamanoBotonEsquina, Paleta.Secundario);
        var titulo = piezas.Info._titulo!.RectTransform;
        var bajada = MargenEsquina + TamanoBotonEsquina.Y + 4f + titulo.AnchoredPosition.Y;
        titulo.AnchoredPosition -= new Vector2(0f, bajada);
        var contenido = piezas.Info._contenido!.RectTransform;
        contenido.AnchoredPosition -= new Vector2(0f, bajada);
        contenido.SizeDelta -= new Vector2(0f, bajada);
        return boton;
    }

    /// <summary>The colour of the card's band and its main button, which follows what the card announces.</summary>
    public static void Acento(Piezas piezas, Color color)
    {
        piezas.Raiz.Transform.Find("Franja")!.GameObject.GetComponent<Image>()!.Color = color;
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = color;
    }

    /// <summary>A card whose one button only closes it, in the quiet colour.</summary>
    public static void SoloCerrar(Piezas piezas)
    {
        Widgets.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cerrar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
    }
}
