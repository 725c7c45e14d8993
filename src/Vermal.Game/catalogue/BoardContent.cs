/*
 * Turns the data of one board file into a PlanTablero, recording what is wrong with it in the
 * shared problem collector instead of stopping at the first mistake. Build makes the squares in
 * order, resolving company and institution ids through CareersContent, and then CheckPlayable
 * inspects the finished plan. That check relies on Alcanzables, which works out which education
 * levels the board's own courses can lead to. CareersContent must already have built its companies
 * and institutions, because the squares look them up by id.
 */
using Vermal.Catalogue.Files;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Catalogue;

/// <summary>
/// Builds one board: each square's kind and the company or course set it stands for, checking that the ring can be
/// played (every kind of square, one start, institutions that lead to every level a job asks for).
/// </summary>
internal sealed class BoardContent
{
    /// <summary>
    /// Also matches FilePattern, since the asterisk can stand for no characters.
    /// </summary>
    public const string DefaultFile = "tablero.json";
    public const string FilePattern = "tablero*.json";

    // Every level opens jobs the one below does not, so each must be reachable on every board.
    private static readonly NivelFormacion[] NivelesConCargos =
        [NivelFormacion.Operario, NivelFormacion.TecnicoTecnologo, NivelFormacion.Profesional];

    private readonly ContentProblems _problems;
    private readonly ContentTexts _texts;

    public BoardContent(ContentProblems problems, ContentTexts texts)
    {
        _problems = problems;
        _texts = texts;
    }

    public PlanTablero Build(string file, TableroArchivo data, CareersContent careers)
    {
        var casillas = new List<CasillaPlan>();
        var id = Path.GetFileNameWithoutExtension(file);
        var nombre = _texts.Text(data.nombre, file, "tablero", "nombre");
        // An empty board returns here because CheckPlayable reads square 0 and would fail on an
        // empty array.
        if (!ContentChecks.NotEmpty(data.casillas, file, "tablero", "casillas", _problems))
            return new PlanTablero(id, nombre, data.columnas, data.filas, []);
        // The border of a rectangle has 2 × (columns + rows) − 4 squares, as the four corners
        // belong to two sides each: 4×3 needs 2 × 7 − 4 = 10. Below 2 the formula no longer
        // describes a ring, so those sizes are refused first.
        if (data.columnas < 2 || data.filas < 2 || 2 * (data.columnas + data.filas) - 4 != data.casillas!.Count)
            _problems.Add(file, "tablero", "casillas",
                $"{data.casillas!.Count} casillas no forman el borde de un rectángulo de {data.columnas}×{data.filas}");
        for (var i = 0; i < data.casillas.Count; i++)
        {
            var d = data.casillas[i];
            var asset = ContentEntry.Square(i);
            var tipo = ContentChecks.Enum(d.tipo, TipoCasilla.Inicio, file, asset, "tipo", _problems);
            if (d.tipo is null) _problems.Add(file, asset, "tipo", "falta el tipo de casilla");
            casillas.Add(tipo switch
            {
                TipoCasilla.Empresa => EmpresaSquare(file, d, asset, careers),
                TipoCasilla.InstitucionEducativa =>
                    InstitutionSquare(file, d, asset, tipo, Formacion.TipoInstitucion.Educativa, careers),
                TipoCasilla.InstitucionLaboral =>
                    InstitutionSquare(file, d, asset, tipo, Formacion.TipoInstitucion.Laboral, careers),
                _ => new CasillaPlan(tipo, _texts.Text(d.nombre, file, asset, "nombre"), null, null, null),
            });
        }
        var plan = new PlanTablero(id, nombre, data.columnas, data.filas, casillas.ToArray());
        CheckPlayable(file, plan);
        return plan;
    }

