/*
 * Nests a company's jobs as CargoDatos; the list may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record EmpresaDatos(string? id, string? nombre, string? descripcion, string? sector,
    List<CargoDatos>? cargos);
