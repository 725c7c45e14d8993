/*
 * Mirrors the tutorial file; the list's order becomes the card order.
 */
namespace Game.Catalogue;

internal sealed record TutorialArchivo(List<TarjetaTutorialDatos>? tarjetas);
