/*
 * Holds a board's two dimensions and its squares in list order.
 */
namespace Vermal.Catalogue.Files;

internal sealed record TableroArchivo(string? nombre, int columnas, int filas, List<CasillaDatos>? casillas);
