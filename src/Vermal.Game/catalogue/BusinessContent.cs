/*
 * Builds the business side of the catalogue from emprendimiento.json: the starting business, its
 * rules, and a chain in which sectors point to packages, packages to improvement sets by die
 * range, and sets to improvements. Build works from the bottom of that chain upwards, since each
 * stage resolves ids in the table the previous stage returned. Problems go to a shared collector
 * and building continues, so one run can report several. Once the sectors exist, a last check
 * looks for entries that nothing in the next stage refers to.
 */
using Vermal.Catalogue.Files;
using Vermal.Game.Business;

namespace Vermal.Catalogue;

/// <summary>Builds the business catalogue: improvements, their sets, packages of die ranges and sectors.</summary>
internal sealed class BusinessContent
{
    /// <summary>
    /// Inside this class the plain name File means this constant, not System.IO.File.
    /// </summary>
    public const string File = "emprendimiento.json";
    /// <summary>
    /// The two die bounds are inclusive, and CheckCoverage tests each value between them.
    /// </summary>
    private const int LowestDie = 1;
    private const int HighestDie = 6;

    private readonly ContentProblems _problems;
    private readonly ContentTexts _texts;

    public BusinessContent(ContentProblems problems, ContentTexts texts)
    {
        _problems = problems;
        _texts = texts;
        Sectores = new IdTable<SectorEmprendimiento>(File, "sector", problems);
    }

    /// <summary>
    /// Filled by BuildSectores, so it is empty until Build has run. CareersContent resolves the
    /// sectors of companies and courses against a table of this type, which must be filled by then.
    /// </summary>
    public IdTable<SectorEmprendimiento> Sectores { get; }

    /// <summary>
    /// Holds packages by id, compared ordinally, so case matters. Only packages accepted by the id
    /// table enter it.
    /// </summary>
    public Dictionary<string, PaqueteMejora> Paquetes { get; } = new(StringComparer.Ordinal);

    /// <summary>
    /// One instance for the life of this builder: BuildEmprendimiento changes it in place and
    /// returns the same object.
    /// </summary>
    public Emprendimiento Emprendimiento { get; } = new();

    /// <summary>
    /// Stays at the defaults when the file has no emprendimiento block.
    /// </summary>
    public ReglasNegocio Reglas { get; private set; } = ReglasNegocio.PorDefecto;

    /// <summary>
    /// The order matters: each step needs the table made before it, and CheckAllUsed also reads
    /// Sectores, which is filled only by BuildSectores.
    /// </summary>
    public void Build(EmprendimientoArchivo file)
    {
        BuildEmprendimiento(file);
        var mejoras = BuildMejoras(file.mejoras);
        var conjuntos = BuildConjuntos(file.conjuntosMejora, mejoras);
        var paquetes = BuildPaquetes(file.paquetes, conjuntos);
        BuildSectores(file.sectores, paquetes);
        CheckAllUsed(mejoras, conjuntos, paquetes);
    }

    /// <summary>The player's business as a new game starts it; its sectors and improvements are built apart.</summary>
    public Emprendimiento BuildEmprendimiento(EmprendimientoArchivo file)
    {
        // Without this block the business object and Reglas are left as they were, and no problem
        // is recorded here.
        if (file.emprendimiento is { } datos)
        {
            Emprendimiento._cargaHorariaInicial =
                ContentChecks.Range(datos.cargaHorariaInicial, 0, Emprendimiento.CARGA_HORARIA_MAXIMA, File,
                "emprendimiento", "emprendimiento.cargaHorariaInicial", _problems);
            Emprendimiento._beneficioInicial = datos.beneficioInicial;
            Reglas = BuildReglas(datos);
        }
        return Emprendimiento;
    }

    /// <summary>
    /// Each setting falls back to its default separately. A file that gives only
    /// venta.mesesBeneficio as 24 gets 24 months with the default hours and investment share; a
    /// missing venta block gives both sale defaults. Defaults pass through the same range checks as
    /// values from the file.
    /// </summary>
    private ReglasNegocio BuildReglas(EmprendimientoDatos datos)
    {
        const string asset = "emprendimiento";
        var porDefecto = ReglasNegocio.PorDefecto;
        var horas = ContentChecks.Range(datos.cargaHorariaPostEquilibrio ?? porDefecto.CargaHorariaPostEquilibrio, 0,
            Emprendimiento.CARGA_HORARIA_MAXIMA, File, asset, "cargaHorariaPostEquilibrio", _problems);
        var parte = ContentChecks.Probability(datos.venta?.parteInversion ?? porDefecto.ParteInversionVenta, File,
            asset, "venta.parteInversion", _problems);
        // Beyond ten years of profit a sale would pay more than any career could earn from the business.
        var meses = ContentChecks.Range(datos.venta?.mesesBeneficio ?? porDefecto.MesesBeneficioVenta, 0, 120, File,
            asset, "venta.mesesBeneficio", _problems);
        return new ReglasNegocio(horas, parte, meses);
    }

