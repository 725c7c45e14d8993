/*
 * Gives BoundEvent a named, non-generic type that carries a PerfilDatos.
 */
using Vermal.Engine.Events;

namespace Vermal.Game.Storage;

public class PerfilEvent : BoundEvent<PerfilDatos>
{
}
