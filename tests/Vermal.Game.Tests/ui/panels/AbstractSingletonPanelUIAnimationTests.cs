/*
 * Checks the life of an animated panel: opening, closing, interruption, its event channels, the
 * dimming behind it and its singleton access. Tests drive a generic panel with linear curves and
 * count frames of 1/60 s, so scale and opacity can be worked out by hand. OpenPanel already runs
 * the first animated frame, so after n steps the animation has run n + 1 frames. Expected warnings
 * are compared as a whole list, which also catches an unexpected one.
 */
using Vermal.Core.Events;
using Vermal.Engine.UI;
using Vermal.Testing;
using Vermal.Ui.Panels;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Panels;

public class AbstractSingletonPanelUIAnimationTests
{
    /// <summary>
    /// Both texts must match the logged warnings letter for letter, since the tests compare them
    /// whole.
    /// </summary>
    private const string OpeningWarning = "El panel ya esta ejecutando una animacion para aparecer";
    private const string ClosingWarning = "El panel ya esta ejecutando una animacion para ocultarse";

    [Fact]
    public void Half_second_opening_at_sixty_frames_animates_about_31_frames_then_opens_and_tells()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        var shown = new ScriptableEvent();
        var raised = 0;
        shown.Subscribe(() => raised++);
        panel.callEventOnShow = true;
        panel.seShowPanel = shown;
        test.Step();

        panel.OpenPanel();
        // The first animated frame runs inside the call. Thirty frames of 1/60 s in single precision add up to a hair
        // over 0.5 s, so that frame is the last animated one and the next completes the opening: 31 frames in all.
        var frames = 0;
        // The limit of 100 keeps a panel that never opens from hanging the test.
        while (!panel.PanelOpened && frames < 100)
        {
            // The channel must stay quiet until the opening is complete.
            Assert.Equal(0, raised);
            test.Step();
            frames++;
        }

