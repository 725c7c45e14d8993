using System.Diagnostics;
using System.Globalization;
using Vermal.Catalogue;
using Vermal.Simulation.Autoplay;

namespace Vermal.Simulation;

/// <summary>
/// The balance simulation from the command line: checks the options, plays the games of every policy (game i is
/// seeded with the seed plus i, so any row of the file can be replayed alone), prints the chosen policy's summary and
/// the balance targets, and writes the chosen policy's file.
/// </summary>
public static class ComandoSimulacion
{
    public const int Correcto = 0;
    public const int Fallo = 1;
    public const int OpcionesInvalidas = 2;

    public static int Ejecutar(OpcionesSimulacion opciones, TextWriter salida, TextWriter errores)
    {
        if (Problema(opciones) is { } problema)
        {
            errores.WriteLine(problema);
            return OpcionesInvalidas;
        }
        // The content is read once for the whole run; each game builds its own assets from it.
        var contenido = CatalogueLoader.Read(opciones.CarpetaContenido);
        var (catalogo, problemas) = contenido.Build();
        if (catalogo is null)
        {
            errores.WriteLine("No se pudo cargar el catálogo del juego:");
            foreach (var linea in problemas.Lines) errores.WriteLine("  " + linea);
            return Fallo;
        }

        // Every policy plays the same seeds, each game in its own world: the targets compare them.
        var politicas = Enum.GetValues<PoliticaJugador>();
        var duraciones = opciones.DuracionesJugadas;
        var filas = new List<ResultadoPartida>();
        var veredictos = new List<IReadOnlyList<MetaEquilibrio>>();
        foreach (var meses in duraciones)
        {
            var (partidas, metas) = Duracion(opciones with { MesesCarrera = meses }, contenido, politicas, salida,
                errores);
            filas.AddRange(partidas);
            veredictos.Add(metas);
        }
        if (duraciones.Count > 1) salida.Write(TablaVeredictos.Escribir(duraciones, veredictos));
        return opciones.RutaCsv is null ? Correcto : EscribirCsv(opciones.RutaCsv, filas, salida, errores);
    }

    /// <summary>
    /// One length of career: every policy's games, the chosen policy's summary, the balance targets, the paths', and
    /// the achievements' and goals' tables.
    /// </summary>
    private static (IReadOnlyList<ResultadoPartida> Partidas, IReadOnlyList<MetaEquilibrio> Metas) Duracion(
        OpcionesSimulacion opciones, ContenidoLeido contenido, PoliticaJugador[] politicas, TextWriter salida,
        TextWriter errores)
    {
        var reloj = Stopwatch.StartNew();
        var registros = Array.ConvertAll(politicas, _ => new RegistroSimulacion());
        var resultados = Jugar(opciones, contenido, politicas, registros);
        reloj.Stop();
        var partidas = resultados[Array.IndexOf(politicas, opciones.Politica)];

        var jugados = 0L;
        foreach (var deUnaPolitica in resultados)
            foreach (var partida in deUnaPolitica) jugados += partida.Turnos;
        var segundos = Math.Max(reloj.Elapsed.TotalSeconds, 1e-9);
        var carrera = opciones.MesesCarrera > 0 ? $", carrera de {opciones.MesesCarrera} meses" : string.Empty;
        var elegida = NombrePolitica.De(opciones.Politica);
        salida.WriteLine(string.Create(CultureInfo.GetCultureInfo("es-ES"),
            $"{opciones.Partidas} partidas de {opciones.Turnos} turnos{carrera}, semilla {opciones.Semilla}, política {elegida}: " +
            $"{jugados:N0} turnos de las {politicas.Length} políticas en {segundos:N1} s ({jugados / segundos:N0} turnos/s)"));
        salida.WriteLine();
        salida.Write(ResumenSimulacion.Escribir(partidas, opciones.Turnos));
        salida.WriteLine();
        var metas = MetasEquilibrio.Evaluar(
            resultados[Array.IndexOf(politicas, PoliticaJugador.Prudente)],
            resultados[Array.IndexOf(politicas, PoliticaJugador.AceptarTodo)],
            resultados[Array.IndexOf(politicas, PoliticaJugador.AlAzar)], opciones.MesesCarrera);
        salida.Write(MetasEquilibrio.Escribir(metas, opciones.Partidas, opciones.MesesCarrera));
        salida.WriteLine();
        var caminos = MetasCaminos.Evaluar(politicas, resultados);
        salida.Write(MetasCaminos.Escribir(caminos, opciones.Partidas, opciones.MesesCarrera));
        salida.WriteLine();
        salida.Write(TablaLogros.Escribir(politicas, resultados));
        salida.WriteLine();
        salida.Write(TablaObjetivos.Escribir(politicas, resultados, opciones.MesesCarrera));
        salida.WriteLine();
        for (var i = 0; i < politicas.Length; i++)
        {
            var registro = registros[i];
            if (registro.Avisos + registro.Errores == 0) continue;
            errores.WriteLine(
                $"El juego registró {registro.Avisos} avisos y {registro.Errores} errores con la política {NombrePolitica.De(politicas[i])}; los primeros:");
            foreach (var linea in registro.PrimerasLineas) errores.WriteLine("  " + linea);
        }
        var prudentes = resultados[Array.IndexOf(politicas, PoliticaJugador.Prudente)];
        IReadOnlyList<MetaEquilibrio> todas =
        [
            .. metas, .. caminos,
            new MetaEquilibrio("Logros entre el 2 % y el 95 % de las partidas prudentes, al menos 10",
                TablaLogros.Dentro(prudentes) >= TablaLogros.MinimoDentro) { Clave = "Logros en 2–95 %" },
            new MetaEquilibrio("Objetivos entre el 20 % y el 70 % de las partidas prudentes que los eligen",
                TablaObjetivos.EnRango(prudentes)) { Clave = "Objetivos en 20–70 %" },
        ];
        return (partidas, todas);
    }

