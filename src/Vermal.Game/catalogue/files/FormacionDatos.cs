namespace Vermal.Catalogue.Files;

/// <param name="requiere">The level an educational course asks for on entry; none lets anyone below its level in.</param>
/// <param name="sectores">The sectors whose companies pay the course's title <paramref name="aumentoSalarioAfin"/>.</param>
internal sealed record FormacionDatos(
    string? id, string? nombre, string? descripcion, int duracionDias, int cargaHoraria, string? tipo,
    string? mejora, int costo, int mejoraSalario, float mejoraProbabilidadEmpleo = 0.05f, string? requiere = null,
    List<string>? sectores = null, int aumentoSalarioAfin = 0);