        // Thirty steps plus the frame inside the call make the 31.
        Assert.Equal(30, frames);
        Assert.True(panel.PanelOpened);
        Assert.Equal(1, raised);
        // The last frame overshoots the curve's end, which clamps.
        Assert.Equal(1f, panel.Transform.LocalScale.X);
        Assert.Equal(1f, panel.GetComponent<AlphaGroup>()!.Alpha);
    }

    /// <summary>
    /// Here the channel is assigned but callEventOnShow keeps its default, and the panel opens
    /// without raising it.
    /// </summary>
    [Fact]
    public void Without_call_event_on_show_the_channel_stays_quiet()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        var shown = new ScriptableEvent();
        var raised = 0;
        shown.Subscribe(() => raised++);
        panel.seShowPanel = shown;
        test.Step();

        panel.OpenPanel();
        test.StepSeconds(1f);

        Assert.True(panel.PanelOpened);
        Assert.Equal(0, raised);
    }

    [Fact]
    public void A_curve_authored_over_two_seconds_runs_through_in_the_half_second_duration()
    {
        using var test = new TestWorld();
        // Elapsed time is scaled to the curve's length: 0.25 s of 0.5 s reads a two-second curve
        // at 1 s, where its value is 0.5. Read by plain seconds, it would give only 0.125.
        var panel = Generic(Canvas(), "panel", Curves(duration: 0.5f, curveSpan: 2f));
        test.Step();

        panel.OpenPanel();
        test.Step(14);
        // 15 frames of 1/60 s = 0.25 s, half the duration: half way along the curve.
        Assert.Equal(0.5f, panel.Transform.LocalScale.X, 3);
        // This brings the total to about 0.55 s, just past the duration, so the curve has reached
        // its end.
        test.StepSeconds(0.3f);
        Assert.Equal(1f, panel.Transform.LocalScale.X);
        Assert.True(panel.PanelOpened);
    }

    [Fact]
    public void Second_open_during_the_opening_warns_and_changes_nothing()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        test.Step();

        panel.OpenPanel();
        test.Step(3);
        // Taken just before the second call, with no step in between, so any restart of the curve
        // would show as a different scale.
        var scale = panel.Transform.LocalScale;
        panel.OpenPanel();

        Assert.Equal(new[] { OpeningWarning }, test.Warnings);
        Assert.Equal(scale, panel.Transform.LocalScale);
        test.StepSeconds(0.6f);
        Assert.True(panel.PanelOpened);
    }

    [Fact]
    public void Close_cuts_an_opening_and_an_open_during_the_closing_is_ignored_silently()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        test.Step();

        panel.OpenPanel();
        test.Step(10);
        // This cuts the opening about a third of the way through, when the scale is still well
        // below 0.9.
        panel.ClosePanel();
        // The closing curve starts from its beginning: full size on its first frame.
        Assert.True(panel.Transform.LocalScale.X > 0.9f);
        test.Step(5);
        // The open request leaves no trace in the log, while the close request after it gives the
        // single warning checked below. Neither stops the closing that is already running.
        panel.OpenPanel();
        panel.ClosePanel();
        test.StepSeconds(0.6f);

        Assert.False(panel.GameObject.ActiveSelf);
        Assert.False(panel.PanelOpened);
        Assert.Equal(new[] { ClosingWarning }, test.Warnings);
    }

    [Fact]
    public void Closing_a_closed_panel_does_nothing_even_when_asked_to_destroy_it()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        test.Step();

        // The arguments ask to hide and then destroy. As the panel is not open, no closing runs,
        // and so the destruction tied to its end does not happen either.
        panel.ShowPanel(false, true);
        test.Step();

        Assert.False(panel.IsDestroyed);
        Assert.Empty(test.Warnings);
    }

    [Fact]
    public void Closing_raises_its_channel_when_asked_and_may_destroy_the_panel()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        var hidden = new ScriptableEvent();
        var raised = 0;
        hidden.Subscribe(() => raised++);
        panel.seHiddePanel = hidden;
        // The closing channel needs both the event and this switch, like the opening one.
        panel.CallEventHiddeMethod(true);
        test.Step();

        panel.OpenPanel();
        test.StepSeconds(0.6f);
        // Destruction waits for the closing animation, so it is checked only after 0.6 s.
        panel.ShowPanel(false, true);
        test.StepSeconds(0.6f);

        Assert.Equal(1, raised);
        Assert.True(panel.IsDestroyed);
    }

    [Fact]
    public void Dimming_is_made_behind_the_panel_fades_with_it_and_goes_at_each_close()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        // This sibling takes index 0. The dimming is inserted at the panel's own index, 1, and
        // moves the panel to 2, so it is drawn above the sibling but below the panel.
        Child<Image>(canvas, "antes");
        var panel = Generic(canvas, "panel");
        panel._ignorarQueue = true;
        panel.soImageBackgroundPanelConfiguration = Dimming();
        test.Step();

        panel.OpenPanel();
        // Found without a step, because the dimming is created inside OpenPanel.
        var dimming = canvas.Transform.Find("ventanaOscura")!;
        Assert.Equal(1, dimming.SiblingIndex);
        Assert.Equal(2, panel.Transform.SiblingIndex);
        Assert.Equal(AbstractPanelLayer, dimming.GameObject.Layer);
        var image = dimming.GetComponent<Image>()!;
        // It takes pointer hits even though this configuration does not close the panel on a
        // click.
        Assert.True(image.RaycastTarget);
        test.Step(14);
        // Opacity curve at half way (0.5) times the configured 0.6.
        Assert.Equal(0.3f, image.Color.A, 3);
        test.StepSeconds(0.6f);
        Assert.Equal(0.6f, image.Color.A, 3);
        // Anchors from zero to one stretch the dimming over the whole canvas.
        var rect = dimming.GetComponent<RectTransform>()!;
        Assert.Equal(System.Numerics.Vector2.Zero, rect.AnchorMin);
        Assert.Equal(System.Numerics.Vector2.One, rect.AnchorMax);

        panel.ClosePanel();
        test.StepSeconds(0.6f);
        Assert.True(dimming.IsDestroyed);
        Assert.Null(canvas.Transform.Find("ventanaOscura"));

        panel.OpenPanel();
        // Each opening makes a new object, so a reference to an earlier dimming must not be kept
        // across a close.
        var second = canvas.Transform.Find("ventanaOscura");
        Assert.NotNull(second);
        Assert.NotSame(dimming, second);
    }

    private const int AbstractPanelLayer = GenericPanel.UiLayer;

    [Fact]
    public void Click_on_the_dimming_closes_only_an_open_panel()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var panel = Generic(canvas, "panel");
        panel._ignorarQueue = true;
        panel.soImageBackgroundPanelConfiguration = Dimming(clickCloses: true);
        test.Step();

        panel.OpenPanel();
        test.Step();
        // The point lies outside the 400x300 panel, which reaches only 200 to each side and 150 up
        // and down, so the click lands on the dimming. The panel is still opening, and the click
        // must not cut that short.
        Click(test, At(500f, 300f));
        Assert.False(panel.PanelOpened);
        test.StepSeconds(0.6f);
        Assert.True(panel.PanelOpened);

        // The same click on the fully open panel now closes it.
        Click(test, At(500f, 300f));
        test.StepSeconds(0.6f);
        Assert.False(panel.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_click_on_the_panel_itself_does_not_reach_the_dimming()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");
        panel._ignorarQueue = true;
        panel.soImageBackgroundPanelConfiguration = Dimming(clickCloses: true);
        test.Step();
        panel.OpenPanel();
        test.StepSeconds(0.6f);

        // The canvas centre is inside the panel, whose own image takes the hit before the dimming
        // behind it.
        Click(test, At(0f, 0f));
        test.StepSeconds(0.6f);

        Assert.True(panel.PanelOpened);
        Assert.True(panel.GameObject.ActiveSelf);
    }

    /// <summary>
    /// Press and release each get a frame, so a click also moves any running animation on by two
    /// frames.
    /// </summary>
    private static void Click(TestWorld test, System.Numerics.Vector2 point)
    {
        test.Input.PointerDown(point);
        test.Step();
        test.Input.PointerUp();
        test.Step();
    }

    [Fact]
    public void Instance_is_found_in_the_scene_and_persistence_needs_a_root_object()
    {
        using var test = new TestWorld();
        var panel = Generic(Canvas(), "panel");

        // The panel is found although its object is inactive and no frame has run.
        Assert.Same(panel, GenericPanel.Instance);
        // Refused with a warning, because the panel is a child of the canvas and only a root
        // object can be kept.
        panel.CreateInstanceSingletonPersistent();
        Assert.Equal("Cant be persistent singleton , the object named : panel has a parent named : Canvas",
            Assert.Single(test.Warnings));

        panel.CreateInstanceSingleton();
        Assert.Contains(test.Log, e => e.Text == "CreateInstanceSingleton : panel");
    }
}
