/*
 * Carries one raw upgrade group, listing mejoras as strings, not nested records.
 */
namespace Game.Catalogue;

internal sealed record ConjuntoMejoraDatos(string? id, string? name, List<string>? mejoras);
