using Vermal.Engine.Objects;
using Vermal.Game.Money;

namespace Vermal.Game.Careers.Catalogue;

/// <summary>A job position; while held, the asset also carries the extra salary and hours won during play.</summary>
public class Cargo : DataAsset, IOcupacion
{
    // Values
    internal string _name = string.Empty;
    internal string? _titulo;
    internal string _description = string.Empty;
    internal int _salario;
    internal int _cargaHoraria;
    internal NivelTrabajo _tipoNivelTrabajo = NivelTrabajo.Operativo;
    internal int _duracionDias = 10;
    internal int _horasExtra;

    // Requisito: a certificate some positions ask for on top of the level rule.
    internal NivelFormacion _formacionRequerida = NivelFormacion.SinFormacion;

    /// <summary>The job's name as every player's game shares it; a saved game finds the job by it.</summary>
    public override string Name
    {
        get => _name;
        set => _name = value;
    }

    /// <summary>The job's title as this player reads it, in the player's gender; the name when none was given.
    /// </summary>
    public string Titulo
    {
        get => _titulo ?? _name;
        set => _titulo = value;
    }

    public string Description
    {
        get => _description;
        set => _description = value;
    }

    public int Salario
    {
        get => _salario;
        set => _salario = value;
    }

    public int CargaHorariaBase
    {
        get => _cargaHoraria;
        set => _cargaHoraria = value;
    }

    public NivelTrabajo TipoNivelTrabajo
    {
        get => _tipoNivelTrabajo;
        set => _tipoNivelTrabajo = value;
    }

    public int DuracionDias
    {
        get => _duracionDias;
        set => _duracionDias = value;
    }

    /// <summary>The least education the position asks for; with none, the level rule alone decides.</summary>
    public NivelFormacion FormacionRequerida
    {
        get => _formacionRequerida;
        set => _formacionRequerida = value;
    }

    public int SalarioExtra { get; set; }

    public int HorasExtra
    {
        get => _horasExtra;
        set => _horasExtra = Math.Max(0, value);
    }

    public int CargaHoraria => _cargaHoraria + _horasExtra;

    public void Inicializar()
    {
        SalarioExtra = 0;
        HorasExtra = 0;
    }

    /// <summary>Salary and bonus, held at the integer range rather than wrapping round.</summary>
    public int ObtenerSalarioTotal() => SumaSaturada.Sumar(_salario, SalarioExtra);

    public int ObtenerCargaHorariaTotal() => _cargaHoraria + _horasExtra;

    /// <summary>
    /// Each education level opens exactly one level of positions: a higher education does not open the lower ones. A
    /// position that asks for a certificate (an operative one asking for Operario) is open only from that level on.
    /// </summary>
    public bool AptoParaCargo(NivelFormacion nivelFormacion) =>
        nivelFormacion >= _formacionRequerida && AptoPorNivel(nivelFormacion);

    /// <summary>The level rule alone, whatever certificate the position asks for.</summary>
    public bool AptoPorNivel(NivelFormacion nivelFormacion)
    {
        // Unsigned, so a negative value is not taken for "no education".
        if ((uint)nivelFormacion <= 1u) return _tipoNivelTrabajo == NivelTrabajo.Operativo;
        return (int)_tipoNivelTrabajo == (int)nivelFormacion;
    }
}
