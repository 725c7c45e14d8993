/*
 * Turns the board file's entries into CasillaPlan objects, in file order, and records faults in
 * the shared problem list instead of stopping. Build checks the shape of the ring, then picks a
 * builder by square kind; company and institution squares look their ids up in CareersContent. The
 * companies and institutions there must therefore be built first.
 */
using Game.Data;

namespace Game.Catalogue;

/// <summary>Builds the ring of squares: each square's kind and the company or course set it stands for.</summary>
internal sealed class BoardContent
{
    public const string File = "tablero.json";

    private readonly ContentProblems _problems;

    public BoardContent(ContentProblems problems) => _problems = problems;

    public List<CasillaPlan> Casillas { get; } = new();

    public void Build(TableroArchivo file, CareersContent careers)
    {
        if (!ContentChecks.NotEmpty(file.casillas, File, "tablero", "casillas", _problems)) return;
        // The border of a rectangle counts its four corners once: 11 by 11 gives 2 * 22 - 4 = 40
        // squares. A mismatch is reported and the squares are still built.
        if (file.columnas < 2 || file.filas < 2 || 2 * (file.columnas + file.filas) - 4 != file.casillas!.Count)
            _problems.Add(File, "tablero", "casillas", $"{file.casillas!.Count} casillas no forman el borde de un rectángulo de {file.columnas}×{file.filas}");
        for (var i = 0; i < file.casillas.Count; i++)
        {
            var d = file.casillas[i];
            var asset = $"casilla {i}";
            var tipo = ContentChecks.Enum(d.tipo, TipoCasilla.Inicio, File, asset, "tipo", _problems);
            if (d.tipo is null) _problems.Add(File, asset, "tipo", "falta el tipo de casilla");
            // Each entry yields one plan, even a faulty one, so an index in Casillas stays equal
            // to the position in the file.
            Casillas.Add(tipo switch
            {
                TipoCasilla.Empresa => EmpresaSquare(d, asset, careers),
                TipoCasilla.InstitucionEducativa => InstitutionSquare(d, asset, tipo, Formacion.TipoInstitucion.Educativa, careers),
                TipoCasilla.InstitucionLaboral => InstitutionSquare(d, asset, tipo, Formacion.TipoInstitucion.Laboral, careers),
                _ => new CasillaPlan(tipo, ContentChecks.Text(d.nombre, File, asset, "nombre", _problems), null, null, null),
            });
        }
        if (Casillas.Count > 0 && Casillas[0].Tipo != TipoCasilla.Inicio)
            _problems.Add(File, "casilla 0", "tipo", "la primera casilla debe ser el Inicio");
    }

    private CasillaPlan EmpresaSquare(CasillaDatos d, string asset, CareersContent careers)
    {
        var empresa = careers.Empresas.Resolve(d.empresa, File, asset, "empresa");
        // The sector is also null for a known company that declares none.
        var sector = empresa is null ? null : careers.SectorDeEmpresa.GetValueOrDefault(empresa);
        return new CasillaPlan(TipoCasilla.Empresa, empresa?.Nombre ?? string.Empty, empresa, sector, null);
    }

    private CasillaPlan InstitutionSquare(CasillaDatos d, string asset, TipoCasilla tipo, Formacion.TipoInstitucion expected, CareersContent careers)
    {
        var conjunto = careers.Instituciones.Resolve(d.formaciones, File, asset, "formaciones");
        // The indexer needs a kind for each set that can be resolved; BuildInstituciones stores
        // one right after adding the set. A set of the wrong kind is reported but kept in the
        // plan.
        if (conjunto is not null && careers.TipoDeInstitucion[conjunto] != expected)
            _problems.Add(File, asset, "formaciones", $"la institución '{d.formaciones}' no es de tipo {expected}");
        return new CasillaPlan(tipo, conjunto?.Name ?? string.Empty, null, null, conjunto);
    }
}
