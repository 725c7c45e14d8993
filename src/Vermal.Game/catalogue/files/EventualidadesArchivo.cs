/*
 * Pairs the eventualities with a fallback text; either may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record EventualidadesArchivo(string? fallback, List<EventualidadDatos>? eventualidades);
