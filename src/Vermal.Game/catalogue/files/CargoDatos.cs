namespace Vermal.Catalogue.Files;

internal sealed record CargoDatos(
    string? id, string? name, string? description, int salario, int cargaHoraria, string? nivel, int duracionDias = 10);
