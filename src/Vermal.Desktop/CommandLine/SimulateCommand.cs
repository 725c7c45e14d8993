/*
 * Declares the options of the simulate command and turns their parsed values into one
 * OpcionesSimulacion. Create builds the options first, adds them to the command and installs an
 * action that captures them, so values are read by option object and not by name. Nothing is
 * simulated while the command is built: the run starts when the action calls
 * ComandoSimulacion.Ejecutar with the two console writers. An option must be both listed in the
 * command and read in the action to have an effect.
 */
using System.CommandLine;
using Vermal.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Desktop.CommandLine;

/// <summary>
/// `vermal simulate`: the balance simulation, headless; it never opens a window nor loads the display library.
/// </summary>
internal static class SimulateCommand
{
    public static Command Create()
    {
        var games =
            new Option<int>("--games")
            {
                Description = "Número de partidas que se simulan.", DefaultValueFactory = _ =>
            200
            };
        var turns =
            new Option<int>("--turns") { Description = "Turnos de cada partida.", DefaultValueFactory = _ => 200 };
        var seed =
            new Option<int>("--seed")
            {
                Description =
            "Semilla de la primera partida; la partida i usa la semilla más i.", DefaultValueFactory = _ => 1
            };
        var csv = new Option<string?>("--csv") { Description = "Escribe una fila por partida en este archivo CSV." };
        var content = new Option<string?>("--content")
        {
            Description = "Carpeta de contenido que se usa en lugar de la del juego.",
        };
        var policy = new Option<string>("--politica")
        {
            Description = "Cómo decide el jugador cuyo resumen se escribe: todo (acepta todo), prudente (guarda " +
                          "una reserva), azar, estudio (estudia primero), empleo (nunca funda), negocio (funda " +
                          "pronto) o primera (siempre la primera opción).",
            DefaultValueFactory = _ => NombrePolitica.De(PoliticaJugador.AceptarTodo),
        };
        // A name outside this list is a parse error, so the action sees only accepted names; the
        // default has to be one of them too.
        policy.AcceptOnlyFromAmong([.. NombrePolitica.Todos]);
        // Both "--meses 12 24" and "--meses 12 --meses 24" give the array 12, 24.
        var months = new Option<int[]>("--meses")
        {
            Description = "Meses de la carrera, uno o varios (se juzga cada duración); 0 juega sin final hasta agotar los turnos.",
            DefaultValueFactory = _ => [DuracionCarrera.Corta, DuracionCarrera.Media, DuracionCarrera.Larga],
            AllowMultipleArgumentsPerToken = true,
        };
        var jobs = new Option<int>("--jobs")
        {
            Description = "Partidas que se juegan a la vez; por defecto, una por núcleo. Las cifras no cambian.",
            DefaultValueFactory = _ => Environment.ProcessorCount,
        };
        var command = new Command("simulate", "Simula partidas completas sin ventana y resume el equilibrio del juego.")
        {
            games, turns, seed, csv, content, policy, months, jobs,
        };
        // Duraciones receives the whole array, while MesesCarrera takes its last element in the
        // order typed, not the largest: "--meses 24 12" gives 12. An empty or null array falls
        // back to Larga, which is also the last of the defaults.
        command.SetAction(parsed => ComandoSimulacion.Ejecutar(
            new OpcionesSimulacion(
                parsed.GetValue(games), parsed.GetValue(turns), parsed.GetValue(seed), parsed.GetValue(csv))
            {
                CarpetaContenido = parsed.GetValue(content) ?? CatalogueLoader.DefaultFolder,
                Politica = NombrePolitica.Leer(parsed.GetValue(policy)) ?? PoliticaJugador.AceptarTodo,
                MesesCarrera = parsed.GetValue(months) is { Length: > 0 } meses ? meses[^1] : DuracionCarrera.Larga,
                Duraciones = parsed.GetValue(months),
                Trabajos = parsed.GetValue(jobs),
            },
            Console.Out, Console.Error));
        return command;
    }
}
