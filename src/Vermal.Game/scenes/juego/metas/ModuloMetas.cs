using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Storage;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;

namespace Vermal.Scenes.Juego.Metas;

/// <summary>
/// Goals and achievements in the game: the goal's line under the status bar and in Trayectoria, the notice of an
/// achievement, and what the end of the career adds to its summary.
/// </summary>
public static class ModuloMetas
{
    private static readonly Vector2 TamanoTira = new(1280f, 30f);
    private static readonly Vector2 TamanoAvance = new(220f, 12f);

    public static SeguimientoMetas Crear(ContextoJuego juego)
    {
        var almacen = AlmacenPartida.De(World.Current);
        var seguimiento = juego.Objeto.AddComponent<SeguimientoMetas>();
        seguimiento._juego = juego;
        seguimiento._objetivo = ObjetivoPartida.De(ObjetivoPartida.Leer(almacen), almacen.Log);
        seguimiento.Cargar(almacen);
        juego.Trayectoria._alCambiar.AddListener(seguimiento.Actualizar);
        return seguimiento;
    }

    /// <summary>Where the window shows the goal's progress and the achievements unlocked.</summary>
    public static void Pantalla(PantallaJuego pantalla, SeguimientoMetas seguimiento,
        PanelTrayectoria.Piezas trayectoria)
    {
        if (seguimiento._objetivo != Objetivo.Ninguno)
        {
            (seguimiento._tira, seguimiento._avance) = Tira(pantalla.Raiz);
            seguimiento._enTrayectoria = Widgets.Texto(trayectoria.Panel.Transform, "Objetivo", string.Empty, 17f,
                Paleta.TextoOscuro,
                TextAnchor.MiddleLeft, Widgets.AbajoIzquierda, new Vector2(36f, 22f), new Vector2(400f, 58f));
        }
        seguimiento._aviso = AvisoLogro.Crear(pantalla.Raiz);
    }

    /// <summary>
    /// Just under the status bar, across the screen, in the bar's colours: the goal's line and, at its right end, a bar
    /// of how much of the way the career has come.
    /// </summary>
    private static (Label Texto, Image Avance) Tira(Transform lienzo)
    {
        var caja = Widgets.Caja(lienzo, "Tira objetivo", Widgets.ArribaIzquierda, new Vector2(0f, -BarraEstado.Alto), TamanoTira);
        // Under every card and panel of the screen, built before or after it.
        caja.Transform.SetAsFirstSibling();
        Widgets.Panel(caja, Paleta.Barra, 0f);
        var texto = Widgets.Texto(caja.Transform, "Texto", string.Empty, 17f, Paleta.TextoClaro, TextAnchor.MiddleLeft,
            Widgets.ArribaIzquierda, new Vector2(20f, 0f), TamanoTira - new Vector2(50f + TamanoAvance.X, 0f));
        texto.WordWrap = false;
        texto.Overflow = TextOverflow.Ellipsis;
        // Large text narrows the line beside the bar before it is cut short.
        texto.MinFontScale = 0.75f;
        var pista = Widgets.Caja(caja.Transform, "Avance objetivo", Widgets.ArribaDerecha,
            new Vector2(-20f, -(TamanoTira.Y - TamanoAvance.Y) / 2f), TamanoAvance);
        Widgets.Panel(pista, Paleta.Secundario, TamanoAvance.Y / 2f).RaycastTarget = false;
        var relleno = Widgets.Panel(Widgets.Caja(pista.Transform, "Relleno", Widgets.ArribaIzquierda, Vector2.Zero,
            new Vector2(0f, TamanoAvance.Y)), Paleta.Primario, TamanoAvance.Y / 2f);
        relleno.RaycastTarget = false;
        return (texto, relleno);
    }
}
