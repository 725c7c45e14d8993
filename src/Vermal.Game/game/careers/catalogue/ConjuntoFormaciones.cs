/*
 * Fixes ConjuntoDatos to courses; random choice and filtering are inherited.
 */
namespace Game.Data;

public class ConjuntoFormaciones : ConjuntoDatos<Formacion>
{
}
