using Vermal.Catalogue;
using Vermal.Engine;
using Vermal.Engine.Logging;
using Vermal.Engine.Rendering;
using Vermal.Simulation.Autoplay;
using Vermal.Visual.Painting;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The game scene built once, unseen, in a world of its own, and played there for a few turns by the automatic player,
/// then dropped. Run on a worker thread while the menu shows, it leaves the code of the scene's building, its first
/// frames and its cards compiled, and the textures every board shares painted, for the window to upload before the
/// game needs them: entering the game then costs a frame of building, not of compiling, painting and uploading too.
/// Nothing of it is seen, heard, logged or stored.
/// </summary>
public static class PreparacionJuego
{
    /// <summary>Frames of the unseen game: at eight times the speed, enough for a few turns and their cards.</summary>
    private const int Fotogramas = 900;

    private const float Paso = 1f / 60f;
    private const float Velocidad = 8f;

    /// <summary>The window's size, so the cards are laid out as they will be.</summary>
    private const int Ancho = 1280;
    private const int Alto = 720;

    /// <summary>Plays the unseen game; tells how many turns it began and gives the shared textures, painted.</summary>
    public static JuegoPreparado Preparar(OpcionesEjecucion opciones)
    {
        var llamante = World.CurrentOrNull;
        var turnos = new TurnosEmpezados();
        try
        {
            using var mundo = new World(1, new Log(turnos), new JugadorAutomatico(1));
            mundo.Screen.Width = Ancho;
            mundo.Screen.Height = Alto;
            mundo.Time.TimeScale = Velocidad;
            Escenas.Registrar(mundo, opciones with { Semilla = 1, ServidorRegistro = null });
            mundo.Scenes.Load(Escenas.Juego);
            for (var i = 0; i < Fotogramas; i++) mundo.Tick(Paso);
            var compartidas = Compartidas();
            foreach (var textura in compartidas) _ = textura.Pixels;
            return new JuegoPreparado(turnos.Cuenta, compartidas);
        }
        finally
        {
            // Run on the caller's own thread, the caller's world is current again after it.
            llamante?.MakeCurrent();
        }
    }

    /// <summary>The textures every board and game shows, the same objects each time: squares' faces, icons, the table.</summary>
    private static Texture[] Compartidas() =>
    [
        .. Enum.GetValues<TipoCasilla>().Select(CaraCasilla.De),
        .. Enum.GetValues<FiguraEstado>().Select(IconoEstado.De),
        TexturasMesa.Madera, TexturasMesa.Tapete, TexturasMesa.Fondo,
    ];

    /// <summary>The unseen game's log, which only counts the turns it began.</summary>
    private sealed class TurnosEmpezados : ILogSink
    {
        public int Cuenta { get; private set; }

        public void Write(in LogEntry entry)
        {
            if (entry.Text.StartsWith(LineasLog.EsperandoTurno, StringComparison.Ordinal)) Cuenta++;
        }
    }
}
