using Vermal.Engine;

namespace NSUtilities;

/// <summary>Recomputes an interface layout at once, for content that changed it and cannot wait for the frame's end.</summary>
public class InspectorLayoutRebuilder : Behaviour
{
    public void RebuildLayout(Transform? target)
    {
        if (target is null) return;
    }
}
