using Vermal.Engine.Events;

namespace Vermal.Core.Events;

/// <summary>The typed callback list of a one-argument channel.</summary>
public class TypedEvent<T> : BoundEvent<T>
{
}
