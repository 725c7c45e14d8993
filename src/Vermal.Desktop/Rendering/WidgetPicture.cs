namespace Vermal.Desktop.Rendering;

/// <summary>
/// A picture of the first graphics in draw order, where they cover the window, and how many it holds.
/// </summary>
internal sealed class WidgetPicture : IDisposable
{
    public const int OutOfDate = -1;

    public CachedLayer Layer { get; } = new(depth: false);

    public CoveredRegions Covered { get; } = new();

    /// <summary>How many graphics, from the first in draw order, it holds; <see cref="OutOfDate"/> when none.</summary>
    public int Holds { get; set; } = OutOfDate;

    /// <summary>Which picture this is, counted as they are drawn: the same number, the same pixels.</summary>
    public int Number { get; set; }

    public void Dispose() => Layer.Dispose();
}
