/*
 * Gives events that carry a PerfilDatos a non-generic type.
 */
using Vermal.Engine;

namespace Game.Storage;

public class PerfilEvent : BoundEvent<PerfilDatos>
{
}