    /// <summary>
    /// Needs at least one square. The plan is checked after it is complete because these rules
    /// concern the board as a whole, not single squares.
    /// </summary>
    private void CheckPlayable(string file, PlanTablero plan)
    {
        if (plan.Casillas[0].Tipo != TipoCasilla.Inicio)
            _problems.Add(file, ContentEntry.Square(0), "tipo", "la primera casilla debe ser el Inicio");
        for (var i = 1; i < plan.Casillas.Length; i++)
            if (plan.Casillas[i].Tipo == TipoCasilla.Inicio)
                _problems.Add(file, ContentEntry.Square(i), "tipo",
                    "sobra este Inicio: un tablero tiene un único Inicio, en la casilla 0");
        // Walks the enum itself, so a kind added to TipoCasilla becomes compulsory on every board.
        foreach (var tipo in Enum.GetValues<TipoCasilla>())
            if (plan.PrimeraCasilla(tipo) < 0)
                _problems.Add(file, "tablero", "casillas", $"no hay ninguna casilla de tipo {tipo}");
        var alcanzados = Alcanzables(plan);
        foreach (var nivel in NivelesConCargos)
            if (!alcanzados.Contains(nivel))
                _problems.Add(file, "tablero", "casillas",
                    $"ninguna institución educativa del tablero lleva al nivel {nivel} desde lo que el tablero enseña");
        foreach (var curso in CursosEducativos(plan))
            if (!alcanzados.Any(n => Tomable(curso, n)))
                _problems.Add(file, "tablero", "casillas",
                    $"'{curso.Nombre}' pide el nivel {curso.NivelRequerido}, al que ninguna institución del tablero lleva");
    }

    /// <summary>
    /// The levels a player can reach on this board, starting without studies and taking, from each level reached, any
    /// course of the board that asks for no more.
    /// </summary>
    public static HashSet<NivelFormacion> Alcanzables(PlanTablero plan)
    {
        // Repeats until a pass adds nothing, because course order is arbitrary. If a course from
        // Operario to TecnicoTecnologo is listed before one from SinFormacion to Operario, the
        // first pass adds only Operario, the second adds TecnicoTecnologo and the third ends the
        // loop.
        var alcanzados = new HashSet<NivelFormacion> { NivelFormacion.SinFormacion };
        var cursos = CursosEducativos(plan).ToArray();
        bool nuevo;
        do
        {
            nuevo = false;
            foreach (var curso in cursos)
                if (!alcanzados.Contains(curso.MejoraFormacion) && alcanzados.Any(n => Tomable(curso, n)))
                    nuevo |= alcanzados.Add(curso.MejoraFormacion);
        } while (nuevo);
        return alcanzados;
    }

    /// <summary>
    /// The lower bound is inclusive and the upper exclusive: a player already at the level the
    /// course gives, or above it, cannot take it.
    /// </summary>
    private static bool Tomable(Formacion curso, NivelFormacion nivel) =>
        nivel >= curso.NivelRequerido && nivel < curso.MejoraFormacion;

    /// <summary>
    /// Yields courses of educational squares only; a square whose institution did not resolve, or a
    /// null entry, contributes nothing.
    /// </summary>
    private static IEnumerable<Formacion> CursosEducativos(PlanTablero plan)
    {
        foreach (var casilla in plan.Casillas)
            if (casilla is { Tipo: TipoCasilla.InstitucionEducativa, Formaciones.Datos: { } cursos })
                foreach (var curso in cursos)
                    if (curso is not null) yield return curso;
    }

    /// <summary>
    /// An id that does not resolve still gives a square, with an empty name and no company, so
    /// later squares keep their positions.
    /// </summary>
    private static CasillaPlan EmpresaSquare(string file, CasillaDatos d, string asset, CareersContent careers)
    {
        var empresa = careers.Empresas.Resolve(d.empresa, file, asset, "empresa");
        return new CasillaPlan(TipoCasilla.Empresa, empresa?.Nombre ?? string.Empty, empresa, empresa?.Sector, null);
    }

    private CasillaPlan InstitutionSquare(string file, CasillaDatos d, string asset, TipoCasilla tipo,
        Formacion.TipoInstitucion expected, CareersContent careers)
    {
        // The type lookup throws on a missing key; it holds because CareersContent records a type
        // for each institution it adds to its table.
        var conjunto = careers.Instituciones.Resolve(d.formaciones, file, asset, "formaciones");
        if (conjunto is not null && careers.TipoDeInstitucion[conjunto] != expected)
            _problems.Add(file, asset, "formaciones", $"la institución '{d.formaciones}' no es de tipo {expected}");
        return new CasillaPlan(tipo, conjunto?.Name ?? string.Empty, null, null, conjunto);
    }
}
