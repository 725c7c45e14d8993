/*
 * Fixes ConjuntoDatos to companies; random choice and filtering are inherited.
 */
namespace Game.Data;

public class ConjuntoEmpresas : ConjuntoDatos<Empresa>
{
}
