namespace Vermal.Catalogue.Files;

/// <summary>
/// The business's own numbers; the hours break-even adds and what a sale returns may be left out, and then keep the
/// game's defaults.
/// </summary>
internal sealed record EmprendimientoDatos(
    int cargaHorariaInicial, int beneficioInicial, int? cargaHorariaPostEquilibrio = null, VentaDatos? venta = null);
