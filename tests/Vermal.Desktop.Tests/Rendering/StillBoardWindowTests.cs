using System.Numerics;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// The still shapes kept as a picture while the camera rests and drawn merged while it moves, with the moving shapes
/// drawn over them: in both, the still shapes must hide what lies behind them, and printed text must show.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class StillBoardWindowTests
{
    /// <summary>More frames than a shape must hold still to join the still picture.</summary>
    private const int Settled = 120;

    /// <summary>More frames than a view must hold still for its picture to be drawn finished.</summary>
    private const int AtRest = 20;

    private readonly XServer _x;

    public StillBoardWindowTests(XServer x) => _x = x;

    [Fact]
    public void Still_shapes_hide_moving_ones_behind_them_and_show_printed_text_whether_the_camera_rests_or_moves()
    {
        var scene = new StillBoardScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        window.Frames(1);
        Cover(scene);
        window.Frames(Settled);
        Check(window, scene, "camera at rest");

        for (var i = 0; i < 5; i++)
        {
            scene.Camera.Transform.Position += new Vector3(0.05f, 0f, 0f);
            scene.Camera.Transform.LookAt(Vector3.Zero);
            window.Frames(1);
        }
        Check(window, scene, "camera moving");
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    /// <summary>
    /// An orthographic camera moving sideways (following the die, panning the board) shows the still picture slid:
    /// what it shows must be what a camera placed there from the start draws, balls hidden and shown as before.
    /// </summary>
    [Fact]
    public void An_orthographic_camera_moving_sideways_shows_what_a_camera_placed_there_draws()
    {
        // Half a unit is 36 whole pixels at this size, so the slid picture and the one drawn afresh line up exactly.
        var step = new Vector3(0.5f, 0f, 0f);
        var scene = new StillBoardScene(orthographic: true);
        Screenshot slid;
        using (var window = new PresentationWindow(_x.Display, scene.Scenes))
        {
            window.Frames(1);
            Cover(scene);
            window.Frames(Settled);
            for (var i = 0; i < 4; i++)
            {
                scene.Camera.Transform.Position += step;
                window.Frames(1);
            }
            Cover(scene);
            window.Frames(3);
            Check(window, scene, "orthographic camera slid");
            slid = window.Shot();
        }
        var placed = new StillBoardScene(orthographic: true, cameraAt: scene.Camera.Transform.Position);
        using (var window = new PresentationWindow(_x.Display, placed.Scenes))
        {
            window.Frames(Settled);
            var drawn = window.Shot();
            // The balls swing, so the wall and the floor round the printed name are compared.
            var (wallX, wallY) = Pixel(placed, new Vector3(-1.2f, 1.5f, 0f));
            var (textX, textY) = Pixel(placed, StillBoardScene.TextPlace);
            var differing = Differing(slid, drawn, wallX - 20, wallY - 20, 60, 40) +
                Differing(slid, drawn, textX - 60, textY - 30, 120, 60);
            Assert.True(differing < 50, $"{differing} of 9600 pixels differ between the slid picture and one drawn there");
        }
    }

    /// <summary>
    /// An orthographic camera zooming out or turning round the vertical a little shows the still picture stretched or
    /// warped, balls hidden and shown as before and near what a camera placed there draws; once it rests the picture is
    /// drawn sharp, as that camera draws it.
    /// </summary>
    [Theory]
    [InlineData("zoomed out", 1.05f, 0f)]
    [InlineData("turned round the vertical", 1f, 0.006f)]
    public void An_orthographic_camera_zooming_or_turning_shows_the_picture_mapped_and_sharp_once_it_rests(
        string how, float zoomStep, float turnStep)
    {
        const int steps = 3;
        var scene = new StillBoardScene(orthographic: true);
        Screenshot mapped;
        Screenshot rested;
        using (var window = new PresentationWindow(_x.Display, scene.Scenes))
        {
            window.Frames(1);
            Cover(scene);
            window.Frames(Settled);
            for (var i = 0; i < steps; i++)
            {
                scene.Camera.OrthographicSize *= zoomStep;
                StillBoardScene.Turn(scene.Camera.Transform, turnStep);
                Cover(scene);
                window.Frames(1);
            }
            Check(window, scene, how);
            mapped = window.Shot();
            window.Frames(AtRest);
            Check(window, scene, $"{how}, at rest");
            rested = window.Shot();
        }
        var placed = new StillBoardScene(orthographic: true, orthographicSize: scene.Camera.OrthographicSize,
            turn: turnStep * steps);
        using (var window = new PresentationWindow(_x.Display, placed.Scenes))
        {
            window.Frames(Settled);
            var drawn = window.Shot();
            var (textX, textY) = Pixel(placed, StillBoardScene.TextPlace);
            var blurred = Differing(mapped, drawn, textX - 60, textY - 30, 120, 60);
            var sharp = Differing(rested, drawn, textX - 60, textY - 30, 120, 60);
            Assert.True(blurred < 1200, $"{how}: {blurred} of 7200 pixels round the name differ between the mapped picture and one drawn there");
            Assert.True(sharp < 30, $"{how}: {sharp} of 7200 pixels round the name differ once the view rests (mapped: {blurred})");
        }
    }

    /// <summary>The scene's panel placed over its covered ball, as the camera sees it now.</summary>
    private static void Cover(StillBoardScene scene)
    {
        var screen = scene.Camera.WorldToScreenPoint(StillBoardScene.CoveredBall);
        scene.Panel.AnchoredPosition =
            new Vector2(screen.X - scene.Camera.PixelWidth / 2f, screen.Y - scene.Camera.PixelHeight / 2f);
    }

    private static int Differing(Screenshot a, Screenshot b, int x, int y, int width, int height)
    {
        var differing = 0;
        for (var row = y; row < y + height; row++)
            for (var column = x; column < x + width; column++)
            {
                var (p, q) = (a[column, row], b[column, row]);
                if (Math.Abs(p.R - q.R) > 8 || Math.Abs(p.G - q.G) > 8 || Math.Abs(p.B - q.B) > 8) differing++;
            }
        return differing;
    }

    private static void Check(PresentationWindow window, StillBoardScene scene, string when)
    {
        var shot = window.Shot();
        var hidden = Pixel(scene, StillBoardScene.HiddenBall);
        Assert.True(Screenshot.IsShadeOf(shot[hidden.X, hidden.Y], StillBoardScene.Wall),
            $"{when}: behind the wall at {hidden} shows {shot[hidden.X, hidden.Y]}, not the wall");
        var shown = Pixel(scene, StillBoardScene.ShownBall);
        Assert.True(Screenshot.IsShadeOf(shot[shown.X, shown.Y], StillBoardScene.Ball),
            $"{when}: the ball in front at {shown} shows {shot[shown.X, shown.Y]}");
        var text = Pixel(scene, StillBoardScene.TextPlace);
        var ink = shot.Count(text.X - 40, text.Y - 15, 80, 30, pixel => Screenshot.Brightness(pixel) < 60f);
        var floor = shot.Count(text.X - 40, text.Y - 15, 80, 30, pixel => Screenshot.IsShadeOf(pixel, StillBoardScene.Floor));
        Assert.True(ink > 60 && floor > 600, $"{when}: the printed name shows {ink} dark pixels on {floor} of floor");
        var covered = Pixel(scene, StillBoardScene.CoveredBall);
        var panel = shot.Count(covered.X - 30, covered.Y - 30, 60, 60, pixel => Screenshot.Near(pixel, StillBoardScene.PanelColor));
        Assert.True(panel == 3600, $"{when}: the panel over the ball at {covered} shows {panel} of 3600 pixels");
    }

    private static (int X, int Y) Pixel(StillBoardScene scene, Vector3 world)
    {
        var screen = scene.Camera.WorldToScreenPoint(world);
        return ((int)screen.X, (int)(scene.Camera.PixelHeight - screen.Y));
    }
}
