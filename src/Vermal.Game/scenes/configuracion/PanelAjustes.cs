using System.Numerics;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Configuracion;

/// <summary>The settings panel and the button that opens it, from the main menu or from the pause menu.</summary>
public static class PanelAjustes
{
    private static readonly Vector2 Tamano = new(720f, 570f);
    private static readonly Vector2 TamanoControl = new(240f, 48f);
    private const float EntreFilas = 64f;
    // Wide enough for the longest name at the large text size.
    private const float AnchoEtiqueta = 390f;

    /// <summary>
    /// An "Ajustes" button inside <paramref name="padre"/> and its panel on the canvas <paramref name="lienzo"/>, built
    /// after what is already there so it opens over it (the pause menu too).
    /// </summary>
    public static Button Boton(Transform padre, Transform lienzo, Vector2 ancla, Vector2 posicion, Vector2 medida,
        Color color)
    {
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

        var y = -96f;
        var musica = Lista(t, "VolumenMusica", "Volumen de la música", VistaAjustes.OpcionesVolumen, y);
        var efectos =
            Lista(t, "VolumenEfectos", "Volumen de los efectos", VistaAjustes.OpcionesVolumen, y -= EntreFilas);
        var pantalla = Casilla(t, "PantallaCompleta", "Pantalla completa (F11)", y -= EntreFilas);
        var velocidad =
            Lista(t, "Velocidad", "Velocidad de animación", VistaAjustes.OpcionesVelocidad, y -= EntreFilas);
        var tamano = Lista(t, "TamanoTexto", "Tamaño del texto", VistaAjustes.OpcionesTamanoTexto, y -= EntreFilas);
        var reducir = Casilla(t, "ReducirEfectos", "Reducir efectos", y - EntreFilas);

        var panel = Animaciones.Superpuesto(caja.GameObject);

        var vista = caja.GameObject.AddComponent<VistaAjustes>();
        vista._panel = panel;
        vista._volumenMusica = musica;
        vista._volumenEfectos = efectos;
        vista._pantallaCompleta = pantalla;
        vista._velocidad = velocidad;
        vista._tamanoTexto = tamano;
        vista._reducirEfectos = reducir;
        musica.OnValueChanged.AddListener(vista.ElegirVolumenMusica);
        efectos.OnValueChanged.AddListener(vista.ElegirVolumenEfectos);
        pantalla.OnValueChanged.AddListener(vista.ElegirPantallaCompleta);
        velocidad.OnValueChanged.AddListener(vista.ElegirVelocidad);
        tamano.OnValueChanged.AddListener(vista.ElegirTamanoTexto);
        reducir.OnValueChanged.AddListener(vista.ElegirReducirEfectos);
        Widgets.Boton(t, "Cerrar", "Cerrar", Widgets.Abajo, new Vector2(0f, 26f), new Vector2(220f, 54f), Paleta.Secundario,
            vista.Cerrar);

        caja.GameObject.SetActive(false);
        return vista;
    }

    private static void Etiqueta(Transform padre, string nombre, string texto, float y) =>
        Widgets.Texto(padre, "Etiqueta " + nombre, texto, 24f, Paleta.TextoOscuro, TextAnchor.MiddleLeft, Widgets.ArribaIzquierda,
            new Vector2(40f, y), new Vector2(AnchoEtiqueta, TamanoControl.Y)).WordWrap = false;

    private static Dropdown Lista(Transform padre, string nombre, string texto, IEnumerable<string> opciones, float y)
    {
        Etiqueta(padre, nombre, texto, y);
        var lista = Widgets.Lista(padre, nombre, opciones, Widgets.ArribaDerecha, new Vector2(-40f, y), TamanoControl);
        lista.GameObject.GetComponent<Image>()!.Color = Color.FromBytes(225, 230, 236);
        return lista;
    }

    /// <summary>A square that shows a mark while on.</summary>
    private static Toggle Casilla(Transform padre, string nombre, string texto, float y)
    {
        Etiqueta(padre, nombre, texto, y);
        var caja =
            Widgets.Caja(padre, nombre, Widgets.ArribaDerecha, new Vector2(-40f, y),
            new Vector2(TamanoControl.Y, TamanoControl.Y));
        Widgets.Panel(caja, Color.FromBytes(225, 230, 236), 6f);
        var marca =
            Widgets.Panel(Widgets.Caja(caja.Transform, "Marca", Widgets.Centro, Vector2.Zero, new Vector2(30f, 30f)), Paleta.Exito,
            4f);
        var casilla = caja.GameObject.AddComponent<Toggle>();
        casilla.Checkmark = marca;
        return casilla;
    }
}
