/*
 * Builds the working and studying side of the catalogue: companies with their jobs from
 * empresas.json, and courses, institutions and training bonuses from formaciones.json. Both build
 * methods need the business sectors first, because companies and courses refer to them by id.
 * Institutions are assembled from the courses just built, and their types are kept beside them for
 * BoardContent to compare with its squares. CheckInstitutionsOnBoards closes the circle and can
 * run only once the boards have been planned. Mistakes are added to a shared problem collector
 * while building goes on.
 */
using Vermal.Catalogue.Files;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Catalogue;

/// <summary>
/// Builds companies with their jobs, courses, the institutions' course sets and the training bonuses.
/// </summary>
internal sealed class CareersContent
{
    public const string EmpresasFile = "empresas.json";
    public const string FormacionesFile = "formaciones.json";
    /// <summary>
    /// One bonus for each face of the die; BuildBonificaciones reports any other count.
    /// </summary>
    public const int BonusCount = 6;
    /// <summary>
    /// Upper limit in the range checks of both job and course hours, whose lower limit is 1.
    /// </summary>
    private const int MaxHours = 15;

    /// <summary>The educational card has a button for this many courses; more would never be offered.</summary>
    public const int MaxCursosEducativos = 4;

    private readonly ContentProblems _problems;
    private readonly ContentTexts _texts;
    /// <summary>
    /// Holds the course rules that depend on several fields at once; BuildFormacion passes it
    /// values already converted to enums.
    /// </summary>
    private readonly CourseRequirements _cursos;

    public CareersContent(ContentProblems problems, ContentTexts texts)
    {
        _problems = problems;
        _texts = texts;
        _cursos = new CourseRequirements(problems);
        Empresas = new IdTable<Empresa>(EmpresasFile, "empresa", problems);
        Instituciones = new IdTable<ConjuntoFormaciones>(FormacionesFile, "institución", problems);
    }

    /// <summary>
    /// Empty until BuildEmpresas has run; BoardContent resolves its company squares here.
    /// </summary>
    public IdTable<Empresa> Empresas { get; }

    /// <summary>
    /// Filled by BuildFormaciones and read by both BoardContent and CheckInstitutionsOnBoards.
    /// </summary>
    public IdTable<ConjuntoFormaciones> Instituciones { get; }

    /// <summary>
    /// Accepted courses in file order. The id table used to resolve them is local to
    /// BuildFormaciones, so this list is what remains available afterwards.
    /// </summary>
    public List<Formacion> Formaciones { get; } = new();

    public List<BonificacionFormacion> Bonificaciones { get; } = new();

    /// <summary>
    /// The sector table must already be filled, or the sector ids given by companies will not
    /// resolve.
    /// </summary>
    public void BuildEmpresas(EmpresasArchivo file, IdTable<SectorEmprendimiento> sectores)
    {
        // Returning here also skips the level check, so an empty file does not add a report for
        // each job level.
        if (!ContentChecks.NotEmpty(file.empresas, EmpresasFile, "empresas", "empresas", _problems)) return;
        // One table serves all companies, so job ids share a single space across the whole file,
        // and the level check at the end sees every accepted job.
        var cargos = new IdTable<Cargo>(EmpresasFile, "cargo", _problems);
        for (var i = 0; i < file.empresas!.Count; i++)
        {
            var d = file.empresas[i];
            var asset = ContentEntry.Label("empresa", d.id, i);
            // A company may leave its sector out: null is stored without a lookup. A sector that
            // is given has to resolve.
            var empresa = new Empresa
            {
                Name = _texts.Canonico(d.nombre),
                Nombre = _texts.Text(d.nombre, EmpresasFile, asset, "nombre"),
                Descripcion = _texts.Text(d.descripcion, EmpresasFile, asset, "descripcion"),
                Cargos = BuildCargos(d, asset, cargos),
                Sector = d.sector is null ? null : sectores.Resolve(d.sector, EmpresasFile, asset, "sector"),
            };
            Empresas.Add(d.id, i, empresa);
        }
        CheckEveryLevelHasJobs(cargos);
    }

