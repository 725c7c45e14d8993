/*
 * Checks how GestureSource turns mouse, wheel and touch input into fingers, and the pan, pinch and
 * twist figures worked out from them. Each test sets input, steps the world so the input is taken
 * in, then calls GetFingers and passes the filled list to the measuring methods. Deltas compare
 * one frame with the one before, so a press needs its own step before a movement can be measured.
 * Input positions have y growing downwards, results have it growing upwards.
 */
using System.Numerics;
using Vermal.Engine.Input;
using Vermal.Engine.Input.Gestures;
using Vermal.Engine.Tests.UI;
using Vermal.Engine.UI;
using Vermal.Testing;

namespace Vermal.Engine.Tests.Input.Gestures;

public class GestureSourceTests
{
    /// <summary>
    /// Reused by all calls within a test: GetFingers must replace the old contents, or the checks
    /// for an empty list would fail. xUnit makes a new instance for each test, so nothing carries
    /// over between them.
    /// </summary>
    private readonly List<Finger> _fingers = new();

    [Fact]
    public void A_left_drag_is_one_finger_moving_with_a_density_scaled_delta()
    {
        using var test = new TestWorld();
        test.World.Screen.Dpi = 100f;
        var gestures = GestureSource.Of(test.World);
        test.Input.PointerDown(new Vector2(100, 100));
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Single(_fingers);
        // The press itself is no movement, even though the pointer has just jumped to (100, 100).
        Assert.Equal(Vector2.Zero, gestures.GetScaledDelta(_fingers));

        test.Input.PointerPosition = new Vector2(130, 90);
        test.Step();
        gestures.GetFingers(_fingers);

        // 30 px right and 10 px up on screen (window y grows downwards), doubled for a 100 dpi screen.
        Assert.Equal(new Vector2(60, 20), gestures.GetScaledDelta(_fingers));
        Assert.Equal(new Vector2(130, 720 - 90), gestures.GetScreenCenter(_fingers));
        Assert.Equal(1f, gestures.GetPinchRatio(_fingers));

        // The list is read only after a second step, so this does not settle whether the finger
        // still shows in the frame of the release.
        test.Input.PointerUp();
        test.Step();
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Empty(_fingers);
    }

    [Fact]
    public void The_wheel_pinches_and_a_right_drag_twists_without_panning()
    {
        using var test = new TestWorld();
        var gestures = GestureSource.Of(test.World);
        // The wheel has no press, yet one finger is listed for it, because the pinch ratio is read
        // from the fingers.
        test.Input.Wheel(1);
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Single(_fingers);
        Assert.Equal(GestureSource.WheelPinchPerNotch, gestures.GetPinchRatio(_fingers), 5);

        test.Input.PointerDown(new Vector2(200, 200), PointerButton.Right);
        test.Step();
        test.Input.PointerPosition = new Vector2(240, 200);
        test.Step();
        gestures.GetFingers(_fingers);

        // The drag is 40 px to the right. It counts as twist only, so the pan stays zero, and the
        // pinch is back at 1 because the wheel notch has no effect on later frames.
        Assert.Equal(40 * GestureSource.TwistDegreesPerPixel, gestures.GetTwistDegrees(_fingers), 4);
        Assert.Equal(Vector2.Zero, gestures.GetScaledDelta(_fingers));
        Assert.Equal(1f, gestures.GetPinchRatio(_fingers));
    }

    [Fact]
    public void Fingers_that_came_down_on_a_widget_or_are_over_one_are_left_out()
    {
        using var test = new TestWorld();
        UiFixture.Add<Image>(UiFixture.Canvas(), "panel", Vector2.Zero, new Vector2(200, 200));
        var gestures = GestureSource.Of(test.World);
        test.Input.PointerDown(UiFixture.At(0, 0));
        test.Step();
        // The pointer leaves the 200 px panel, so from here on only where the press began can
        // exclude the finger. Turning ignoreStartedOverGui off brings it back for that reason.
        test.Input.PointerPosition = UiFixture.At(400, 0);
        test.Step();

        gestures.GetFingers(_fingers);
        Assert.Empty(_fingers);
        gestures.GetFingers(_fingers, ignoreStartedOverGui: false);
        Assert.Single(_fingers);
    }

    [Fact]
    public void Two_touches_parting_pinch_below_one_and_turning_twist()
    {
        using var test = new TestWorld();
        var touches = new TouchInput();
        test.World.Input = touches;
        var gestures = GestureSource.Of(test.World);
        touches.Touch(1, new Vector2(600, 360));
        touches.Touch(2, new Vector2(680, 360));
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Equal(2, _fingers.Count);

        // The gap grows from 80 to 160 px and the ratio is old over new, 80 / 160 = 0.5. Both
        // fingers move 40 px in opposite directions, so the centre stays at (640, 360).
        touches.Touch(1, new Vector2(560, 360));
        touches.Touch(2, new Vector2(720, 360));
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Equal(0.5f, gestures.GetPinchRatio(_fingers), 4);
        Assert.Equal(new Vector2(640, 360), gestures.GetScreenCenter(_fingers));

        // A quarter turn counter-clockwise on the screen (y up): finger 1 from the left of the centre to below it.
        touches.Touch(1, new Vector2(640, 440));
        // The fingers are still 160 px apart around the same centre, so this is pure twist and the
        // pinch ratio must be 1.
        touches.Touch(2, new Vector2(640, 280));
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Equal(90f, gestures.GetTwistDegrees(_fingers), 3);
        Assert.Equal(1f, gestures.GetPinchRatio(_fingers), 4);

        touches.Lift(1);
        touches.Lift(2);
        test.Step();
        gestures.GetFingers(_fingers);
        Assert.Empty(_fingers);
    }
}
