using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Rendering;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// A black veil over the whole window is folded into the copy of the picture under it, and what lies under it and
/// changes is darkened as the veil would darken it: the frame must look as it does when the veil is blended over it.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class VeilWindowTests
{
    private const int Frames = 120;

    private readonly XServer _x;

    public VeilWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_black_veil_folded_into_the_picture_looks_as_one_blended_over_it()
    {
        // Black is folded into the copy; a red too faint to see is blended over the window as any other widget.
        var folded = Shot(new Color(0f, 0f, 0f, 0.5f));
        var blended = Shot(new Color(1f / 255f, 0f, 0f, 0.5f));

        var differing = 0;
        for (var y = 0; y < folded.Height; y++)
            for (var x = 0; x < folded.Width; x++)
            {
                var (a, b) = (folded[x, y], blended[x, y]);
                if (Math.Abs(a.R - b.R) > 3 || Math.Abs(a.G - b.G) > 3 || Math.Abs(a.B - b.B) > 3) differing++;
            }
        Assert.True(differing < 20, $"{differing} pixels differ between the folded veil and the blended one");
        var badge = folded[640 + 400, 360 + 200];
        Assert.True(badge.R is > 100 and < 130 && badge.G < 40, $"the badge under the veil shows {badge}");
    }

    private Screenshot Shot(Color veil)
    {
        using var window = new PresentationWindow(_x.Display, new VeilScene(veil).Scenes);
        // An even count, so the badge shows the same red in both windows.
        window.Frames(Frames);
        return window.Shot();
    }
}
