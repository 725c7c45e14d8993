using System.Numerics;
using Vermal.Catalogue;
using Vermal.Core.Services;
using Vermal.Engine;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Storage;
using Vermal.Game.Trajectory;
using Vermal.Scenes.Comun;
using Vermal.Scenes.Configuracion;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Ui.Kit;
using Vermal.Ui.Texts;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Menu;

/// <summary>The main menu: continue the saved game, start a new one, the tutorial, records and achievements, settings and leaving.</summary>
public static class EscenaMenuPrincipal
{
    private static readonly Vector2 TamanoBoton = new(360f, 60f);

    // Seven buttons, one under the other, fit between the subtitle and the bottom edge.
    private const float Paso = 72f;

    // Left of the middle, so the board fills the rest of the window beside it.
    private const float XColumna = -330f;

    private static readonly Color Columna = new(0.07f, 0.1f, 0.14f, 0.82f);

    public static void Construir(Scene escena, Sesion sesion)
    {
        var jugador = sesion.Jugador;
        var saludo = Textos.Saludo(jugador.Nombre);
        var (catalogo, problemas) =
            CatalogueLoader.Load(sesion.CarpetaContenido, TableroPartida.Guardado(), TratoJugador.De(jugador));
        foreach (var linea in problemas.Lines) World.Current.Log.Error(linea);
        var lienzo = Fondo.Crear("Vermal", saludo.Length == 0 ? "Tu camino profesional" : saludo, catalogo, XColumna);
        CajasMensaje.Instalar(lienzo);
        // The menu is the bottom screen: the keys reach it whenever nothing is open over it.
        lienzo.GameObject.AddComponent<ScreenLayer>();

        var servicios = new GameObject("Menu");
        AvisosAlmacen.Instalar(servicios, AlmacenPartida.De(World.Current));
        var eliminacion = servicios.AddComponent<ControladorEliminacionDatosPartida>();
        var salida = servicios.AddComponent<ApplicationUtils>();
        var menu = servicios.AddComponent<MenuPrincipal>();
        menu._eliminacion = eliminacion;
        menu._salida = salida;
        menu._sesion = sesion;

        // The buttons stand on a dark column of their own, so they read over any part of the board.
        var columna = Widgets.Caja(lienzo.Transform, "Columna", Widgets.Centro, new Vector2(XColumna, -66f),
            new Vector2(TamanoBoton.X + 48f, 7 * Paso + 24f));
        Widgets.Panel(columna, Columna, 20f);
        var hayPartida = !string.IsNullOrEmpty(AlmacenPartida.De(World.Current).Leer(DataManager.LlaveGuardado));
        var y = 150f;
        var continuar = Widgets.Boton(lienzo.Transform, "Continuar", "Continuar", Widgets.Centro, new Vector2(XColumna, y), TamanoBoton,
            Paleta.Exito, menu.Continuar);
        continuar.Interactable = hayPartida;
        Widgets.Boton(lienzo.Transform, "NuevaPartida", "Nueva partida", Widgets.Centro, new Vector2(XColumna, y -= Paso), TamanoBoton,
            Paleta.Primario, menu.NuevaPartida);
        Widgets.Boton(lienzo.Transform, "Tutorial", "Tutorial", Widgets.Centro, new Vector2(XColumna, y -= Paso), TamanoBoton,
            Paleta.Primario, menu.Tutorial);
        PanelesMetas.Botones(lienzo.Transform, new Vector2(XColumna, y -= Paso), Paso, TamanoBoton, Paleta.Primario);
        y -= Paso;
        PanelAjustes.Boton(lienzo.Transform, lienzo.Transform, Widgets.Centro, new Vector2(XColumna, y -= Paso), TamanoBoton, Paleta.Primario);
        Widgets.Boton(lienzo.Transform, "Salir", "Salir", Widgets.Centro, new Vector2(XColumna, y - Paso), TamanoBoton, Paleta.Secundario,
            menu.Salir);

        foreach (var boton in Enum.GetValues<BotonMenu>()) Icono(lienzo.Transform, boton);
        PreparacionPinturas.Crear();

        menu._tutorial = PantallaTutorial.Crear(lienzo.Transform, catalogo?.Tutorial ?? []);
        menu._pedirDuracionAlEntrar = sesion.ElegirNuevaPartida;
        sesion.ElegirNuevaPartida = false;
        var puerto = servicios.AddComponent<PuertoTarjetas>();
        menu._puerto = puerto;
        PresentacionMenu.Registrar(puerto, lienzo.Transform);
        if (catalogo is not null) PantallaTitulo.Mostrar(lienzo.GameObject, servicios);
    }

    /// <summary>
    /// The button's icon at its left, in its caption's colour: dark on a button that cannot be used now, as its caption.
    /// </summary>
    private static void Icono(Transform lienzo, BotonMenu nombre)
    {
        var boton = lienzo.Find(nombre.ToString())!.GetComponent<Button>()!;
        var caja = Widgets.Caja(boton.Transform, "Icono", new Vector2(0f, 0.5f), new Vector2(18f, 0f), new Vector2(34f, 34f));
        var icono = caja.GameObject.AddComponent<Image>();
        icono.Sprite = new Sprite(IconoMenu.De(nombre));
        icono.RaycastTarget = false;
        icono.Color = boton.Interactable ? Paleta.TextoClaro : Paleta.TextoDesactivado;
    }

    /// <summary>The career lengths, one button each, pressed with its place; the card's own button cancels.</summary>
    internal static Tarjetas.Piezas Duracion(Transform lienzo, Action<int> elegir)
    {
        var piezas = Tarjetas.Crear(lienzo, "Tarjeta duracion", new Vector2(640f, 520f), Paleta.Primario, false);
        piezas.Info.Titulo = "Duración de la carrera";
        piezas.Info.Contenido = "¿Cuánto quieres que dure tu carrera? Al terminar verás el resumen de tu trayectoria.";
        piezas.Info._contenido!.RectTransform.SizeDelta = new Vector2(570f, 60f);
        var opciones = DuracionCarrera.Opciones;
        for (var i = 0; i < opciones.Length; i++)
        {
            var meses = opciones[i];
            var indice = i;
            var texto = meses == DuracionCarrera.Libre
                ? "Libre · sin final"
                : $"{DuracionCarrera.Nombre(meses)} · {Textos.Meses(meses)} " +
                  $"({Cifras.Contar(meses / 12, "año", "años")})";
            Widgets.Boton(piezas.Raiz.Transform, "Duracion " + DuracionCarrera.Nombre(meses), texto, Widgets.Arriba,
                new Vector2(0f, -160f - i * 68f), new Vector2(420f, 56f), Paleta.Primario,
                () => elegir(indice));
        }
        Widgets.EtiquetaDe(piezas.Acciones.Primario!).Text = "Cancelar";
        piezas.Acciones.Primario!.Transform.GetComponent<Image>()!.Color = Paleta.Secundario;
        return piezas;
    }
}
