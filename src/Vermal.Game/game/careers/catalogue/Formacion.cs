using Vermal.Engine.Objects;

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

    public int BonificacionDuracionDias
    {
        get => bonificacionDuracionDias;
        set => bonificacionDuracionDias = Math.Max(0, value);
    }

    public void Inicializar()
    {
        BonificacionDuracionDias = 0;
        AlFinalizarFormacion = null;
    }

    /// <summary>May be negative when the bonus exceeds the length.</summary>
    public int ObtenerDuracionTotal() => _duracionDias - bonificacionDuracionDias;

    /// <summary>Over once the elapsed days exceed the shortened length, as for any period.</summary>
    public bool FinalizaSiTranscurren(int dias) => ObtenerDuracionTotal() < dias;

    public void EjecutarEventoFinalizacion() => AlFinalizarFormacion?.Invoke(this);
}
