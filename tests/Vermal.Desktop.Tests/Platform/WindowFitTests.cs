using System.Drawing;
using Vermal.Desktop.Platform;

namespace Vermal.Desktop.Tests.Platform;

public sealed class WindowFitTests
{
    [Theory]
    // Room to spare: the wanted size, centred in the work area, frame and all.
    [InlineData(0, 0, 1920, 1040, 8, 31, 8, 8, 320, 171, 1280, 720)]
    // A screen of 1280x720 with a task bar: narrower by the borders, shorter by the title bar, borders and bar.
    [InlineData(0, 0, 1280, 680, 8, 31, 8, 8, 8, 31, 1264, 641)]
    // A second screen to the right, its work area below a top panel.
    [InlineData(1920, 32, 1366, 736, 0, 40, 0, 0, 1963, 72, 1280, 696)]
    // No frame, no panel, a small screen: the whole screen.
    [InlineData(0, 0, 800, 600, 0, 0, 0, 0, 0, 0, 800, 600)]
    public void The_window_fits_its_work_area_with_its_frame_round_it(int areaX, int areaY, int areaWidth, int areaHeight,
        int left, int top, int right, int bottom, int x, int y, int width, int height)
    {
        var fit = WindowFit.Inside(new Size(1280, 720), new Rectangle(areaX, areaY, areaWidth, areaHeight),
            new FrameExtents(left, top, right, bottom), new Point(5, 5));

        Assert.Equal(new Rectangle(x, y, width, height), fit);
        var outer = Rectangle.FromLTRB(fit.Left - left, fit.Top - top, fit.Right + right, fit.Bottom + bottom);
        Assert.True(new Rectangle(areaX, areaY, areaWidth, areaHeight).Contains(outer), $"{outer}");
    }

    [Fact]
    public void A_screen_that_could_not_be_read_leaves_the_window_as_made()
    {
        var fit = WindowFit.Inside(new Size(1280, 720), Rectangle.Empty, new FrameExtents(8, 31, 8, 8), new Point(5, 7));

        Assert.Equal(new Rectangle(5, 7, 1280, 720), fit);
    }
}
