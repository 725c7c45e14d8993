namespace Vermal.Catalogue.Files;

/// <param name="requiere">The least education the job asks for on top of its level; none when the level decides.</param>
internal sealed record CargoDatos(
    string? id, string? name, string? description, int salario, int cargaHoraria, string? nivel, int duracionDias = 10,
    string? requiere = null);
