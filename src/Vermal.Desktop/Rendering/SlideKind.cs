namespace Vermal.Desktop.Rendering;

/// <summary>How a still picture serves a view that moved since it was drawn.</summary>
internal enum SlideKind
{
    /// <summary>Slid by whole pixels: a copy, pixel for pixel, depth and all.</summary>
    PixelForPixel,

    /// <summary>Zoomed a little: stretched and filtered; its depth still holds, stretched too.</summary>
    Scaled,

    /// <summary>
    /// Turned a little about the vertical: warped so the ground lies where the view sees it; its depth no longer holds.
    /// </summary>
    Turned,
}
