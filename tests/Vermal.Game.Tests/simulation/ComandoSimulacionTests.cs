/*
 * Runs the simulation command in process, with string writers in place of the console, and checks
 * its exit code, its printed text and its CSV file. The options are given as games, turns, first
 * seed and CSV path, where a null path asks for no file. xUnit builds a new instance for each
 * test, so each has its own temporary folder and writers, and Dispose removes the folder
 * afterwards.
 */
using System.Globalization;
using Vermal.Catalogue;
using Vermal.Game.Trajectory;
using Vermal.Simulation;
using Vermal.Simulation.Autoplay;

namespace Vermal.Game.Tests.Simulation;

/// <summary>The command line's simulation: options checked first, the summary printed, one CSV row per game.</summary>
public sealed class ComandoSimulacionTests : IDisposable
{
    private readonly string _carpeta = Directory.CreateTempSubdirectory("vermal-sim-").FullName;
    private readonly StringWriter _salida = new();
    private readonly StringWriter _errores = new();

    [Fact]
    public void Summary_and_one_row_per_game_replayable_by_seed()
    {
        var ruta = Path.Combine(_carpeta, "partidas.csv");

        // Three games of 12 turns from seed 7, which the games take as seeds 7, 8 and 9.
        var codigo = ComandoSimulacion.Ejecutar(new OpcionesSimulacion(3, 12, 7, ruta), _salida, _errores);

        Assert.Equal(ComandoSimulacion.Correcto, codigo);
        Assert.Equal(string.Empty, _errores.ToString());
        var resumen = _salida.ToString();
        Assert.Contains("3 partidas de 12 turnos, carrera de 96 meses, semilla 7, política todo", resumen);
        Assert.Contains("Metas de equilibrio (política prudente, 3 partidas de 96 meses)", resumen);
        Assert.Contains("Dinero tras 12 turnos", resumen);
        Assert.Contains("Meses hasta Profesional", resumen);
        Assert.Contains("Partidas que terminan algún mes con $0", resumen);
        Assert.Contains("punto de equilibrio", resumen);

        var lineas = File.ReadAllLines(ruta);
        Assert.Equal(ArchivoCsvSimulacion.Cabecera, lineas[0]);
        // The header and three games; ReadAllLines adds no empty entry for a final line break.
        Assert.Equal(4, lineas.Length);
        var columnas = ArchivoCsvSimulacion.Cabecera.Split(',').Length;
        for (var i = 1; i < lineas.Length; i++)
        {
            var campos = lineas[i].Split(',');
            Assert.Equal(columnas, campos.Length);
            // Row 1 holds seed 7, so row i holds 7 + i - 1, which is i + 6.
            Assert.Equal((i + 6).ToString(CultureInfo.InvariantCulture), campos[1]);
            Assert.Equal("12", campos[2]);
        }

        // The row of game 2 is the game played alone from its own seed.
        using var sola = new PartidaSimulada(
            8, CatalogueLoader.DefaultFolder, new RegistroSimulacion(), PoliticaJugador.AceptarTodo,
            DuracionCarrera.Larga);
        // Text gives a header and then the row, hence index 1, while the batch row for seed 8 is
        // at index 2. The first character of both is dropped, so a one-digit leading column does
        // not count in the comparison.
        Assert.Equal(ArchivoCsvSimulacion.Texto([sola.Jugar(12)]).Split('\n')[1][1..], lineas[2][1..]);
    }

