/*
 * Carries one raw min–max range of a PaqueteDatos; omitted limits read as 0.
 */
namespace Game.Catalogue;

internal sealed record RangoDatos(int min, int max, string? mejoras);
