/*
 * Runs the built program as a separate process on a test X display and judges it from outside: by
 * exit code, printed lines, and the colours in a saved screenshot. Expected pixel positions come
 * from DemoSceneLayout for the 3D shapes and from DemoScene's own rectangles for the widgets. Runs
 * that take a screenshot must end before it is read, while the click test keeps its process alive
 * and follows its output.
 */
using Vermal.Desktop.Demo;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.UI;

namespace Vermal.Desktop.Tests.Demo;

/// <summary>
/// Tests in one xUnit collection run one after another, which they need because they share a
/// display and its single pointer.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class WindowTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // Over the sky, clear of every widget: a pointer left over the button by an earlier test would light it up.
    private static readonly System.Numerics.Vector2 AwayFromWidgets = new(1200, 40);

    private readonly XServer _x;
    /// <summary>
    /// xUnit builds a new instance for each test, so each gets its own folder, which Dispose
    /// removes.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("vermal-shot-").FullName;

    public WindowTests(XServer x)
    {
        _x = x;
        new Xdotool(x.Display).MoveTo(AwayFromWidgets);
    }

    [Fact]
    public void The_demo_scene_shows_its_shapes_panel_button_picture_and_spanish_text_where_they_belong()
    {
        var path = Path.Combine(_folder, "demo.png");
        // The exit is awaited before the picture is opened, and a nonzero code fails with the
        // program's output as the message.
        using (var game = new VermalProcess(_x.Display, nullAudio: false, "--demo", "--frames", "20", "--screenshot", path))
            Assert.True(game.WaitForExit(Patience) == 0, game.Output);
        var shot = new Screenshot(path);
        Assert.Equal((1280, 720), (shot.Width, shot.Height));

        var (top, front, side) = DemoSceneLayout.CubeFaces();
        var faces = new[] { shot[(int)top.X, (int)top.Y], shot[(int)front.X, (int)front.Y], shot[(int)side.X, (int)side.Y] };
        // A margin of 60 over green and blue, not an exact colour, because lighting changes the
        // shade of each face.
        foreach (var face in faces) Assert.True(face.R > face.G + 60 && face.R > face.B + 60, $"cube face is not red: {face}");
        // Lit: faces turned differently to the light are visibly different shades of the cube's red.
        var shades = faces.Select(Screenshot.Brightness).Order().ToArray();
        // The shades are sorted, so this compares the darkest with the lightest: 90, 120 and 140
        // differ by 50 and pass.
        Assert.True(shades[^1] - shades[0] > 15, $"cube faces are flat: {string.Join(", ", shades)}");

        var ball = At(shot, DemoSceneLayout.Centre("Ball"));
        // Strong red and blue with little green: an untextured white or grey ball would fail on
        // one of these bounds.
        Assert.True(ball.R > 150 && ball.B > 150 && ball.G < 80, $"the ball does not show its texture: {ball}");
        var capsule = At(shot, DemoSceneLayout.Centre("Capsule"));
        Assert.True(capsule.B > capsule.R + 80 && capsule.B > capsule.G + 80, $"capsule: {capsule}");

        Assert.True(Screenshot.Near(shot[480, 180], DemoScene.PanelColor), $"panel: {shot[480, 180]}");
        var picture = DemoScene.PictureRect;
        // Sampled 12 pixels inside each edge, so a mirrored picture fails as surely as a missing
        // one.
        var left = shot[(int)picture.X + 12, (int)picture.Center.Y];
        var right = shot[(int)picture.XMax - 12, (int)picture.Center.Y];
        Assert.True(Screenshot.Near(left, DemoScene.PictureLeft, 20) && Screenshot.Near(right, DemoScene.PictureRight, 20),
            $"picture: {left} left, {right} right");
        Assert.True(Screenshot.Near(shot[1200, 40], DemoScene.SkyColor), $"sky: {shot[1200, 40]}");
        var button = DemoScene.ButtonRect;
        Assert.True(Screenshot.Near(shot[(int)button.X + 6, (int)button.Y + 32], DemoScene.ButtonColor), $"button: {shot[(int)button.X + 6, (int)button.Y + 32]}");
        // The lower bound asks for a caption; the upper one fails a button that is light nearly
        // all over.
        Assert.InRange(shot.CountBright((int)button.X, (int)button.Y, (int)button.Width, (int)button.Height), 80, 3000);

        AssertTextAt(shot, DemoScene.AccentedRect);
        AssertTextAt(shot, DemoScene.PlainRect);
        // Accents sit above the capitals: the accented line has ink in the band above its caps, the plain one none.
        var accents = AccentBand(shot, DemoScene.AccentedRect);
        var none = AccentBand(shot, DemoScene.PlainRect);
        Assert.True(accents > 20 && none == 0, $"accent band: {accents} with accents, {none} without");
    }

    [Fact]
    public void A_real_click_fires_the_button_and_typed_keys_reach_the_focused_field()
    {
        var frameLog = Path.Combine(_folder, "frames.csv");
        // A high frame count keeps the window open while the clicks and keys arrive.
        using var game = new VermalProcess(_x.Display, nullAudio: true, "--demo", "--frames", "3600", "--frame-log", frameLog);
        // The pointer must wait for this line, since a click sent before the scene is ready could
        // be lost.
        Assert.True(game.WaitForLine(LogLines.DemoReady, Patience), game.Output);
        Assert.DoesNotContain(LogLines.NoSoundDevice, game.Output);

        var pointer = new Xdotool(_x.Display);
        var frames = new FramesDrawn(frameLog);
        Assert.True(pointer.ClickSeen(DemoScene.ButtonRect.Center, frames, Patience), game.State + "\n" + game.Output);
        Assert.True(game.WaitForLine(LogLines.DemoPressed + "1", Patience), game.Output);

        // The field has to be clicked first, as typed keys go to whichever widget has the focus.
        Assert.True(pointer.ClickSeen(DemoScene.FieldRect.Center, frames, Patience), game.State + "\n" + game.Output);
        pointer.Type("hola");
        Assert.True(game.WaitForLine(LogLines.DemoTyped + "hola", Patience), game.Output);
        Assert.DoesNotContain("[ERROR", game.Output);
    }

    [Fact]
    public void Without_options_the_window_runs_the_game_from_its_first_scene()
    {
        var path = Path.Combine(_folder, "game.png");
        using var game = new VermalProcess(_x.Display, nullAudio: false, "--frames", "30", "--screenshot", path);

        Assert.True(game.WaitForExit(Patience) == 0, game.Output);
        Assert.DoesNotContain("[ERROR", game.Output);
        // The demo's ready line must be absent, which shows that the game and not the demo was
        // started.
        Assert.DoesNotContain(LogLines.DemoReady, game.Output);
        var shot = new Screenshot(path);
        Assert.True(shot.CountBright(0, 0, shot.Width, shot.Height) > 1000, "the game's first screen shows nothing light");
    }

    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line_and_fails()
    {
        using var game = new VermalProcess(display: null, nullAudio: false);

        Assert.Equal(2, game.WaitForExit(Patience));
        // Single fails on no lines as well as on two, so a stack trace after the message would be
        // caught.
        var line = Assert.Single(game.Lines);
        Assert.Contains("DISPLAY", line);
    }

    private static Raylib_cs.Color At(Screenshot shot, System.Numerics.Vector2 point) => shot[(int)point.X, (int)point.Y];

    private static void AssertTextAt(Screenshot shot, Rect rect)
    {
        var inside = shot.CountBright((int)rect.X, (int)rect.Y, (int)rect.Width, (int)rect.Height);
        Assert.True(inside > 400, $"too little text in {rect}: {inside}");
        // A strip 10 pixels wide that ends 2 pixels short of the rectangle: for a left edge at 100
        // it covers 88 to 97. Light pixels there mean the text starts too far left.
        var leftEdge = shot.CountBright((int)rect.X - 12, (int)rect.Y, 10, (int)rect.Height);
        Assert.Equal(0, leftEdge);
    }

    /// <summary>
    /// Only the top five rows of the rectangle, where accents reach and plain capitals do not.
    /// </summary>
    private static int AccentBand(Screenshot shot, Rect rect) => shot.CountBright((int)rect.X, (int)rect.Y, (int)rect.Width, 5);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