    [Fact]
    public void Several_lengths_are_judged_in_one_run_each_with_its_targets_and_a_table_of_verdicts_after_them()
    {
        var ruta = Path.Combine(_carpeta, "duraciones.csv");
        var opciones = new OpcionesSimulacion(2, 80, 3, ruta) { Duraciones = [24, 48] };

        Assert.Equal(ComandoSimulacion.Correcto, ComandoSimulacion.Ejecutar(opciones, _salida, _errores));

        var resumen = _salida.ToString();
        Assert.Contains("2 partidas de 80 turnos, carrera de 24 meses", resumen);
        Assert.Contains("2 partidas de 80 turnos, carrera de 48 meses", resumen);
        Assert.Contains("Metas de equilibrio (política prudente, 2 partidas de 24 meses)", resumen);
        Assert.Contains("Metas de los caminos (cada política, 2 partidas de 48 meses)", resumen);
        Assert.Contains("Técnico / Tecnólogo entre los meses 6 y 18", resumen);
        // Cut from the heading to the end of the summary, so entry 0 is the heading line and the
        // verdict rows follow it.
        var tabla = resumen[resumen.IndexOf("Veredicto por duración", StringComparison.Ordinal)..].Split('\n');
        Assert.Matches(@"^Veredicto por duración\s+24 meses\s+48 meses$", tabla[0]);
        // Either verdict passes. What is checked is that each target has a row with exactly one
        // verdict per length.
        foreach (var clave in new[] { "Primer empleo", "Negocio frente a empleo", "Caminos parejos", "Tope de dinero" })
            Assert.Contains(tabla, l => System.Text.RegularExpressions.Regex.IsMatch(l, $@"^{clave}\s+(sí|NO)\s+(sí|NO)$"));
        // One row per game of each length.
        var meses = File.ReadAllLines(ruta).Skip(1).Select(l => int.Parse(l.Split(',')[3], CultureInfo.InvariantCulture));
        // Two games at each of two lengths make four rows.
        Assert.Equal(4, meses.Count());
        // Column 3 holds the months played. Careers of 24 months must stop short of 48 and those
        // of 48 must reach it, so exactly two rows qualify.
        Assert.Equal(2, meses.Count(m => m >= 48));
        Assert.Equal(string.Empty, _errores.ToString());
    }

    [Fact]
    public void The_same_seeds_give_the_same_summary_and_rows_on_one_core_or_on_fifteen()
    {
        // Plays the same 24 seeds with the given number of jobs, writes its own CSV file and
        // returns only the part of the summary that must not vary.
        string Resumen(int trabajos, string csv)
        {
            var salida = new StringWriter();
            var opciones = new OpcionesSimulacion(24, 40, 11, Path.Combine(_carpeta, csv)) { Trabajos = trabajos };
            Assert.Equal(ComandoSimulacion.Correcto, ComandoSimulacion.Ejecutar(opciones, salida, _errores));
            // The first line tells how long the run took, the last where the rows went.
            var texto = salida.ToString();
            // Starts at the first line break and stops before the last mention of the CSV file,
            // since the duration and the file name differ between runs.
            return texto[texto.IndexOf('\n')..texto.LastIndexOf("Una fila por partida", StringComparison.Ordinal)];
        }

        var uno = Resumen(1, "uno.csv");
        var quince = Resumen(15, "quince.csv");

        Assert.Equal(uno, quince);
        // The files are compared whole, so row order must not depend on which job finishes first.
        Assert.Equal(File.ReadAllText(Path.Combine(_carpeta, "uno.csv")),
            File.ReadAllText(Path.Combine(_carpeta, "quince.csv")));
        Assert.Equal(string.Empty, _errores.ToString());
    }

    /// <summary>
    /// Each row gives games, turns, CSV path and a fragment the error must contain. A null path is
    /// valid, so the first two rows can fail only on their zero; the blank path is refused, not
    /// read as null.
    /// </summary>
    public static TheoryData<int, int, string?, string> Opciones_invalidas => new()
    {
        { 0, 10, null, "--games" },
        { 5, 0, null, "--turns" },
        { 5, 10, "/no/existe/esta/carpeta/partidas.csv", "No existe la carpeta" },
        { 5, 10, " ", "--csv" },
    };

    [Fact]
    public void No_jobs_is_refused()
    {
        // The other options are valid, so only the zero jobs can cause the refusal.
        var opciones = new OpcionesSimulacion(5, 10, 1, null) { Trabajos = 0 };

        Assert.Equal(ComandoSimulacion.OpcionesInvalidas, ComandoSimulacion.Ejecutar(opciones, _salida, _errores));
        Assert.Contains("--jobs", _errores.ToString());
    }

