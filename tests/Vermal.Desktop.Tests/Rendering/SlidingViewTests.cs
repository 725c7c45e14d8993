using System.Numerics;
using Vermal.Desktop.Rendering;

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
        "zoomed out with the window's edge past the margin", "turned about the vertical past what one picture serves",
        "a window of another size", "another light",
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
        Assert.Equal(SlideKind.PixelForPixel, slide.Kind);
        Assert.Equal(new Vector2(320 + x, 180 + y), slide.Corner);
        Assert.Equal((new Vector2(Width, 0f), new Vector2(0f, Height)), (slide.Across, slide.Upward));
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
            "turned about the vertical past what one picture serves" => Orbited(2.5f * MathF.PI / 180f),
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
        Assert.Equal(SlideKind.Scaled, slide.Kind);
        Assert.Equal(Width * scale, slide.Across.X, 2);
        Assert.Equal(Height * scale, slide.Upward.Y, 2);
        Assert.Equal(320f + across + Width * (1f - scale) / 2f, slide.Corner.X, 2);
        Assert.Equal(180f + up + Height * (1f - scale) / 2f, slide.Corner.Y, 2);
        Assert.Equal(0f, Vector3.Distance(slide.Position, Start + Right * (across / 72f) + Up * (up / 72f)), 4);
    }

    /// <summary>
    /// A view turned a little about the vertical sees the picture warped: the ground lies where the view sees it, and
    /// what stands half a unit above it is off by less than a pixel.
    /// </summary>
    [Theory]
    [InlineData(0.01f)]
    [InlineData(-0.02f)]
    public void A_view_turned_a_little_about_the_vertical_sees_the_picture_warped_onto_the_ground(float turn)
    {
        var view = Orbited(turn);
        var sliding = new SlidingView();
        sliding.AnchorAt(View(Start));

        Assert.True(sliding.TrySlide(view, out var slide));
        Assert.Equal(SlideKind.Turned, slide.Kind);
        Assert.Equal(view.Position, slide.Position);
        var onGround = Pivot + new Vector3(1.5f, 0f, -2f);
        Assert.True(Vector2.Distance(Mapped(slide, view, onGround), OnPicture(onGround)) < 0.01f);
        var above = onGround + new Vector3(0f, 0.5f, 0f);
        Assert.True(Vector2.Distance(Mapped(slide, view, above), OnPicture(above)) < 1f);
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

    /// <summary>Where the view from the start looks at the ground, which the player turns the board round.</summary>
    private static readonly Vector3 Pivot = Start - Forward * (Start.Y / Forward.Y);

    /// <summary>The view from the start turned about the vertical through the pivot, as turning the board does.</summary>
    private static WorldView Orbited(float turn)
    {
        var yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, turn);
        return View(Pivot + Vector3.Transform(Start - Pivot, yaw), yaw * Looking);
    }

    /// <summary>Where the picture drawn from the start shows a point, in its pixels from the bottom left.</summary>
    private static Vector2 OnPicture(Vector3 point) =>
        new Vector2(Width * 1.5f, Height * 1.5f) / 2f +
        new Vector2(Vector3.Dot(point - Start, Right), Vector3.Dot(point - Start, Up)) * 72f;

    /// <summary>The picture's pixel a slide puts under the window pixel where the view sees a point.</summary>
    private static Vector2 Mapped(Slide slide, WorldView view, Vector3 point)
    {
        var right = Vector3.Transform(Vector3.UnitX, view.Rotation);
        var up = Vector3.Transform(Vector3.UnitY, view.Rotation);
        var x = 0.5f + Vector3.Dot(point - view.Position, right) * 72f / Width;
        var y = 0.5f + Vector3.Dot(point - view.Position, up) * 72f / Height;
        return slide.Corner + slide.Across * x + slide.Upward * y;
    }

    private static WorldView View(Vector3 position, Quaternion? rotation = null) =>
        new(null, position, rotation ?? Looking, true, Size, 0f, default, Width, Height,
            new SceneLight(Vector3.Normalize(new Vector3(0.4f, 1f, -0.6f)), Vector3.One, 0.35f));
}
