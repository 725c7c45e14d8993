/*
 * Turns the eventualities read from the content into the objects the game plays, adding each fault
 * to the shared problems and carrying on, so one load reports as many as it can. Build goes
 * through the entries in file order, BuildOne makes each one, and BuildOpciones makes its options.
 * Both an eventuality and its options pass their effects through Efectos, which settles a jump
 * through Salto. Conjunto and Reserva hold the result only after Build has run.
 */
using Vermal.Catalogue.Files;
using Vermal.Game.Events;
using Vermal.Game.Money;

namespace Vermal.Catalogue;

/// <summary>
/// Builds the eventualities for the board being played, checking that every jump lands on a square of every board and
/// that every option can be played.
/// </summary>
internal sealed class EventsContent
{
    public const string File = "eventualidades.json";

    private const int OpcionesMinimas = 2;
    private const int OpcionesMaximas = 3;
    private const int CuotaMaxima = 100_000;
    private const int MesesMaximos = 60;

    private readonly ContentProblems _problems;
    private readonly ContentTexts _texts;

    public EventsContent(ContentProblems problems, ContentTexts texts)
    {
        _problems = problems;
        _texts = texts;
    }

    /// <summary>
    /// The set exists from construction and Build only replaces its Datos, so a reference taken
    /// earlier sees the new list.
    /// </summary>
    public ConjuntoEventualidades Conjunto { get; } = new() { Name = "Eventualidades" };

    /// <summary>
    /// Null until Build runs, and still null afterwards when the file names no fallback or names an
    /// unknown one.
    /// </summary>
    public Eventualidad? Reserva { get; private set; }

    /// <summary>
    /// The two board arguments differ in use: tablero turns a named destination into an index,
    /// while tableros is what a written index is checked against.
    /// </summary>
    public void Build(EventualidadesArchivo file, PlanTablero tablero, IReadOnlyList<PlanTablero> tableros)
    {
        var table = new IdTable<Eventualidad>(File, "eventualidad", _problems);
        var list = new List<Eventualidad>();
        if (ContentChecks.NotEmpty(file.eventualidades, File, "eventualidades", "eventualidades", _problems))
        {
            for (var i = 0; i < file.eventualidades!.Count; i++)
            {
                // Built before its id is checked, so an entry with a missing or repeated id still
                // has its other faults reported.
                var eventualidad = BuildOne(file.eventualidades[i], i, tablero, tableros);
                // Only entries the table accepts reach the game; of two with the same id, the
                // first stays.
                if (table.Add(file.eventualidades[i].id, i, eventualidad)) list.Add(eventualidad);
            }
        }
        Conjunto.Datos = list.ToArray();
        // Resolved after the loop, since the fallback may name any entry, even the last.
        if (file.fallback is not null) Reserva = table.Resolve(file.fallback, File, "eventualidades", "fallback");
    }

    private Eventualidad BuildOne(EventualidadDatos d, int index, PlanTablero tablero,
        IReadOnlyList<PlanTablero> tableros)
    {
        var asset = ContentEntry.Label("eventualidad", d.id, index);
        var tipo = ContentChecks.Enum(d.tipo, Eventualidad.TipoEventualidad.Ninguno, File, asset, "tipo", _problems);
        // A missing list means a plain eventuality, but an empty one goes to BuildOpciones and is
        // reported as having 0 options.
        var opciones = d.opciones is null ? [] : BuildOpciones(d, asset, tipo, tablero, tableros);
        var efectos = Efectos(d.aumentoHoras, d.tipoAumentoDinero, d.aumentoDinero, d.afectaPosicion, d.destino,
            d.indicePosicion, asset, tablero, tableros);
        return new Eventualidad
        {
            Name = ContentTexts.Canonical(d.nombre),
            Nombre = _texts.Text(d.nombre, File, asset, "nombre"),
            Descripcion = _texts.Text(d.descripcion, File, asset, "descripcion"),
            Tipo = tipo,
            AumentoHoras = efectos.Horas,
            TipoAumentoDinero = efectos.Tipo,
            AumentoDinero = efectos.Dinero,
            AfectaPosicion = efectos.Salta,
            IndicePosicion = efectos.Indice,
            Opciones = opciones,
            Mes = ContentChecks.Range(d.mes, 0, 12, File, asset, "mes", _problems),
            Contrapartida = d.contrapartida is null ? null
                : _texts.Text(d.contrapartida, File, asset, "contrapartida"),
        };
    }

