using System.Numerics;
using Vermal.Engine;
using Vermal.Engine.Rendering;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// Follows the surface texts from frame to frame: what each says and where it lies, so the still batch they are
/// printed into is built again only when one changes.
/// </summary>
internal sealed class SurfaceTextTracker
{
    private DrawnText[] _texts = new DrawnText[64];
    private int _count;

    /// <summary>Where the text at this place in the registry lay when last taken.</summary>
    public Matrix4x4 WorldOf(int index) => _texts[index].World;

    /// <summary>Takes the surface texts; true when any differs from the frame before.</summary>
    public bool Take(World world)
    {
        var texts = RenderRegistry.Of(world).Texts;
        var changed = texts.Count != _count;
        if (_texts.Length < texts.Count) Array.Resize(ref _texts, Math.Max(texts.Count, _texts.Length * 2));
        for (var i = 0; i < texts.Count; i++)
        {
            var text = texts[i];
            var drawn = new DrawnText(text, text.Version, text.Transform.LocalToWorld);
            changed |= i >= _count || drawn != _texts[i];
            _texts[i] = drawn;
        }
        _count = texts.Count;
        return changed;
    }

    private readonly record struct DrawnText(SurfaceText Text, int Version, Matrix4x4 World);
}
