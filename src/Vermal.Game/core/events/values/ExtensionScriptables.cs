using Vermal.Engine.Objects;

namespace Vermal.Core.Events.Values;

public static class ExtensionScriptables
{
    /// <summary>Writes through <c>Value</c>, so with notification and logging.</summary>
    public static void SetValue<T>(AbstractScriptableValue<T> scriptableValue, T value) =>
        scriptableValue.Value = value;

    /// <summary>
    /// True when the reference is empty or its asset no longer exists; says nothing of the value held.
    /// </summary>
    public static bool IsNull<T>(AbstractScriptableValue<T>? scriptableValue) => !EngineObject.Exists(scriptableValue);
}
