/*
 * Mirrors the board file; columnas and filas are copied unchanged into the Catalogo.
 */
namespace Game.Catalogue;

internal sealed record TableroArchivo(int columnas, int filas, List<CasillaDatos>? casillas);
