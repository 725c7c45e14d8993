using System.Numerics;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Board;
using Vermal.Game.Goals;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The game scene in the real window at a given size, and where its squares lie there.</summary>
internal static class TableroEnVentana
{
    /// <summary>
    /// The game scene in a window of that size, with a goal so its strip under the bar is laid out too (the scene is
    /// built again to read it), once it waits for the throw and the view has come to rest.
    /// </summary>
    public static FlujoTurno Abrir(PresentationWindow window, int ancho, int alto, Objetivo objetivo = Objetivo.Estabilidad,
        TamanoTexto texto = TamanoTexto.Normal)
    {
        window.World.Preferences = new MemoryPreferenceStore();
        ObjetivoPartida.Elegir(AlmacenPartida.De(window.World), objetivo);
        window.World.Scenes.Load(Escenas.Juego);
        SetWindowSize(ancho, alto);
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => window.World.Screen.Width == ancho && window.World.Screen.Height == alto &&
                                             (flujo = Buscar<FlujoTurno>(window)) is { PuedeLanzar: true }, 600));
        window.World.MakeCurrent();
        ControladorAjustes.Actual.CambiarTamanoTexto(texto);
        var cerebro = GameObject.Find("Camara principal")!.GetComponent<CameraBrain>()!;
        Assert.True(window.FramesUntil(() => !cerebro.IsBlending, 600));
        return flujo!;
    }

    /// <summary>Every square, corners and all, in the window and clear of what lies over the board.</summary>
    public static void CasillasEnClaro(FlujoTurno flujo, IReadOnlyList<(string, Rect)> ocupados, int ancho, int alto,
        string cuando)
    {
        var camara = Camera.Main!;
        var tablero = flujo.Juego.Objeto.GetComponent<ControladorMovimiento>()!._tablero!;
        for (var i = 0; i < tablero.TotalCasillas(); i++)
        {
            var centro = tablero.ObtenerCasilla(i)!.Transform.Position;
            foreach (var esquina in new[] { new Vector3(-1.15f, 0f, -1.15f), new Vector3(1.15f, 0f, 1.15f), new Vector3(-1.15f, 0f, 1.15f), new Vector3(1.15f, 0f, -1.15f) })
            {
                var p = camara.WorldToScreenPoint(centro + esquina);
                var punto = new Vector2(p.X, camara.PixelHeight - p.Y);
                Assert.True(punto.X >= 0f && punto.X <= ancho && punto.Y >= 0f && punto.Y <= alto, $"{cuando}: casilla {i} fuera: {punto}");
                foreach (var (nombre, rect) in ocupados)
                    Assert.False(rect.Contains(punto), $"{cuando}: casilla {i} bajo {nombre} en {punto}");
            }
        }
    }

    public static bool Cruzan(Rect a, Rect b) => a.X < b.XMax && a.XMax > b.X && a.Y < b.YMax && a.YMax > b.Y;

    public static T? Buscar<T>(PresentationWindow window) where T : class
    {
        var lista = new List<T>();
        window.World.Scenes.FindAll(lista);
        return lista.Count == 0 ? null : lista[0];
    }
}