    /// <summary>
    /// Two or three options, each with something to do but at most one that turns the eventuality down; the
    /// eventuality's own effects would apply whatever the player chose, so it has none.
    /// </summary>
    private OpcionEventualidad[] BuildOpciones(EventualidadDatos d, string asset, Eventualidad.TipoEventualidad tipo,
        PlanTablero tablero, IReadOnlyList<PlanTablero> tableros)
    {
        var datos = d.opciones!;
        // One option or four is a problem, two or three are not. The options are built regardless,
        // so their own faults show in the same load.
        if (datos.Count is < OpcionesMinimas or > OpcionesMaximas)
            _problems.Add(File, asset, "opciones",
                $"tiene {datos.Count} {(datos.Count == 1 ? "opción" : "opciones")}; una eventualidad con opciones " +
                $"tiene de {OpcionesMinimas} a {OpcionesMaximas}");
        // A lone 'indicePosicion' or 'tipoAumentoDinero' is not counted as an effect here.
        if (d.aumentoHoras != 0 || d.aumentoDinero != 0 || d.afectaPosicion || d.destino is not null)
            _problems.Add(File, asset, "opciones",
                "tiene opciones y también efectos propios: los efectos van en cada opción");
        var opciones = new List<OpcionEventualidad>(datos.Count);
        for (var i = 0; i < datos.Count; i++)
        {
            // Options are counted from 1 for the reader: i = 1 gives "opción 2" after the
            // eventuality's label.
            var lugar = $"{asset}, opción {i + 1}";
            var o = datos[i];
            var efectos = Efectos(o.aumentoHoras, o.tipoAumentoDinero, o.aumentoDinero, o.afectaPosicion, o.destino,
                o.indicePosicion, lugar, tablero, tableros);
            var opcion = new OpcionEventualidad
            {
                Texto = _texts.Text(o.texto, File, lugar, "texto"),
                AumentoHoras = efectos.Horas,
                TipoAumentoDinero = efectos.Tipo,
                AumentoDinero = efectos.Dinero,
                AfectaPosicion = efectos.Salta,
                IndicePosicion = efectos.Indice,
                Deuda = o.deuda is null ? null : Deuda(o.deuda, lugar),
                TurnosFuera = ContentChecks.Range(o.turnosFuera, 0, 50, File, lugar, "turnosFuera", _problems),
            };
            // Runs on the finished option, so it judges the values that came out of the checks
            // above.
            CheckEmpleo(opcion, tipo, lugar);
            opciones.Add(opcion);
        }
        // Needs the whole list, so it comes after the loop, and it is reported once on the
        // eventuality and not on an option.
        if (opciones.Count(o => o.EsRechazo) > 1)
            _problems.Add(File, asset, "opciones", "más de una opción no cambia nada; basta una para rechazar");
        return opciones.ToArray();
    }

