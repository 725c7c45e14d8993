using Vermal.Catalogue.Files;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Catalogue;

/// <summary>What a course asks for and what its title gives, checked as the course is read.</summary>
internal sealed class CourseRequirements(ContentProblems problems)
{
    private readonly ContentProblems _problems = problems;

    /// <summary>An entry level at or above the level a course gives would keep everyone out of it.</summary>
    public void CheckEntrada(Formacion.TipoInstitucion tipo, NivelFormacion mejora, NivelFormacion requiere,
        FormacionDatos d, string asset)
    {
        if (d.requiere is null) return;
        if (tipo == Formacion.TipoInstitucion.Laboral)
            _problems.Add(CareersContent.FormacionesFile, asset, "requiere", "un curso laboral no pide nivel de formación");
        else if (requiere >= mejora)
            _problems.Add(CareersContent.FormacionesFile, asset, "requiere",
                $"pide el nivel {requiere} y lleva al nivel {mejora}: nadie podría tomarlo");
    }

    /// <summary>A title's sectors and its raise go together, and only an educational course gives a title.</summary>
    public SectorEmprendimiento[] SectoresAfines(Formacion.TipoInstitucion tipo, FormacionDatos d, string asset,
        IdTable<SectorEmprendimiento> sectores)
    {
        var ids = d.sectores ?? [];
        if (tipo == Formacion.TipoInstitucion.Laboral && (ids.Count > 0 || d.aumentoSalarioAfin != 0))
            _problems.Add(CareersContent.FormacionesFile, asset, "sectores", "un curso laboral no da título ni aumento por sector");
        else if ((ids.Count > 0) != (d.aumentoSalarioAfin > 0))
            _problems.Add(CareersContent.FormacionesFile, asset, "sectores",
                "los sectores afines y 'aumentoSalarioAfin' van juntos: un título sin uno de ellos no vale nada");
        ContentUse.NoRepeats(ids, CareersContent.FormacionesFile, asset, "sectores", _problems);
        var afines = new List<SectorEmprendimiento>(ids.Count);
        foreach (var id in ids)
            if (sectores.Resolve(id, CareersContent.FormacionesFile, asset, "sectores") is { } sector && !afines.Contains(sector))
                afines.Add(sector);
        return afines.ToArray();
    }
}
