/*
 * Carries one raw card message, whose id must be present and unique.
 */
namespace Game.Catalogue;

internal sealed record MensajeDatos(string? id, string? titulo, string? contenido);
