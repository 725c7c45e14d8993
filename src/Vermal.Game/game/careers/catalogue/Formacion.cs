using Vermal.Engine.Objects;
using Vermal.Game.Business;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>
/// A training course; while followed, the asset also carries its duration bonus and its finish subscribers.
/// </summary>
public class Formacion : DataAsset, IOcupacion
{
    public enum TipoInstitucion
    {
        Educativa = 0,
        Laboral = 1,
    }

    public delegate void FormacionDelegate(Formacion formacion);

    // Data
    internal string _nombre = string.Empty;
    internal string _descripcion = string.Empty;
    internal int _duracionDias;
    internal int _cargaHoraria;
    internal TipoInstitucion _tipo = TipoInstitucion.Educativa;

    // Opciones Tipo Educativo
    internal NivelFormacion _mejora = NivelFormacion.Operario;
    internal int _costo;

    // Requisito y afinidad: the level a course asks for on entry, and what its title is worth in its sectors.
    internal NivelFormacion _nivelRequerido = NivelFormacion.SinFormacion;
    internal SectorEmprendimiento[] _sectoresAfines = [];
    internal int _aumentoSalarioAfin;

    // Opciones Tipo Laboral
    internal int _mejoraSalario;
    internal float _mejoraProbabilidadEmpleo = 0.05f;

    private int bonificacionDuracionDias;

    public event FormacionDelegate? AlFinalizarFormacion;

    public string Nombre
    {
        get => _nombre;
        set => _nombre = value;
    }

    public string Descripcion
    {
        get => _descripcion;
        set => _descripcion = value;
    }

    public int DuracionDias
    {
        get => _duracionDias;
        set => _duracionDias = value;
    }

    public int CargaHoraria
    {
        get => _cargaHoraria;
        set => _cargaHoraria = value;
    }

    public TipoInstitucion Tipo
    {
        get => _tipo;
        set => _tipo = value;
    }

    public NivelFormacion MejoraFormacion
    {
        get => _mejora;
        set => _mejora = value;
    }

    public int Costo
    {
        get => _costo;
        set => _costo = value;
    }

    /// <summary>The level the player must hold to enrol; with none, any player below the course's level may.</summary>
    public NivelFormacion NivelRequerido
    {
        get => _nivelRequerido;
        set => _nivelRequerido = value;
    }

    /// <summary>The sectors whose companies pay this course's title more.</summary>
    public SectorEmprendimiento[] SectoresAfines
    {
        get => _sectoresAfines;
        set => _sectoresAfines = value;
    }

    /// <summary>Monthly salary a position at a company of one of its sectors adds for the holder of this title.</summary>
    public int AumentoSalarioAfin
    {
        get => _aumentoSalarioAfin;
        set => _aumentoSalarioAfin = value;
    }

    /// <summary>What this title adds to the salary at that company: its raise when the sectors match, else 0.</summary>
    public int AumentoEn(Empresa? empresa) =>
        empresa?.Sector is { } sector && Array.IndexOf(_sectoresAfines, sector) >= 0 ? _aumentoSalarioAfin : 0;

    public int MejoraSalario
    {
        get => _mejoraSalario;
        set => _mejoraSalario = value;
    }

    public float MejoraProbabilidadEmpleo
    {
        get => _mejoraProbabilidadEmpleo;
        set => _mejoraProbabilidadEmpleo = value;
    }

    /// <summary>
    /// Days taken off the length: 30 days with a bonus of 5 leave 25, so the course is over at 26
    /// elapsed days, not at 25.
    /// </summary>
    public int BonificacionDuracionDias
    {
        get => bonificacionDuracionDias;
        // A negative bonus is stored as 0, so it cannot lengthen the course.
        set => bonificacionDuracionDias = Math.Max(0, value);
    }

    public void Inicializar()
    {
        BonificacionDuracionDias = 0;
        // Drops all subscribers at once; whoever still needs the finish must subscribe after this
        // call.
        AlFinalizarFormacion = null;
    }

    /// <summary>May be negative when the bonus exceeds the length.</summary>
    public int ObtenerDuracionTotal() => _duracionDias - bonificacionDuracionDias;

    /// <summary>Over once the elapsed days exceed the shortened length, as for any period.</summary>
    public bool FinalizaSiTranscurren(int dias) => ObtenerDuracionTotal() < dias;

    /// <summary>
    /// Does nothing without subscribers, and leaves both the subscriptions and the bonus in place.
    /// </summary>
    public void EjecutarEventoFinalizacion() => AlFinalizarFormacion?.Invoke(this);
}