    /// <summary>
    /// An improvement reaches a business only through a set, a set through a package, a package through a sector.
    /// </summary>
    private void CheckAllUsed(IdTable<MejoraEmprendimiento> mejoras, IdTable<ConjuntoMejoraEmprendimiento> conjuntos,
        IdTable<PaqueteMejora> paquetes)
    {
        // OfType drops nulls here and in the two sets below, so references that did not resolve do
        // not count as use.
        var enConjuntos =
            new HashSet<MejoraEmprendimiento>(conjuntos.InOrder.SelectMany(c =>
            c.Datos ?? []).OfType<MejoraEmprendimiento>());
        ContentUse.AllUsed(mejoras, enConjuntos, File, "mejora", "ningún conjunto de mejoras la incluye", _problems);
        // Only direct use counts at each level. A set in a package that no sector uses is still
        // considered used, and the report falls on the package alone.
        var enPaquetes = new HashSet<ConjuntoMejoraEmprendimiento>(
            paquetes.InOrder.SelectMany(p => p.RangoMejoras ?? []).Select(r =>
                r?.Mejoras).OfType<ConjuntoMejoraEmprendimiento>());
        ContentUse.AllUsed(conjuntos, enPaquetes, File, "conjunto de mejoras", "ningún paquete lo usa", _problems);
        var enSectores =
            new HashSet<PaqueteMejora>(Sectores.InOrder.Select(s =>
            s.MejorasDisponiblesSector).OfType<PaqueteMejora>());
        ContentUse.AllUsed(paquetes, enSectores, File, "paquete", "ningún sector lo usa", _problems);
    }

    /// <summary>
    /// A missing or empty list gives an empty table, not null, so the following steps can still run
    /// and report on their own entries.
    /// </summary>
    private IdTable<MejoraEmprendimiento> BuildMejoras(List<MejoraDatos>? list)
    {
        var table = new IdTable<MejoraEmprendimiento>(File, "mejora", _problems);
        if (!ContentChecks.NotEmpty(list, File, "emprendimiento", "mejoras", _problems)) return table;
        for (var i = 0; i < list!.Count; i++)
        {
            var d = list[i];
            // Identifies the entry by kind, id and position in the problems reported below.
            var asset = ContentEntry.Label("mejora", d.id, i);
            var mejora = new MejoraEmprendimiento
            {
                Name = _texts.Text(d.name, File, asset, "name"),
                Description = _texts.Text(d.description, File, asset, "description"),
                Dinero = ContentChecks.Dinero(d.dinero, true, File, asset, "dinero", _problems),
                EsMejoraPermanente = d.esMejoraPermanente,
                ProbabilidadAumentoTiempo =
                    ContentChecks.Probability(d.probabilidadAumentoTiempo, File, asset, "probabilidadAumentoTiempo",
                    _problems),
                CargaHoraria =
                    ContentChecks.Range(d.cargaHoraria, 0, Emprendimiento.CARGA_HORARIA_MAXIMA, File, asset,
                    "cargaHoraria", _problems),
            };
            table.Add(d.id, i, mejora);
        }
        return table;
    }

    /// <summary>
    /// Members are resolved through the improvements table, so that table must be complete before
    /// this runs. Ids that do not resolve are left out, which keeps nulls out of Datos.
    /// </summary>
    private IdTable<ConjuntoMejoraEmprendimiento> BuildConjuntos(List<ConjuntoMejoraDatos>? list,
        IdTable<MejoraEmprendimiento> mejoras)
    {
        var table = new IdTable<ConjuntoMejoraEmprendimiento>(File, "conjunto de mejoras", _problems);
        if (!ContentChecks.NotEmpty(list, File, "emprendimiento", "conjuntosMejora", _problems)) return table;
        for (var i = 0; i < list!.Count; i++)
        {
            var d = list[i];
            var asset = ContentEntry.Label("conjunto de mejoras", d.id, i);
            var miembros = new List<MejoraEmprendimiento>();
            if (ContentChecks.NotEmpty(d.mejoras, File, asset, "mejoras", _problems))
            {
                ContentUse.NoRepeats(d.mejoras!, File, asset, "mejoras", _problems);
                foreach (var id in d.mejoras!)
                    if (mejoras.Resolve(id, File, asset, "mejoras") is { } mejora) miembros.Add(mejora);
            }
            var conjunto = new ConjuntoMejoraEmprendimiento
            {
                Name = _texts.Text(d.name, File, asset, "name"),
                Datos = miembros.ToArray(),
            };
            table.Add(d.id, i, conjunto);
        }
        return table;
    }

