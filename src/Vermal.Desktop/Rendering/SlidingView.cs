using System.Numerics;

namespace Vermal.Desktop;

/// <summary>
/// The view the still picture was drawn from, with a margin round the window. An orthographic camera that only moves
/// sideways (following the die, panning the board) sees that picture slid by whole pixels, so such a frame costs a
/// copy instead of the whole board; one that zooms a little sees it scaled, until it rests and the picture is drawn
/// sharp again.
/// </summary>
internal sealed class SlidingView
{
    /// <summary>
    /// How far two rotations may differ and still count as one: aiming at the die from a fixed offset gives the same
    /// rotation up to rounding, and this much turns a point of the board by a few hundredths of a pixel.
    /// </summary>
    private const float SameRotation = 1e-5f;

    /// <summary>The margin round the window, each side, as a share of its size.</summary>
    private const int MarginShare = 4;

    /// <summary>
    /// How far a zoom may go out on one picture: further, a window pixel would skip texels and small print shimmer.
    /// </summary>
    private const float MostShrunk = 1.3f;

    /// <summary>How far a zoom may go in on one picture before its blur shows.</summary>
    private const float MostEnlarged = 1.1f;

    private WorldView _anchor;
    private bool _valid;

    public int MarginX { get; private set; }

    public int MarginY { get; private set; }

    public int PictureWidth => _anchor.Width + 2 * MarginX;

    public int PictureHeight => _anchor.Height + 2 * MarginY;

    /// <summary>How much taller the picture is than the window, for the camera that draws it.</summary>
    public float HeightScale => PictureHeight / (float)_anchor.Height;

    public WorldView Anchor => _anchor;

    /// <summary>The picture is drawn again from this view.</summary>
    public void AnchorAt(in WorldView view)
    {
        _anchor = view;
        MarginX = view.Orthographic ? view.Width / MarginShare : 0;
        MarginY = view.Orthographic ? view.Height / MarginShare : 0;
        _valid = true;
    }

    public void Invalidate() => _valid = false;

    /// <summary>Whether the later view sees what the earlier saw, moved sideways or zoomed at most.</summary>
    public static bool OnlySlidOrZoomed(in WorldView from, in WorldView to) =>
        to.Orthographic && SameFrame(from, to);

    /// <summary>
    /// Where the picture lies under this view: unscaled, the whole pixels it slid by and the camera's place rounded to
    /// them, from which the moving shapes are drawn so they sit on it exactly; zoomed a little, the exact offset and
    /// scale. False when the picture does not serve.
    /// </summary>
    public bool TrySlide(in WorldView view, out Slide slide)
    {
        slide = new Slide(0f, 0f, 1f, _anchor.Position);
        if (!_valid || !SameFrame(_anchor, view)) return false;
        if (!view.Orthographic) return view.Position == _anchor.Position && view.Size == _anchor.Size;
        var scale = view.Size / _anchor.Size;
        if (scale > MostShrunk || scale * MostEnlarged < 1f) return false;
        var right = Vector3.Transform(Vector3.UnitX, _anchor.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, _anchor.Rotation);
        var perUnit = _anchor.Height / (2f * _anchor.Size);
        var moved = view.Position - _anchor.Position;
        // What moved along the view changes nothing an orthographic camera sees, so it is left out.
        var x = Vector3.Dot(moved, right) * perUnit;
        var y = Vector3.Dot(moved, up) * perUnit;
        if (scale == 1f) (x, y) = (MathF.Round(x), MathF.Round(y));
        // The window's share of the picture, scaled, must lie inside it.
        if (MathF.Abs(x) > MarginX + _anchor.Width * (1f - scale) / 2f ||
            MathF.Abs(y) > MarginY + _anchor.Height * (1f - scale) / 2f)
            return false;
        slide = new Slide(x, y, scale, _anchor.Position + right * (x / perUnit) + up * (y / perUnit));
        return true;
    }

    /// <summary>The picture's pixel under the window's bottom left corner, for this slide.</summary>
    public (float X, float Y) CornerOf(in Slide slide) =>
        (MarginX + slide.X + _anchor.Width * (1f - slide.Scale) / 2f,
            MarginY + slide.Y + _anchor.Height * (1f - slide.Scale) / 2f);

    private static bool SameFrame(in WorldView a, in WorldView b) =>
        a.Camera == b.Camera && a.Orthographic == b.Orthographic && a.FieldOfView == b.FieldOfView &&
        a.Background == b.Background && a.Width == b.Width && a.Height == b.Height && a.Light == b.Light &&
        Near(a.Rotation, b.Rotation);
    private static bool Near(Quaternion a, Quaternion b)
    {
        var difference = a - b;
        return MathF.Max(MathF.Max(MathF.Abs(difference.X), MathF.Abs(difference.Y)),
            MathF.Max(MathF.Abs(difference.Z), MathF.Abs(difference.W))) <= SameRotation;
    }
}
