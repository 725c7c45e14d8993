/*
 * Describes one upgrade; cargaHoraria is 1 when not given.
 */
namespace Vermal.Catalogue.Files;

internal sealed record MejoraDatos(
    string? id, string? name, string? description, int dinero, bool esMejoraPermanente,
    float probabilidadAumentoTiempo, int cargaHoraria = 1);