    /// <summary>
    /// Hours, salary and a permanence pact land on a held position: only a job's eventuality may bring them.
    /// </summary>
    private void CheckEmpleo(OpcionEventualidad opcion, Eventualidad.TipoEventualidad tipo, string lugar)
    {
        // Each test below stands alone, so one option may bring up to three problems.
        if (tipo == Eventualidad.TipoEventualidad.Laboral) return;
        if (opcion.AumentoHoras > 0)
            _problems.Add(File, lugar, "aumentoHoras",
                "suma horas a un empleo: la eventualidad debe ser de tipo Laboral");
        // A salary type with an amount of 0 changes nothing and passes.
        if (opcion.TipoAumentoDinero == Eventualidad.TipoAumento.Salario && opcion.AumentoDinero != 0)
            _problems.Add(File, lugar, "tipoAumentoDinero",
                "cambia un salario: la eventualidad debe ser de tipo Laboral");
        if (opcion.Deuda is { Permanencia: true })
            _problems.Add(File, lugar, "deuda",
                "un pacto de permanencia pide un empleo: la eventualidad debe ser de tipo Laboral");
    }

    /// <summary>
    /// The fields carry the "deuda." prefix because the problem is filed under the option that
    /// holds the debt.
    /// </summary>
    private CondicionesDeuda Deuda(DeudaDatos d, string lugar) => new(
        ContentChecks.Range(d.cuota, 1, CuotaMaxima, File, lugar, "deuda.cuota", _problems),
        ContentChecks.Range(d.meses, 1, MesesMaximos, File, lugar, "deuda.meses", _problems),
        d.permanencia);

    /// <summary>What an eventuality or one of its options does, as written and checked.</summary>
    private (int Horas, Eventualidad.TipoAumento Tipo, int Dinero, bool Salta, int Indice) Efectos(int aumentoHoras,
        string? tipoAumentoDinero, int aumentoDinero, bool afectaPosicion, string? destino, int indicePosicion,
        string asset, PlanTablero tablero, IReadOnlyList<PlanTablero> tableros) => (
        ContentChecks.Range(aumentoHoras, 0, 8, File, asset, "aumentoHoras", _problems),
        ContentChecks.Enum(tipoAumentoDinero, Eventualidad.TipoAumento.Ahorros, File, asset, "tipoAumentoDinero",
            _problems),
        ContentChecks.Dinero(aumentoDinero, true, File, asset, "aumentoDinero", _problems),
        afectaPosicion,
        Salto(afectaPosicion, destino, indicePosicion, asset, tablero, tableros));

    /// <summary>The square a jump lands on, or the index as written when there is no jump.</summary>
    private int Salto(bool afectaPosicion, string? destino, int indicePosicion, string asset, PlanTablero tablero,
        IReadOnlyList<PlanTablero> tableros)
    {
        // Reported without stopping: the next line still returns the index as written, and the
        // destination is not read.
        if (!afectaPosicion && destino is not null)
            _problems.Add(File, asset, "afectaPosicion",
                "tiene destino pero no mueve la ficha (falta \"afectaPosicion\": true)");
        // An index that no jump uses is not checked against the boards.
        if (!afectaPosicion) return indicePosicion;
        // A destination wins over 'indicePosicion', which is then neither checked nor used.
        if (destino is not null)
        {
            // Every board holds every kind of square (checked with the boards), so the first one is always found.
            var tipo = ContentChecks.Enum(destino, TipoCasilla.Inicio, File, asset, "destino", _problems);
            // The index belongs to the board being played, so the same destination can give
            // another number on another board. PrimeraCasilla gives -1 when it finds nothing, and
            // Max turns that into square 0.
            return Math.Max(0, tablero.PrimeraCasilla(tipo));
        }
        // A written index must exist on every board, whichever is being played, and each board
        // that lacks it adds a line. Index 30 with boards of 28 and 32 squares gives one problem,
        // for the first, with the range 0–27.
        foreach (var otro in tableros)
            if (indicePosicion < 0 || indicePosicion >= otro.Casillas.Length)
                _problems.Add(File, asset, "indicePosicion",
                    $"{indicePosicion} no es una casilla del tablero '{otro.Id}' (0–{otro.Casillas.Length - 1})");
        // Returned even when out of range, so the result is only fit to play if no problem was
        // added.
        return indicePosicion;
    }
}
