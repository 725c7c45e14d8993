/*
 * Gives improvements a concrete set type, inheriting storage and random drawing from
 * ConjuntoDatos.
 */
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Business;

public class ConjuntoMejoraEmprendimiento : ConjuntoDatos<MejoraEmprendimiento>
{
}
