/*
 * Measures one world tick over a fixed screen of widgets. Setup builds 40 panels, each with a
 * title, a button and a text field, through the Widget helper, then steps the world so the first
 * layout is not measured. Nothing changes between ticks, so the figure is the cost of a screen at
 * rest.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Vermal.Engine.Scenes;
using Vermal.Engine.UI;
using Vermal.Testing;

namespace Vermal.Benchmarks.UI;

/// <summary>
/// The widget work of one frame (layout, hit test, control states) over a screen of 40 panels of controls.
/// </summary>
[MemoryDiagnoser]
public class WidgetFrameBenchmark
{
    private TestWorld _world = null!;

    [GlobalSetup]
    public void Setup()
    {
        _world = new TestWorld();
        var canvas = new GameObject("Canvas").AddComponent<Canvas>();
        for (var i = 0; i < 40; i++)
        {
            // Eight columns by five rows, with 10 units between panels: i = 13 is column 5, row 1,
            // at (150, -180).
            var panel = Widget<Image>(canvas.Transform, new Vector2(-600 + i % 8 * 150, -300 + i / 8 * 120),
                new Vector2(140, 110));
            Widget<Label>(panel.Transform, new Vector2(0, 35), new Vector2(130, 30)).Text = $"Panel número {i}";
            var button = Widget<Image>(panel.Transform, new Vector2(0, -5), new Vector2(120, 30))
                .GameObject.AddComponent<Button>();
            Widget<Label>(button.Transform, Vector2.Zero, new Vector2(120, 30)).Text = "Aceptar";
            var field = Widget<Image>(panel.Transform, new Vector2(0, -40), new Vector2(120, 24))
                .GameObject.AddComponent<InputField>();
            // The label is attached before the text is set, so the field already has somewhere to
            // show it.
            field.TextComponent = Widget<Label>(field.Transform, Vector2.Zero, new Vector2(110, 24));
            field.Text = "texto";
        }
        // The pointer stays at one point, so each tick repeats the same hit test.
        _world.Input.PointerPosition = new Vector2(400, 300);
        _world.Step(10);
    }

    [Benchmark]
    public void Tick() => _world.World.Tick(TestWorld.SixtyFps);

    [GlobalCleanup]
    public void Cleanup() => _world.Dispose();

    /// <summary>
    /// Makes a GameObject named after its component type, parents it, and sets its rectangle before
    /// adding the component, so T starts with its final size and place.
    /// </summary>
    private static T Widget<T>(Transform parent, Vector2 position, Vector2 size) where T : Component, new()
    {
        var target = new GameObject(typeof(T).Name);
        target.Transform.SetParent(parent, false);
        var rect = RectTransform.Of(target);
        rect.SizeDelta = size;
        rect.AnchoredPosition = position;
        return target.AddComponent<T>();
    }
}
