/*
 * Keeps one board square as four unresolved texts, any possibly null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record CasillaDatos(string? tipo, string? nombre, string? empresa, string? formaciones);
