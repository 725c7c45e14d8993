/*
 * Bundles courses, course sets and bonuses; each list may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record FormacionesArchivo(
    List<FormacionDatos>? formaciones, List<ConjuntoFormacionesDatos>? conjuntos,
        List<BonificacionDatos>? bonificaciones);
