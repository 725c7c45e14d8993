/*
 * Carries one bonus; its texts may be null, valor cannot be.
 */
namespace Vermal.Catalogue.Files;

internal sealed record BonificacionDatos(string? id, string? nombre, string? descripcion, int valor);
