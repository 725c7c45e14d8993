using Vermal.Engine;
using Vermal.Engine.Logging;
using Vermal.Engine.Rendering;
using Vermal.Engine.UI;
using Vermal.Simulation.Autoplay;

namespace Vermal.Scenes.Juego;

/// <summary>
/// The game scene built once, unseen, in a world of its own, and played there for a few turns by the automatic player,
/// then dropped. Run on a worker thread while the menu shows, it leaves the code of the scene's building, its first
/// frames and its cards compiled, and the textures every board shares painted: entering the game then costs the
/// window a frame of building, not of compiling and painting too. Nothing of it is seen, heard, logged or stored.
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

    /// <summary>Plays the unseen game and tells how many turns it began.</summary>
    public static int Preparar(OpcionesEjecucion opciones)
    {
        var llamante = World.CurrentOrNull;
        var turnos = new TurnosEmpezados();
        try
        {
            using var mundo = new World(1, new Log(turnos), new JugadorAutomatico(1));
            mundo.Screen.Width = Ancho;
            mundo.Screen.Height = Alto;
            mundo.Time.TimeScale = Velocidad;
            Escenas.Registrar(mundo, opciones with { Semilla = 1 });
            mundo.Scenes.Load(Escenas.Juego);
            for (var i = 0; i < Fotogramas; i++)
            {
                mundo.Tick(Paso);
                if (i % 60 == 0) Pintar(mundo);
            }
            return turnos.Cuenta;
        }
        finally
        {
            // Run on the caller's own thread, the caller's world is current again after it.
            llamante?.MakeCurrent();
        }
    }

    /// <summary>The pixels of every texture the world shows, painted now rather than when the window first wants them.</summary>
    private static void Pintar(World mundo)
    {
        var figuras = RenderRegistry.Of(mundo).Renderers;
        for (var i = 0; i < figuras.Count; i++) _ = figuras[i].Texture?.Pixels;
        var graficos = mundo.EventSystem.DrawOrder;
        for (var i = 0; i < graficos.Count; i++)
            if (graficos[i] is Image { Sprite: { } sprite }) _ = sprite.Texture.Pixels;
    }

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
