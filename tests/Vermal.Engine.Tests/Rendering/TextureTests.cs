/*
 * Checks that a painted texture calls its painter on the first read of Pixels, keeps the result,
 * and checks its size only then.
 */
using Vermal.Engine.Rendering;

namespace Vermal.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_painted_texture_is_painted_once_and_only_when_its_pixels_are_asked_for()
    {
        var paintings = 0;
        // 2 x 1 pixels at four bytes each make the 8 bytes returned.
        var texture = Texture.Painted("cuadro", 2, 1, () =>
        {
            paintings++;
            return [1, 2, 3, 4, 5, 6, 7, 8];
        });

        Assert.Equal((2, 1, 0), (texture.Width, texture.Height, paintings));
        Assert.Equal(5, texture.Pixels![4]);
        Assert.Same(texture.Pixels, texture.Pixels);
        Assert.Equal(1, paintings);
    }

    [Fact]
    public void A_painting_of_the_wrong_size_is_refused_when_it_is_painted()
    {
        var texture = Texture.Painted("cuadro", 2, 2, () => new byte[4]);

        // Creating the texture did not throw; the 4 bytes are measured against 2 * 2 * 4 = 16 on
        // this read.
        var refused = Assert.Throws<ArgumentException>(() => texture.Pixels);
        Assert.Contains("Expected 16 bytes for 2x2 RGBA, got 4", refused.Message);
    }
}
