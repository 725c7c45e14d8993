/*
 * Lists upgrades as strings rather than nested MejoraDatos; the list may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record ConjuntoMejoraDatos(string? id, string? name, List<string>? mejoras);
