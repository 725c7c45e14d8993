/*
 * Carries one raw tutorial card; a blank text prevents a catalogue.
 */
namespace Game.Catalogue;

internal sealed record TarjetaTutorialDatos(string? titulo, string? contenido);
