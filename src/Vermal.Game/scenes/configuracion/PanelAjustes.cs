/*
 * Builds the settings panel in code and wires its controls to a VistaAjustes on the same object.
 * Boton creates a panel and the button that opens it; Crear lays out the rows, hands their
 * controls to the view and leaves the panel hidden. The row helpers put a label on the left and a
 * control on the right. No values are set here: the view fills them from the current settings when
 * it is enabled, and passes the player's changes to ControladorAjustes.
 */
using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Configuracion;

/// <summary>The settings panel and the button that opens it, from the main menu or from the pause menu.</summary>
public static class PanelAjustes
{
    private static readonly Vector2 Tamano = new(820f, 570f);
    private static readonly Vector2 TamanoControl = new(240f, 48f);
    /// <summary>
    /// Distance between the tops of two rows: 48 of control and 16 of gap.
    /// </summary>
    private const float EntreFilas = 64f;
    // Wide enough for the longest name at the large text size.
    private const float AnchoEtiqueta = 390f;
    private const float AnchoCifra = 70f;

    /// <summary>
    /// An "Ajustes" button inside <paramref name="padre"/> and its panel on the canvas <paramref name="lienzo"/>, built
    /// after what is already there so it opens over it (the pause menu too).
    /// </summary>
    public static Button Boton(Transform padre, Transform lienzo, Vector2 ancla, Vector2 posicion, Vector2 medida,
        Color color)
    {
        // The panel comes first because the button's click needs its view. Each call builds a
        // panel of its own.
        var vista = Crear(lienzo);
        return Widgets.Boton(padre, "Ajustes", "Ajustes", ancla, posicion, medida, color, vista.Abrir);
    }

    public static VistaAjustes Crear(Transform lienzo)
    {
        var caja = Widgets.Caja(lienzo, "Panel ajustes", Widgets.Centro, Vector2.Zero, Tamano);
        Widgets.Panel(caja, Paleta.Tarjeta, 18f);
        caja.GameObject.AddComponent<AlphaGroup>();
        var t = caja.Transform;
        Widgets.Texto(t, "Titulo", "Ajustes", 34f, Paleta.TextoOscuro, TextAnchor.MiddleCenter, Widgets.Arriba,
            new Vector2(0f, -24f),
            new Vector2(Tamano.X - 40f, 50f));

        // Added before the rows because they take its methods as callbacks; its control fields are
        // still null here, which its Mostrar tolerates.
        var vista = caja.GameObject.AddComponent<VistaAjustes>();
        // Offsets go down from the top edge: -96, -160, -224, -288, -352 and -416. Each y -=
        // EntreFilas moves y while its row is built, so the order of the calls is the order on
        // screen; the last row only subtracts, as none follows it.
        var y = -96f;
        var (musica, textoMusica) = Volumen(t, "VolumenMusica", "Volumen de la música", y, vista.ElegirVolumenMusica);
        var (efectos, textoEfectos) =
            Volumen(t, "VolumenEfectos", "Volumen de los efectos", y -= EntreFilas, vista.ElegirVolumenEfectos);
        var pantalla = Interruptor(t, "PantallaCompleta", "Pantalla completa (F11)", y -= EntreFilas);
        var velocidad = Opciones(t, "Velocidad", "Velocidad de animación", VistaAjustes.OpcionesVelocidad,
            y -= EntreFilas, vista.ElegirVelocidad);
        var tamano = Opciones(t, "TamanoTexto", "Tamaño del texto", VistaAjustes.OpcionesTamanoTexto,
            y -= EntreFilas, vista.ElegirTamanoTexto);
        var reducir = Interruptor(t, "ReducirEfectos", "Reducir efectos", y - EntreFilas);

        vista._panel = Animaciones.Superpuesto(caja.GameObject);
        vista._volumenMusica = musica;
        vista._textoVolumenMusica = textoMusica;
        vista._volumenEfectos = efectos;
        vista._textoVolumenEfectos = textoEfectos;
        vista._pantallaCompleta = pantalla;
        vista._velocidad = velocidad;
        vista._tamanoTexto = tamano;
        vista._reducirEfectos = reducir;
        // Interruptor takes no callback, so the two toggles are connected here.
        pantalla.OnValueChanged.AddListener(vista.ElegirPantallaCompleta);
        reducir.OnValueChanged.AddListener(vista.ElegirReducirEfectos);
        Widgets.Boton(t, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 26f), new Vector2(220f, 54f), Paleta.Secundario,
            vista.Cerrar);

        // Hidden once the view holds its controls; when it is next enabled, OnEnable puts the
        // current settings on them.
        caja.GameObject.SetActive(false);
        return vista;
    }

    private static void Etiqueta(Transform padre, string nombre, string texto, float y) =>
        Widgets.Texto(padre, "Etiqueta " + nombre, texto, 24f, Paleta.TextoOscuro, TextAnchor.MiddleLeft, Widgets.ArribaIzquierda,
            new Vector2(40f, y), new Vector2(AnchoEtiqueta, TamanoControl.Y)).WordWrap = false;

    /// <summary>A slider of 5 % steps and, at its right, the volume it stands at.</summary>
    private static (Slider, Label) Volumen(Transform padre, string nombre, string texto, float y, Action<float> alCambiar)
    {
        Etiqueta(padre, nombre, texto, y);
        // The slider leaves room for the figure: its right edge is 40 + 70 + 16 = 126 from the
        // panel's and it is 240 - 70 - 16 + 60 = 214 wide. Its left edge is thus 340 from the
        // right, level with the segments of Opciones (40 + 300), and stays there if AnchoCifra
        // changes.
        var deslizador = ControlesAjuste.Deslizador(padre, nombre, Widgets.ArribaDerecha,
            new Vector2(-40f - AnchoCifra - 16f, y), new Vector2(TamanoControl.X - AnchoCifra - 16f + 60f, TamanoControl.Y),
            VistaAjustes.PasosVolumen);
        deslizador.OnValueChanged.AddListener(alCambiar);
        // Empty until the view's MostrarVolumen writes the percentage.
        var cifra = Widgets.Texto(padre, "Cifra " + nombre, string.Empty, 22f, Paleta.TextoOscuro, TextAnchor.MiddleRight,
            Widgets.ArribaDerecha, new Vector2(-40f, y), new Vector2(AnchoCifra, TamanoControl.Y));
        cifra.WordWrap = false;
        return (deslizador, cifra);
    }

    private static Segmentos Opciones(Transform padre, string nombre, string texto, IReadOnlyList<string> opciones,
        float y, Action<int> alElegir)
    {
        Etiqueta(padre, nombre, texto, y);
        // 300 wide, so it starts 480 from the panel's left; the label ends at 40 + 390 = 430,
        // which leaves 50 between them.
        return ControlesAjuste.Opciones(padre, nombre, opciones, Widgets.ArribaDerecha, new Vector2(-40f, y),
            new Vector2(TamanoControl.X + 60f, TamanoControl.Y), alElegir);
    }

    private static Toggle Interruptor(Transform padre, string nombre, string texto, float y)
    {
        Etiqueta(padre, nombre, texto, y);
        // Lowered by 3 and 6 shorter than the row, so the switch, 42 high, stays centred beside
        // its label.
        return ControlesAjuste.Interruptor(padre, nombre, Widgets.ArribaDerecha, new Vector2(-40f, y - 3f),
            new Vector2(100f, TamanoControl.Y - 6f));
    }
}
