namespace Vermal.Game.Business;

/// <summary>A sale of the business: the sector it was founded in and what it paid.</summary>
public sealed record VentaEmprendimiento(SectorEmprendimiento? Sector, int Valor);
