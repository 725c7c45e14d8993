/*
 * Wraps the list of messages; null is distinct from an empty list.
 */
namespace Vermal.Catalogue.Files;

internal sealed record MensajesArchivo(List<MensajeDatos>? mensajes);
