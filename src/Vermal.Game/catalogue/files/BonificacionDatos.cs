/*
 * Carries one raw bonus row; an omitted valor reads as 0.
 */
namespace Game.Catalogue;

internal sealed record BonificacionDatos(string? id, string? nombre, string? descripcion, int valor);
