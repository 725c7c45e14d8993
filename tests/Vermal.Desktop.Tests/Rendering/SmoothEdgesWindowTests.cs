using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The still board at rest is drawn twice as fine as the window and averaged down, so a slanted edge shows pixels
/// between its two sides instead of a staircase; it is drawn so a band a frame, never all in one frame.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SmoothEdgesWindowTests
{
    /// <summary>The slab's left edge: its lower half on the window, then its upper half (rows from the top).</summary>
    private const int Lower = 400;
    private const int Upper = 200;
    private const int Rows = 120;

    private readonly XServer _x;

    public SmoothEdgesWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_slanted_edge_at_rest_is_smoothed()
    {
        var scene = new SlantedEdgeScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        window.Frames(60);
        var shot = window.Shot();

        // Rows across the slab's left edge, well away from its corners: a hard edge is black then white.
        var between = Between(shot, 300, Rows);
        Assert.True(between >= Rows / 3, $"{between} pixels between black and white over {Rows} rows of a slanted edge");
        Assert.True(between <= Rows * 3, $"{between} pixels between black and white over {Rows} rows: the edge is blurred");
    }

    /// <summary>
    /// Frame by frame as the slab joins the still board, which is first drawn plain: some frame shows the edge's lower
    /// half smoothed and its upper half not yet, so no one frame drew the whole finer picture.
    /// </summary>
    [Fact]
    public void The_edge_is_smoothed_from_the_bottom_up_over_several_frames()
    {
        var scene = new SlantedEdgeScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        var halfway = false;
        var (lower, upper) = (0, 0);
        for (var frame = 0; frame < 70 && !halfway; frame++)
        {
            window.Frames(1);
            var shot = window.Shot();
            (lower, upper) = (Between(shot, Lower, Rows), Between(shot, Upper, Rows));
            halfway = lower >= Rows / 3 && upper < Rows / 10;
        }
        Assert.True(halfway, $"no frame showed the lower half smoothed alone (last: {lower} and {upper} pixels between)");
        window.Frames(10);
        var finished = window.Shot();
        Assert.True(Between(finished, Upper, Rows) >= Rows / 3, "the upper half is smoothed in the end");
    }

    private static int Between(Screenshot shot, int top, int rows)
    {
        var between = 0;
        for (var y = top; y < top + rows; y++)
            for (var x = 400; x < 640; x++)
            {
                var level = Screenshot.Brightness(shot[x, y]);
                if (level is > 40f and < 215f) between++;
            }
        return between;
    }
}
