using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board.Hours;
using Vermal.Game.Money;

namespace Vermal.Game.Business;

/// <summary>
/// Every change to the player's business goes through here: founding, improvements and their cancellation, and its
/// sale, which gives back part of the sector's investment and months of its profit.
/// </summary>
public class ControladorEmprendimiento : Behaviour
{
    internal Emprendimiento? _emprendimiento;
    internal ContadorDinero? _contadorDinero;
    internal ControladorTiempo? _controladorTiempo;
    internal int _cargaHorariaPostEquilibrio = 4;
    internal float _parteInversionVenta = 0.25f;
    internal int _mesesBeneficioVenta = 12;

    /// <summary>The sector the business was founded in; a restored game sets it from the save.</summary>
    internal SectorEmprendimiento? _sector;

    // Eventos
    internal BoundEvent _alFundar = new();
    internal BoundEvent _alNoPoderFundar = new();
    internal BoundEvent _alAlcanzarPuntoEquilibrio = new();

    /// <summary>Raised only when an improvement takes the business out of the red for the first time since founding.
    /// </summary>
    internal BoundEvent _alAlcanzarPuntoEquilibrioPorPrimeraVez = new();
    internal BoundEvent _noHorasDisponibles = new();

    /// <summary>Raised after a sale, with its sector and what it paid.</summary>
    internal VentaEvent _alVender = new();

    // The same improvement may be applied, and so listed, more than once.
    private readonly List<MejoraEmprendimiento> _mejorasAplicadas = new();
    private readonly List<MejoraEmprendimiento> _mejorasAfectandoCargaHoraria = new();

    public Emprendimiento? DatosEmprendimiento
    {
        get => _emprendimiento;
        set => _emprendimiento = value;
    }

    public IReadOnlyList<MejoraEmprendimiento> MejorasAplicadas => _mejorasAplicadas;

    public IReadOnlyList<MejoraEmprendimiento> MejorasAfectandoCargaHoraria => _mejorasAfectandoCargaHoraria;

    public bool PuedeFundarEmprendimiento(SectorEmprendimiento? sector) =>
        sector is not null && EngineObject.Exists(_emprendimiento) && EngineObject.Exists(_contadorDinero) &&
        _contadorDinero!.Dinero >= sector.InversionInicial;

    /// <summary>Founding again starts the business afresh and charges the investment again.</summary>
    public void FundarEmprendimiento(SectorEmprendimiento? sector)
    {
        if (sector is null) return;
        if (!PuedeFundarEmprendimiento(sector))
        {
            _alNoPoderFundar.Invoke();
            return;
        }
        _emprendimiento!.Inicializar();
        _emprendimiento.Fundar();
        _sector = sector;
        if (sector.InversionInicial > 0) CambiarDinero(-sector.InversionInicial);
        _emprendimiento.Beneficio = -sector.CostoBaseEmprendimiento;
        _alFundar.Invoke();
    }

    /// <summary>Only the flag goes: money, hours, profit and the applied improvements stay as they are.</summary>
    public void CancelarFundacionEmprendimiento()
    {
        if (EngineObject.Exists(_emprendimiento)) _emprendimiento!.CancelarFundacion();
    }

    /// <summary>
    /// What selling the business would pay now: the share of its sector's investment the content sets, and its monthly
    /// profit, when there is one, for the content's months. Nothing while no business is founded.
    /// </summary>
    public int ValorVenta()
    {
        if (!EngineObject.Exists(_emprendimiento) || !_emprendimiento!.HaSidoFundado()) return 0;
        var inversion = _sector is null ? 0L : (long)Math.Floor(_sector.InversionInicial * (double)_parteInversionVenta);
        var beneficio = (long)Math.Max(0, _emprendimiento.Beneficio) * Math.Max(0, _mesesBeneficioVenta);
        return SumaSaturada.Saturar(inversion + beneficio);
    }

    /// <summary>
    /// Sells the business for <see cref="ValorVenta"/>: it stops taking hours and paying or costing anything each
    /// month, and a later business square may found another. What its path recorded stays.
    /// </summary>
    public void VenderEmprendimiento()
    {
        if (!EngineObject.Exists(_emprendimiento) || !_emprendimiento!.HaSidoFundado()) return;
        var venta = new VentaEmprendimiento(_sector, ValorVenta());
        // The monthly settlement pays a positive profit whether or not the business is founded, so it goes too.
        _emprendimiento.Inicializar(0, 0);
        _emprendimiento.CancelarFundacion();
        _mejorasAplicadas.Clear();
        _mejorasAfectandoCargaHoraria.Clear();
        _sector = null;
        if (venta.Valor > 0) CambiarDinero(venta.Valor);
        _alVender.Invoke(venta);
    }

    public void AplicarMejora(MejoraEmprendimiento? mejora)
    {
        if (mejora is null || !EngineObject.Exists(_emprendimiento)) return;
        if (AzarPartida.De(World.Current).Flujo(TipoAzar.Mejoras).Value < mejora.ProbabilidadAumentoTiempo)
        {
            if (!HayHorasDisponibles(mejora.CargaHoraria))
            {
                _noHorasDisponibles.Invoke();
                return;
            }
            _emprendimiento!.CargaHoraria += mejora.CargaHoraria;
            _mejorasAfectandoCargaHoraria.Add(mejora);
        }
        AplicarDinero(mejora, 1);
        // Every improvement that leaves the business out of the red grants the bonus, not only the first.
        if (_emprendimiento!.Beneficio >= 0)
        {
            var nuevo = !_emprendimiento.PuntoEquilibrioAplicado;
            _emprendimiento.CargaHoraria += _cargaHorariaPostEquilibrio;
            _emprendimiento.PuntoEquilibrioAplicado = true;
            _alAlcanzarPuntoEquilibrio.Invoke();
            if (nuevo) _alAlcanzarPuntoEquilibrioPorPrimeraVez.Invoke();
        }
        _mejorasAplicadas.Add(mejora);
    }

    /// <summary>
    /// The money is reversed even for an improvement that was never applied; the break-even bonus stays.
    /// </summary>
    public void CancelarMejora(MejoraEmprendimiento? mejora)
    {
        if (mejora is null || !EngineObject.Exists(_emprendimiento)) return;
        AplicarDinero(mejora, -1);
        if (_mejorasAfectandoCargaHoraria.Remove(mejora)) _emprendimiento!.CargaHoraria -= mejora.CargaHoraria;
        _mejorasAplicadas.Remove(mejora);
    }

    public void CancelarTodasMejoras()
    {
        foreach (var mejora in _mejorasAplicadas.ToArray()) CancelarMejora(mejora);
    }

    // Without a time controller there is no budget to run out of.
    private bool HayHorasDisponibles(int carga) =>
        !EngineObject.Exists(_controladorTiempo) ||
        _controladorTiempo!._horasMaximas - carga - _controladorTiempo.CargaHorariaTotal > 0;

    private void AplicarDinero(MejoraEmprendimiento mejora, int signo)
    {
        var cantidad = SumaSaturada.Saturar((long)signo * mejora.Dinero);
        if (mejora.EsMejoraPermanente) _emprendimiento!.Beneficio = SumaSaturada.Sumar(_emprendimiento.Beneficio, cantidad);
        else CambiarDinero(cantidad);
    }

    // The counter clamps and announces the change itself.
    private void CambiarDinero(int cantidad)
    {
        if (EngineObject.Exists(_contadorDinero))
            _contadorDinero!.Dinero = SumaSaturada.Sumar(_contadorDinero.Dinero, cantidad);
    }

    public class VentaEvent : BoundEvent<VentaEmprendimiento>
    {
    }
}
