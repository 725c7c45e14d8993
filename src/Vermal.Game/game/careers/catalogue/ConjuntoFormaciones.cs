/*
 * Gives courses a concrete set type, the one InstitucionComponente refers to.
 */
namespace Vermal.Game.Careers.Catalogue;

public class ConjuntoFormaciones : ConjuntoDatos<Formacion>
{
}
