using Vermal.Engine.UI;

namespace Vermal.Desktop.Rendering;

/// <summary>What each canvas graphic drew in the frame before, to find the first one that draws otherwise now.</summary>
internal sealed class DrawnGraphics
{
    private DrawnGraphic[] _drawn = new DrawnGraphic[256];

    /// <summary>How many graphics the frame before drew.</summary>
    public int Count { get; private set; }

    /// <summary>
    /// Takes what each graphic would draw this frame, and gives the place of the first that differs from the frame
    /// taken last, or the count when none does.
    /// </summary>
    public int TakeFirstChanged(IReadOnlyList<Graphic> graphics)
    {
        var first = graphics.Count;
        if (_drawn.Length < graphics.Count) Array.Resize(ref _drawn, Math.Max(graphics.Count, _drawn.Length * 2));
        for (var i = 0; i < graphics.Count; i++)
        {
            var drawn = DrawnGraphic.Of(graphics[i]);
            if (first == graphics.Count && (i >= Count || drawn != _drawn[i])) first = i;
            _drawn[i] = drawn;
        }
        Count = graphics.Count;
        return first;
    }
}
