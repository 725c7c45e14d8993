/*
 * Turns the raw event rows into Eventualidad assets and picks the optional reserve among them.
 * Build makes each asset, registers it by id, and publishes the accepted ones through Conjunto in
 * file order. Problems go to the list given to the constructor, and Conjunto and Reserva are
 * complete only after Build returns.
 */
using Game.Data;

namespace Game.Catalogue;

/// <summary>Builds the eventualities, checking that a move lands on a square of the board.</summary>
internal sealed class EventsContent
{
    public const string File = "eventualidades.json";

    private readonly ContentProblems _problems;

    public EventsContent(ContentProblems problems) => _problems = problems;

    public ConjuntoEventualidades Conjunto { get; } = new() { Name = "Eventualidades" };

    public Eventualidad? Reserva { get; private set; }

    public void Build(EventualidadesArchivo file, int squareCount)
    {
        var table = new IdTable<Eventualidad>(File, "eventualidad", _problems);
        var list = new List<Eventualidad>();
        if (ContentChecks.NotEmpty(file.eventualidades, File, "eventualidades", "eventualidades", _problems))
        {
            for (var i = 0; i < file.eventualidades!.Count; i++)
            {
                var eventualidad = BuildOne(file.eventualidades[i], squareCount);
                // The asset is built before its id is checked, so field problems show up even for
                // a refused id. Only accepted assets enter the list.
                if (table.Add(file.eventualidades[i].id, i, eventualidad)) list.Add(eventualidad);
            }
        }
        Conjunto.Datos = list.ToArray();
        // Runs after the loop because Resolve searches the filled table. A null fallback leaves
        // Reserva null without a problem, while a blank or unknown id is reported.
        if (file.fallback is not null) Reserva = table.Resolve(file.fallback, File, "eventualidades", "fallback");
    }

    private Eventualidad BuildOne(EventualidadDatos d, int squareCount)
    {
        var asset = $"eventualidad '{d.id}'";
        // The index matters only when the event moves the player. With 20 squares, 19 is accepted
        // and 20 is reported.
        if (d.afectaPosicion && (d.indicePosicion < 0 || d.indicePosicion >= squareCount))
            _problems.Add(File, asset, "indicePosicion", $"{d.indicePosicion} no es una casilla del tablero (0–{squareCount - 1})");
        // Absent enum fields quietly become Ninguno and Ahorros. AumentoDinero is copied without a
        // range check, so negative amounts pass.
        return new Eventualidad
        {
            Name = d.nombre ?? string.Empty,
            Nombre = ContentChecks.Text(d.nombre, File, asset, "nombre", _problems),
            Descripcion = ContentChecks.Text(d.descripcion, File, asset, "descripcion", _problems),
            Tipo = ContentChecks.Enum(d.tipo, Eventualidad.TipoEventualidad.Ninguno, File, asset, "tipo", _problems),
            AumentoHoras = ContentChecks.Range(d.aumentoHoras, 0, 8, File, asset, "aumentoHoras", _problems),
            TipoAumentoDinero = ContentChecks.Enum(d.tipoAumentoDinero, Eventualidad.TipoAumento.Ahorros, File, asset, "tipoAumentoDinero", _problems),
            AumentoDinero = d.aumentoDinero,
            AfectaPosicion = d.afectaPosicion,
            IndicePosicion = d.indicePosicion,
        };
    }
}
