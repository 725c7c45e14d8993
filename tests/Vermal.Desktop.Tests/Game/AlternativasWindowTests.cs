using Vermal.Catalogue;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.Scenes;
using Vermal.Engine.Storage;
using Vermal.Engine.UI;
using Vermal.Game.Goals;
using Vermal.Game.Settings;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego.Decisiones;
using Vermal.Scenes.Juego.Fincarrera;
using Vermal.Scenes.Juego.Turno;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;
using Vermal.Ui.Panels;

using static Raylib_cs.Raylib;

namespace Vermal.Desktop.Tests.Game;

/// <summary>
/// "¿Y si…?" on the summary of a career played in the window: reached with the keys or the pointer, its lives played
/// while the window keeps drawing, then the chart and the table of every life, kept with the career's record.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class AlternativasWindowTests
{
    private const string FinCarrera = "Tarjeta fin carrera";
    private static readonly string[] Llaves = ["savedata", "objetivo", "tablero", "sector", "records", "logros"];

    private readonly XServer _x;

    public AlternativasWindowTests(XServer x) => _x = x;

    public static TheoryData<int, int, bool> Carreras => new()
    {
        { 5, 24, true },
        { 12, 96, false },
    };

    [Theory]
    [MemberData(nameof(Carreras))]
    public void The_summary_opens_the_other_lives_of_the_career_beside_the_player_s(int semilla, int meses, bool teclas)
    {
        using var window = new PresentationWindow(_x.Display, new GameScenes(Escenas.Juego, Escenas.Todas));
        window.World.Preferences = CasiTerminada(semilla, meses);
        // The scene the window opened with was built before the store held this game: it is built again from it.
        window.World.MakeCurrent();
        window.World.Scenes.Load(Escenas.Juego);
        FlujoTurno? flujo = null;
        Assert.True(window.FramesUntil(() => (flujo = window.Find<FlujoTurno>()) is { PuedeLanzar: true }, 900));
        // The last turns of the career, played in the window with the physical die.
        var decisor = new DecisorPolitica(PoliticaJugador.Prudente, semilla);
        var puerto = (PuertoTarjetas)flujo!.Juego.Puerto;
        Assert.True(window.FramesUntil(() =>
        {
            if (Abierto(FinCarrera)) return true;
            if (flujo.PuedeLanzar) flujo.LanzarDado();
            else if (puerto.Mostrada is { } pregunta && pregunta is not CierreCarrera
                && GenericPanel.CurrentOpened is { PanelOpened: true })
                puerto.Boton(decisor.Elegir(pregunta))?.Click();
            return false;
        }, 20_000), "the career did not end");
        window.Frames(30);
        var boton = GameObject.Find(FinCarrera)!.Transform.Find("Y si")!.GetComponent<Button>()!;
        var vista = window.Find<VistaAlternativas>()!;

        // Unthrottled and timed from the press on: each frame's own time while the lives are played.
        SetTargetFPS(0);
        window.TimeFrames = true;
        if (teclas)
        {
            var recorrido = new List<string>();
            for (var i = 0; i < 6 && window.World.EventSystem.Selected != boton; i++)
            {
                window.PressKey("Up");
                recorrido.Add(window.World.EventSystem.Selected?.GameObject.Name ?? "-");
            }
            Assert.True(boton == window.World.EventSystem.Selected, string.Join(", ", recorrido));
            window.PressKey("Return");
        }
        else
        {
            var rect = RectTransform.Of(boton.GameObject).ScreenRect;
            window.Click((int)(rect.X + rect.Width / 2f), (int)(rect.Y + rect.Height / 2f), heldFrames: 4);
        }

        // The lives are played off the frame loop: the window draws on, with the lives played so far.
        Assert.True(window.FramesUntil(() => vista.Comparacion is not null, 2_000), vista._estado!.Text);
        var tiempos = window.FrameMilliseconds.ToList();
        // The same panel, its lives ready: the frames it costs with nothing played behind it.
        window.FrameMilliseconds.Clear();
        window.Frames(tiempos.Count);
        var quietos = window.FrameMilliseconds.ToList();
        window.TimeFrames = false;
        SetTargetFPS(60);
        var vidas = vista.Comparacion!.vidas;
        Assert.True(vidas.Length >= 6, $"{vidas.Length} lives");
        Assert.Equal("Tu carrera", vidas[0].nombre);
        Assert.Equal(flujo.Juego.Trayectoria.DineroMensual.Select(p => p.dinero), vidas[0].dinero);
        Assert.Equal(flujo.Juego.Dinero.Dinero, vidas[0].dineroFinal);
        for (var i = 0; i < vidas.Length; i++) Assert.Equal(vidas[i].nombre, vista._filas[i].Nombre.Text);
        Assert.Contains(AlmacenRecords.Leer(AlmacenPartida.De(window.World)), r => r.Alternativas is not null);

        // The summary's confetti has fallen.
        window.Frames(240);
        var carpeta = Environment.GetEnvironmentVariable("VERMAL_CAPTURAS");
        if (!string.IsNullOrEmpty(carpeta))
        {
            Directory.CreateDirectory(carpeta);
            var imagen = LoadImageFromScreen();
            ExportImage(imagen, Path.Combine(carpeta, $"y-si-{meses}-meses.png"));
            UnloadImage(imagen);
            File.WriteAllText(Path.Combine(carpeta, $"fotogramas-{meses}-meses.txt"),
                $"{tiempos.Count} fotogramas desde la pulsación hasta tener las vidas; el más largo {tiempos.Max():0.00} ms; " +
                $"mediana {tiempos.Order().ElementAt(tiempos.Count / 2):0.00} ms; después, con las vidas listas, " +
                $"el más largo {quietos.Max():0.00} ms, mediana {quietos.Order().ElementAt(quietos.Count / 2):0.00} ms\n");
        }
        var shot = window.Shot();
        // The chart holds the player's line in its colour, and the table's first row text.
        var grafico = RectTransform.Of(GameObject.Find("Grafico vidas")!).ScreenRect;
        Assert.True(shot.Count((int)grafico.X, (int)grafico.Y, (int)grafico.Width, (int)grafico.Height,
            p => Screenshot.Near(p, VistaAlternativas.Colores[0], 20)) > 100, "no line of the player's life");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>A career played headless to two months before its end and saved, as the window finds it.</summary>
    private static MemoryPreferenceStore CasiTerminada(int semilla, int meses)
    {
        using var partida = new PartidaSimulada(semilla, CatalogueLoader.Read(CatalogueLoader.DefaultFolder),
            new RegistroSimulacion(), PoliticaJugador.Prudente, meses);
        var juego = partida.Cargar()!.Juego;
        var turno = 0;
        while (juego.Reloj.Dias.ObtenerMesesTranscurridos(juego.Reloj.Dias.DiasTranscurridos) < meses - 2)
            Assert.True(partida.Avanzar(++turno));
        partida.Jugar(turno);
        var preferencias = new MemoryPreferenceStore();
        foreach (var llave in Llaves)
            if (partida.World.Preferences.GetString(llave) is { Length: > 0 } texto) preferencias.SetString(llave, texto);
        preferencias.SetString(AlmacenAjustes.Llave, "{\"volumen\":0,\"velocidadAnimacion\":4}");
        return preferencias;
    }

    private static bool Abierto(string nombre) => GameObject.Find(nombre)?.GetComponent<GenericPanel>() is { PanelOpened: true };
}
