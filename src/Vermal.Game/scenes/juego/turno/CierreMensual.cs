using Vermal.Game.Careers.Itinerary;
using Vermal.Game.Money;
using Vermal.Game.Trajectory;

namespace Vermal.Scenes.Juego.Turno;

/// <summary>
/// Watches each monthly settlement: its net (income less costs and the debts' installments paid), and what could not
/// be paid of the costs when the money ran out, since the money itself stops at 0. The net is kept with the path, so
/// a restored game still shows it.
/// </summary>
public sealed class CierreMensual(
    ContadorDinero dinero,
    ControladorFinanzas finanzas,
    Itinerario itinerario,
    ControladorTrayectoria trayectoria)
{
    private int _dineroAntes;

    /// <summary>Each month whose costs the money could not cover, and by how much, until told.</summary>
    public List<(int Mes, int Faltante)> Faltantes { get; } = new();

    /// <summary>The last settlement's net; none before the first.</summary>
    public int? UltimoNeto => trayectoria.UltimoNeto;

    /// <summary>Heard before the settlement runs.</summary>
    public void AntesDelCierre() => _dineroAntes = dinero.Dinero;

    /// <summary>Heard after it ran, with the month it closed.</summary>
    public void AlCerrar(int mes)
    {
        var ganancias = finanzas.CalcularGananciaTotal(itinerario.ObtenerCargos());
        var neto =
            (long)ganancias - finanzas.CalcularCobros(ganancias, finanzas.FactorRestaMensual, finanzas._minimoCobro)
            - (finanzas._deudas?.UltimoPago ?? 0);
        trayectoria.AnotarNetoMes((int)Math.Clamp(neto, int.MinValue, int.MaxValue));
        var faltante = -(_dineroAntes + neto);
        if (faltante > 0) Faltantes.Add((mes, (int)Math.Min(faltante, int.MaxValue)));
    }
}
