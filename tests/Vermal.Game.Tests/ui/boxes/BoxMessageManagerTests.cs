/*
 * Checks the message boxes a manager creates from its templates: their texts, callbacks, closing,
 * self-destruction and choice of canvas. Each test opens a world, makes a tagged canvas and steps
 * once, then asks a fresh manager for boxes. Boxes open and close with half-second curves, so
 * tests step 0.6 s to let either animation finish. Most answer a box by calling its button
 * directly, while one sends pointer input through the whole event path.
 */
using System.Numerics;
using Vermal.Engine.Objects;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;
using Vermal.Ui.Boxes;
using static Vermal.Game.Tests.Ui.PanelFixture;

namespace Vermal.Game.Tests.Ui.Boxes;

public class BoxMessageManagerTests
{
    /// <summary>A box template: message label under "ImageFondoTexto", and the buttons the kind asks for.</summary>
    private static Prefab Template<TBox>(bool accept, bool cancel) where TBox : AbstractBoxMessage, new() =>
        new(typeof(TBox).Name, () =>
        {
            // The object names form the contract with the box code and with the lookups below,
            // which use paths such as "ImageFondoTexto/Texto" and "ButtonAccept/Caption".
            var root = new GameObject(typeof(TBox).Name);
            RectTransform.Of(root).SizeDelta = new Vector2(500f, 300f);
            root.AddComponent<Image>();
            root.AddComponent<AlphaGroup>();
            var fondo = new GameObject("ImageFondoTexto");
            fondo.Transform.SetParent(root.Transform, false);
            Child<Label>(fondo.AddComponent<Image>(), "Texto");
            // With 150 wide buttons at -100 and 100, a gap of 50 stays between them, so a click at
            // one centre cannot land on the other.
            if (accept) AddButton(root, "ButtonAccept", new Vector2(-100f, -100f));
            if (cancel) AddButton(root, "ButtonCancel", new Vector2(100f, -100f));
            root.AddComponent<TBox>().soAnimationsCurvePanelUI = Curves();
            return root;
        });

    private static void AddButton(GameObject root, string name, Vector2 position)
    {
        var button = new GameObject(name);
        button.Transform.SetParent(root.Transform, false);
        var rect = RectTransform.Of(button);
        rect.SizeDelta = new Vector2(150f, 60f);
        rect.AnchoredPosition = position;
        button.AddComponent<Image>();
        button.AddComponent<Button>();
        // The image serves only as a component through which Child can reach the button's
        // transform.
        Child<Label>(button.GetComponent<Image>()!, "Caption");
    }

    /// <summary>
    /// Each kind gets just the buttons it can answer with: two for a decision, one for information,
    /// none for a mini box.
    /// </summary>
    private static BoxMessageManager Manager()
    {
        var manager = new GameObject("Mensajes").AddComponent<BoxMessageManager>();
        manager.templateMessageDecision = Template<BoxMessageDecision>(accept: true, cancel: true);
        manager.templateMessageInfo = Template<BoxMessageInfo>(accept: true, cancel: false);
        manager.templateMessageMini = Template<BoxMessageMini>(accept: false, cancel: false);
        return manager;
    }

    /// <summary>
    /// The name is that of a direct child of the box; a missing button fails the test with a null
    /// reference.
    /// </summary>
    private static Button ButtonOf(AbstractBoxMessage box, string name) =>
        box.Transform.Find(name)!.GetComponent<Button>()!;

    /// <summary>
    /// The path may cross levels with a slash, as the caption inside a button needs.
    /// </summary>
    private static string Text(AbstractBoxMessage box, string path) =>
        box.Transform.Find(path)!.GetComponent<Label>()!.Text;

    [Theory]
    [InlineData("ButtonAccept")]
    [InlineData("ButtonCancel")]
    public void A_decision_without_callbacks_closes_and_destroys_itself_on_either_button(string button)
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        test.Step();
        // The cancel text comes before the accept text, as the caption checks below confirm.
        var box = Manager().CreateBoxMessageDecision("¿Seguro?", "No", "Sí")!;

        Assert.Same(canvas.Transform, box.Transform.Parent);
        Assert.Equal("¿Seguro?", Text(box, "ImageFondoTexto/Texto"));
        Assert.Equal("Sí", Text(box, "ButtonAccept/Caption"));
        Assert.Equal("No", Text(box, "ButtonCancel/Caption"));
        // The opening must be over before the click; the same wait afterwards covers the closing,
        // at whose end the box is destroyed.
        test.StepSeconds(0.6f);
        ButtonOf(box, button).Click();
        test.StepSeconds(0.6f);

