using System.Numerics;

namespace Vermal.Desktop.Rendering;

/// <summary>
/// The view the still picture was drawn from, with a margin round the window. An orthographic camera that only moves
/// sideways (following the die, panning the board) sees that picture slid by whole pixels, so such a frame costs a
/// copy instead of the whole board; one that zooms or turns a little sees it stretched or warped, until it rests and
/// the picture is drawn sharp again.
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

    /// <summary>
    /// How far the view may turn about the vertical on one picture, in radians (two degrees). A turned picture is exact
    /// on the ground and off by what stands above or below it, at the board's usual zoom: its tiles a fraction of a
    /// pixel, a pawn's head a pixel or two, the floor far under the table under three, until the next picture.
    /// </summary>
    private const float MostTurned = 2f * MathF.PI / 180f;

    /// <summary>
    /// A picture is drawn for a moving view only if, moving on as it does, the view is served by it this many frames:
    /// it costs more than drawing the board straight, and each frame it serves costs a fraction of that.
    /// </summary>
    private const int FramesServed = 3;

    /// <summary>A view looking down at least this steeply (the sine of its angle) can be turned on one picture.</summary>
    private const float SteepEnough = 0.3f;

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

    /// <summary>
    /// Whether a view moving from one frame to the next as these two do, moved sideways, zoomed or turned, is served by
    /// one picture for a few frames; a view moving faster is drawn straight.
    /// </summary>
    public static bool SlowEnough(in WorldView from, in WorldView to) =>
        to.Orthographic && SameFrame(from, to) && Serves(MathF.Pow(to.Size / from.Size, FramesServed)) &&
        TurnAboutVertical(from.Rotation, to.Rotation) is { } turn && MathF.Abs(turn) * FramesServed <= MostTurned;

    /// <summary>
    /// Where the picture lies under this view: slid, the whole pixels and the camera's place rounded to them, from
    /// which the moving shapes are drawn so they sit on it exactly; zoomed or turned a little, the exact mapping. False
    /// when the picture does not serve.
    /// </summary>
    public bool TrySlide(in WorldView view, out Slide slide)
    {
        slide = Slide.None(_anchor.Position);
        if (!_valid || !SameFrame(_anchor, view)) return false;
        if (!view.Orthographic)
        {
            slide = new Slide(SlideKind.PixelForPixel, Vector2.Zero, new Vector2(view.Width, 0f),
                new Vector2(0f, view.Height), _anchor.Position);
            return view.Position == _anchor.Position && view.Size == _anchor.Size && Near(_anchor.Rotation, view.Rotation);
        }
        var scale = view.Size / _anchor.Size;
        if (!Serves(scale) || TurnAboutVertical(_anchor.Rotation, view.Rotation) is not { } turn) return false;
        var found = MathF.Abs(turn) <= SameRotation ? Slid(view, scale) : Turned(view, turn);
        if (found is not { } served) return false;
        slide = served;
        return true;
    }

    private static bool Serves(float scale) => scale <= MostShrunk && scale * MostEnlarged >= 1f;

    /// <summary>The same direction of view, moved across it and zoomed: an offset and a scale.</summary>
    private Slide? Slid(in WorldView view, float scale)
    {
        var right = Vector3.Transform(Vector3.UnitX, _anchor.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, _anchor.Rotation);
        var perUnit = _anchor.Height / (2f * _anchor.Size);
        var moved = view.Position - _anchor.Position;
        // What moved along the view changes nothing an orthographic camera sees, so it is left out.
        var x = Vector3.Dot(moved, right) * perUnit;
        var y = Vector3.Dot(moved, up) * perUnit;
        if (scale == 1f) (x, y) = (MathF.Round(x), MathF.Round(y));
        var across = new Vector2(view.Width * scale, 0f);
        var upward = new Vector2(0f, view.Height * scale);
        var corner = new Vector2(PictureWidth / 2f + x, PictureHeight / 2f + y) - (across + upward) / 2f;
        var kind = scale == 1f ? SlideKind.PixelForPixel : SlideKind.Scaled;
        var position = _anchor.Position + right * (x / perUnit) + up * (y / perUnit);
        return Inside(corner, across, upward) ? new Slide(kind, corner, across, upward, position) : null;
    }

    /// <summary>
    /// A view turned about the vertical: each window pixel shows the picture's pixel that sees the same point of the
    /// ground, which for an orthographic view is one affine map; the moving shapes are drawn from the view itself.
    /// </summary>
    private Slide? Turned(in WorldView view, float turn)
    {
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        if (MathF.Abs(forward.Y) < SteepEnough || MathF.Abs(turn) > MostTurned) return null;
        var corner = PictureOfGroundUnder(view, 0f, 0f);
        var across = PictureOfGroundUnder(view, view.Width, 0f) - corner;
        var upward = PictureOfGroundUnder(view, 0f, view.Height) - corner;
        return Inside(corner, across, upward)
            ? new Slide(SlideKind.Turned, corner, across, upward, view.Position)
            : null;
    }

    /// <summary>
    /// The picture's pixel (from its bottom left) that shows the point of the ground, y = 0, under a window pixel of
    /// the view (from the window's bottom left).
    /// </summary>
    private Vector2 PictureOfGroundUnder(in WorldView view, float x, float y)
    {
        var right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, view.Rotation);
        var forward = Vector3.Transform(Vector3.UnitZ, view.Rotation);
        var perUnit = view.Height / (2f * view.Size);
        var seen = view.Position + right * ((x - view.Width / 2f) / perUnit) + up * ((y - view.Height / 2f) / perUnit);
        var ground = seen - forward * (seen.Y / forward.Y);
        var anchorPerUnit = _anchor.Height / (2f * _anchor.Size);
        var offset = ground - _anchor.Position;
        return new Vector2(
            PictureWidth / 2f + Vector3.Dot(offset, Vector3.Transform(Vector3.UnitX, _anchor.Rotation)) * anchorPerUnit,
            PictureHeight / 2f + Vector3.Dot(offset, Vector3.Transform(Vector3.UnitY, _anchor.Rotation)) * anchorPerUnit);
    }

    /// <summary>Whether the window's four corners fall on the picture.</summary>
    private bool Inside(Vector2 corner, Vector2 across, Vector2 upward) =>
        OnPicture(corner) && OnPicture(corner + across) && OnPicture(corner + upward) &&
        OnPicture(corner + across + upward);

    private bool OnPicture(Vector2 point) =>
        point.X >= -0.01f && point.Y >= -0.01f && point.X <= PictureWidth + 0.01f && point.Y <= PictureHeight + 0.01f;

    /// <summary>
    /// The angle, in radians, by which the later rotation is the earlier turned about the vertical; null when it
    /// differs in any other way.
    /// </summary>
    private static float? TurnAboutVertical(Quaternion from, Quaternion to)
    {
        var turn = to * Quaternion.Conjugate(from);
        if (MathF.Abs(turn.X) > SameRotation || MathF.Abs(turn.Z) > SameRotation) return null;
        var angle = 2f * MathF.Atan2(turn.Y, turn.W);
        return angle > MathF.PI ? angle - 2f * MathF.PI : angle < -MathF.PI ? angle + 2f * MathF.PI : angle;
    }

    private static bool SameFrame(in WorldView a, in WorldView b) =>
        a.Camera == b.Camera && a.Orthographic == b.Orthographic && a.FieldOfView == b.FieldOfView &&
        a.Background == b.Background && a.Width == b.Width && a.Height == b.Height && a.Light == b.Light;

    private static bool Near(Quaternion a, Quaternion b)
    {
        var difference = a - b;
        return MathF.Max(MathF.Max(MathF.Abs(difference.X), MathF.Abs(difference.Y)),
            MathF.Max(MathF.Abs(difference.Z), MathF.Abs(difference.W))) <= SameRotation;
    }
}
