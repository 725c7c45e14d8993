using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// How the still picture lies under a view: the picture's pixel under the window's bottom left corner, how far the
/// picture runs along the window's width and along its height (picture pixels, from its bottom left), and the camera's
/// place from which the moving shapes are drawn over it.
/// </summary>
internal readonly record struct Slide(SlideKind Kind, Vector2 Corner, Vector2 Across, Vector2 Upward, Vector3 Position)
{
    public static Slide None(Vector3 at) => new(SlideKind.PixelForPixel, Vector2.Zero, Vector2.Zero, Vector2.Zero, at);

    public bool PixelForPixel => Kind == SlideKind.PixelForPixel;
}
