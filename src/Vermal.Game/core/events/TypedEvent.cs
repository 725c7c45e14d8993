using Vermal.Engine;

namespace NSScriptableEvent;

/// <summary>The typed callback list of a one-argument channel.</summary>
public class TypedEvent<T> : BoundEvent<T>
{
}