    [Theory]
    [MemberData(nameof(Opciones_invalidas))]
    public void Bad_options_are_refused_before_any_game_with_a_clear_message(int partidas, int turnos, string? csv,
        string mensaje)
    {
        var codigo = ComandoSimulacion.Ejecutar(new OpcionesSimulacion(partidas, turnos, 1, csv), _salida, _errores);

        Assert.Equal(ComandoSimulacion.OpcionesInvalidas, codigo);
        Assert.Contains(mensaje, _errores.ToString());
        // Empty output shows that the refusal came before any summary was printed.
        Assert.Equal(string.Empty, _salida.ToString());
    }

    [Fact]
    public void A_folder_given_as_the_file_is_refused()
    {
        var codigo = ComandoSimulacion.Ejecutar(new OpcionesSimulacion(1, 5, 1, _carpeta), _salida, _errores);

        Assert.Equal(ComandoSimulacion.OpcionesInvalidas, codigo);
        Assert.Contains("es una carpeta", _errores.ToString());
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_one_message_and_a_failure_the_summary_is_kept()
    {
        // The device refuses every write with "no space left".
        var codigo = ComandoSimulacion.Ejecutar(new OpcionesSimulacion(1, 5, 1, "/dev/full"), _salida, _errores);

        // The path passes the option checks and fails only when written, so the code is Fallo and
        // not OpcionesInvalidas.
        Assert.Equal(ComandoSimulacion.Fallo, codigo);
        Assert.Contains("No se pudo escribir el archivo CSV /dev/full", _errores.ToString());
        // Trim removes the final line break, which would otherwise count as a second message.
        Assert.Single(_errores.ToString().Trim().Split('\n'));
        Assert.Contains("Dinero tras 5 turnos", _salida.ToString());
    }

    [Fact]
    public void A_broken_catalogue_is_reported_and_nothing_is_played()
    {
        // The options themselves are valid; it is the unparseable JSON in the content folder that
        // must stop the run, hence Fallo below.
        File.WriteAllText(Path.Combine(_carpeta, "empresas.json"), "{ no es json");
        var opciones = new OpcionesSimulacion(2, 5, 1, null) { CarpetaContenido = _carpeta };

        var codigo = ComandoSimulacion.Ejecutar(opciones, _salida, _errores);

        Assert.Equal(ComandoSimulacion.Fallo, codigo);
        Assert.Contains("No se pudo cargar el catálogo", _errores.ToString());
        Assert.Equal(string.Empty, _salida.ToString());
    }

    [Fact]
    public void A_tuned_rules_file_in_another_content_folder_changes_the_games_without_a_rebuild()
    {
        // The whole catalogue is copied so that the two folders differ in the rules file alone.
        foreach (var archivo in Directory.GetFiles(CatalogueLoader.DefaultFolder, "*.json"))
            File.Copy(archivo, Path.Combine(_carpeta, Path.GetFileName(archivo)));
        var reglas = Path.Combine(_carpeta, ReglasContent.File);
        // Replace leaves the text untouched when the fragment is absent. If the rules file is
        // reformatted or its starting money changes, the 9000 check below fails.
        var ajuste = File.ReadAllText(reglas).Replace("\"dineroInicial\": 3000", "\"dineroInicial\": 9000");
        File.WriteAllText(reglas, ajuste);

        using var ajustada = new PartidaSimulada(3, _carpeta, new RegistroSimulacion());
        using var original = new PartidaSimulada(3, CatalogueLoader.DefaultFolder, new RegistroSimulacion());

        // Read after loading and before any turn, so this is the starting money itself.
        Assert.Equal(9000, ajustada.Cargar()!.Juego.Dinero.Dinero);
        Assert.Equal(3000, original.Cargar()!.Juego.Dinero.Dinero);
        // Both games use seed 3, so the different rules are what separates their results.
        Assert.NotEqual(original.Jugar(30).Dinero, ajustada.Jugar(30).Dinero);
    }

    public void Dispose() => Directory.Delete(_carpeta, true);
}
