using System.Numerics;
using Vermal.Desktop.Tests.Rendering;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Cameras;
using Vermal.Engine.Logging;
using Vermal.Engine.Storage;
using Vermal.Game.Board;
using Vermal.Game.Storage;
using Vermal.Scenes;
using Vermal.Scenes.Juego;
using Vermal.Scenes.Juego.Turno;
using Xunit.Abstractions;

using static Vermal.Desktop.Tests.Game.PlayerSteps;
using static Vermal.Desktop.Tests.Game.TurnScreenshot;

namespace Vermal.Desktop.Tests.Game;

/// <summary>The game as a player meets it: the real window, the real pointer and keys, and what ends up on screen.</summary>
[Collection(WindowCollection.Name)]
public sealed class GameWindowTests
{
    private static readonly string SecondTurn = LineasLog.EsperandoLanzamiento(2);

    private const string BoardView = LineasLog.VistaLista + "Camara tablero";

    private const string DieResult = LineasLog.Dado;

    private const string Saved = LogLines.ScreenCaptureSaved;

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
        Expect(game, LineasLog.CasillaResuelta);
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
        scene.StepUntil(() => scene.Find<FlujoTurno>().EstadoActual == EstadoJuego.EsperandoLanzamiento && !brain.IsBlending &&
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
}
