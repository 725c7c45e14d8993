using Vermal.Catalogue.Files;
using Vermal.Game.Careers.Catalogue;
using Vermal.Ui.Cards;

namespace Vermal.Catalogue;

/// <summary>
/// Turns the content files into the catalogue's assets. Bad content yields problem lines naming the file, the asset and
/// the field, and no catalogue; it never throws.
/// </summary>
public static class CatalogueLoader
{
    public const string MensajesFile = "mensajes.json";
    public const string TutorialFile = "tutorial.json";

    /// <summary>The content folder shipped beside the game's assembly.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>
    /// Loads the catalogue for a game on the board with that id (a board file's name without its extension); the
    /// default board when the id is none or names no board, so a board removed from the content never keeps a game from
    /// starting. Every board is built and checked whichever is played.
    /// </summary>
    public static (Catalogo? Catalogo, ContentProblems Problems) Load(string folder, string? tablero = null) =>
        Read(folder).Build(tablero);

    /// <summary>
    /// Reads and parses every content file once; <see cref="ContenidoLeido.Build"/> then makes a game's assets from
    /// them as often as games need, without reading a file again.
    /// </summary>
    public static ContenidoLeido Read(string folder)
    {
        var problems = new ContentProblems();
        var json = CatalogueJsonContext.Default;
        var empresas = ContentReader.Read(folder, CareersContent.EmpresasFile, json.EmpresasArchivo, problems);
        var formaciones = ContentReader.Read(folder, CareersContent.FormacionesFile, json.FormacionesArchivo, problems);
        var emprendimiento = ContentReader.Read(folder, BusinessContent.File, json.EmprendimientoArchivo, problems);
        var eventualidades = ContentReader.Read(folder, EventsContent.File, json.EventualidadesArchivo, problems);
        var mensajes = ContentReader.Read(folder, MensajesFile, json.MensajesArchivo, problems);
        var tutorial = ContentReader.Read(folder, TutorialFile, json.TutorialArchivo, problems);
        var archivosTablero = BoardFiles(folder, problems);
        var tableros = new List<(string File, TableroArchivo Data)>();
        foreach (var archivo in archivosTablero)
            if (ContentReader.Read(folder, archivo, json.TableroArchivo, problems) is { } datos)
                tableros.Add((archivo, datos));
        var reglas = ContentReader.Read(folder, ReglasContent.File, json.ReglasArchivo, problems);
        if (empresas is null || formaciones is null || emprendimiento is null || eventualidades is null
            || mensajes is null
            || tutorial is null || tableros.Count < archivosTablero.Count || reglas is null)
            return new ContenidoLeido(null, problems);
        return new ContenidoLeido(
            new ArchivosContenido(empresas, formaciones, emprendimiento, eventualidades, mensajes, tutorial, tableros,
                reglas), problems);
    }

    /// <summary>The assets of one game, built from files already read; the files are only read, never changed.</summary>
    internal static (Catalogo? Catalogo, ContentProblems Problems) Build(ArchivosContenido archivos, string? tablero)
    {
        var problems = new ContentProblems();
        var (empresas, formaciones, emprendimiento, eventualidades, mensajes, tutorial, tableros, reglas) = archivos;
        var business = new BusinessContent(problems);
        business.Build(emprendimiento);
        var careers = new CareersContent(problems);
        careers.BuildEmpresas(empresas, business.Sectores);
        careers.BuildFormaciones(formaciones, business.Sectores);
        var board = new BoardContent(problems);
        var planes = tableros.Select(t => board.Build(t.File, t.Data, careers)).ToArray();
        careers.CheckInstitutionsOnBoards(planes);
        var elegido = Array.Find(planes, p => p.Id == tablero) ?? planes[0];
        var events = new EventsContent(problems);
        events.Build(eventualidades, elegido, planes);
        var mensajesPorId = BuildMensajes(mensajes, problems);
        var tarjetas = BuildTutorial(tutorial, problems);
        var reglasJuego = ReglasContent.Build(reglas, problems);
        if (problems.Any) return (null, problems);

        var catalogo = new Catalogo
        {
            Empresas = new ConjuntoEmpresas { Name = "Empresas", Datos = [.. careers.Empresas.InOrder] },
            Formaciones = new ConjuntoFormaciones { Name = "Formaciones", Datos = careers.Formaciones.ToArray() },
            Instituciones = careers.Instituciones.ById,
            Bonificaciones = careers.Bonificaciones.ToArray(),
            Emprendimiento = business.Emprendimiento,
            Sectores = [.. business.Sectores.InOrder],
            Paquetes = business.Paquetes,
            Eventualidades = events.Conjunto,
            EventualidadReserva = events.Reserva,
            Mensajes = mensajesPorId,
            Tutorial = tarjetas,
            Tableros = planes,
            TableroElegido = elegido,
            Reglas = reglasJuego,
        };
        return (catalogo, problems);
    }

    /// <summary>
    /// The ids of the boards in the content folder, the default one first (named even when the folder cannot be
    /// listed).
    /// </summary>
    public static IReadOnlyList<string> BoardIds(string folder) =>
        BoardFiles(folder, new ContentProblems()).Select(Path.GetFileNameWithoutExtension).OfType<string>().ToArray();

    // The default board is required; the others are every file named like it, in name order.
    private static List<string> BoardFiles(string folder, ContentProblems problems)
    {
        var files = new List<string> { BoardContent.DefaultFile };
        try
        {
            var others = Directory.GetFiles(folder, BoardContent.FilePattern).Select(Path.GetFileName).OfType<string>()
                .Where(f => f != BoardContent.DefaultFile).Order(StringComparer.Ordinal);
            files.AddRange(others);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problems.AddFile(BoardContent.DefaultFile, $"no se pudo leer la carpeta de contenido: {e.Message}");
        }
        return files;
    }

    private static Dictionary<string, MensajeTarjeta> BuildMensajes(MensajesArchivo file, ContentProblems problems)
    {
        var table = new IdTable<MensajeTarjeta>(MensajesFile, "mensaje", problems);
        if (!ContentChecks.NotEmpty(file.mensajes, MensajesFile, "mensajes", "mensajes", problems)) return new();
        for (var i = 0; i < file.mensajes!.Count; i++)
        {
            var d = file.mensajes[i];
            var asset = $"mensaje '{d.id}'";
            table.Add(d.id, i, new MensajeTarjeta
            {
                Name = d.id ?? string.Empty,
                Titulo = ContentChecks.Text(d.titulo, MensajesFile, asset, "titulo", problems),
                Contenido = ContentChecks.Text(d.contenido, MensajesFile, asset, "contenido", problems),
            });
        }
        return new Dictionary<string, MensajeTarjeta>(table.ById, StringComparer.Ordinal);
    }

    private static TarjetaTutorial[] BuildTutorial(TutorialArchivo file, ContentProblems problems)
    {
        if (!ContentChecks.NotEmpty(file.tarjetas, TutorialFile, "tutorial", "tarjetas", problems)) return [];
        var cards = new TarjetaTutorial[file.tarjetas!.Count];
        for (var i = 0; i < cards.Length; i++)
        {
            var asset = $"tarjeta {i + 1}";
            cards[i] = new TarjetaTutorial(
                ContentChecks.Text(file.tarjetas[i].titulo, TutorialFile, asset, "titulo", problems),
                ContentChecks.Text(file.tarjetas[i].contenido, TutorialFile, asset, "contenido", problems));
        }
        return cards;
    }
}