    /// <summary>
    /// Unlike a set's members, a range whose set does not resolve is kept, with a null Mejoras;
    /// that is why CheckAllUsed reads it with null checks.
    /// </summary>
    private IdTable<PaqueteMejora> BuildPaquetes(List<PaqueteDatos>? list,
        IdTable<ConjuntoMejoraEmprendimiento> conjuntos)
    {
        var table = new IdTable<PaqueteMejora>(File, "paquete", _problems);
        if (!ContentChecks.NotEmpty(list, File, "emprendimiento", "paquetes", _problems)) return table;
        for (var i = 0; i < list!.Count; i++)
        {
            var d = list[i];
            var asset = ContentEntry.Label("paquete", d.id, i);
            var rangos = new List<PaqueteMejora.RangoMejora>();
            if (ContentChecks.NotEmpty(d.rangos, File, asset, "rangos", _problems))
            {
                foreach (var r in d.rangos!)
                {
                    // An inverted range is reported but still kept. It covers no die value: with
                    // 5–2, no number is both at least 5 and at most 2, so CheckCoverage may report
                    // gaps as well.
                    if (r.min > r.max)
                        _problems.Add(File, asset, "rangos",
                            $"el rango {r.min}–{r.max} está invertido: su mínimo es mayor que su máximo");
                    rangos.Add(new PaqueteMejora.RangoMejora
                    {
                        Mejoras = conjuntos.Resolve(r.mejoras, File, asset, "rangos.mejoras"),
                        RangoMin = r.min,
                        RangoMax = r.max,
                    });
                }
                // Coverage is judged on the raw ranges, so an unknown set id does not also raise a
                // report of uncovered die values.
                CheckCoverage(d.rangos!, asset);
            }
            // The package takes its id as Name, as its data supplies no display text here.
            var paquete = new PaqueteMejora { Name = d.id ?? string.Empty, RangoMejoras = rangos.ToArray() };
            // Paquetes is written only after the table accepts the entry, which the null-forgiving
            // d.id relies on: a dictionary throws on a null key.
            if (table.Add(d.id, i, paquete)) Paquetes[d.id!] = paquete;
        }
        return table;
    }

    /// <summary>
    /// Each die result needs at least one range. With 1–3 and 5–6, only 4 is reported; 1–4 and 3–6
    /// pass, because overlaps are not examined.
    /// </summary>
    private void CheckCoverage(List<RangoDatos> rangos, string asset)
    {
        for (var value = LowestDie; value <= HighestDie; value++)
        {
            var covered = false;
            foreach (var r in rangos) covered |= value >= r.min && value <= r.max;
            if (!covered)
                _problems.Add(File, asset, "rangos",
                    $"ningún rango cubre el resultado {value} del dado (deben cubrir 1–6)");
        }
    }

    /// <summary>
    /// Writes to the Sectores property instead of returning a table, since other builders need the
    /// sectors after Build ends.
    /// </summary>
    private void BuildSectores(List<SectorDatos>? list, IdTable<PaqueteMejora> paquetes)
    {
        if (!ContentChecks.NotEmpty(list, File, "emprendimiento", "sectores", _problems)) return;
        for (var i = 0; i < list!.Count; i++)
        {
            var d = list[i];
            var asset = ContentEntry.Label("sector", d.id, i);
            // Name comes from the canonical form of the same text that Nombre passes through the
            // text checks, so the two can differ.
            var sector = new SectorEmprendimiento
            {
                Name = ContentTexts.Canonical(d.nombre),
                Nombre = _texts.Text(d.nombre, File, asset, "nombre"),
                Descripcion = _texts.Text(d.descripcion, File, asset, "descripcion"),
                InversionInicial =
                    ContentChecks.Dinero(d.inversionInicial, false, File, asset, "inversionInicial", _problems),
                CostoBaseEmprendimiento =
                    ContentChecks.Dinero(d.costoBaseEmprendimiento, false, File, asset, "costoBaseEmprendimiento",
                    _problems),
                MejorasDisponiblesSector = paquetes.Resolve(d.paquete, File, asset, "paquete"),
            };
            Sectores.Add(d.id, i, sector);
        }
    }
}
