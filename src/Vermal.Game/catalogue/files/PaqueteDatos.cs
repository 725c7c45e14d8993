/*
 * Carries one raw package: an id with its nested RangoDatos.
 */
namespace Game.Catalogue;

internal sealed record PaqueteDatos(string? id, List<RangoDatos>? rangos);
