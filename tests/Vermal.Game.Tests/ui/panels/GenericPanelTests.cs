/*
 * Exercises how GenericPanel instances share one opening slot. The first panel opened holds
 * CurrentOpened and panels opened later wait in a queue, while closing the holder either hands the
 * slot on after a timer or frees it. The slot, the queue count and the next-panel mark are static,
 * so panels affect each other without holding references. Each test creates a TestWorld, builds
 * its panels, steps once and only then opens and closes them, moving simulated time forward to see
 * both sides of a delay.
 */
using Vermal.Testing;
using Vermal.Ui.Panels;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Panels;

public class GenericPanelTests
{
    /// <summary>
    /// A class rather than a struct or plain integers, so the listeners and the test share one
    /// instance and later raises stay visible through the returned tuple.
    /// </summary>
    private sealed class Counted
    {
        public int Opens;
        public int Closes;
    }

    /// <summary>
    /// Hooks both panel events to a fresh counter, which lets a test tell an event being raised
    /// from the panel becoming visible.
    /// </summary>
    private static (GenericPanel Panel, Counted Count) CountedPanel(Vermal.Engine.Scenes.Component canvas, string name)
    {
        var panel = Generic(canvas, name);
        var count = new Counted();
        panel._alAbrir.AddListener(() => count.Opens++);
        panel._alCerrar.AddListener(() => count.Closes++);
        return (panel, count);
    }

    [Fact]
    public void Panels_destroyed_by_a_scene_change_give_up_the_slot_and_the_queue()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var (abierto, _) = CountedPanel(canvas, "Abierto");
        var (esperando, _) = CountedPanel(canvas, "Esperando");
        test.Step();
        abierto.OpenPanel();
        esperando.OpenPanel();
        // Destroys the slot holder and the waiting panel together, without closing either, while
        // the static slot and queue still refer to them.
        Vermal.Engine.Scenes.GameObject.DestroyImmediate(canvas.GameObject);

        // The first canvas is gone, so the new panel needs its own. It must open at once rather
        // than queue behind destroyed panels.
        var (nuevo, cuenta) = CountedPanel(Canvas(), "Nuevo");
        test.Step();
        nuevo.OpenPanel();

        Assert.True(nuevo.GameObject.ActiveSelf);
        Assert.Same(nuevo, GenericPanel.CurrentOpened);
        Assert.Equal(0, GenericPanel.QueuedCount);
        Assert.Equal(1, cuenta.Opens);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Three_panels_take_turns_with_a_300_ms_hand_over()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var (a, countA) = CountedPanel(canvas, "A");
        var (b, countB) = CountedPanel(canvas, "B");
        var (c, countC) = CountedPanel(canvas, "C");
        test.Step();

        a.OpenPanel();
        b.OpenPanel();
        c.OpenPanel();
        Assert.True(a.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);
        Assert.False(c.GameObject.ActiveSelf);
        // The open event is raised by the request, not by the showing: B and C already count one
        // while still inactive in the queue.
        Assert.Equal((1, 1, 1), (countA.Opens, countB.Opens, countC.Opens));
        Assert.Equal(2, GenericPanel.QueuedCount);
        test.StepSeconds(0.6f);

        a.ClosePanel();
        // The slot passes to B inside ClosePanel, before B is visible. QueueNextPanel stays set
        // until the timer fires.
        Assert.Same(b, GenericPanel.CurrentOpened);
        Assert.Same(b, GenericPanel.QueueNextPanel);
        // 0.25 s is short of the 0.3 s delay, so B is still hidden. The next 0.1 s brings the
        // total to 0.35 s, past it.
        test.StepSeconds(0.25f);
        Assert.False(b.GameObject.ActiveSelf);
        test.StepSeconds(0.1f);
        Assert.True(b.GameObject.ActiveSelf);
        Assert.Null(GenericPanel.QueueNextPanel);
        test.StepSeconds(0.6f);
        Assert.False(a.GameObject.ActiveSelf);

        b.ClosePanel();
        test.StepSeconds(0.35f);
        Assert.True(c.GameObject.ActiveSelf);
        Assert.Same(c, GenericPanel.CurrentOpened);
        Assert.Equal((1, 1, 0), (countA.Closes, countB.Closes, countC.Closes));
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void The_handed_over_panel_keeps_the_slot_even_with_nobody_waiting()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var a = Generic(canvas, "A");
        var b = Generic(canvas, "B");
        var d = Generic(canvas, "D");
        test.Step();
        a.OpenPanel();
        b.OpenPanel();
        test.StepSeconds(0.6f);
        a.ClosePanel();
        test.StepSeconds(0.35f);
        Assert.True(b.GameObject.ActiveSelf);

        // B left the queue when it was handed the slot, so the queue is empty here. D must still
        // wait, because an occupied slot alone is enough to block it.
        d.OpenPanel();

        Assert.Same(b, GenericPanel.CurrentOpened);
        Assert.False(d.GameObject.ActiveSelf);
        Assert.Equal(1, GenericPanel.QueuedCount);
    }

    [Fact]
    public void Closing_with_an_empty_queue_frees_the_slot()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var a = Generic(canvas, "A");
        var b = Generic(canvas, "B");
        test.Step();
        a.OpenPanel();
        test.StepSeconds(0.6f);
        a.ClosePanel();

        // No time passes between the close and this check: with nobody waiting, the slot is
        // cleared immediately instead of through the timer.
        Assert.Null(GenericPanel.CurrentOpened);
        b.OpenPanel();
        Assert.True(b.GameObject.ActiveSelf);
        Assert.Same(b, GenericPanel.CurrentOpened);
    }

    [Fact]
    public void A_panel_outside_the_queue_opens_at_once_beside_the_slot_holder()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var a = Generic(canvas, "A");
        var (free, count) = CountedPanel(canvas, "libre");
        free._ignorarQueue = true;
        test.Step();
        a.OpenPanel();

        free.OpenPanel();
        Assert.True(free.GameObject.ActiveSelf);
        Assert.Same(a, GenericPanel.CurrentOpened);
        Assert.Equal(0, GenericPanel.QueuedCount);
        test.StepSeconds(0.6f);
        // Closing a panel that ignores the queue must not release the slot, which A still holds.
        free.ClosePanel();

        Assert.Same(a, GenericPanel.CurrentOpened);
        Assert.Equal((1, 1), (count.Opens, count.Closes));
    }

    [Fact]
    public void A_second_hand_over_while_one_waits_is_refused_by_the_timer()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        var a = Generic(canvas, "A");
        var b = Generic(canvas, "B");
        var c = Generic(canvas, "C");
        var free = Generic(canvas, "libre");
        test.Step();
        a.OpenPanel();
        b.OpenPanel();
        c.OpenPanel();
        test.StepSeconds(0.6f);

        a.ClosePanel();
        // This panel was never opened and does not ignore the queue, yet closing it starts another
        // hand-over. C replaces B as the next panel, while the timer started by A is still running
        // and refuses a second start with an error.
        free.ClosePanel();

        Assert.Equal("Timeout Argument is already running, please wait until it's finished or force it's execution",
            Assert.Single(test.Errors));
        // The waiting hand-over opens whichever panel is marked next when it fires.
        Assert.Same(c, GenericPanel.QueueNextPanel);
        test.StepSeconds(0.35f);
        Assert.True(c.GameObject.ActiveSelf);
        Assert.False(b.GameObject.ActiveSelf);
    }
}
