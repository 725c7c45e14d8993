/*
 * Mirrors the messages file; a null or empty list prevents a catalogue.
 */
namespace Game.Catalogue;

internal sealed record MensajesArchivo(List<MensajeDatos>? mensajes);
