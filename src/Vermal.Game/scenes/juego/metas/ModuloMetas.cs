using System.Numerics;
using Game.Goals;
using Vermal.Engine;
using Vermal.Engine.UI;

namespace Game.Scenes;

/// <summary>
/// Goals and achievements in the game: the goal's line under the status bar and in Trayectoria, the notice of an
/// achievement, and what the end of the career adds to its summary.
/// </summary>
public static class ModuloMetas
{
    private static readonly Vector2 TamanoTira = new(1280f, 30f);
    private static readonly Vector2 TamanoAviso = new(640f, 54f);

    public static SeguimientoMetas Crear(ContextoJuego juego, PanelTrayectoria.Piezas trayectoria)
    {
        var mundo = World.Current;
        var seguimiento = juego.Objeto.AddComponent<SeguimientoMetas>();
        seguimiento._juego = juego;
        seguimiento._objetivo = ObjetivoPartida.De(ObjetivoPartida.Leer(mundo.Preferences, mundo.Log), mundo.Log);
        seguimiento.Cargar(mundo.Preferences, mundo.Log);
        if (seguimiento._objetivo != Objetivo.Ninguno)
        {
            seguimiento._tira = Tira(juego.Raiz);
            seguimiento._enTrayectoria = Ui.Texto(trayectoria.Panel.Transform, "Objetivo", string.Empty, 17f,
                Paleta.TextoOscuro,
                TextAnchor.MiddleLeft, Ui.AbajoIzquierda, new Vector2(36f, 22f), new Vector2(400f, 58f));
        }
        seguimiento._aviso = Aviso(juego.Raiz);
        juego.Trayectoria._alCambiar.AddListener(seguimiento.Actualizar);
        return seguimiento;
    }

    /// <summary>Just under the status bar, across the screen, in the bar's colours.</summary>
    private static Label Tira(Transform lienzo)
    {
        var caja = Ui.Caja(lienzo, "Tira objetivo", Ui.ArribaIzquierda, new Vector2(0f, -BarraEstado.Alto), TamanoTira);
        // Under every card and panel of the screen, built before or after it.
        caja.Transform.SetAsFirstSibling();
        Ui.Panel(caja, Paleta.Barra, 0f);
        var texto = Ui.Texto(caja.Transform, "Texto", string.Empty, 17f, Paleta.TextoClaro, TextAnchor.MiddleLeft,
            Ui.ArribaIzquierda, new Vector2(20f, 0f), TamanoTira - new Vector2(30f, 0f));
        texto.WordWrap = false;
        texto.Overflow = TextOverflow.Ellipsis;
        return texto;
    }

    private static AvisoLogro Aviso(Transform lienzo)
    {
        var caja = Ui.Caja(lienzo, "Aviso logro", Ui.Arriba, new Vector2(0f, -BarraEstado.Alto - 12f), TamanoAviso);
        Ui.Panel(caja, Paleta.Exito, 14f);
        var texto = Ui.Texto(caja.Transform, "Texto", string.Empty, 20f, Paleta.TextoClaro, TextAnchor.MiddleCenter,
            Ui.Centro, Vector2.Zero, TamanoAviso - new Vector2(24f, 8f));
        var aviso = caja.GameObject.AddComponent<AvisoLogro>();
        aviso._texto = texto;
        caja.GameObject.SetActive(false);
        return aviso;
    }
}
