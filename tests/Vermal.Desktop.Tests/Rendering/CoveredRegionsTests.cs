using Vermal.Desktop.Rendering;

using Rect = Vermal.Engine.UI.Rect;

namespace Vermal.Desktop.Tests.Rendering;

public sealed class CoveredRegionsTests
{
    private const int Width = 1280;
    private const int Height = 720;

    public static TheoryData<Rect[]> Layouts => new()
    {
        // A status bar across the top, a button in a corner: two bands, nothing between them.
        { [new Rect(0f, 0f, 1280f, 64f), new Rect(990f, 615f, 260f, 70f)] },
        // Overlapping widgets, one hanging off the window's edges.
        { [new Rect(100f, 100f, 300f, 200f), new Rect(250f, 150f, 300f, 300f), new Rect(-50f, 650f, 2000f, 200f)] },
        // A dimming over the whole window.
        { [new Rect(0f, 0f, 1280f, 720f), new Rect(340f, 180f, 600f, 360f)] },
        // A window whose size is not a whole number of tiles, covered at its far corner.
        { [new Rect(1270f, 710f, 5f, 5f)] },
    };

    /// <summary>
    /// Every pixel under a widget is inside exactly one region, and no region reaches past the window: a pixel shown
    /// twice would blend the picture over itself, and a missing one would lose part of a widget.
    /// </summary>
    [Theory]
    [MemberData(nameof(Layouts))]
    public void The_regions_cover_every_widget_once_and_stay_inside_the_window(Rect[] widgets)
    {
        var covered = new CoveredRegions();
        covered.Reset(Width, Height);
        foreach (var widget in widgets) covered.Cover(widget);
        covered.Close();

        var times = new int[Width * Height];
        foreach (var region in covered.Regions.ToArray())
        {
            Assert.True(region.X >= 0 && region.Y >= 0 && region.X + region.Width <= Width && region.Y + region.Height <= Height, $"{region}");
            for (var y = (int)region.Y; y < region.Y + region.Height; y++)
                for (var x = (int)region.X; x < region.X + region.Width; x++)
                    times[y * Width + x]++;
        }
        Assert.DoesNotContain(times, t => t > 1);
        foreach (var widget in widgets)
        {
            var (left, top) = (Math.Max(0, (int)widget.X), Math.Max(0, (int)widget.Y));
            var (right, bottom) = (Math.Min(Width, (int)(widget.X + widget.Width)), Math.Min(Height, (int)(widget.Y + widget.Height)));
            for (var y = top; y < bottom; y++)
                for (var x = left; x < right; x++)
                    Assert.True(times[y * Width + x] == 1, $"pixel ({x}, {y}) of {widget} is in no region");
        }
    }
}
