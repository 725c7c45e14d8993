/*
 * Carries one raw board square; texts the JSON omits are null.
 */
namespace Game.Catalogue;

internal sealed record CasillaDatos(string? tipo, string? nombre, string? empresa, string? formaciones);
