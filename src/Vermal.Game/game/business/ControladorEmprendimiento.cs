using Vermal.Engine;
using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Azar;
using Vermal.Game.Board.Hours;
using Vermal.Game.Money;

namespace Vermal.Game.Business;

/// <summary>
/// Every change to the player's business goes through here: founding, improvements and their cancellation.
/// </summary>
public class ControladorEmprendimiento : Behaviour
{
    internal Emprendimiento? _emprendimiento;
    internal ContadorDinero? _contadorDinero;
    internal ControladorTiempo? _controladorTiempo;
    internal int _cargaHorariaPostEquilibrio = 4;

    // Eventos
    internal BoundEvent _alFundar = new();
    internal BoundEvent _alNoPoderFundar = new();
    internal BoundEvent _alAlcanzarPuntoEquilibrio = new();

    /// <summary>Raised only when an improvement takes the business out of the red for the first time since founding.
    /// </summary>
    internal BoundEvent _alAlcanzarPuntoEquilibrioPorPrimeraVez = new();
    internal BoundEvent _noHorasDisponibles = new();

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
        if (sector.InversionInicial > 0) CambiarDinero(-sector.InversionInicial);
        _emprendimiento.Beneficio = -sector.CostoBaseEmprendimiento;
        _alFundar.Invoke();
    }

    /// <summary>Only the flag goes: money, hours, profit and the applied improvements stay as they are.</summary>
    public void CancelarFundacionEmprendimiento()
    {
        if (EngineObject.Exists(_emprendimiento)) _emprendimiento!.CancelarFundacion();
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

}
