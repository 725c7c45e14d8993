/*
 * Checks how a controller shows money won or lost as a short-lived label at the place of a pawn in
 * the world. Build wires a camera, a canvas, a world-to-screen converter, a pawn and two hidden
 * indicators into one controller. Each test then calls a show method, steps simulated time and
 * reads the label text, the active flag and the local position. The TestWorld has to exist before
 * Build, because the objects are created inside it and its clock drives the hiding.
 */
using System.Numerics;
using Vermal.Engine.Cameras;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Game.Money.Floating;
using Vermal.Testing;
using Vermal.Visual.Character;

namespace Vermal.Game.Tests.Game.Money.Floating;

public class ControladorDineroFlotanteTests
{
    private sealed record Rig(ControladorDineroFlotante Controller, ComponenteDineroFlotante Gain,
        ComponenteDineroFlotante Loss, Transform Pawn);

    /// <summary>A camera looking down +Z at the origin, a 1280x720 canvas and the two indicators, hidden.</summary>
    private static Rig Build()
    {
        var camera = new GameObject("Camara") { Tag = Camera.MainCameraTag };
        camera.AddComponent<Camera>();
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        canvas.GameObject.World.EventSystem.RebuildLayout();
        var converter = canvas.GameObject.AddComponent<CanvasWorldToScreenPosition>();
        converter._canvas = canvas;
        var pawn = new GameObject("Peon").Transform;
        var controller = new GameObject("Dinero").AddComponent<ControladorDineroFlotante>();
        controller._worldToScreen = converter;
        controller._posicionReferencia = pawn;
        controller._gananciaUI = Indicator(canvas, "Ganancia", "+ $");
        controller._perdidaUI = Indicator(canvas, "Perdida", "- $");
        return new Rig(controller, controller._gananciaUI, controller._perdidaUI, pawn);
    }

    /// <summary>
    /// Makes one indicator with separate prefix and amount labels under the canvas. It ends
    /// inactive, so an active flag seen later can only come from the controller.
    /// </summary>
    private static ComponenteDineroFlotante Indicator(Canvas canvas, string name, string prefix)
    {
        var target = new GameObject(name);
        target.Transform.SetParent(canvas.Transform, false);
        RectTransform.Of(target);
        var indicator = target.AddComponent<ComponenteDineroFlotante>();
        indicator._prefijoEtiqueta = Labelled(target, "Prefijo");
        indicator._dineroEtiqueta = Labelled(target, "Monto");
        indicator.DefinirPrefijo(prefix);
        target.SetActive(false);
        return indicator;
    }

    private static Label Labelled(GameObject owner, string name)
    {
        var target = new GameObject(name);
        target.Transform.SetParent(owner.Transform, false);
        return target.AddComponent<Label>();
    }

    private static string Amount(ComponenteDineroFlotante indicator) => indicator._dineroEtiqueta!.Text;

    [Fact]
    public void A_gain_shows_over_the_pawn_and_hides_about_a_second_later()
    {
        using var test = new TestWorld();
        var rig = Build();
        test.Step();

        rig.Controller.MostrarGanancia(850);

        Assert.True(rig.Gain.GameObject.ActiveSelf);
        Assert.Equal("850", Amount(rig.Gain));
        // The pawn is at the origin, straight ahead of the camera, so its projection falls on the
        // canvas centre, which is local position zero.
        Assert.Equal(Vector3.Zero, rig.Gain.Transform.LocalPosition);
        Assert.False(rig.Loss.GameObject.ActiveSelf);
        // The two steps bracket the delay: still visible at 0.95 s, hidden by 1.05 s.
        test.StepSeconds(0.95f);
        Assert.True(rig.Gain.GameObject.ActiveSelf);
        test.StepSeconds(0.1f);
        Assert.False(rig.Gain.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_loss_shows_its_positive_size_on_the_loss_indicator()
    {
        using var test = new TestWorld();
        var rig = Build();
        test.Step();

        rig.Controller.MostrarPerdida(150);

        Assert.Equal("150", Amount(rig.Loss));
        Assert.Equal("- $", rig.Loss._prefijoEtiqueta!.Text);
        Assert.True(rig.Loss.GameObject.ActiveSelf);
        Assert.False(rig.Gain.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_second_gain_replaces_amount_and_place_and_the_first_delay_hides_it()
    {
        using var test = new TestWorld();
        var rig = Build();
        test.Step();

        rig.Controller.MostrarGanancia(300);
        test.StepSeconds(0.3f);
        // From the camera at z = -10 this point lies right of and above the centre, hence the
        // positive X and Y expected below.
        rig.Pawn.Position = new Vector3(2f, 1f, 0f);
        rig.Controller.MostrarGanancia(450);
        var placed = rig.Gain.Transform.LocalPosition;
        // Moved after the show call: the position check further down proves that the indicator
        // keeps its place and does not follow the pawn.
        rig.Pawn.Position = new Vector3(-4f, 0f, 0f);

        Assert.Equal("450", Amount(rig.Gain));
        Assert.True(placed.X > 0f && placed.Y > 0f);
        // Time is now 0.3 + 0.75 = 1.05 s after the first call but only 0.75 s after the second.
        // Being hidden here means the second call did not restart the delay.
        test.StepSeconds(0.75f);
        Assert.False(rig.Gain.GameObject.ActiveSelf);
        Assert.Equal(placed, rig.Gain.Transform.LocalPosition);
        // Passes the moment, about 1.3 s, at which a delay counted from the second call would end;
        // nothing reappears and no error is logged.
        test.StepSeconds(0.5f);
        Assert.False(rig.Gain.GameObject.ActiveSelf);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void An_unset_indicator_is_not_shown()
    {
        using var test = new TestWorld();
        var rig = Build();
        rig.Controller._gananciaUI = null;

        rig.Controller.MostrarGanancia(10);

        Assert.Empty(test.Errors);
        // The indicator object still exists, but the controller no longer refers to it, so its
        // amount label keeps the empty text it started with.
        Assert.Equal(string.Empty, Amount(rig.Gain));
    }
}
