namespace Vermal.Catalogue.Files;

internal sealed record FormacionDatos(
    string? id, string? nombre, string? descripcion, int duracionDias, int cargaHoraria, string? tipo,
    string? mejora, int costo, int mejoraSalario, float mejoraProbabilidadEmpleo = 0.05f);
