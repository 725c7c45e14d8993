using Vermal.Desktop.Tests.Support;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The still board at rest is drawn twice as fine as the window and averaged down, so a slanted edge shows pixels
/// between its two sides instead of a staircase.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class SmoothEdgesWindowTests
{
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
        var (between, rows) = (0, 0);
        for (var y = 300; y < 420; y++, rows++)
            for (var x = 400; x < 640; x++)
            {
                var level = Screenshot.Brightness(shot[x, y]);
                if (level is > 40f and < 215f) between++;
            }
        Assert.True(between >= rows / 3, $"{between} pixels between black and white over {rows} rows of a slanted edge");
        Assert.True(between <= rows * 3, $"{between} pixels between black and white over {rows} rows: the edge is blurred");
    }
}
