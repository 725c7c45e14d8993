/*
 * Holds one finished tutorial card, made by CatalogueLoader from checked texts.
 */
namespace Game.Catalogue;

public sealed record TarjetaTutorial(string Titulo, string Contenido);
