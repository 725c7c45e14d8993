using Vermal.Engine;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;

namespace Vermal.Core.Services;

/// <summary>
/// Recomputes an interface layout at once, for content that changed it and cannot wait for the next frame.
/// </summary>
[KeptUnused("an authoring aid; every canvas lays itself out before it is drawn")]
public class InspectorLayoutRebuilder : Behaviour
{
    /// <summary>Without a target nothing happens.</summary>
    public void RebuildLayout(RectTransform? target) => LayoutRebuilder.ForceRebuildLayoutImmediate(target);
}
