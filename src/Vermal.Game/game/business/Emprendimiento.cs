using Vermal.Engine.Objects;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Business;

/// <summary>The player's business; the asset is also its live record while a game runs.</summary>
public class Emprendimiento : DataAsset, IOcupacion
{
    public static readonly int CARGA_HORARIA_MAXIMA = 9;

    internal int _cargaHorariaInicial;
    internal int _beneficioInicial;
    internal bool _fundado;
    internal int _cargaHoraria;
    internal int _beneficio;
    internal bool _puntoEquilibrioAplicado;

    /// <summary>Capped above only: a negative load is kept as given.</summary>
    public int CargaHoraria
    {
        get => _cargaHoraria;
        set => _cargaHoraria = Math.Min(value, CARGA_HORARIA_MAXIMA);
    }

    public int Beneficio
    {
        get => _beneficio;
        set => _beneficio = value;
    }

    public bool PuntoEquilibrioAplicado
    {
        get => _puntoEquilibrioAplicado;
        set => _puntoEquilibrioAplicado = value;
    }

    /// <summary>Resets the running values; whether the business is founded stays as it is.</summary>
    public void Inicializar(int? cargaHoraria = null, int? beneficio = null)
    {
        CargaHoraria = cargaHoraria ?? _cargaHorariaInicial;
        _beneficio = beneficio ?? _beneficioInicial;
        _puntoEquilibrioAplicado = false;
    }

    public void Fundar() => _fundado = true;

    public void CancelarFundacion() => _fundado = false;

    public void DefinirEstadoFundacion(bool value) => _fundado = value;

    public bool HaSidoFundado() => _fundado;

    public bool EsMargenBeneficioPositivo() => _beneficio >= 0;
}
