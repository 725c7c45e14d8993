/*
 * Set of eventualities from which ControladorEventualidad draws at random.
 */
namespace Game.Data;

public class ConjuntoEventualidades : ConjuntoDatos<Eventualidad>
{
}
