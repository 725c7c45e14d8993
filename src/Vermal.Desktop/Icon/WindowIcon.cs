using static Raylib_cs.Raylib;
using Image = Raylib_cs.Image;

namespace Vermal.Desktop.Icon;

/// <summary>
/// The window's icon: the same drawing as the release's icon files, at the sizes a title bar and task bar use.
/// </summary>
internal static unsafe class WindowIcon
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 128];

    /// <summary>Needs the window open; systems that take no window icon (macOS) ignore it.</summary>
    public static void Apply()
    {
        var images = new Image[Sizes.Length];
        for (var i = 0; i < Sizes.Length; i++) images[i] = GameIcon.Render(Sizes[i]);
        fixed (Image* first = images) SetWindowIcons((Raylib_cs.Image*)first, images.Length);
        foreach (var image in images) UnloadImage(image);
    }
}
