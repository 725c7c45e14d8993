/*
 * Wraps the tutorial cards in list order; the list may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record TutorialArchivo(List<TarjetaTutorialDatos>? tarjetas);
