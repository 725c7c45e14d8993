using Vermal.Engine.Events;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;
using Vermal.Game.Careers.Itinerary;

namespace Vermal.Game.Money;

/// <summary>
/// The monthly settlement: salaries and business profit in, costs out, then the debts' installments out of what is
/// left, in one change of the money.
/// </summary>
public class ControladorFinanzas : Behaviour
{
    internal Itinerario? _itinerario;
    internal Emprendimiento? _emprendimiento;
    internal ContadorDinero? _contadorDinero;
    internal ControladorDeudas? _deudas;

    /// <summary>Factor a restar cuando se invoca RestarCantidadMensual()</summary>
    internal float _factorRestaMensual = 0.1f;

    internal int _minimoCobro = 150;
    internal BoundEvent _alCobrarMensual = new();

    public float FactorRestaMensual
    {
        get => _factorRestaMensual;
        set => _factorRestaMensual = value;
    }

    public void RestarCantidadMensual()
    {
        if (!EngineObject.Exists(_contadorDinero) || !EngineObject.Exists(_itinerario)) return;
        var dinero = _contadorDinero!.Dinero;
        var ganancias = CalcularGananciaTotal(_itinerario!.ObtenerCargos());
        var cobros = CalcularCobros(ganancias, _factorRestaMensual, _minimoCobro);
        var queda = (long)dinero + ganancias - cobros;
        if (EngineObject.Exists(_deudas)) queda -= _deudas!.Cobrar(queda);
        // One assignment, so the counter clamps and reports the month's net change once.
        _contadorDinero.Dinero = SumaSaturada.Saturar(queda);
        _alCobrarMensual.Invoke();
    }

    /// <summary>Salaries with their sign, plus the business profit when there is one (founded or not).</summary>
    public int CalcularGananciaTotal(Cargo[] cargos)
    {
        var ganancias = 0L;
        foreach (var cargo in cargos) ganancias += cargo.ObtenerSalarioTotal();
        var beneficio = CalcularBeneficioEmprendimiento(_emprendimiento);
        if (beneficio > 0) ganancias += beneficio;
        return SumaSaturada.Saturar(ganancias);
    }

    /// <summary>A share of the income with a floor, plus the loss of a running business.</summary>
    public int CalcularCobros(int ganancias, float factorCobro, int minimo)
    {
        var beneficio = CalcularBeneficioEmprendimiento(_emprendimiento);
        var perdida = beneficio < 0 && EmprendimientoFundado() ? -(long)beneficio : 0L;
        var baseCobro = (long)MathF.Floor(ganancias * factorCobro);
        return SumaSaturada.Saturar(Math.Max(minimo, baseCobro + perdida));
    }

    public int CalcularBeneficioEmprendimiento(Emprendimiento? emprendimiento) =>
        EngineObject.Exists(emprendimiento) ? emprendimiento!.Beneficio : 0;

    public bool EmprendimientoFundado() => EngineObject.Exists(_emprendimiento) && _emprendimiento!.HaSidoFundado();

    public void ReiniciarDinero()
    {
        if (EngineObject.Exists(_contadorDinero)) _contadorDinero!.Reiniciar();
    }
}
