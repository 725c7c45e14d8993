using System.Numerics;

namespace Vermal.Desktop.Tests.Rendering;

public sealed class SlidingViewTests
{
    private const int Width = 1280;
    private const int Height = 720;

    /// <summary>Half the view's height in units: 72 pixels a unit.</summary>
    private const float Size = 5f;

    private static readonly Quaternion Looking = Quaternion.CreateFromYawPitchRoll(0.4f, 0.9f, 0f);
    private static readonly Vector3 Start = new(1f, 14f, -11f);
    private static readonly Vector3 Right = Vector3.Transform(Vector3.UnitX, Looking);
    private static readonly Vector3 Up = Vector3.Transform(Vector3.UnitY, Looking);
    private static readonly Vector3 Forward = Vector3.Transform(Vector3.UnitZ, Looking);

    /// <summary>Moves in pixels across and up the view, units along it, and a turn in radians.</summary>
    public static TheoryData<string, float, float, float, float, int, int> Slides => new()
    {
        { "the same view", 0f, 0f, 0f, 0f, 0, 0 },
        { "moved right by 10 pixels and down by 3", 10f, -3f, 0f, 0f, 10, -3 },
        { "moved along the view, which an orthographic camera does not see", 0f, 0f, 4f, 0f, 0, 0 },
        { "moved a part of a pixel, rounded", 2.4f, 0f, 0f, 0f, 2, 0 },
        { "turned by rounding alone", 0f, 0f, 0f, 2e-6f, 0, 0 },
        { "moved to the margin's edge", 320f, 180f, 0f, 0f, 320, 180 },
    };

    public static TheoryData<string> Refused => new()
    {
        "moved past the margin", "turned", "zoomed in past what one picture serves", "zoomed out past it",
        "zoomed out with the window's edge past the margin", "a window of another size", "another light",
    };

    /// <summary>Zooms as the ratio of the view's size to the picture's, and moves in pixels across and up the view.</summary>
    public static TheoryData<string, float, float, float> Zooms => new()
    {
        { "zoomed out a little", 1.2f, 0f, 0f },
        { "zoomed in a little", 0.95f, 0f, 0f },
        { "zoomed out and moved, off the whole pixels", 1.1f, 30.4f, -12.7f },
        { "zoomed in with the window's edge near the margin", 0.92f, 320f + 1280f * 0.04f - 0.5f, 0f },
    };

    /// <summary>
    /// A sideways move is whole pixels of slide, and the camera placed to see it so differs from the real one by less
    /// than half a pixel across the view, nothing along it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Slides))]
    public void A_view_moved_sideways_slides_the_picture_by_whole_pixels(string move, float across, float up,
        float along, float turn, int x, int y)
    {
        var view = View(Start + Right * (across / 72f) + Up * (up / 72f) + Forward * along,
            Looking * Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn));
        var sliding = new SlidingView();
        sliding.AnchorAt(View(Start));

        Assert.True(sliding.TrySlide(view, out var slide), move);
        Assert.Equal(((float)x, (float)y, 1f), (slide.X, slide.Y, slide.Scale));
        var off = slide.Position - view.Position;
        Assert.True(MathF.Abs(Vector3.Dot(off, Right)) * 72f <= 0.5f + 1e-3f, $"{move}: {off} across");
        Assert.True(MathF.Abs(Vector3.Dot(off, Up)) * 72f <= 0.5f + 1e-3f, $"{move}: {off} up");
        Assert.Equal(0f, Vector3.Dot(slide.Position - Start, Forward), 3);
    }

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_view_that_sees_another_picture_draws_it_again(string change)
    {
        var view = change switch
        {
            "moved past the margin" => View(Start + Right * (330f / 72f)),
            "turned" => View(Start, Looking * Quaternion.CreateFromAxisAngle(Vector3.UnitY, 0.01f)),
            "zoomed in past what one picture serves" => View(Start) with { Size = Size / 1.12f },
            "zoomed out past it" => View(Start) with { Size = Size * 1.35f },
            "zoomed out with the window's edge past the margin" => View(Start + Right * (250f / 72f)) with
            {
                Size = Size * 1.2f,
            },
            "a window of another size" => View(Start) with { Width = 1920, Height = 1080 },
            _ => View(Start) with { Light = new SceneLight(Vector3.UnitY, Vector3.One, 0.5f) },
        };
        var sliding = new SlidingView();
        sliding.AnchorAt(View(Start));

        Assert.False(sliding.TrySlide(view, out _), change);
    }

    /// <summary>
    /// A zoom within what one picture serves scales it: the window's corner falls on the picture where the view's does,
    /// and the moving shapes are drawn from the view itself, less what moved along it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Zooms))]
    public void A_view_zoomed_a_little_sees_the_picture_scaled(string zoom, float scale, float across, float up)
    {
        var view = View(Start + Right * (across / 72f) + Up * (up / 72f) + Forward * 2f) with { Size = Size * scale };
        var sliding = new SlidingView();
        sliding.AnchorAt(View(Start));

        Assert.True(sliding.TrySlide(view, out var slide), zoom);
        Assert.Equal(scale, slide.Scale, 5);
        var (x, y) = sliding.CornerOf(slide);
        Assert.Equal(320f + across + Width * (1f - scale) / 2f, x, 2);
        Assert.Equal(180f + up + Height * (1f - scale) / 2f, y, 2);
        Assert.Equal(0f, Vector3.Distance(slide.Position, Start + Right * (across / 72f) + Up * (up / 72f)), 4);
    }

    [Fact]
    public void A_perspective_view_keeps_its_picture_only_where_it_was_drawn()
    {
        var sliding = new SlidingView();
        var perspective = View(Start) with { Orthographic = false, FieldOfView = 50f };
        sliding.AnchorAt(perspective);

        Assert.True(sliding.TrySlide(perspective, out _));
        Assert.False(sliding.TrySlide(perspective with { Position = Start + Right * 0.01f }, out _));
        Assert.Equal((Width, Height), (sliding.PictureWidth, sliding.PictureHeight));
    }

    [Fact]
    public void A_picture_out_of_date_serves_no_view()
    {
        var sliding = new SlidingView();
        Assert.False(sliding.TrySlide(View(Start), out _));
        sliding.AnchorAt(View(Start));
        sliding.Invalidate();
        Assert.False(sliding.TrySlide(View(Start), out _));
    }

    private static WorldView View(Vector3 position, Quaternion? rotation = null) =>
        new(null, position, rotation ?? Looking, true, Size, 0f, default, Width, Height,
            new SceneLight(Vector3.Normalize(new Vector3(0.4f, 1f, -0.6f)), Vector3.One, 0.35f));
}
