using Vermal.Catalogue.Files;
using Vermal.Game.Events;

namespace Vermal.Catalogue;

/// <summary>
/// Builds the eventualities for the board being played, checking that every jump lands on a square of every board.
/// </summary>
internal sealed class EventsContent
{
    public const string File = "eventualidades.json";

    private readonly ContentProblems _problems;
    private readonly ContentTexts _texts;

    public EventsContent(ContentProblems problems, ContentTexts texts)
    {
        _problems = problems;
        _texts = texts;
    }

    public ConjuntoEventualidades Conjunto { get; } = new() { Name = "Eventualidades" };

    public Eventualidad? Reserva { get; private set; }

    public void Build(EventualidadesArchivo file, PlanTablero tablero, IReadOnlyList<PlanTablero> tableros)
    {
        var table = new IdTable<Eventualidad>(File, "eventualidad", _problems);
        var list = new List<Eventualidad>();
        if (ContentChecks.NotEmpty(file.eventualidades, File, "eventualidades", "eventualidades", _problems))
        {
            for (var i = 0; i < file.eventualidades!.Count; i++)
            {
                var eventualidad = BuildOne(file.eventualidades[i], i, tablero, tableros);
                if (table.Add(file.eventualidades[i].id, i, eventualidad)) list.Add(eventualidad);
            }
        }
        Conjunto.Datos = list.ToArray();
        if (file.fallback is not null) Reserva = table.Resolve(file.fallback, File, "eventualidades", "fallback");
    }

    private Eventualidad BuildOne(EventualidadDatos d, int index, PlanTablero tablero,
        IReadOnlyList<PlanTablero> tableros)
    {
        var asset = ContentEntry.Label("eventualidad", d.id, index);
        if (!d.afectaPosicion && d.destino is not null)
            _problems.Add(File, asset, "afectaPosicion",
                "tiene destino pero no mueve la ficha (falta \"afectaPosicion\": true)");
        var indice = d.afectaPosicion ? Destino(d, asset, tablero, tableros) : d.indicePosicion;
        return new Eventualidad
        {
            Name = ContentTexts.Canonical(d.nombre),
            Nombre = _texts.Text(d.nombre, File, asset, "nombre"),
            Descripcion = _texts.Text(d.descripcion, File, asset, "descripcion"),
            Tipo = ContentChecks.Enum(d.tipo, Eventualidad.TipoEventualidad.Ninguno, File, asset, "tipo", _problems),
            AumentoHoras = ContentChecks.Range(d.aumentoHoras, 0, 8, File, asset, "aumentoHoras", _problems),
            TipoAumentoDinero =
                ContentChecks.Enum(d.tipoAumentoDinero, Eventualidad.TipoAumento.Ahorros, File, asset,
                "tipoAumentoDinero", _problems),
            AumentoDinero = ContentChecks.Dinero(d.aumentoDinero, true, File, asset, "aumentoDinero", _problems),
            AfectaPosicion = d.afectaPosicion,
            IndicePosicion = indice,
        };
    }

    private int Destino(EventualidadDatos d, string asset, PlanTablero tablero, IReadOnlyList<PlanTablero> tableros)
    {
        if (d.destino is not null)
        {
            // Every board holds every kind of square (checked with the boards), so the first one is always found.
            var tipo = ContentChecks.Enum(d.destino, TipoCasilla.Inicio, File, asset, "destino", _problems);
            return Math.Max(0, tablero.PrimeraCasilla(tipo));
        }
        foreach (var otro in tableros)
            if (d.indicePosicion < 0 || d.indicePosicion >= otro.Casillas.Length)
                _problems.Add(File, asset, "indicePosicion",
                    $"{d.indicePosicion} no es una casilla del tablero '{otro.Id}' (0–{otro.Casillas.Length - 1})");
        return d.indicePosicion;
    }
}
