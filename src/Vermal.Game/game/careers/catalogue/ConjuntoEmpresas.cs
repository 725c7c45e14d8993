/*
 * Gives companies a concrete set type, inheriting storage and drawing from ConjuntoDatos.
 */
namespace Vermal.Game.Careers.Catalogue;

public class ConjuntoEmpresas : ConjuntoDatos<Empresa>
{
}