    /// <summary>
    /// Looks at all companies together, so a single job of a level anywhere in the file is enough
    /// for that level.
    /// </summary>
    private void CheckEveryLevelHasJobs(IdTable<Cargo> cargos)
    {
        foreach (var nivel in Enum.GetValues<NivelTrabajo>())
            if (!cargos.InOrder.Any(c => c.TipoNivelTrabajo == nivel))
                _problems.Add(EmpresasFile, "empresas", "cargos",
                    $"ningún cargo es de nivel {nivel}: nadie con esa formación encontraría empleo");
    }

    /// <summary>
    /// Returns the jobs of one company and also adds them to the shared table, which BuildEmpresas
    /// needs for its check across companies.
    /// </summary>
    private Cargo[] BuildCargos(EmpresaDatos empresa, string empresaAsset, IdTable<Cargo> cargos)
    {
        var result = new List<Cargo>();
        if (!ContentChecks.NotEmpty(empresa.cargos, EmpresasFile, empresaAsset, "cargos", _problems)) return [];
        for (var i = 0; i < empresa.cargos!.Count; i++)
        {
            var d = empresa.cargos[i];
            // The label includes the company's own, so a problem can be traced to the right job in
            // the right company.
            var asset = ContentEntry.Element("cargos", d.id, i, empresaAsset)!;
            var cargo = new Cargo
            {
                // A saved game finds the job by this name, so it is the same whoever plays.
                Name = _texts.Canonico(d.name),
                Titulo = _texts.Text(d.name, EmpresasFile, asset, "name"),
                Description = _texts.Text(d.description, EmpresasFile, asset, "description"),
                Salario = ContentChecks.Dinero(d.salario, false, EmpresasFile, asset, "salario", _problems),
                CargaHorariaBase =
                    ContentChecks.Range(d.cargaHoraria, 1, MaxHours, EmpresasFile, asset, "cargaHoraria", _problems),
                TipoNivelTrabajo =
                    ContentChecks.Enum(d.nivel, NivelTrabajo.Operativo, EmpresasFile, asset, "nivel", _problems),
                DuracionDias =
                    ContentChecks.Range(d.duracionDias, 1, int.MaxValue, EmpresasFile, asset, "duracionDias",
                    _problems),
                FormacionRequerida = ContentChecks.Enum(d.requiere, NivelFormacion.SinFormacion, EmpresasFile, asset,
                    "requiere", _problems),
            };
            // The conversion above still leaves a job level in the object when none was given, so
            // absence is tested on the raw data.
            if (d.nivel is null) _problems.Add(EmpresasFile, asset, "nivel", "falta el nivel del cargo");
            // Asks the finished job whether any education level qualifies for it, so it must come
            // after the object is filled. A job that refuses all of them could never be held.
            if (!Enum.GetValues<NivelFormacion>().Any(cargo.AptoParaCargo))
                _problems.Add(EmpresasFile, asset, "requiere",
                    $"ningún nivel de formación abre un cargo {cargo.TipoNivelTrabajo} que pide {d.requiere}");
            // A job the table turns down is left out of the company too, keeping both in
            // agreement.
            if (cargos.Add(d.id, i, cargo)) result.Add(cargo);
        }
        return result.ToArray();
    }

    /// <summary>
    /// Courses come first because institutions resolve their members in that table. If the course
    /// list is empty, institutions and bonuses are still processed so that their problems are
    /// reported in the same run.
    /// </summary>
    public void BuildFormaciones(FormacionesArchivo file, IdTable<SectorEmprendimiento> sectores)
    {
        var formaciones = new IdTable<Formacion>(FormacionesFile, "formación", _problems);
        if (ContentChecks.NotEmpty(file.formaciones, FormacionesFile, "formaciones", "formaciones", _problems))
        {
            for (var i = 0; i < file.formaciones!.Count; i++)
            {
                var formacion = BuildFormacion(file.formaciones[i], i, sectores);
                // The index goes along with the id, and only an accepted course reaches the public
                // list.
                if (formaciones.Add(file.formaciones[i].id, i, formacion)) Formaciones.Add(formacion);
            }
        }
        BuildInstituciones(file.conjuntos, formaciones);
        BuildBonificaciones(file.bonificaciones);
    }

