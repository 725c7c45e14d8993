using Vermal.Catalogue.Files;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Catalogue;

/// <summary>
/// Builds one board: each square's kind and the company or course set it stands for, checking that the ring can be
/// played (every kind of square, one start, institutions that lead to every level a job asks for).
/// </summary>
internal sealed class BoardContent
{
    public const string DefaultFile = "tablero.json";
    public const string FilePattern = "tablero*.json";

    // The levels that open Táctico and Estratégico jobs; Operativo ones need no studies.
    private static readonly NivelFormacion[] NivelesConCargos =
        [NivelFormacion.TecnicoTecnologo, NivelFormacion.Profesional];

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
        if (!ContentChecks.NotEmpty(data.casillas, file, "tablero", "casillas", _problems))
            return new PlanTablero(id, nombre, data.columnas, data.filas, []);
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

    private void CheckPlayable(string file, PlanTablero plan)
    {
        if (plan.Casillas[0].Tipo != TipoCasilla.Inicio)
            _problems.Add(file, ContentEntry.Square(0), "tipo", "la primera casilla debe ser el Inicio");
        for (var i = 1; i < plan.Casillas.Length; i++)
            if (plan.Casillas[i].Tipo == TipoCasilla.Inicio)
                _problems.Add(file, ContentEntry.Square(i), "tipo",
                    "sobra este Inicio: un tablero tiene un único Inicio, en la casilla 0");
        foreach (var tipo in Enum.GetValues<TipoCasilla>())
            if (plan.PrimeraCasilla(tipo) < 0)
                _problems.Add(file, "tablero", "casillas", $"no hay ninguna casilla de tipo {tipo}");
        foreach (var nivel in NivelesConCargos)
            if (!LeadsTo(plan, nivel))
                _problems.Add(file, "tablero", "casillas",
                    $"ninguna institución educativa del tablero lleva al nivel {nivel}");
    }

    private static bool LeadsTo(PlanTablero plan, NivelFormacion nivel)
    {
        foreach (var casilla in plan.Casillas)
            if (casilla is { Tipo: TipoCasilla.InstitucionEducativa, Formaciones.Datos: { } cursos }
                && Array.Exists(cursos, c => c?.MejoraFormacion == nivel))
                return true;
        return false;
    }

    private static CasillaPlan EmpresaSquare(string file, CasillaDatos d, string asset, CareersContent careers)
    {
        var empresa = careers.Empresas.Resolve(d.empresa, file, asset, "empresa");
        var sector = empresa is null ? null : careers.SectorDeEmpresa.GetValueOrDefault(empresa);
        return new CasillaPlan(TipoCasilla.Empresa, empresa?.Nombre ?? string.Empty, empresa, sector, null);
    }

    private CasillaPlan InstitutionSquare(string file, CasillaDatos d, string asset, TipoCasilla tipo,
        Formacion.TipoInstitucion expected, CareersContent careers)
    {
        var conjunto = careers.Instituciones.Resolve(d.formaciones, file, asset, "formaciones");
        if (conjunto is not null && careers.TipoDeInstitucion[conjunto] != expected)
            _problems.Add(file, asset, "formaciones", $"la institución '{d.formaciones}' no es de tipo {expected}");
        return new CasillaPlan(tipo, conjunto?.Name ?? string.Empty, null, null, conjunto);
    }
}
