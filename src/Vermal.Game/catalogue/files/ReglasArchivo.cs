/*
 * Nullable figures keep a missing rule apart from one written as zero; dineroMaximo may be
 * omitted.
 */
namespace Vermal.Catalogue.Files;

internal sealed record ReglasArchivo(
    int? dineroInicial,
    float? probabilidadContratacionInicial,
    float? probabilidadContratacionTrasEstudios,
    int? lanzamientoMinimoContratacion,
    CobroMensualDatos? cobroMensual,
    int? dineroMaximo = null);
