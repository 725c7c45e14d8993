/*
 * Shares a Transform reference, possibly null, as an asset with implicit conversions both ways.
 */
using Vermal.Engine;
using Vermal.Engine.Scenes;

namespace Vermal.Core.Events.Values;

[KeptUnused("one instance of the shared value mechanism; no scene shares a transform")]
public class ScriptableValueTransform : AbstractScriptableValue<Transform?>
{
    public ScriptableValueTransform() => Name = "ScriptableValueTransform";

    /// <summary>
    /// A null asset throws here; an asset holding null converts to null.
    /// </summary>
    public static implicit operator Transform?(ScriptableValueTransform asset) => asset.value;

    public static implicit operator ScriptableValueTransform(Transform? raw) => Holding<ScriptableValueTransform>(raw);
}
