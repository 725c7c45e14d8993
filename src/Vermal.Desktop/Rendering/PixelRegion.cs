namespace Vermal.Desktop.Rendering;

/// <summary>
/// A rectangle of window pixels, counted from the bottom left as the window's framebuffer counts them.
/// </summary>
internal readonly record struct PixelRegion(int X, int Y, int Width, int Height)
{
    public static PixelRegion Empty => default;

    /// <summary>The smallest region holding every point given, in pixels from the bottom left.</summary>
    public static PixelRegion Around(float left, float bottom, float right, float top) =>
        new((int)MathF.Floor(left), (int)MathF.Floor(bottom), (int)MathF.Ceiling(right) - (int)MathF.Floor(left),
            (int)MathF.Ceiling(top) - (int)MathF.Floor(bottom));

    /// <summary>The part inside a window of this size.</summary>
    public PixelRegion Within(int width, int height)
    {
        var (left, bottom) = (Math.Max(0, X), Math.Max(0, Y));
        var (right, top) = (Math.Min(width, X + Width), Math.Min(height, Y + Height));
        return right <= left || top <= bottom ? Empty : new PixelRegion(left, bottom, right - left, top - bottom);
    }
}