    /// <summary>
    /// Converts one entry in full even when fields are wrong, so several problems in the same
    /// course can be reported together. The caller decides whether the result is kept.
    /// </summary>
    private Formacion BuildFormacion(FormacionDatos d, int index, IdTable<SectorEmprendimiento> sectores)
    {
        var asset = ContentEntry.Label("formación", d.id, index);
        var tipo =
            ContentChecks.Enum(d.tipo, Formacion.TipoInstitucion.Educativa, FormacionesFile, asset, "tipo", _problems);
        if (d.tipo is null) _problems.Add(FormacionesFile, asset, "tipo", "falta el tipo de institución");
        // A missing target level is a problem only for educational courses, since BoardContent
        // counts only those when it works out reachable levels.
        var mejora = ContentChecks.Enum(d.mejora, NivelFormacion.Operario, FormacionesFile, asset, "mejora", _problems);
        if (tipo == Formacion.TipoInstitucion.Educativa && d.mejora is null)
            _problems.Add(FormacionesFile, asset, "mejora", "un curso educativo debe indicar el nivel al que lleva");
        // A saved game finds the course by its name, so the name has no gender forms.
        var nombre = _texts.Text(d.nombre, FormacionesFile, asset, "nombre", conFormas: false);
        var requiere =
            ContentChecks.Enum(d.requiere, NivelFormacion.SinFormacion, FormacionesFile, asset, "requiere", _problems);
        // Runs after type, target and required level are converted, because the rule concerns
        // their combination; the raw entry goes along for the remaining fields.
        _cursos.CheckEntrada(tipo, mejora, requiere, d, asset);
        // Name and Nombre share one text here, whereas companies and jobs keep a canonical Name
        // beside the displayed one.
        return new Formacion
        {
            Name = nombre,
            Nombre = nombre,
            Descripcion = _texts.Text(d.descripcion, FormacionesFile, asset, "descripcion"),
            DuracionDias =
                ContentChecks.Range(d.duracionDias, 1, int.MaxValue, FormacionesFile, asset, "duracionDias", _problems),
            CargaHoraria =
                ContentChecks.Range(d.cargaHoraria, 1, MaxHours, FormacionesFile, asset, "cargaHoraria", _problems),
            Tipo = tipo,
            MejoraFormacion = mejora,
            Costo = ContentChecks.Dinero(d.costo, false, FormacionesFile, asset, "costo", _problems),
            MejoraSalario = ContentChecks.Dinero(d.mejoraSalario, true, FormacionesFile, asset, "mejoraSalario",
                _problems),
            MejoraProbabilidadEmpleo =
                ContentChecks.Probability(d.mejoraProbabilidadEmpleo, FormacionesFile, asset,
                "mejoraProbabilidadEmpleo", _problems),
            NivelRequerido = requiere,
            SectoresAfines = _cursos.SectoresAfines(tipo, d, asset, sectores),
            AumentoSalarioAfin = ContentChecks.Range(d.aumentoSalarioAfin, 0, int.MaxValue, FormacionesFile, asset,
                "aumentoSalarioAfin", _problems),
        };
    }

