/*
 * Holds one sector; paquete is a text, not a nested PaqueteDatos.
 */
namespace Vermal.Catalogue.Files;

internal sealed record SectorDatos(
    string? id, string? nombre, string? descripcion, int inversionInicial, int costoBaseEmprendimiento,
        string? paquete);
