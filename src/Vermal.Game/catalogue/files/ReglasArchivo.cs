namespace Vermal.Catalogue.Files;

internal sealed record ReglasArchivo(
    int? dineroInicial,
    float? probabilidadContratacionInicial,
    float? probabilidadContratacionTrasEstudios,
    CobroMensualDatos? cobroMensual,
    int? dineroMaximo = null);
