/*
 * Mirrors the events file; fallback, when given, must be a listed event's id.
 */
namespace Game.Catalogue;

internal sealed record EventualidadesArchivo(string? fallback, List<EventualidadDatos>? eventualidades);
