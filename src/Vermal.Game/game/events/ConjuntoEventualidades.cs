/*
 * Closes the generic data set over Eventualidad, giving ControladorEventualidad its draw pool.
 */
using Vermal.Game.Careers.Catalogue;

namespace Vermal.Game.Events;

public class ConjuntoEventualidades : ConjuntoDatos<Eventualidad>
{
}
