/*
 * Holds one tutorial card, whose picture is Ninguna unless given.
 */
namespace Vermal.Catalogue;

public sealed record TarjetaTutorial(string Titulo, string Contenido, ImagenTutorial Imagen = ImagenTutorial.Ninguna);
