/*
 * Holds one message as three texts, each of which may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record MensajeDatos(string? id, string? titulo, string? contenido);
