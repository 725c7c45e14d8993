/*
 * Exercises the touch camera controller, which turns drags into pivot movement, pinches into
 * orthographic size and twists into pivot rotation. A TestWorld is created before Build, which
 * makes its game objects without being handed a world. Build wires the pivot, virtual camera and
 * controller, and the gesture tests then step once, feed the simulated mouse and step again so the
 * controller can react. A left drag acts as a pan, a right drag as a twist and the wheel as a
 * pinch.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Input;
using Vermal.Engine.Mathematics;
using Vermal.Engine.Scenes;
using Vermal.Testing;
using Vermal.Visual.Cameras;

namespace Vermal.Game.Tests.Visual.Cameras;

public class ControladorCamaraTests
{
    private sealed record Rig(ControladorCamara Controller, VirtualCamera Virtual, Transform Pivot, Transform Camera);

    /// <summary>A virtual camera high over the board, a separate pivot at the origin, driven by the mouse standing in for fingers.</summary>
    private static Rig Build(Action<ControladorCamara>? configure = null)
    {
        var pivot = new GameObject("Pivote").Transform;
        var owner = new GameObject("CamaraTactil");
        // Stays inactive until the pivot and the configured fields are set, because activation
        // already acts on them: the preset test reads the pivot straight after Build, without a
        // step.
        owner.SetActive(false);
        owner.Transform.Position = new Vector3(0f, 10f, -10f);
        var virtualCamera = owner.AddComponent<VirtualCamera>();
        virtualCamera.OrthographicSize = 3f;
        var controller = owner.AddComponent<ControladorCamara>();
        controller._pivote = pivot;
        configure?.Invoke(controller);
        owner.SetActive(true);
        return new Rig(controller, virtualCamera, pivot, owner.Transform);
    }

    private static readonly Vector2 Centre = new(640f, 360f);

    /// <summary>Presses at the centre, then moves the pointer by the given window offset on the next frame.</summary>
    private static void Drag(TestWorld test, Vector2 offset, PointerButton button = PointerButton.Left)
    {
        test.Input.PointerDown(Centre, button);
        // Lets one frame see the press at the centre, so the move that follows counts as a drag
        // from there. The button is still down when the method returns.
        test.Step();
        test.Input.PointerPosition = Centre + offset;
        test.Step();
    }

    [Fact]
    public void Without_fingers_nothing_changes_not_even_the_height()
    {
        using var test = new TestWorld();
        var rig = Build();
        test.Step();
        // Height 7 differs from the 10 given in Build, so a controller that restored the height
        // without a gesture would fail here.
        rig.Camera.Position = new Vector3(1f, 7f, 2f);

        test.Step(3);

        Assert.Equal(new Vector3(1f, 7f, 2f), rig.Camera.Position);
        Assert.Equal(Vector3.Zero, rig.Pivot.Position);
    }

    [Fact]
    public void A_drag_pans_the_pivot_against_the_finger_and_the_height_is_kept()
    {
        using var test = new TestWorld();
        var rig = Build();
        test.Step();
        // Lifts the camera off its starting height of 10; the drag must bring it back to 10, not
        // keep 12.
        rig.Camera.Position = rig.Camera.Position with { Y = 12f };

        Drag(test, new Vector2(30f, 0f));

        Assert.True(rig.Pivot.Position.X < 0f);
        Assert.Equal(0f, rig.Pivot.Position.Y);
        Assert.Equal(0f, rig.Pivot.Position.Z, 4);
        Assert.Equal(10f, rig.Camera.Position.Y);
    }

    [Fact]
    public void Inversion_and_the_camera_yaw_turn_the_pan()
    {
        using var test = new TestWorld();
        // A plain right drag moves the pivot along -X, so the inverted one gives +X, which a yaw
        // of 90 degrees turns into -Z.
        var rig = Build(c => c._invertXMovement = true);
        rig.Camera.Rotation = Rotations.Euler(45f, 90f, 0f);
        test.Step();

        Drag(test, new Vector2(30f, 0f));

        // An inverted right drag under a quarter-turn yaw moves the pivot along -Z; the pitch is left out.
        Assert.True(rig.Pivot.Position.Z < 0f);
        Assert.Equal(0f, rig.Pivot.Position.X, 4);
        Assert.Equal(0f, rig.Pivot.Position.Y);
    }

    [Fact]
    public void A_pan_that_would_leave_the_circle_is_dropped_for_the_frame()
    {
        using var test = new TestWorld();
        var rig = Build(c => c._limiteDistanciaMovimiento = 0.01f);
        test.Step();

        Drag(test, new Vector2(30f, 0f));

        // Exactly zero: a step past the limit is discarded whole, not shortened to end on the
        // circle's edge.
        Assert.Equal(Vector3.Zero, rig.Pivot.Position);
    }

    [Theory]
    [InlineData(0f, false)]
    [InlineData(-0.01f, true)]
    [InlineData(0.01f, false)]
    public void A_drag_pans_only_when_longer_than_the_margin(float marginOverDrag, bool pans)
    {
        using var test = new TestWorld();
        // The drag of 30 pixels as the gesture source scales it for the screen's density.
        var drag = (new Vector2(30f, 0f) * Vermal.Engine.Input.Gestures.GestureSource.Of(test.World).ScalingFactor).Length();
        // The margin is set relative to the measured drag. An offset of 0 makes them equal and
        // must not pan, so the comparison is strict.
        var rig = Build(c => c._margenMovimiento = drag + marginOverDrag);
        test.Step();

        Drag(test, new Vector2(30f, 0f));

        Assert.Equal(pans, rig.Pivot.Position != Vector3.Zero);
    }

    /// <summary>
    /// Distance is measured in X and Z from the pivot's first place, here the origin. (3, 0, 4)
    /// lies exactly 5 away and is refused, while (1, 100, 1) passes because its height is ignored.
    /// </summary>
    [Theory]
    [InlineData(5f, 0f, 0f, false)]
    [InlineData(3f, 0f, 4f, false)]
    [InlineData(4.99f, 0f, 0f, true)]
    [InlineData(1f, 100f, 1f, true)]
    public void Movement_is_allowed_strictly_inside_the_horizontal_circle(float x, float y, float z, bool allowed)
    {
        using var test = new TestWorld();
        var rig = Build();

        Assert.Equal(allowed, rig.Controller.PermitirMovimiento(new Vector3(x, y, z), 5f));
    }

    /// <summary>
    /// One wheel notch gives a ratio of 0.9, and the size is multiplied by that ratio raised to the
    /// sensitivity: an exponent of 2 turns 3 into 3 * 0.81 = 2.43. In the last row 1.05 * 0.9 =
    /// 0.945 falls below the minimum and becomes 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 3f, 1f, 5f, 3f * 0.9f)]
    [InlineData(2f, 3f, 1f, 5f, 3f * 0.81f)]
    [InlineData(1f, 1.05f, 1f, 5f, 1f)]
    public void A_pinch_scales_the_view_by_its_ratio_to_the_power_and_clamps(float exponent, float size, float min, float max, float expected)
    {
        using var test = new TestWorld();
        var rig = Build(c =>
        {
            c._sensibilidadPellizco = exponent;
            c._limitesZoom = new Vector2(min, max);
        });
        rig.Virtual.OrthographicSize = size;
        test.Step();

        test.Input.Wheel(1f);
        test.Step();

        Assert.Equal(expected, rig.Virtual.OrthographicSize, 4);
    }

    [Fact]
    public void Zooming_out_past_the_maximum_stops_at_it()
    {
        using var test = new TestWorld();
        var rig = Build();
        // One notch out would give 4.8 / 0.9 = 5.33, beyond the maximum of 5 that applies when
        // Build sets no limits.
        rig.Virtual.OrthographicSize = 4.8f;
        test.Step();

        test.Input.Wheel(-1f);
        test.Step();

        Assert.Equal(5f, rig.Virtual.OrthographicSize);
    }

    [Fact]
    public void A_pinch_margin_of_one_lets_only_zooming_out_through()
    {
        using var test = new TestWorld();
        // Zooming in has a factor of 0.9, which does not exceed the margin of 1; zooming out has 1
        // / 0.9 = 1.11, which does.
        var rig = Build(c => c._margenPellizco = 1f);
        test.Step();

        test.Input.Wheel(1f);
        test.Step();
        Assert.Equal(3f, rig.Virtual.OrthographicSize);
        test.Input.Wheel(-1f);
        test.Step();
        Assert.Equal(3f / 0.9f, rig.Virtual.OrthographicSize, 4);
    }

    [Fact]
    public void A_twist_turns_the_pivot_about_the_world_vertical_by_its_sensitivity()
    {
        using var test = new TestWorld();
        var rig = Build(c => c._sensibilidadGiro = 0.5f);
        rig.Pivot.Rotation = Rotations.Euler(20f, 0f, 0f);
        test.Step();

        // Forty pixels of right drag stand for a twist of ten degrees.
        Drag(test, new Vector2(40f, 0f), PointerButton.Right);

        // The 10 degree twist times 0.5 gives 5. The yaw stands on the left so that it applies
        // after the pivot's own 20 degree pitch, about the world's vertical; swapped, it would
        // turn about the tilted axis.
        var expected = Rotations.Euler(0f, 5f, 0f) * Rotations.Euler(20f, 0f, 0f);
        Assert.True(Rotations.Angle(expected, rig.Pivot.Rotation) < 0.01f);
    }

    [Fact]
    public void Enabling_puts_the_pivot_on_the_preset_and_takes_priority_disabling_gives_way()
    {
        using var test = new TestWorld();
        var preset = new GameObject("Predefinida").Transform;
        preset.Position = new Vector3(3f, 0f, 1f);
        var rig = Build(c =>
        {
            c._ubicacionPredefinida = preset;
            c._ubicarSobrePredefinidoAlActivar = true;
        });

        // No step has run, so enabling alone moves the pivot. Its first place has to be recorded
        // before that move, or PosicionInicialPivote would read (3, 0, 1) below.
        Assert.Equal(preset.Position, rig.Pivot.Position);
        Assert.Equal(25, rig.Virtual.Priority);
        rig.Controller.Enabled = false;
        Assert.Equal(-1, rig.Virtual.Priority);
        // The circle stays centred on the pivot's first place.
        Assert.Equal(Vector3.Zero, rig.Controller.PosicionInicialPivote);
    }

    [Fact]
    public void Relative_zoom_without_a_camera_logs_and_leaves_the_camera_in_place_but_still_zooms()
    {
        using var test = new TestWorld();
        // Nothing in this world carries the main camera tag, so the lookup fails; the shift is
        // skipped but the size still goes from 3 to 2.7.
        var rig = Build(c => c._relativeZoomIn = true);
        test.Step();
        var before = rig.Camera.Position;

        test.Input.Wheel(1f);
        test.Step();

        Assert.Equal("Failed to find camera. Either tag your cameras MainCamera, or set one in this component.", Assert.Single(test.Errors));
        Assert.Equal(before, rig.Camera.Position);
        Assert.Equal(2.7f, rig.Virtual.OrthographicSize, 4);
    }

    [Fact]
    public void Relative_zoom_moves_the_camera_towards_the_fingers()
    {
        using var test = new TestWorld();
        var real = new GameObject("Principal") { Tag = Camera.MainCameraTag };
        // An orthographic view keeps screen distances proportional to world distances whatever the
        // depth, which lets the 10% be checked in pixels.
        real.AddComponent<Camera>().Orthographic = true;
        real.Transform.Position = new Vector3(0f, 20f, -20f);
        real.Transform.Rotation = Rotations.Euler(45f, 0f, 0f);
        var rig = Build(c => c._relativeZoomIn = true);
        // X = 2 puts the camera off the window's centre line. At X = 0 its screen X would already
        // be 640 and the check could not show any movement.
        rig.Camera.Position = new Vector3(2f, 10f, -10f);
        test.Step();
        var screenBefore = real.GetComponent<Camera>()!.WorldToScreenPoint(rig.Camera.Position);

        test.Input.PointerPosition = Centre;
        test.Input.Wheel(1f);
        test.Step();

        var screenAfter = real.GetComponent<Camera>()!.WorldToScreenPoint(rig.Camera.Position);
        // The pointer sits at the window centre: the camera's screen point comes 10% closer to it.
        Assert.Equal(640f + (screenBefore.X - 640f) * 0.9f, screenAfter.X, 1);
        Assert.Equal(10f, rig.Camera.Position.Y, 3);
    }
}
