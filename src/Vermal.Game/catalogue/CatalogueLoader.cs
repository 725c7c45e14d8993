using Game.Data;

namespace Game.Catalogue;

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

    public static (Catalogo? Catalogo, ContentProblems Problems) Load(string folder)
    {
        var problems = new ContentProblems();
        var json = CatalogueJsonContext.Default;
        var empresas = ContentReader.Read(folder, CareersContent.EmpresasFile, json.EmpresasArchivo, problems);
        var formaciones = ContentReader.Read(folder, CareersContent.FormacionesFile, json.FormacionesArchivo, problems);
        var emprendimiento = ContentReader.Read(folder, BusinessContent.File, json.EmprendimientoArchivo, problems);
        var eventualidades = ContentReader.Read(folder, EventsContent.File, json.EventualidadesArchivo, problems);
        var mensajes = ContentReader.Read(folder, MensajesFile, json.MensajesArchivo, problems);
        var tutorial = ContentReader.Read(folder, TutorialFile, json.TutorialArchivo, problems);
        var tablero = ContentReader.Read(folder, BoardContent.File, json.TableroArchivo, problems);
        var reglas = ContentReader.Read(folder, ReglasContent.File, json.ReglasArchivo, problems);
        if (empresas is null || formaciones is null || emprendimiento is null || eventualidades is null || mensajes is null
            || tutorial is null || tablero is null || reglas is null)
            return (null, problems);

        var business = new BusinessContent(problems);
        business.Build(emprendimiento);
        var careers = new CareersContent(problems);
        careers.BuildEmpresas(empresas, business.Sectores);
        careers.BuildFormaciones(formaciones);
        var board = new BoardContent(problems);
        board.Build(tablero, careers);
        var events = new EventsContent(problems);
        events.Build(eventualidades, board.Casillas.Count);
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
            Tablero = board.Casillas.ToArray(),
            ColumnasTablero = tablero.columnas,
            FilasTablero = tablero.filas,
            Reglas = reglasJuego,
        };
        return (catalogo, problems);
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
