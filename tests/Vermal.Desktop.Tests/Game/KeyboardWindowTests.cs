/*
 * Runs the game's scenes inside a window the test steps frame by frame, sends key presses, and
 * checks the outcome in the event system's selection, the panels' state and the pixels on screen.
 * One test starts on the board and goes down through the pause menu into Ajustes and back; the
 * other opens Ajustes from the main menu. Both wait with a frame budget until a condition holds,
 * and move the pointer aside before the first key. Buscar finds the live component to watch, and
 * Anillo measures whether the focus ring is drawn round a given rectangle.
 */
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Vermal.Scenes.Menu;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;

using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The keys in the real window: the focus ring, Enter, Escape and the stack of screens, with real key presses.</summary>
[Collection(WindowCollection.Name)]
public sealed class KeyboardWindowTests
{
    private readonly XServer _x;

    public KeyboardWindowTests(XServer x) => _x = x;

    [Fact]
    public void Over_the_pause_menu_Ajustes_alone_takes_the_keys_and_Escape_closes_one_screen_at_a_time()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        FlujoTurno? flujo = null;
        // The lambda looks the component up again on each try, since the scene may not have it
        // yet; a null fails the pattern, so once the assertion passes flujo is set and ready for a
        // throw.
        Assert.True(window.FramesUntil(() => (flujo = Buscar<FlujoTurno>(window)) is { PuedeLanzar: true }, 600));
        var pausa = flujo!._pausa!;
        // The pointer rests on the board, away from every button, so only the keys act.
        window.Xdotool("mousemove", "640", "420");

        window.PressKey("Escape");
        Assert.True(window.FramesUntil(() => pausa.Panel.PanelOpened, 300), "Escape did not pause");
        window.Frames(2);
        Assert.Same(pausa.Continuar, window.World.EventSystem.Selected);
        // Kept from before the focus moves, so the same place can be checked later for a ring left
        // behind.
        var continuar = pausa.Continuar.RectTransform.ScreenRect;
        Assert.True(Anillo(window.Shot(), continuar) > 100, "no focus ring round Continuar");

        var recorrido = new List<string>();
        // Focus goes from Continuar to Trayectoria, Menú principal and then Ajustes. The loop must
        // end on Ajustes, because the Return below acts on whatever is focused.
        for (var i = 0; i < 3; i++)
        {
            window.PressKey("Down");
            recorrido.Add(Widgets.EtiquetaDe((Button)window.World.EventSystem.Selected!).Text);
        }
        Assert.Equal(["Trayectoria", "Menú principal", "Ajustes"], recorrido);
        var ajustes = (Button)window.World.EventSystem.Selected!;
        // One shot serves both checks, so the ring is shown to be round Ajustes and gone from
        // Continuar in the same picture.
        var shot = window.Shot();
        Assert.True(Anillo(shot, ajustes.RectTransform.ScreenRect) > 100, "the ring did not follow the focus");
        Assert.True(Anillo(shot, continuar) < 10, "the ring stayed on Continuar");

        window.PressKey("Return");
        var panelAjustes = GameObject.Find("Panel ajustes")!.GetComponent<GenericPanel>()!;
        Assert.True(window.FramesUntil(() => panelAjustes.PanelOpened, 300), "Enter did not open Ajustes");
        Assert.Same(panelAjustes.Capa, window.World.EventSystem.TopLayer);

        // Space behind Ajustes plays nothing.
        var turno = flujo.Juego.Reloj.Turnos.TurnoActual;
        window.PressKey("space");
        // Thirty frames give a wrongly accepted throw time to show, either as a changed state or
        // as a changed turn.
        window.Frames(30);
        Assert.Equal((EstadoJuego.EsperandoLanzamiento, turno), (flujo.EstadoActual, flujo.Juego.Reloj.Turnos.TurnoActual));

        window.PressKey("Escape");
        // Waits for the object to be switched off, not just for the panel to stop being open. The
        // pause panel must still be open afterwards, which shows that one Escape closed one layer.
        Assert.True(window.FramesUntil(() => !panelAjustes.GameObject.ActiveSelf, 300), "Escape did not close Ajustes");
        Assert.True(pausa.Panel.PanelOpened, "Escape closed the pause under Ajustes");
        Assert.Same(ajustes, window.World.EventSystem.Selected);

        window.PressKey("Escape");
        Assert.True(window.FramesUntil(() => !pausa.Panel.GameObject.ActiveSelf, 300), "Escape did not close the pause");
        window.PressKey("space");
        // The same key that did nothing behind Ajustes now throws, so the earlier silence came
        // from the open screens and not from a dead key.
        Assert.True(window.FramesUntil(() => !flujo.PuedeLanzar, 120), "Space on the board did not throw");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void Escape_closes_Ajustes_over_the_main_menu_and_the_focus_comes_back_to_its_button()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.MenuPrincipal, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        // Waits for a selection as well as the menu, because the label check below casts Selected
        // to a button.
        Assert.True(window.FramesUntil(() => Buscar<MenuPrincipal>(window) is not null && window.World.EventSystem.Selected is not null, 600));
        window.Xdotool("mousemove", "40", "40");
        // No saved game: "Continuar" does not react, so the focus starts on "Nueva partida".
        Assert.Equal("Nueva partida", Widgets.EtiquetaDe((Button)window.World.EventSystem.Selected!).Text);

        // Past Tutorial, Récords and Logros.
        for (var i = 0; i < 4; i++) window.PressKey("Down");
        var boton = (Button)window.World.EventSystem.Selected!;
        Assert.Equal("Ajustes", Widgets.EtiquetaDe(boton).Text);
        window.PressKey("Return");
        var panel = GameObject.Find("Panel ajustes")!.GetComponent<GenericPanel>()!;
        Assert.True(window.FramesUntil(() => panel.PanelOpened, 300));

        window.PressKey("Escape");

        Assert.True(window.FramesUntil(() => !panel.GameObject.ActiveSelf, 300), "Escape did nothing over the menu");
        window.Frames(2);
        Assert.Same(boton, window.World.EventSystem.Selected);
        Assert.True(Anillo(window.Shot(), boton.RectTransform.ScreenRect) > 100);
    }

    /// <summary>
    /// Returns the first match, or null when there is none, so callers can poll it while a scene is
    /// still coming up.
    /// </summary>
    private static T? Buscar<T>(PresentationWindow window) where T : Component
    {
        var encontrados = new List<T>();
        window.World.Scenes.FindAll(encontrados);
        return encontrados.Count == 0 ? null : encontrados[0];
    }

    /// <summary>Amber ring pixels in the band just outside a control's rectangle, above and below it.</summary>
    private static int Anillo(Screenshot shot, Rect rect)
    {
        // All three channels must fit: (240, 180, 40) counts, while white fails on green and blue.
        bool Ambar(RaylibColor c) => c.R > 220 && c.G is > 150 and < 230 && c.B < 90;
        var x = (int)rect.X;
        var ancho = (int)rect.Width;
        // Each band is 6 pixels high and stays 2 clear of the control, so its own fill is not
        // counted. For a top edge at 100 and a bottom edge at 140, the bands start at 92 and 142.
        return shot.Count(x, (int)rect.Y - 8, ancho, 6, Ambar) + shot.Count(x, (int)rect.YMax + 2, ancho, 6, Ambar);
    }
}
