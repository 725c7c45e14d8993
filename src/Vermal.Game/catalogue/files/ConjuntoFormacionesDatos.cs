/*
 * Groups courses by string entries rather than nested FormacionDatos; the list may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record ConjuntoFormacionesDatos(string? id, string? name, string? tipo, List<string>? formaciones);
