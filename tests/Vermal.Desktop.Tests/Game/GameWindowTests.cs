using System.Numerics;
using Game.Components;
using Game.Data;
using Game.Scenes;
using Game.Storage;
using Game.UI;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Engine;
using Vermal.Engine.Cameras;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Xunit.Abstractions;
using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The game as a player meets it: the real window, the real pointer and keys, and what ends up on screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests
{
    private const string FirstTurn = "Esperando lanzamiento (turno 1)";
    private const string SecondTurn = "Esperando lanzamiento (turno 2)";
    private const string BoardView = "Vista lista: Camara tablero";
    private const string DieResult = "Dado: ";
    private const string Saved = "Captura guardada en '";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly XServer _x;
    private readonly ITestOutputHelper _output;

    public GameWindowTests(XServer x, ITestOutputHelper output) => (_x, _output) = (x, output);

    [Fact]
    public void A_player_registers_starts_a_game_throws_plays_the_turn_out_and_sees_board_pawn_die_and_status_bar()
    {
        var frameLog = Path.Combine(Path.GetTempPath(), $"vermal-frames-{Guid.NewGuid():N}.csv");
        using var game = new VermalProcess(_x.Display, nullAudio: true, "--frame-log", frameLog);
        var input = new Xdotool(_x.Display);

        Register(game, input);
        StartShortCareer(game, input);

        using (var table = new HeadlessGame(Escenas.Juego)) input.Click(table.Widget("LanzarDado").Center);
        Expect(game, DieResult);
        Expect(game, "Casilla resuelta: ");
        // Enter accepts whatever card the landing opens, including the extra throws some of them ask for.
        var deadline = DateTime.UtcNow + Patience;
        while (!game.WaitForLine(SecondTurn, TimeSpan.FromMilliseconds(300)) && DateTime.UtcNow < deadline) input.Key("Return");
        Expect(game, SecondTurn);
        // The die's close-up hands back to the board with a blend; shoot once the board is in sight again.
        Assert.True(game.WaitUntil(BoardInSightSinceLastThrow, Patience), game.Output);

        input.Key("F12");
        Expect(game, Saved);
        var shot = new Screenshot(CapturePath(game));
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        // Raylib's own F12 copy must not land in the folder the game was started from.
        Assert.Empty(Directory.GetFiles(game.Home, "*.png"));
        using var log = new Log();
        var preferences = new FilePreferenceStore(game.DataFolder, log);
        var stored = preferences.GetString(DataManager.LlaveGuardado);
        Assert.False(string.IsNullOrEmpty(stored), "the turn left no saved game");

        using var scene = new HeadlessGame(Escenas.Juego, stored, preferences.GetString(TableroPartida.Llave));
        var brain = scene.Object("Camara principal").GetComponent<CameraBrain>()!;
        var walker = scene.Find<JugadorComponente>();
        scene.StepUntil(() => scene.Find<FlujoTurno>().EstadoActual == EstadosJuego.EsperandoLanzamiento && !brain.IsBlending &&
            !walker.EstaEnMovimiento(), "the restored game waits for the throw with the pawn on its square and the board in sight");
        StatusBarIsDrawn(shot, scene.Widget("Barra estado"));
        var pawn = scene.Object("Peon").Transform.Position;
        var pawnSquare = SquareOf(scene, pawn);
        BoardIsDrawn(shot, scene, pawnSquare, scene.Window(pawn + new Vector3(0f, 2.2f, 0f)));
        PawnIsDrawn(shot, scene, pawn, SlabColor(scene.Square(pawnSquare)));
        DieRestsInItsTray(shot, scene);
        Assert.DoesNotContain("[ERROR", game.Output);
        FrameLogNamesTheTurn(frameLog);
    }

    /// <summary>The frame log the running game has written so far: a line a frame, and the die, pawn, camera and cards moving in it.</summary>
    private void FrameLogNamesTheTurn(string path)
    {
        var log = FrameLogFile.Read(path);
        File.Delete(path);
        log.NamesEveryStateOfATurn();
        _output.WriteLine("Frame log of a registration and a played turn: " + log.Figures());
    }

    /// <summary>Types the four fields, Tab moving from one to the next, and sends the form; the list keeps its first choice.</summary>
    /// <summary>From the main menu, a new game of the short career, up to its first throw.</summary>
    internal static void StartShortCareer(VermalProcess game, Xdotool input)
    {
        Expect(game, "Menú principal listo");
        using (var menu = new HeadlessGame(Escenas.MenuPrincipal))
        {
            input.Click(menu.Widget("NuevaPartida").Center);
            Expect(game, "Eligiendo la duración de la carrera");
            menu.Find<MenuPrincipal>().NuevaPartida();
            var card = menu.Object("Tarjeta duracion").GetComponent<GenericPanel>()!;
            menu.StepUntil(() => card.PanelOpened, "the card of the career's length opens");
            // The window's card may still be growing; the top choice lies near its centre, so the click lands on it all the same.
            input.Click(menu.Widget("Duracion " + DuracionCarrera.Nombre(DuracionCarrera.Corta)).Center);
            // A career with an end asks for its goal next; the top choice is none.
            Expect(game, "Eligiendo el objetivo de la carrera");
            menu.Find<MenuPrincipal>().ElegirDuracion(DuracionCarrera.Corta);
            var goals = menu.Object("Tarjeta objetivo").GetComponent<GenericPanel>()!;
            menu.StepUntil(() => goals.PanelOpened, "the card of the career's goal opens");
            input.Click(menu.Widget("Objetivo ninguno").Center);
        }
        Expect(game, FirstTurn);
    }

    internal static void Register(VermalProcess game, Xdotool input)
    {
        Expect(game, "Formulario de registro mostrado");
        using var form = new HeadlessGame(Escenas.Registro);
        var panel = form.Object("Formulario").GetComponent<GenericPanel>()!;
        form.StepUntil(() => panel.PanelOpened, "the registration form opens");
        input.Click(form.Widget("Nombre").Center);
        input.Type("Ana Torres");
        foreach (var text in new[] { "ana.torres@correo.com", "Envigado", "Antioquia" })
        {
            input.Key("Tab");
            input.Type(text);
        }
        input.Click(form.Widget("Enviar").Center);
        Expect(game, "Formulario de registro enviado");
    }

    /// <summary>The bar's translucent ground over the backdrop, distinct from the backdrop just below it, with text on it.</summary>
    private static void StatusBarIsDrawn(Screenshot shot, Rect bar)
    {
        var (x, y, width, height) = ((int)bar.X, (int)bar.Y, (int)bar.Width, (int)bar.Height);
        Assert.True(width >= 1200 && height >= 40, $"status bar: {bar}");
        var barGround = Color.Lerp(Paleta.Fondo, Paleta.Barra, Paleta.Barra.A);
        var ground = shot.Count(x, y, width, height, pixel => Screenshot.Near(pixel, barGround, 4));
        Assert.True(ground > width * height / 2, $"the status bar's ground covers {ground} of {width * height} pixels");
        var below = shot.Count(x, y + height + 4, width, 8, pixel => !Screenshot.Near(pixel, barGround, 4));
        Assert.True(below > width * 8 * 3 / 4, $"the backdrop below the status bar differs from its ground in {below} of {width * 8} pixels");
        var text = shot.CountBright(x, y, width, height);
        Assert.True(text > 600, $"the status bar shows {text} pixels of text");
    }

    /// <summary>Every square but the pawn's shows its kind's colour beside its centre, away from its symbol and label.</summary>
    private static void BoardIsDrawn(Screenshot shot, HeadlessGame scene, int pawnSquare, Vector2 gain)
    {
        var total = scene.Find<TableroComponente>().TotalCasillas();
        Assert.True(total >= 20, $"{total} squares");
        var wrong = new List<string>();
        for (var i = 0; i < total; i++)
        {
            if (i == pawnSquare) continue;
            var square = scene.Square(i);
            var point = scene.Window(square.Posicion + new Vector3(0f, 0f, 0.7f));
            // The floating money over the pawn may still show for a moment after the turn.
            if (MathF.Abs(point.X - gain.X) < 120f && MathF.Abs(point.Y - gain.Y) < 30f) continue;
            var slab = SlabColor(square);
            var matching = shot.Count((int)point.X - 2, (int)point.Y - 2, 5, 5, pixel => Screenshot.IsShadeOf(pixel, slab));
            if (matching < 18) wrong.Add($"{square.Name} at {point}: {shot[(int)point.X, (int)point.Y]}");
        }
        Assert.True(wrong.Count == 0, "squares not drawn in their colour:\n" + string.Join('\n', wrong));
    }

    /// <summary>
    /// The figure's head in the skin colour and, below it, its body, over the square it was saved on. A body of nearly
    /// the square's own colour cannot be told from it, so the body is checked only on squares of another colour.
    /// </summary>
    private static void PawnIsDrawn(Screenshot shot, HeadlessGame scene, Vector3 pawn, Color ground)
    {
        var model = scene.Object("Modelo masculino");
        Assert.True(model.ActiveSelf, "the headless pawn is not the one the form's default gender gives");
        var body = model.Transform.Find("Cuerpo")!.GetComponent<MeshRenderer>()!.Color;
        var head = model.Transform.Find("Cabeza")!.GetComponent<MeshRenderer>()!.Color;
        AssertPatch(shot, scene.Window(pawn + new Vector3(0f, 1.4f, 0f)), head, "the pawn's head");
        if (!Screenshot.IsShadeOf(ToRaylib(ground), body, darkest: 0.3f))
            AssertPatch(shot, scene.Window(pawn + new Vector3(0f, 0.7f, 0f)), body, "the pawn's body");
    }

    /// <summary>The tray's green floor and, on it, the white die, wherever it came to rest.</summary>
    private static void DieRestsInItsTray(Screenshot shot, HeadlessGame scene)
    {
        var centre = scene.Object("Bandeja dado").Transform.Position;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in new[] { new Vector3(-1, 0, -1), new Vector3(1, 0, -1), new Vector3(-1, 0, 1), new Vector3(1, 0, 1) })
        {
            var point = scene.Window(centre + corner * BandejaDado.MedioInterior);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        var (x, y, width, height) = ((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        var floorColor = scene.Object("Bandeja dado").Transform.Find("Fondo")!.Find("Vista")!.GetComponent<MeshRenderer>()!.Color;
        var floor = shot.Count(x, y, width, height, pixel => Screenshot.IsShadeOf(pixel, floorColor));
        Assert.True(floor > width * height / 3, $"the tray's floor covers {floor} of {width * height} pixels");
        var dieColor = scene.Object("Dado").GetComponent<MeshRenderer>()!.Color;
        var die = shot.Count(x, y, width, height, pixel => Screenshot.IsShadeOf(pixel, dieColor, darkest: 0.4f, tolerance: 12));
        Assert.True(die > 300, $"the die shows {die} pixels in the tray {min}..{max}");
    }

    private static void AssertPatch(Screenshot shot, Vector2 point, Color color, string what)
    {
        var matching = shot.Count((int)point.X - 3, (int)point.Y - 3, 7, 7, pixel => Screenshot.IsShadeOf(pixel, color));
        Assert.True(matching >= 35, $"{what} at {point}: {matching} of 49 pixels, centre {shot[(int)point.X, (int)point.Y]}");
    }

    private static Color SlabColor(CasillaComponente square) => square.Transform.Find("Losa")!.GetComponent<MeshRenderer>()!.Color;

    private static RaylibColor ToRaylib(Color color) => new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)255);

    private static int SquareOf(HeadlessGame scene, Vector3 pawn)
    {
        var total = scene.Find<TableroComponente>().TotalCasillas();
        for (var i = 0; i < total; i++)
            if (Vector3.Distance(scene.Square(i).Posicion with { Y = pawn.Y }, pawn) < 0.5f) return i;
        Assert.Fail($"the pawn at {pawn} stands on no square");
        return -1;
    }

    private static bool BoardInSightSinceLastThrow(IReadOnlyList<string> lines)
    {
        var (lastThrow, lastView) = (-1, -1);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Contains(DieResult, StringComparison.Ordinal)) lastThrow = i;
            if (lines[i].Contains(BoardView, StringComparison.Ordinal)) lastView = i;
        }
        return lastThrow >= 0 && lastView > lastThrow;
    }

    private static string CapturePath(VermalProcess game)
    {
        var line = game.Lines.First(l => l.Contains(Saved, StringComparison.Ordinal));
        var start = line.IndexOf(Saved, StringComparison.Ordinal) + Saved.Length;
        var path = line[start..line.LastIndexOf('\'')];
        Assert.StartsWith(Path.Combine(game.DataFolder, "capturas"), path);
        return path;
    }

    private static void Expect(VermalProcess game, string line) =>
        Assert.True(game.WaitForLine(line, Patience), $"no line '{line}' came. Output:\n{game.Output}");
}
