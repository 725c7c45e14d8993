/*
 * Ties an id to its list of ranges; both may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record PaqueteDatos(string? id, List<RangoDatos>? rangos);
