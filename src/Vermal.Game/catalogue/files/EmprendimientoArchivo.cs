/*
 * Gathers the business numbers with their sectors, upgrades, upgrade sets and packages; any
 * section may be null.
 */
namespace Vermal.Catalogue.Files;

internal sealed record EmprendimientoArchivo(
    EmprendimientoDatos? emprendimiento, List<SectorDatos>? sectores, List<MejoraDatos>? mejoras,
    List<ConjuntoMejoraDatos>? conjuntosMejora, List<PaqueteDatos>? paquetes);