        Assert.True(box.IsDestroyed);
        Assert.Empty(test.Errors);
    }

    [Fact]
    public void Accept_runs_its_callbacks_once_and_cancel_runs_only_its_own()
    {
        using var test = new TestWorld();
        Canvas();
        test.Step();
        var manager = Manager();
        var answers = new List<string>();
        var first = manager.CreateBoxMessageDecision("a", "No", "Sí", () => answers.Add("aceptar"),
            () => answers.Add("cancelar"))!;
        // Added after creation, this callback joins the one passed in and runs after it instead of
        // replacing it.
        first.mtdAddDelegateButtonAccept(() => answers.Add("aceptar 2"));
        // This box has an accept callback only, so its cancel button has nothing to run.
        var second = manager.CreateBoxMessageDecision("b", "No", "Sí", () => answers.Add("otro aceptar"))!;
        test.StepSeconds(0.6f);

        ButtonOf(first, "ButtonAccept").Click();
        // No frame has passed since the click: the callbacks run inside it, before the closing
        // animation ends.
        Assert.Equal(["aceptar", "aceptar 2"], answers);
        ButtonOf(second, "ButtonCancel").Click();
        test.StepSeconds(0.6f);

        // The list is unchanged, so cancelling the second box ran neither its own accept callback
        // nor those of the first.
        Assert.Equal(["aceptar", "aceptar 2"], answers);
        Assert.True(first.IsDestroyed);
        Assert.True(second.IsDestroyed);
    }

    [Fact]
    public void Information_boxes_are_independent_and_the_latest_is_remembered()
    {
        using var test = new TestWorld();
        Canvas();
        test.Step();
        var manager = Manager();
        var accepted = 0;
        var first = manager.CreateBoxMessageInfo("uno", "Vale", () => accepted++)!;
        var second = manager.CreateBoxMessageInfo("dos", "Vale")!;

        // The manager keeps the object of the last box it made, not the component. The first box
        // stays alive although it is no longer remembered.
        Assert.Same(second.GameObject, manager.boxMessageInfoActual);
        Assert.Null(first.Transform.Find("ButtonCancel"));
        test.StepSeconds(0.6f);
        ButtonOf(first, "ButtonAccept").Click();
        test.StepSeconds(0.6f);

        Assert.Equal(1, accepted);
        Assert.True(first.IsDestroyed);
        // Closing the first box leaves the second open, which shows that a later box neither
        // replaces an earlier one nor shares its state.
        Assert.True(second.PanelOpened);
    }

    [Fact]
    public void A_mini_box_closes_itself_after_its_time_and_minus_one_keeps_it()
    {
        using var test = new TestWorld();
        Canvas();
        test.Step();
        var manager = Manager();
        manager.CreateBoxMessageMini("Guardado", 2f);
        // Taken now because the next call overwrites the manager's reference.
        var timed = manager.boxMessageMiniActual!;
        manager.CreateBoxMessageMini("Siempre", -1f);
        var kept = manager.boxMessageMiniActual!;

        // At 1.9 s the box's two seconds are not yet up. The next 0.7 s bring the total to 2.6 s,
        // past the 2.5 s at which the closing ends.
        test.StepSeconds(1.9f);
        Assert.True(timed.ActiveSelf);
        // Two seconds from the call, then the half-second closing.
        test.StepSeconds(0.7f);
        Assert.True(timed.IsDestroyed);
        // About 7.6 s in all: a time of -1 is kept as it is and does not count as already elapsed.
        test.StepSeconds(5f);
        Assert.True(kept.ActiveSelf);
        Assert.Equal(-1f, kept.GetComponent<BoxMessageMini>()!.timeForDestroy);
    }

    [Fact]
    public void The_canvas_is_found_by_tag_once_and_then_reused()
    {
        using var test = new TestWorld();
        var canvas = Canvas();
        test.Step();
        var manager = Manager();

        manager.CreateBoxMessageInfo("uno", "Vale");
        Assert.Same(canvas.Transform, manager.canvas);
        // With the tag gone, a new search by tag could not find this canvas, so the second box can
        // be parented to it only through the stored reference.
        canvas.GameObject.Tag = "Untagged";
        var second = manager.CreateBoxMessageInfo("dos", "Vale")!;

        Assert.Same(canvas.Transform, second.Transform.Parent);
    }

    [Fact]
    public void A_decision_box_is_answered_by_a_real_click()
    {
        using var test = new TestWorld();
        Canvas();
        test.Step();
        var accepted = 0;
        var box = Manager().CreateBoxMessageDecision("¿Seguro?", "No", "Sí", () => accepted++)!;
        // The box must be at full size, or the button would not yet lie under the point clicked.
        test.StepSeconds(0.6f);

        // The accept button's centre in canvas units, which At turns into the window point (540,
        // 460). Press and release fall in separate frames, so each is processed on its own.
        test.Input.PointerDown(At(-100f, -100f));
        test.Step();
        test.Input.PointerUp();
        test.Step();

        Assert.Equal(1, accepted);
        test.StepSeconds(0.6f);
        Assert.True(box.IsDestroyed);
    }
}
