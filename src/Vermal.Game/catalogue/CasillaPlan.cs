using Vermal.Game.Business;
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Catalogue;

/// <summary>One square of the board as the content lays it out.</summary>
public sealed record CasillaPlan(
    TipoCasilla Tipo, string Nombre, Empresa? Empresa, SectorEmprendimiento? Sector, ConjuntoFormaciones? Formaciones);
