/*
 * Holds one tutorial card; imagen is null when not given.
 */
namespace Vermal.Catalogue.Files;

internal sealed record TarjetaTutorialDatos(string? titulo, string? contenido, string? imagen = null);
