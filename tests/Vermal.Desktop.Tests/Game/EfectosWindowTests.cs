using System.Numerics;
using Vermal.Catalogue;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Cameras;
using Vermal.Engine.Logging;
using Vermal.Engine.Rendering;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Careers.Jobs;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Turno;
using Vermal.Ui.Kit;
using Vermal.Ui.Panels;
using Vermal.Visual.Efectos;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The game's feedback as the window draws it: the glow round the square landed on, the halo of the throw, confetti.</summary>
[Collection(WindowCollection.Name)]
public sealed class EfectosWindowTests
{
    /// <summary>The focus ring's colour, which the throw's glow must not look like.</summary>
    private static readonly Color FocusAmber = Color.FromBytes(255, 196, 0);

    private readonly XServer _x;

    public EfectosWindowTests(XServer x) => _x = x;

    [Fact]
    public void The_square_landed_on_glows_the_throw_is_haloed_and_a_hire_throws_confetti_over_the_screen()
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = new MemoryPreferenceStore();
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => (flujo = Buscar<FlujoTurno>(window)) is { PuedeLanzar: true }, 600));
        var brillo = Buscar<BrilloCasilla>(window)!;
        Assert.Null(brillo.CasillaIluminada);

        // A die that lands on a square whose cards all accept with their first button, through the same path as the
        // physical one; the throws those cards ask for show four, enough to be hired.
        var cara = Cara(flujo!.Juego.Catalogo.Tablero);
        flujo._alLanzarDado.RemoveAllListeners();
        flujo._alLanzarDado.AddListener(() => flujo.AlResultadoDado(cara));
        flujo._alLanzarDado.AddListener(() => cara = 4);
        window.World.MakeCurrent();
        flujo.LanzarDado();
        Assert.True(window.FramesUntil(() =>
        {
            if (GenericPanelAbierto() is { } acciones) acciones.PulsarPrimario();
            return flujo.PuedeLanzar;
        }, 3_000), $"the turn did not come round again: {flujo.EstadoActual}");
        var camara = Buscar<CameraBrain>(window)!;
        Assert.True(window.FramesUntil(() => !camara.IsBlending, 300));
        window.Frames(90);
        var shot = window.Shot();

        var movimiento = flujo.Juego.Movimiento;
        var casilla = movimiento.Tablero!.ObtenerCasilla(movimiento.IndiceCasillaActual)!;
        Assert.Same(casilla, brillo.CasillaIluminada);
        var oro = Glow(shot, casilla.Posicion, brillo);
        Assert.True(oro >= 3, $"the landed square's frame shows its glow on {oro} of 4 sides");
        var otra = movimiento.Tablero.ObtenerCasilla(movimiento.ObtenerCasillaSiguiente(movimiento.IndiceCasillaActual))!;
        Assert.Equal(0, Glow(shot, otra.Posicion, brillo));

        window.World.MakeCurrent();
        var lanzar = RectTransform.Of(GameObject.Find("LanzarDado")!).ScreenRect;
        Assert.True(Glows(shot, lanzar) > lanzar.Width * 2, "no green glow above the throw's button");

        var celebracion = Buscar<Celebracion>(window)!;
        var confeti = celebracion._confeti!;
        var antes = celebracion.Celebradas;
        window.World.MakeCurrent();
        GameObject.Find("Controladores")!.GetComponent<ControladorVinculacionLaboral>()!._vinculacionExitosa.Invoke();
        Assert.Equal(antes + 1, celebracion.Celebradas);
        window.Frames(40);
        var fiesta = window.Shot();
        var (vistas, activas) = (0, 0);
        foreach (var pieza in confeti.Piezas)
        {
            if (!pieza.GameObject.ActiveInHierarchy) continue;
            activas++;
            var rect = pieza.RectTransform.ScreenRect;
            var (x, y) = ((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f));
            if (rect.Width < 3f || x < 0 || y < 0 || x >= fiesta.Width || y >= fiesta.Height) continue;
            if (Screenshot.Near(fiesta[x, y], pieza.Color, 40)) vistas++;
        }
        Assert.True(activas == confeti.Piezas.Count, $"{activas} pieces flying");
        Assert.True(vistas >= activas / 3, $"{vistas} of {activas} confetti pieces show their colour where they are");
        Assert.True(window.FramesUntil(() => !confeti.Activo, 600), "the confetti never settled");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// Pixels of the band just beyond where a focus ring would lie above the button that are greener than the same
    /// column well above it, where the glow does not reach; none of the band may be the ring's amber.
    /// </summary>
    private static int Glows(Screenshot shot, Rect lanzar)
    {
        var (x, y) = ((int)lanzar.X, (int)lanzar.Y);
        var greener = 0;
        for (var j = y - 11; j < y - 7; j++)
            for (var i = x; i < x + (int)lanzar.Width; i++)
            {
                var (pixel, far) = (shot[i, j], shot[i, y - 40]);
                Assert.False(Screenshot.Near(pixel, FocusAmber, 40), $"amber at ({i},{j}): {pixel}");
                if (pixel.G - pixel.R >= far.G - far.R + 8) greener++;
            }
        return greener;
    }

    private static int Cara(CasillaPlan[] tablero)
    {
        foreach (var tipo in new[] { TipoCasilla.Eventualidad, TipoCasilla.AgenciaEmpleo, TipoCasilla.Empresa })
            for (var cara = 1; cara <= 6; cara++)
                if (tablero[cara].Tipo == tipo) return cara;
        return 1;
    }

    /// <summary>Sides of a square's frame that show the glow's colour at their middle.</summary>
    private static int Glow(Screenshot shot, Vector3 centro, BrilloCasilla brillo)
    {
        var camara = Camera.Main!;
        var medio = 2.5f / 2f - 0.08f;
        var lados = 0;
        foreach (var lado in new[] { new Vector3(0f, 0f, medio), new Vector3(0f, 0f, -medio), new Vector3(medio, 0f, 0f), new Vector3(-medio, 0f, 0f) })
        {
            var punto = camara.WorldToScreenPoint(centro + lado + brillo._altura);
            var (x, y) = ((int)punto.X, (int)(camara.PixelHeight - punto.Y));
            if (shot.Count(x - 2, y - 2, 5, 5, pixel => Screenshot.Near(pixel, brillo._color, 30)) >= 4) lados++;
        }
        return lados;
    }

    private static AccionesTarjeta? GenericPanelAbierto() =>
        GenericPanel.CurrentOpened is { PanelOpened: true } panel ? panel.GetComponent<AccionesTarjeta>() : null;

    private static T? Buscar<T>(PresentationWindow window) where T : class
    {
        var lista = new List<T>();
        window.World.Scenes.FindAll(lista);
        return lista.Count == 0 ? null : lista[0];
    }
}
