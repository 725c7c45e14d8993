using Vermal.Catalogue.Files;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Registration;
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
    /// starting. Every board is built and checked whichever is played. The texts address the player as
    /// <paramref name="trato"/> says.
    /// </summary>
    public static (Catalogo? Catalogo, ContentProblems Problems) Load(string folder, string? tablero = null,
        Trato trato = Trato.Neutro) =>
        Read(folder).Build(tablero, trato);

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
    internal static (Catalogo? Catalogo, ContentProblems Problems) Build(ArchivosContenido archivos, string? tablero,
        Trato trato)
    {
        var (catalogo, problems, _) = Plantilla(archivos, tablero, trato);
        return (catalogo, problems);
    }

    /// <summary>
    /// A whole catalogue, checked, with the table of its sectors by id, from which <see cref="Reconstruir"/> builds
    /// the catalogues of other games on the same board for the same player.
    /// </summary>
    internal static (Catalogo? Catalogo, ContentProblems Problems, IdTable<SectorEmprendimiento> Sectores) Plantilla(
        ArchivosContenido archivos, string? tablero, Trato trato, ContentProblems? leidos = null,
        TextosResueltos? resueltos = null)
    {
        // What reading the files found comes first, so the checks leave unsaid what could not be read.
        var problems = leidos ?? new ContentProblems();
        var (empresas, formaciones, emprendimiento, eventualidades, mensajes, tutorial, tableros, reglas) = archivos;
        // The rules come first: the other files' texts quote their figures.
        var reglasJuego = ReglasContent.Build(reglas, problems);
        var cifras = CifrasReglas.De(reglasJuego);
        var texts = new ContentTexts(trato, cifras, problems, resueltos);
        var business = new BusinessContent(problems, texts);
        business.Build(emprendimiento);
        var careers = new CareersContent(problems, texts);
        careers.BuildEmpresas(empresas, business.Sectores);
        careers.BuildFormaciones(formaciones, business.Sectores);
        var board = new BoardContent(problems, texts);
        var planes = tableros.Select(t => board.Build(t.File, t.Data, careers)).ToArray();
        careers.CheckInstitutionsOnBoards(planes);
        var elegido = Array.Find(planes, p => p.Id == tablero) ?? planes[0];
        var events = new EventsContent(problems, texts);
        events.Build(eventualidades, elegido, planes);
        var mensajesPorId = BuildMensajes(mensajes, texts, problems);
        var tarjetas = BuildTutorial(tutorial, texts, problems);
        if (problems.Any) return (null, problems, business.Sectores);

        var catalogo = new Catalogo
        {
            Empresas = new ConjuntoEmpresas { Name = "Empresas", Datos = [.. careers.Empresas.InOrder] },
            Formaciones = new ConjuntoFormaciones { Name = "Formaciones", Datos = careers.Formaciones.ToArray() },
            Instituciones = careers.Instituciones.ById,
            Bonificaciones = careers.Bonificaciones.ToArray(),
            Emprendimiento = business.Emprendimiento,
            Sectores = [.. business.Sectores.InOrder],
            Negocio = business.Reglas,
            Paquetes = business.Paquetes,
            Eventualidades = events.Conjunto,
            EventualidadReserva = events.Reserva,
            Mensajes = mensajesPorId,
            Tutorial = tarjetas,
            Tableros = planes,
            TableroElegido = elegido,
            Reglas = reglasJuego,
            Cifras = cifras,
        };
        return (catalogo, problems, business.Sectores);
    }

    /// <summary>
    /// The assets of another game from a catalogue already built and checked from the same files: what no game changes
    /// (the sectors and their improvements, the eventualities of the board, the card messages, the tutorial, the rules)
    /// is shared with it, and what carries a game's live state (the companies and their jobs, the courses and their
    /// institutions, the boards that point at them, the business) is built anew.
    /// </summary>
    internal static (Catalogo? Catalogo, ContentProblems Problems) Reconstruir(ArchivosContenido archivos,
        Catalogo plantilla, IdTable<SectorEmprendimiento> sectores, Trato trato, TextosResueltos? resueltos = null)
    {
        var problems = new ContentProblems();
        var texts = new ContentTexts(trato, plantilla.Cifras, problems, resueltos);
        var careers = new CareersContent(problems, texts);
        careers.BuildEmpresas(archivos.Empresas, sectores);
        careers.BuildFormaciones(archivos.Formaciones, sectores);
        var board = new BoardContent(problems, texts);
        var planes = archivos.Tableros.Select(t => board.Build(t.File, t.Data, careers)).ToArray();
        var emprendimiento = new BusinessContent(problems, texts).BuildEmprendimiento(archivos.Emprendimiento);
        if (problems.Any) return (null, problems);
        var catalogo = new Catalogo
        {
            Empresas = new ConjuntoEmpresas { Name = "Empresas", Datos = [.. careers.Empresas.InOrder] },
            Formaciones = new ConjuntoFormaciones { Name = "Formaciones", Datos = careers.Formaciones.ToArray() },
            Instituciones = careers.Instituciones.ById,
            Bonificaciones = careers.Bonificaciones.ToArray(),
            Emprendimiento = emprendimiento,
            Sectores = plantilla.Sectores,
            Negocio = plantilla.Negocio,
            Paquetes = plantilla.Paquetes,
            Eventualidades = plantilla.Eventualidades,
            EventualidadReserva = plantilla.EventualidadReserva,
            Mensajes = plantilla.Mensajes,
            Tutorial = plantilla.Tutorial,
            Tableros = planes,
            TableroElegido = planes[Array.IndexOf(plantilla.Tableros, plantilla.TableroElegido)],
            Reglas = plantilla.Reglas,
            Cifras = plantilla.Cifras,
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
            problems.AddFile(BoardContent.DefaultFile,
                e is UnauthorizedAccessException ? "no hay permiso para leer la carpeta de contenido"
                    : "no se pudo leer la carpeta de contenido");
        }
        return files;
    }

    private static Dictionary<string, MensajeTarjeta> BuildMensajes(MensajesArchivo file, ContentTexts texts,
        ContentProblems problems)
    {
        var table = new IdTable<MensajeTarjeta>(MensajesFile, "mensaje", problems);
        if (!ContentChecks.NotEmpty(file.mensajes, MensajesFile, "mensajes", "mensajes", problems)) return new();
        for (var i = 0; i < file.mensajes!.Count; i++)
        {
            var d = file.mensajes[i];
            var asset = ContentEntry.Label("mensaje", d.id, i);
            table.Add(d.id, i, new MensajeTarjeta
            {
                Name = d.id ?? string.Empty,
                Titulo = texts.Text(d.titulo, MensajesFile, asset, "titulo"),
                Contenido = texts.Text(d.contenido, MensajesFile, asset, "contenido"),
            });
        }
        return new Dictionary<string, MensajeTarjeta>(table.ById, StringComparer.Ordinal);
    }

    private static TarjetaTutorial[] BuildTutorial(TutorialArchivo file, ContentTexts texts, ContentProblems problems)
    {
        if (!ContentChecks.NotEmpty(file.tarjetas, TutorialFile, "tutorial", "tarjetas", problems)) return [];
        var cards = new TarjetaTutorial[file.tarjetas!.Count];
        for (var i = 0; i < cards.Length; i++)
        {
            var asset = ContentEntry.Card(i);
            cards[i] = new TarjetaTutorial(
                texts.Text(file.tarjetas[i].titulo, TutorialFile, asset, "titulo"),
                texts.Text(file.tarjetas[i].contenido, TutorialFile, asset, "contenido"),
                ContentChecks.Enum(file.tarjetas[i].imagen, ImagenTutorial.Ninguna, TutorialFile, asset, "imagen", problems));
        }
        return cards;
    }
}
