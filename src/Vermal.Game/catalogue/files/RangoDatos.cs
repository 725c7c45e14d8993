/*
 * Pairs two required integer bounds with one text that may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record RangoDatos(int min, int max, string? mejoras);
