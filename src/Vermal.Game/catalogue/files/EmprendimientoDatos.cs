/*
 * Carries the raw starting workload and profit, 0 when omitted.
 */
namespace Game.Catalogue;

internal sealed record EmprendimientoDatos(int cargaHorariaInicial, int beneficioInicial);