    /// <summary>
    /// Every game of every policy, spread over the jobs asked for; each result goes to its game's place, so the figures
    /// come out in seed order whatever game ends first.
    /// </summary>
    private static ResultadoPartida[][] Jugar(OpcionesSimulacion opciones, ContenidoLeido contenido,
        PoliticaJugador[] politicas, RegistroSimulacion[] registros)
    {
        var resultados = Array.ConvertAll(politicas, _ => new ResultadoPartida[opciones.Partidas]);
        var total = (long)politicas.Length * opciones.Partidas;
        void Partida(long indice)
        {
            var p = (int)(indice / opciones.Partidas);
            var i = (int)(indice % opciones.Partidas);
            using var partida = new PartidaSimulada(unchecked(opciones.Semilla + i), contenido, registros[p],
                politicas[p], opciones.MesesCarrera);
            resultados[p][i] = partida.Jugar(opciones.Turnos);
        }

        // One job plays on this thread: a short run pays for no threads it would not use.
        if (opciones.Trabajos == 1)
            for (var indice = 0L; indice < total; indice++) Partida(indice);
        else Parallel.For(0L, total, new ParallelOptions { MaxDegreeOfParallelism = opciones.Trabajos }, Partida);
        return resultados;
    }

    /// <summary>Checked before any game is played, so a typo does not cost a whole run.</summary>
    public static string? Problema(OpcionesSimulacion opciones)
    {
        if (opciones.Partidas < 1) return "--games debe ser al menos 1.";
        if (opciones.Turnos < 1) return "--turns debe ser al menos 1.";
        if (opciones.MesesCarrera < 0) return "--meses debe ser 0 (sin final) o más.";
        if (opciones.Trabajos < 1) return "--jobs debe ser al menos 1.";
        if (opciones.RutaCsv is null) return null;
        if (string.IsNullOrWhiteSpace(opciones.RutaCsv)) return "--csv necesita la ruta de un archivo.";
        string carpeta;
        try
        {
            carpeta = Path.GetDirectoryName(Path.GetFullPath(opciones.RutaCsv)) ?? string.Empty;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return $"La ruta del archivo CSV no es válida: {opciones.RutaCsv}";
        }
        if (!Directory.Exists(carpeta)) return $"No existe la carpeta del archivo CSV: {carpeta}";
        if (Directory.Exists(opciones.RutaCsv)) return $"La ruta del archivo CSV es una carpeta: {opciones.RutaCsv}";
        return null;
    }

    private static int EscribirCsv(string ruta, IReadOnlyList<ResultadoPartida> partidas, TextWriter salida,
        TextWriter errores)
    {
        try
        {
            File.WriteAllText(ruta, ArchivoCsvSimulacion.Texto(partidas));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errores.WriteLine($"No se pudo escribir el archivo CSV {ruta}: {e.Message}");
            return Fallo;
        }
        salida.WriteLine($"Una fila por partida en {ruta}");
        return Correcto;
    }
}