    /// <summary>
    /// Builds each institution from its course ids and gathers, across all of them, which courses
    /// are offered, so that unused ones can be reported at the end.
    /// </summary>
    private void BuildInstituciones(List<ConjuntoFormacionesDatos>? list, IdTable<Formacion> formaciones)
    {
        if (!ContentChecks.NotEmpty(list, FormacionesFile, "formaciones", "conjuntos", _problems)) return;
        var ofrecidas = new HashSet<Formacion>();
        for (var i = 0; i < list!.Count; i++)
        {
            var d = list[i];
            var asset = ContentEntry.Label("institución", d.id, i);
            var tipo =
                ContentChecks.Enum(d.tipo, Formacion.TipoInstitucion.Educativa, FormacionesFile, asset, "tipo",
                _problems);
            var miembros = new List<Formacion>();
            if (ContentChecks.NotEmpty(d.formaciones, FormacionesFile, asset, "formaciones", _problems))
            {
                ContentUse.NoRepeats(d.formaciones!, FormacionesFile, asset, "formaciones", _problems);
                // Applies only to educational institutions: a fifth course there is reported,
                // while a work institution may list more. The list is not shortened.
                if (tipo == Formacion.TipoInstitucion.Educativa && d.formaciones!.Count > MaxCursosEducativos)
                    _problems.Add(FormacionesFile, asset, "formaciones",
                        $"una institución educativa ofrece como máximo {MaxCursosEducativos} cursos");
                foreach (var id in d.formaciones!)
                {
                    // An id that does not resolve is skipped, so Datos holds no nulls.
                    if (formaciones.Resolve(id, FormacionesFile, asset, "formaciones") is not { } formacion) continue;
                    // A course of the wrong type is reported but still added, so it counts as
                    // offered and does not also appear as a course no institution has.
                    if (formacion.Tipo != tipo)
                        _problems.Add(FormacionesFile, asset, "formaciones",
                            $"'{id}' es de tipo {formacion.Tipo} y la institución es {tipo}");
                    miembros.Add(formacion);
                    ofrecidas.Add(formacion);
                }
            }
            var conjunto = new ConjuntoFormaciones
            {
                Name = _texts.Text(d.name, FormacionesFile, asset, "name"),
                Datos = miembros.ToArray(),
            };
            Instituciones.Add(d.id, i, conjunto);
            // Written for each institution whatever the table answered above, so any institution
            // found through Instituciones has its type here.
            TipoDeInstitucion[conjunto] = tipo;
        }
        ContentUse.AllUsed(formaciones, ofrecidas, FormacionesFile, "formación",
            "ninguna institución ofrece este curso", _problems);
    }

    /// <summary>An institution that no board places can never be visited.</summary>
    public void CheckInstitutionsOnBoards(IEnumerable<PlanTablero> tableros)
    {
        // Pools the squares of all boards, so an institution needs a place on only one of them.
        // Squares without an institution are passed over.
        var colocadas = new HashSet<ConjuntoFormaciones>();
        foreach (var tablero in tableros)
            foreach (var casilla in tablero.Casillas)
                if (casilla.Formaciones is { } conjunto) colocadas.Add(conjunto);
        ContentUse.AllUsed(Instituciones, colocadas, FormacionesFile, "institución",
            "ningún tablero tiene una casilla de esta institución", _problems);
    }

    /// <summary>
    /// BoardContent reads this with the indexer, which throws on an unknown key, so new code that
    /// adds to Instituciones must add here too.
    /// </summary>
    public Dictionary<ConjuntoFormaciones, Formacion.TipoInstitucion> TipoDeInstitucion { get; } = new();

    private void BuildBonificaciones(List<BonificacionDatos>? list)
    {
        // A wrong count is reported without stopping: with five bonuses the five are still built
        // and checked. Only a missing list ends the method, as there is nothing to walk.
        if (list is null || list.Count != BonusCount)
        {
            _problems.Add(FormacionesFile, "formaciones", "bonificaciones",
                $"debe haber exactamente {BonusCount} bonificaciones, una por cara del dado");
            if (list is null) return;
        }
        // Used only to vet ids within this list; accepted bonuses are published through
        // Bonificaciones in file order.
        var ids = new IdTable<BonificacionFormacion>(FormacionesFile, "bonificación", _problems);
        for (var i = 0; i < list.Count; i++)
        {
            var d = list[i];
            var asset = ContentEntry.Label("bonificación", d.id, i);
            var bonificacion = new BonificacionFormacion
            {
                Name = _texts.Canonico(d.nombre),
                Nombre = _texts.Text(d.nombre, FormacionesFile, asset, "nombre"),
                Descripcion = _texts.Text(d.descripcion, FormacionesFile, asset, "descripcion"),
                Valor = ContentChecks.Range(d.valor, 0, int.MaxValue, FormacionesFile, asset, "valor", _problems),
            };
            if (ids.Add(d.id, i, bonificacion)) Bonificaciones.Add(bonificacion);
        }
    }
}
