/*
 * Opens one real window on PresentationScene and runs three steps in it: a card opens and closes,
 * a decision box is answered by a real pointer click, and a gain shows over the pawn. The steps
 * share the window, the scene and, for the first two, a sky colour sampled at the start, so each
 * has to leave the screen clear for the next. Expected colours are worked out from the scene's
 * constants by the helpers at the end and compared with screenshots within a tolerance.
 */
using System.Numerics;
using Vermal.Desktop.Tests.Support;
using Vermal.Engine.Logging;
using Vermal.Engine.UI;

using EngineColor = Vermal.Engine.Rendering.Color;
using RaylibColor = Raylib_cs.Color;

namespace Vermal.Desktop.Tests.Rendering;

/// <summary>
/// xUnit runs the classes of one collection one after another, which matters because opening a
/// window sets DISPLAY for the whole process.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class PresentationWindowTests
{
    /// <summary>
    /// Outside the card, whose left edge stands at x 340 and top at y 180 when fully open, so only
    /// the sky and its dimming show here.
    /// </summary>
    private static readonly Vector2 SkyPoint = new(100f, 100f);

    private readonly XServer _x;

    public PresentationWindowTests(XServer x) => _x = x;

    [Fact]
    public void A_card_opens_behind_a_dimming_a_decision_box_takes_a_real_click_and_a_gain_floats_over_the_pawn()
    {
        var scene = new PresentationScene();
        using var window = new PresentationWindow(_x.Display, scene.Scenes);
        window.Frames(10);
        var sky = window.Shot()[(int)SkyPoint.X, (int)SkyPoint.Y];
        Assert.True(Screenshot.Near(sky, PresentationScene.SkyColor), $"sky: {sky}");

        CardOpensWithItsAnimationAndDimming(scene, window, sky);
        DecisionBoxIsAnsweredByARealClick(scene, window, sky);
        GainFloatsOverThePawnForASecond(scene, window);
        Assert.DoesNotContain(window.Capture.Entries, e => e.Level == LogLevel.Error);
    }

    private static void CardOpensWithItsAnimationAndDimming(PresentationScene scene, PresentationWindow window, RaylibColor sky)
    {
        scene.Card.MostrarMensaje("¡Bienvenido!", "Tu carrera empieza hoy.", null);
        // A frame lasts at most 0.1 s of game time, a fifth of the opening, so this stops well before its end.
        Assert.True(window.FramesUntil(() => scene.CardPanel.Transform.LocalScale.X >= 0.2f));
        var scale = scene.CardPanel.Transform.LocalScale.X;
        Assert.InRange(scale, 0.2f, 0.9f);
        // No frame runs between reading the scale and taking the shot, so both belong to the same
        // frame.
        var opening = window.Shot();
        var half = PresentationScene.CardSize * 0.5f;
        // Inside the growing card: the card's colour at the group's opacity over the dimmed sky.
        var dimmedSky = Blend(sky, EngineColor.Black, PresentationScene.DimmingAlpha * scale);
        // Below the card's centre, where it has no label. At scale 0.3 this is 45 left and 32
        // down.
        var inside = Window(new Vector2(-half.X * scale * 0.5f, -half.Y * scale * 0.6f));
        AssertNear(Blend(dimmedSky, PresentationScene.CardColor, scale), opening[inside.X, inside.Y], "card while opening");
        // Forty pixels left of the growing edge, yet within the card's final half width of 300: at
        // scale 0.3 it is 130 left. The same pixel must later turn to the card's colour and then
        // back to sky.
        var beyond = Window(new Vector2(-(half.X * scale + 40f), -half.Y * 0.6f));
        AssertNear(dimmedSky, opening[beyond.X, beyond.Y], "beside the card while opening");
        AssertNear(dimmedSky, opening[(int)SkyPoint.X, (int)SkyPoint.Y], "dimming while opening");

        Assert.True(window.FramesUntil(() => scene.CardPanel.PanelOpened));
        // One more frame, so the shot is not older than the flag just seen.
        window.Frames(1);
        var open = window.Shot();
        AssertNear(ToRaylib(PresentationScene.CardColor), open[beyond.X, beyond.Y], "the grown card");
        AssertNear(Blend(sky, EngineColor.Black, PresentationScene.DimmingAlpha), open[(int)SkyPoint.X, (int)SkyPoint.Y], "dimming when open");
        // The title's top left corner: a 560 by 50 label centred at (0, 140) starts at (-280,
        // 165), which is window pixel (360, 195).
        var title = Window(new Vector2(-280f, 165f));
        Assert.True(open.CountDark(title.X, title.Y, 560, 50, level: 90) > 150, "no title on the card");

        scene.Card.Ocultar();
        Assert.True(window.FramesUntil(() => !scene.CardPanel.GameObject.ActiveSelf));
        window.Frames(1);
        var closed = window.Shot();
        AssertNear(sky, closed[(int)SkyPoint.X, (int)SkyPoint.Y], "sky after closing");
        AssertNear(sky, closed[beyond.X, beyond.Y], "where the card was");
    }

    private static void DecisionBoxIsAnsweredByARealClick(PresentationScene scene, PresentationWindow window, RaylibColor sky)
    {
        // The box is created between frames by a call that names no world, so the window's world
        // is made current first.
        window.World.MakeCurrent();
        var accepted = 0;
        var box = scene.Boxes.CreateBoxMessageDecision("¿Quieres postularte?", "No", "Sí", () => accepted++)!;
        Assert.True(window.FramesUntil(() => box.PanelOpened));
        window.Frames(1);
        var shown = window.Shot();
        // Inside the box's edge but clear of the text backing, which reaches only 240 to the side.
        var corner = Window(new Vector2(-250f, 125f));
        AssertNear(ToRaylib(PresentationScene.BoxColor), shown[corner.X, corner.Y], "the box");
        var accept = Window(PresentationScene.AcceptOffset);
        // The box's only answer has the focus, and shows it by its shade.
        var focused = box.Transform.Find("ButtonAccept")!.GetComponent<Button>()!;
        Assert.Same(focused, window.World.EventSystem.Selected);
        // This pixel is on the button, which reaches 32 up from its centre, but above the caption,
        // which reaches 25.
        AssertNear(ToRaylib(PresentationScene.AcceptColor * focused.SelectedColor), shown[accept.X - 80, accept.Y - 26], "the accept button");

        window.Click(accept.X, accept.Y, heldFrames: 8);
        window.Frames(4);

        // Exactly one, so a press held over eight frames must not answer more than once.
        Assert.Equal(1, accepted);
        Assert.True(window.FramesUntil(() => box.IsDestroyed));
        window.Frames(1);
        AssertNear(sky, window.Shot()[corner.X, corner.Y], "where the box was");
        // Move the pointer off the scene's widgets, so it rests over nothing.
        window.Xdotool("mousemove", "5", "5");
    }

    private static void GainFloatsOverThePawnForASecond(PresentationScene scene, PresentationWindow window)
    {
        var screen = scene.Camera.WorldToScreenPoint(PresentationScene.PawnPosition);
        // The camera's y runs up from the bottom and a screenshot's down from the top, so 200
        // becomes row 520.
        var pawn = new Vector2(screen.X, DesktopHost.Height - screen.Y);
        var (x, y) = ((int)pawn.X - 75, (int)pawn.Y - 25);
        Assert.True(CountNear(window.Shot(), x, y, 150, 50, PresentationScene.GainColor) < 100, "green before any gain");

        scene.Money.MostrarGanancia(850);
        var shownAt = window.World.Time.Time;
        window.Frames(2);
        var shot = window.Shot();

        // The badge's area holds 150 * 50 = 7500 pixels, so 3000 leaves room for the text and
        // rounded corners.
        Assert.True(CountNear(shot, x, y, 150, 50, PresentationScene.GainColor) > 3000, "no gain indicator over the pawn");
        Assert.True(shot.CountBright((int)pawn.X - 20, y, 90, 50) > 40, "no amount on the indicator");
        Assert.Equal("850", scene.Gain._dineroEtiqueta!.Text);
        Assert.True(window.FramesUntil(() => !scene.Gain.GameObject.ActiveSelf, 300));
        // Measured on the world's clock, with room above one second for the last frame's
        // overshoot.
        Assert.InRange(window.World.Time.Time - shownAt, 0.95f, 1.15f);
        window.Frames(1);
        Assert.True(CountNear(window.Shot(), x, y, 150, 50, PresentationScene.GainColor) < 100, "the indicator did not go");
    }

    /// <summary>A canvas point (centre origin, y up) as a window pixel.</summary>
    private static (int X, int Y) Window(Vector2 canvas) => ((int)(DesktopHost.Width / 2f + canvas.X), (int)(DesktopHost.Height / 2f - canvas.Y));

    private static RaylibColor ToRaylib(EngineColor color) =>
        new((byte)(color.R * 255f), (byte)(color.G * 255f), (byte)(color.B * 255f), (byte)255);

    /// <summary>
    /// Moves each channel from under towards over by alpha: 200 under black at 0.3 gives 140.
    /// </summary>
    private static RaylibColor Blend(RaylibColor under, EngineColor over, float alpha) => new(
        (byte)(under.R + (over.R * 255f - under.R) * alpha),
        (byte)(under.G + (over.G * 255f - under.G) * alpha),
        (byte)(under.B + (over.B * 255f - under.B) * alpha),
        (byte)255);

    /// <summary>
    /// Each colour channel may differ by up to 14, which absorbs the fractions cut off by the byte
    /// casts; alpha is not compared.
    /// </summary>
    private static void AssertNear(RaylibColor expected, RaylibColor actual, string what)
    {
        var near = Math.Abs(expected.R - actual.R) <= 14 && Math.Abs(expected.G - actual.G) <= 14 && Math.Abs(expected.B - actual.B) <= 14;
        Assert.True(near, $"{what}: expected about {expected}, saw {actual}");
    }

    private static int CountNear(Screenshot shot, int x, int y, int width, int height, EngineColor color)
    {
        var count = 0;
        for (var j = y; j < y + height; j++)
            for (var i = x; i < x + width; i++)
                if (Screenshot.Near(shot[i, j], color, 20)) count++;
        return count;
    }

}
