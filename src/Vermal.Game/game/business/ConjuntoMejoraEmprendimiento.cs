/*
 * Gives the set of business improvements its own concrete type.
 */
namespace Game.Data;

public class ConjuntoMejoraEmprendimiento : ConjuntoDatos<MejoraEmprendimiento>
{
}
